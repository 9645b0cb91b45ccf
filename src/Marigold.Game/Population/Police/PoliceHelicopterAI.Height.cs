namespace Marigold.Game.Population;

// One height that cleared every roof would be above the top of the screen, so it flies low and climbs only where it must.
public sealed partial class PoliceHelicopterAI
{
    const float LookInterval = 0.25f;
    const float LookAhead = 24f;
    const float RotorReach = 13f;
    const float RoofClearance = 6f;
    const float AboveEveryRoof = 400f;
    const float ClimbSpeed = 16f, SinkSpeed = 7f;

    /// <summary>With this much climbing still to do, it makes no headway.</summary>
    const float SteepestClimb = 20f;

    Vector3 lastLookedFrom;
    float nextLook;
    float safeHeight;

    float Headway => 1f - ((safeHeight - Transform.Position.Y) / SteepestClimb).Clamp(0f, 0.95f);

    void KeepHeight()
    {
        Vector3 position = Transform.Position;
        if (Clock.Time >= nextLook)
        {
            Vector3 course = (position - lastLookedFrom).Flat().Normalized();
            safeHeight = MathF.Max(RoofUnder(position), RoofUnder(position + course * LookAhead)) + RoofClearance;
            (lastLookedFrom, nextLook) = (position, Clock.Time + LookInterval);
        }

        float wanted = MathF.Max(safeHeight, player.Position.Y + desiredHeight * (isOrbiting ? offset : 1f));
        float rate = MathF.Min(wanted > position.Y ? ClimbSpeed : SinkSpeed, 2f * MathF.Abs(wanted - position.Y));
        Transform.Position = position with { Y = position.Y.MoveToward(wanted, rate * Clock.Delta) };
    }

    float RoofUnder(Vector3 point) =>
        Physics.SphereCast(point with { Y = AboveEveryRoof }, RotorReach, Vector3.Down, AboveEveryRoof, out RayHit hit, obstacleALayerMask)
            ? hit.Point.Y
            : 0f;
}
