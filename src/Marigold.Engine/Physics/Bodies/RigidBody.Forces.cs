namespace Marigold.Engine.Physics;

// Pushes gather until the next step. A kinematic body ignores them, and its velocities read zero.
public sealed partial class RigidBody
{
    Vector3 velocity, spin;
    Vector3 acceleration, spinAcceleration;
    Vector3 kick, spinKick;

    public Vector3 Velocity
    {
        get => IsLatched ? Host.VelocityAt(Transform.Position) : velocity;
        set => Push(ref velocity, value - velocity);
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Host.spin;
        set => Push(ref spin, value - spin);
    }

    public Vector3 VelocityAt(Vector3 point) =>
        IsLatched ? Host.VelocityAt(point) : IsSimulated ? velocity + Vector3.Cross(spin, point - position - rotation * centre) : Vector3.Zero;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        var change = kind is ForceKind.Force or ForceKind.Impulse ? force / Mass : force;
        Push(ref kind is ForceKind.Force or ForceKind.Acceleration ? ref acceleration : ref kick, change);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic)
            return;

        RefreshMass();
        var change = kind is ForceKind.Force or ForceKind.Impulse ? SpinFrom(torque) : torque;
        Push(ref kind is ForceKind.Force or ForceKind.Acceleration ? ref spinAcceleration : ref spinKick, change);
    }

    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Rotation * force, kind);

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Rotation * torque, kind);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        var torque = Vector3.Cross(point - WorldCenterOfMass, kind is ForceKind.Force or ForceKind.Impulse ? force : force * Mass);
        AddTorque(torque, kind is ForceKind.Force or ForceKind.Acceleration ? ForceKind.Force : ForceKind.Impulse);
    }

    /// <summary>A push on the nearest side of the body, fading to nothing at the radius.</summary>
    /// <param name="lift">Throws upwards, as if the blast came from this much lower down.</param>
    public void AddExplosion(float force, Vector3 origin, float radius, float lift = 0, ForceKind kind = ForceKind.Force)
    {
        if (!IsSimulated)
            return;

        var middle = WorldCenterOfMass;
        var nearest = middle;
        foreach (var collider in Colliders)
        {
            var point = collider.IsTrigger ? middle : collider.ClosestPoint(origin);
            if (Vector3.DistanceSquared(point, origin) < Vector3.DistanceSquared(nearest, origin))
                nearest = point;
        }

        float strength = radius > 0 ? (1 - Vector3.Distance(nearest, origin) / radius).Clamp01() : 1;
        var away = (middle - origin + Vector3.Up * lift).Normalized();
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * force * strength, nearest, kind);
    }

    /// <summary>A contact that was seen coming stops a body dead; this gives back the bounce.</summary>
    internal void Rebound(in Contact contact, float bounciness)
    {
        float approach = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        float leaving = Vector3.Dot(velocity - (contact.Other.BoundBody?.Travel ?? Vector3.Zero), contact.Normal);
        Velocity += contact.Normal * MathF.Max(approach * bounciness - leaving, 0);
    }

    void Push(ref Vector3 quantity, Vector3 change)
    {
        if (IsKinematic || IsLatched || change.LengthSquared() == 0 || !change.IsFinite())
            return;

        // A push that something else holds in balance does not keep a body from settling.
        quantity += change;
        if (!awake)
            Wake();
    }
}
