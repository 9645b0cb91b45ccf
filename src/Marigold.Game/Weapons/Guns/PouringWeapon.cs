namespace Marigold.Game.Weapons;

/// <summary>A weapon with no shots: while the trigger is held it shows its effect and acts sixty times a second.</summary>
public abstract class PouringWeapon : Weapon
{
    public float range = 10f;
    public SpinUp spin = new();

    protected abstract Entity Effect { get; }

    public override void Setup(PlayerGun playerGun)
    {
        base.Setup(playerGun);
        spin.Connect(playerGun.gunSound2, fireSfx);
    }

    public override void Shoot()
    {
        Effect.Active = true;
        spin.Start();

        // The hands only point roughly where the camera does.
        Effect.Transform.LookAt(View.Position + View.Forward * range);
        for (int beats = BeatsThisFrame(); beats > 0; beats--)
            Pour();
    }

    public override void ShootStop()
    {
        Effect.Active = false;
        spin.Stop();
    }

    public override void UpdateDO() => spin.Advance(Clock.Delta);

    protected abstract void Pour();
}
