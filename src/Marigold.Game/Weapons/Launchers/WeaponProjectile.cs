namespace Marigold.Game.Weapons;

/// <summary>A rocket that keeps its nose to its flight, and knocks down the range's targets.</summary>
public sealed class WeaponProjectile : Rocket
{
    protected override void OnPhysicsStep()
    {
        if (rb.Velocity != Vector3.Zero)
            rb.Rotation = Quaternion.Facing(rb.Velocity);
        base.OnPhysicsStep();
    }

    protected override void Burst(Entity struck, Vector3 point, Quaternion rotation)
    {
        base.Burst(struck, point, rotation);
        if (!struck.HasTag(Tags.Target) || struck.Get<ShootingTarget>() is not { isHit: false } target)
            return;
        base.Burst(struck, point, rotation);
        target.isHit = true;
    }
}
