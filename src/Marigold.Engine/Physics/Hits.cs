namespace Marigold.Engine.Physics;

/// <summary>What a ray or a sweep ran into.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Two colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Out of the other collider, towards the own.</param>
/// <param name="Impulse">The whole push between the two during the step.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, before they met.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, float Impulse, Vector3 RelativeVelocity)
{
    public float Speed => RelativeVelocity.Length();

    internal Contact Reversed => new(Other, Own, Point, -Normal, Impulse, -RelativeVelocity);
}

/// <summary>Something a character controller walked into, or that ran into it.</summary>
/// <param name="Velocity">How fast that was going, also when it is a kinematic body on the move.</param>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Velocity)
{
    public RigidBody? Body => Collider.Body;
}

/// <summary>Which colliders a cast may hit.</summary>
internal readonly record struct CastFilter(LayerMask Layers, bool Triggers, object? SkippedGroup = null, float LightestBody = 0)
{
    public bool Accepts(Collider collider) =>
        Layers.Contains(collider.Entity.Layer)
        && (SkippedGroup is null || collider.Group != SkippedGroup)
        && (LightestBody == 0 || collider.IsScenery || collider.BoundBody?.Host.Mass >= LightestBody);
}
