namespace Marigold.Engine.Physics;

/// <summary>How a contact pushes, made kinder than the shapes alone would have it when a vehicle is on its wheels.</summary>
/// <param name="Height">Set when the push acts at another height than the touch.</param>
internal readonly record struct Bump(Vector3 Normal, float? Height = null, float FrictionShare = 1)
{
    const float Upright = 0.85f;

    /// <summary>With their weights further apart in height than this, one vehicle is on top of the other and must be borne by it.</summary>
    const float LargestStep = 1.5f;

    const float SteepestWall = 0.5f;
    const float SteepestPanel = 0.9f;

    /// <summary>A corner that gripped a wall would swing the nose into it and stop the vehicle dead.</summary>
    const float ScrapingFriction = 0.45f;

    /// <param name="normal">Points at the own body.</param>
    public static Bump Between(RigidBody own, RigidBody? other, Vector3 normal)
    {
        if (other is not null && IsOnWheels(other) && IsLoose(own, other))
            return Aside(other, own, -normal).Reversed;
        if (!IsOnWheels(own))
            return new Bump(normal);

        // At the height of the weight, so that a glancing blow turns the vehicle rather than rolls it.
        var middle = own.WorldCenterOfMass;
        if (other is null)
            return MathF.Abs(normal.Y) < SteepestWall ? new Bump(normal, middle.Y, ScrapingFriction) : new Bump(normal);
        if (IsLoose(other, own))
            return Aside(own, other, normal);
        if (!IsOnWheels(other) || MathF.Abs(middle.Y - other.WorldCenterOfMass.Y) > LargestStep)
            return new Bump(normal);

        // And level: else bonnets are ramps, and a shunt leaves one car beached on the other.
        var apart = (MathF.Abs(normal.Y) < SteepestPanel ? normal : middle - other.WorldCenterOfMass).Flat().Normalized();
        return apart == Vector3.Zero ? new Bump(normal) : new Bump(apart, (middle.Y + other.WorldCenterOfMass.Y) / 2, ScrapingFriction);
    }

    /// <summary>
    /// What is too light for the wheels to stand on must not carry the body either, or a car that came down on a fallen box
    /// would hang on it with its wheels spinning in the air. So the box is pushed level, out from under the car, and slides along it.
    /// </summary>
    /// <param name="normal">Points at the vehicle.</param>
    static Bump Aside(RigidBody vehicle, RigidBody light, Vector3 normal)
    {
        var apart = normal.Flat();
        if (apart.LengthSquared() < 0.01f)
            apart = (vehicle.WorldCenterOfMass - light.WorldCenterOfMass).Flat();
        if (apart.LengthSquared() < 1e-4f)
            apart = vehicle.Transform.Forward.Flat();
        return new Bump(apart.Normalized(), vehicle.WorldCenterOfMass.Y, FrictionShare: 0);
    }

    Bump Reversed => this with { Normal = -Normal };

    /// <summary>
    /// Something too light for the vehicle's wheels that is not on wheels of its own: a bin, a fallen planter, a bike knocked flat.
    /// A light vehicle on its wheels meets another one as a vehicle.
    /// </summary>
    static bool IsLoose(RigidBody body, RigidBody vehicle) => !IsOnWheels(body) && !WheelCollider.StandsOn(vehicle, body);

    static bool IsOnWheels(RigidBody body) => body.Wheels.Count > 0 && body.Transform.Up.Y > Upright;
}
