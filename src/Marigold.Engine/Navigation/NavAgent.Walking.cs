/*
 * Moves the agent a little every frame along the corners that planning left. Velocity eases toward
 * the speed wanted for the next corner, a push away from nearby walkers is added, and the
 * resulting point is tested against the surface. `standingAt` holds the last accepted position:
 * the transform is set back to it after a refused step, and other walkers measure their distance
 * from it. Refused steps add up until a new path is planned.
 */
namespace Marigold.Engine.Navigation;

public sealed partial class NavAgent
{
    const float Acceleration = 14f;
    const float TurnDegreesPerSecond = 300f;
    const float CornerReach = 0.35f;
    const float PersonalSpace = 1.5f;
    const float ShovingSpeed = 3f;
    const float RiseSpeed = 5f;
    const float BlockedPatience = 0.5f;

    /// <summary>A longer move than this by someone else is a relocation, not a shove to be checked against the walls.</summary>
    const float LongestShove = 2f;

    Vector3 standingAt;
    float blockedFor;

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds == 0)
            return;

        // The last corner stays, so the path survives arrival and the stopping distance decides
        // when to halt.
        while (corners.Count > 1 && (corners[0] - Transform.Position).Flat().Length() < CornerReach)
            corners.RemoveAt(0);

        var wanted = WantedVelocity();
        Velocity = Velocity.MoveToward(wanted, Acceleration * seconds);
        if (wanted != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.MoveToward(Quaternion.Facing(wanted), TurnDegreesPerSecond * seconds);

        if (Vector3.Distance(Transform.Position, standingAt) > LongestShove)
            standingAt = Transform.Position;
        StepTo(Transform.Position + (Velocity + Crowding() * ShovingSpeed) * seconds, seconds);
    }

    Vector3 WantedVelocity()
    {
        var beyondStop = RemainingDistance - StoppingDistance;
        if (IsStopped || !HasPath || beyondStop <= 0)
            return Vector3.Zero;

        // It aims to stop just inside the stopping distance, or it would creep up on it for ever.
        var brakingSpeed = MathF.Sqrt(Acceleration * (beyondStop + 0.02f));
        // Braking from this speed takes about half the distance left: 0.48 beyond the stop gives
        // sqrt(14 * 0.5), about 2.6.
        return (corners[0] - Transform.Position).Flat().Normalized() * MathF.Min(Speed, brakingSpeed);
    }

    Vector3 Crowding()
    {
        var push = Vector3.Zero;
        foreach (var other in Scene.Shared<Walkers>())
        {
            var apart = standingAt - other.standingAt;
            // At 0.75 apart the push is half strength. The sideways part lets two who meet head on
            // slip past each other.
            if (other != this && apart.LengthSquared() < PersonalSpace * PersonalSpace)
                push += apart.Flat().Normalized() * (1 - apart.Length() / PersonalSpace) + Transform.Right * 0.1f;
        }

        return push;
    }

    void StepTo(Vector3 point, float seconds)
    {
        if (point == standingAt)
            return;

        // One who has got up inside something must be let out of it.
        var allowed = surface.TryFloor(point, out var floor)
            && (surface.HasRoom(floor, NavSurface.BodyClearance) || !surface.HasRoom(standingAt, NavSurface.BodyClearance));
        if (allowed)
        {
            // Only height is eased, so steps are not climbed in one jump.
            standingAt = floor with { Y = standingAt.Y.MoveToward(floor.Y, RiseSpeed * seconds) };
            blockedFor = 0;
        }
        else
        {
            WaitOrGoRound(seconds);
        }

        Transform.Position = standingAt;
    }

    void WaitOrGoRound(float seconds)
    {
        Velocity = Vector3.Zero;
        blockedFor += seconds;
        if (blockedFor < BlockedPatience || !HasPath)
            return;

        // Starting the count again limits replanning to once per `BlockedPatience` while the way
        // stays blocked.
        blockedFor = 0;
        Plan(plannedFor);
    }
}
