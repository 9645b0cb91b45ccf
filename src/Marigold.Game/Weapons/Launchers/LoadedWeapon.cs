namespace Marigold.Game.Weapons;

/// <summary>A weapon whose next round can be seen on it, and is gone for half of each cool-down.</summary>
public abstract class LoadedWeapon : Weapon
{
    public Entity showProjectileGo;

    protected void Unload()
    {
        playerGun.ShootSoundAnimFx();
        showProjectileGo.Active = false;
        After(coolDown * 0.5f, () => showProjectileGo.Active = true);
    }
}
