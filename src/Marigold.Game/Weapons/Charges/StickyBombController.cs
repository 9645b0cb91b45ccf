/*
 * Looks up the scene's manager during setup; each shot plays the gun's effects and has that
 * manager explode every bomb listed.
 */
namespace Marigold.Game.Weapons;

/// <summary>The detonator of the sticky bombs.</summary>
public sealed class StickyBombController : Weapon
{
    public StickyBombsManager? bombsManager;

    public override void Setup(PlayerGun playerGun)
    {
        base.Setup(playerGun);
        bombsManager = StickyBombsManager.In(Scene);
    }

    public override void Shoot()
    {
        playerGun.ShootSoundAnimFx();
        bombsManager?.Detonate();
    }
}
