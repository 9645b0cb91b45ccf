/*
 * Holding the trigger raises a spin level from 0 to 1, which sets how fast the barrel turns and
 * whether the inherited shot may fire.
 */
namespace Marigold.Game.Weapons;

/// <summary>A gun that fires only once its barrels are up to speed.</summary>
public sealed class MinigunWeapon : RaycastGunWeapon
{
    const float UpToSpeed = 0.95f;

    public Transform rotatingBarrel;
    public SoundClip barrelSfx;
    public SpinUp spin = new();

    /// <summary>In degrees a second.</summary>
    public float barrelRotationSpeed = 1000f;

    public override void Setup(PlayerGun playerGun)
    {
        base.Setup(playerGun);
        spin.Connect(playerGun.gunSound2, barrelSfx);
    }

    public override void Shoot()
    {
        spin.Start();
        // At the default two-second spin-up this passes after about 1.9 s. The level falls by
        // 0.125 a second on release, so a pause under 0.4 s from full speed costs no wait.
        if (spin.barrelsfxTimer > UpToSpeed)
            base.Shoot();
    }

    public override void ShootStop() => spin.Stop();

    public override void UpdateDO()
    {
        spin.Advance(Clock.Delta);
        rotatingBarrel.Rotate(0f, 0f, barrelRotationSpeed * Clock.Delta * spin.barrelsfxTimer);
    }
}
