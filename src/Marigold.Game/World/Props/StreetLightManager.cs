namespace Marigold.Game.World;

/// <summary>A street lamp, which goes out as it falls.</summary>
public sealed class StreetLightManager : VehicleDestructibleEnvProps
{
    /// <summary>Radians a second: a quarter turn in the time that it takes to fall, so that it lands flat.</summary>
    const float Topple = 1.3f;

    /// <summary>It falls this many degrees to one side of the vehicle's path, where the driver can see it.</summary>
    const float Glance = 22f;

    public Renderer? lightBob;
    public Renderer? lightCone;

    public void LightState(bool state)
    {
        lightBob?.Enabled = state;
        lightCone?.Enabled = state;
    }

    protected override void OnFalling(RigidBody body, in Contact collision)
    {
        LightState(false);
        Entity.GetAllBelow<Light>().ForEach(static lamp => lamp.Enabled = false);

        // Left to the bumper, a tall post is carried along upright until it wedges the vehicle against a wall.
        Entity vehicle = collision.Own.Entity.Root;
        foreach (Collider part in vehicle.GetAllBelow<Collider>())
            Physics.Ignore(collision.Other, part);

        Vector3 blow = -collision.RelativeVelocity.Flat();
        bool toTheRight = blow.Heading().AngleTo((Transform.Position - vehicle.Transform.Position).Heading()) > 0f;
        Vector3 way = Quaternion.Yaw(blow.Heading() + (toTheRight ? Glance : -Glance)) * Vector3.Forward;
        body.AngularVelocity = Vector3.Cross(Vector3.Up, way) * Topple;
        body.Velocity = body.Velocity.Flat() + way * (Topple * collision.Other.Bounds.Size.Y / 2f);
    }
}
