namespace Marigold.Engine.Physics;

/// <summary>An upright capsule that is moved by hand: it slides along walls, climbs steps and keeps to the floor.</summary>
public sealed partial class CharacterController : Collider
{
    /// <summary>Bodies from this mass up shove a character aside; lighter ones are stopped by it.</summary>
    internal const float ShovingMass = 150f;

    readonly List<ControllerHit> bumps = [];
    bool reporting;

    // A car knocks a character over and goes on; it does not stop as if at a post.
    public CharacterController() => GivesWay = true;

    public Vector3 Center { get; set => Measure(ref field, value); } = new(0, 1.8f, 0);
    public float Radius { get; set => Measure(ref field, value); } = 0.6f;
    public float Height { get; set => Measure(ref field, value); } = 3.6f;
    public float StepHeight { get; set; } = 0.6f;

    /// <summary>The steepest floor it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 48f;

    /// <summary>Whether the last move ended on a floor.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as it can, then reports what it touched. It adds no gravity of its own.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive || reporting || !motion.IsFinite())
            return;

        Physics.Colliders.Refresh();
        bumps.Clear();
        GatherObstacles(Shape.Bounds.SweptBy(motion).Grown(StepHeight + Radius));

        var start = PushOut(Shape.Position);
        var end = Travel(start, motion);
        if (Clock.Delta > 0)
            Velocity = (end - start) / Clock.Delta;
        if (end != Shape.Position)
            Transform.Position += end - Shape.Position;

        reporting = true;
        foreach (var bump in bumps)
            Tell(Entity, bump);
        reporting = false;
    }

    internal override Convex BuildShape()
    {
        float scale = MathF.Abs(Transform.WorldScale.Y);
        return Convex.Capsule(Transform.Position + Center * scale, HalfSpine * scale, Radius * scale);
    }

    Vector3 HalfSpine => new(0, MathF.Max(Height / 2 - Radius, 0), 0);

    void Bump(Collider collider, in Touch touch)
    {
        foreach (var bump in bumps)
        {
            if (bump.Collider == collider)
                return;
        }
        bumps.Add(new ControllerHit(collider, touch.OtherPoint, touch.Normal, collider.BoundBody?.Travel ?? Vector3.Zero));
    }
}
