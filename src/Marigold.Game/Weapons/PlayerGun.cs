namespace Marigold.Game.Weapons;

/// <summary>The player's weapon handling.</summary>
public sealed class PlayerGun : Component
{
    public const int MeleeGroup = 4;
    public const int SniperGroup = 5;

    // Places in controlButts.
    public const int AimButton = 0;
    public const int ShootButton = 1;
    public const int PunchButton = 2;

    public int weapon = MeleeGroup;
    public Weapon? currentWeaponItem;
    public Entity[] controlButts;
    public bool isShooting;
    public bool showWheel;
    public SmoothFollowClip smoothFollowClip;
    public Camera weaponCam;
    public BoxBlur blur;

    /// <summary>Aims through another camera, and blurs that one behind the wheel.</summary>
    public void SeeThrough(Camera camera) => (weaponCam, blur) = (camera, camera.Entity.Get<BoxBlur>() ?? blur);

    public void SwitchToUnarmed()
    {
        weapon = MeleeGroup;
        (controlButts[AimButton].Active, controlButts[ShootButton].Active) = (false, false);
    }

    protected override void OnFrame() => smoothFollowClip.aiming &= weapon != MeleeGroup;
}
