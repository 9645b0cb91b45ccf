namespace Marigold.Game.Weapons;

/// <summary>Keeps a small, fast body from stepping over a thin wall, by setting it down on whatever it would reach in the next step.</summary>
public sealed class FastFlight(RigidBody body, float radius) : Component
{
    static readonly LayerMask Solid = PhysicsWorld.DefaultCastLayers.Without(Layers.Player, Layers.Ordnance, Layers.Litter);

    protected override void OnPhysicsStep()
    {
        float stride = body.Velocity.Length() * Clock.StepLength;
        if (stride > radius && Physics.Raycast(body.Position, body.Velocity, stride + radius, out RayHit hit, Solid))
            body.Position = hit.Point + hit.Normal * radius * 0.8f;
    }
}
