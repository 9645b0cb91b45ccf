namespace Marigold.Game.Weapons;

/// <summary>A gun: one bullet, a flash and a shell for each cool-down.</summary>
public class RaycastGunWeapon : Weapon
{
    public MeshRenderer? muzzleRender;
    public Light? muzzleLight;
    public Transform shellPos;

    public override void Shoot()
    {
        playerGun.ShootSoundAnimFx();
        playerGun.ShootDefault();
    }

    public override void DoMuzzle()
    {
        muzzleRender?.Transform.Rotate(0f, 0f, Dice.Range(0, 360));
        muzzleRender?.Enabled ^= true;
        muzzleLight?.Enabled ^= true;
    }

    public override void StopMuzzle()
    {
        muzzleRender?.Enabled = false;
        muzzleLight?.Enabled = false;
    }

    public override Vector3 ShellPos() => shellPos.Position;
}
