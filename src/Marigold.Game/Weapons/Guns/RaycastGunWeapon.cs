namespace Marigold.Game.Weapons;

/// <summary>A gun: one bullet, a flash and a shell for each cool-down.</summary>
public class RaycastGunWeapon : Weapon
{
    const float TracerReach = 150f;

    public MeshRenderer? muzzleRender;
    public Light? muzzleLight;
    public Transform shellPos;

    /// <summary>The flame and smoke round the flash.</summary>
    public ParticleSystem muzzleBlast;

    /// <summary>The bullet, as a streak from the muzzle.</summary>
    public ParticleSystem tracer;

    public override void Shoot()
    {
        playerGun.ShootSoundAnimFx();
        ShowTracer();
        playerGun.ShootDefault();
    }

    public override void DoMuzzle()
    {
        muzzleRender?.Transform.Rotate(0f, 0f, Dice.Range(0, 360));
        muzzleRender?.Enabled ^= true;
        muzzleLight?.Enabled ^= true;
        muzzleBlast.Play();
    }

    public override void StopMuzzle()
    {
        muzzleRender?.Enabled = false;
        muzzleLight?.Enabled = false;
    }

    public override Vector3 ShellPos() => shellPos.Position;

    void ShowTracer()
    {
        Vector3 end = AimPoint(TracerReach, playerGun.gunLayerMask);
        tracer.Transform.LookAt(end);
        tracer.Lifetime = Vector3.Distance(tracer.Transform.Position, end) / tracer.Speed.Max;
        tracer.Play();
    }
}
