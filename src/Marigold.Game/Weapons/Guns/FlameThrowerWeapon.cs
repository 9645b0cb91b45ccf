/*
 * On each beat from the base class, probes for a hit within range, lays a fire patch on untagged
 * colliders, and damages a vehicle or burns whatever else is damageable.
 */
namespace Marigold.Game.Weapons;

/// <summary>Burns what it is held on, and leaves ground and walls alight.</summary>
public sealed class FlameThrowerWeapon : PouringWeapon
{
    const float PatchLift = 0.1f;

    public Entity fireVfx;
    public Template flamePatchPrefab;
    public float spawnCooldown = 0.1f;
    public float nextSpawnTime;
    public int damage = 1;

    protected override Entity Effect => fireVfx;

    protected override void Pour()
    {
        // Laying a patch starts a pause that holds back burning too; hits on tagged colliders
        // start none.
        if (Clock.Time < nextSpawnTime || !Probe(range, out RayHit hit))
            return;

        if (hit.Collider.HasTag(Tags.Untagged))
        {
            Scene.Spawn(flamePatchPrefab, hit.Point + Vector3.Up * PatchLift);
            nextSpawnTime = Clock.Time + spawnCooldown;
        }
        if (hit.Collider.HasTag(Tags.Vehicle))
            Harm.Vehicle(hit.Collider, damage);
        else
            Harm.Burn(hit.Collider, damage, Transform);
    }
}
