namespace Marigold.Game.Weapons;

/// <summary>Fires a rocket from its muzzle toward whatever is under the cross-hair.</summary>
public sealed class ProjectileGunWeapon : LoadedWeapon
{
    public Template projectilePrefab;
    public Transform projectileSpawnTrans;
    public float maxDistance = 50f;
    public LayerMask layerMask;

    public override void Shoot()
    {
        Unload();
        projectileSpawnTrans.LookAt(AimPoint(maxDistance, layerMask));
        Scene.Spawn(projectilePrefab, projectileSpawnTrans.Position, projectileSpawnTrans.Rotation);
        playerGun.CamShake(camShakeDuration);
    }
}
