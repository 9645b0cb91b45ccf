namespace Marigold.Game.Weapons;

/// <summary>Something full of fuel, which leaves a wreck and a blast behind when it goes.</summary>
public abstract class ExplosiveProp : Component
{
    const float FarthestGround = 50f;

    /// <summary>Placed on the ground below, looking up from it.</summary>
    public Template explosionPrefab;

    public Template destroyedBarrelPrefab;
    public float explosionRadius = 12.5f;
    public float explosionForce = 4000f;

    protected void BlowUp()
    {
        Scene.Spawn(destroyedBarrelPrefab, Transform.Position, Transform.Rotation);
        Blasts.Barrel(this, explosionRadius, explosionForce);
        if (Physics.Raycast(Transform.Position, Vector3.Down, FarthestGround, out RayHit ground))
            Scene.Spawn(explosionPrefab, ground.Point, Quaternion.Facing(ground.Normal));
        Entity.Destroy();
    }
}
