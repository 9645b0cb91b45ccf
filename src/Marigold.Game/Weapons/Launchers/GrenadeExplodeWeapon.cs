namespace Marigold.Game.Weapons;

/// <summary>Lets go of a grenade that throws itself.</summary>
public sealed class GrenadeExplodeWeapon : LoadedWeapon
{
    public Template projectilePrefab;

    /// <summary>Shows the arc that it will take.</summary>
    public GrenadeThrow preview;

    public override void Shoot()
    {
        Unload();
        Scene.Spawn(projectilePrefab());
    }

    public override void UpdateDO() => preview.Entity.Active = IsAimed && playerGun.canShoot;
}
