/*
 * Keeps one weapon in the player's hand and drives it frame by frame. SwitchWeapon destroys the
 * old weapon, builds the new one and has WeaponSetup copy its settings to the camera, buttons and
 * sound before the weapon's own Setup runs. OnFrame advances the cool-down, works the trigger,
 * eases the aiming and holding poses, and ends with the wheel and the weapon's UpdateDO. The
 * trigger and the shots meet in coolDownTimer and canShoot: a shot resets them through
 * ResetCoolDownTimer, and OnFrame allows the next when enough time has passed.
 */
namespace Marigold.Game.Weapons;

/// <summary>The player's weapon handling: which weapon is in hand, when it fires, and how it is held.</summary>
public sealed partial class PlayerGun : Component
{
    /// <summary>
    /// These numbers also index the wheel's buttons and pictures, and SwitchWeaponWheel loops over
    /// them, so they must run from 0 to GroupCount - 1 without gaps.
    /// </summary>
    public const int HandgunGroup = 0;
    public const int SubmachineGroup = 1;
    public const int RifleGroup = 2;
    public const int ShotgunGroup = 3;
    public const int MeleeGroup = 4;
    public const int SniperGroup = 5;
    public const int HeavyGroup = 6;
    public const int ThrowableGroup = 7;
    public const int GroupCount = 8;

    // Places in controlButts.
    public const int AimButton = 0;
    public const int ShootButton = 1;
    public const int PunchButton = 2;

    const float PoseFadeSeconds = 0.2f;

    public int weapon = MeleeGroup;
    public Weapon? currentWeaponItem;
    public Entity? currentWeaponGo;
    public Transform weaponRoot;
    public Image weaponBtnImg;
    public Entity[] controlButts;
    public bool droppedOnce;
    public bool canShoot = true;
    public bool isShooting;
    public float coolDownTimer;
    public int damageMultiplier = 1;
    public float aimWeight;
    public float holdGunWeight;
    public SoundSource gunSound;

    /// <summary>For what goes on sounding: a spinning barrel, a flame, a lock tone.</summary>
    public SoundSource gunSound2;

    public Image crossHair;
    public Image boundsUIRect;
    public Image targetUIRect;
    public Animator _anim;
    public PlayerCamAnim _camAnim;
    public PlayerControl playerControl;
    public PlayerSpecialAbility ability;
    public PlayerDeath playerDeath;
    public SmoothFollowClip smoothFollowClip;
    public Camera weaponCam;
    public BoxBlur? blur;

    /// <summary>
    /// Throwables count as guns here, so they too are dropped at death.
    /// </summary>
    bool HoldsGun => weapon is >= 0 and < GroupCount and not MeleeGroup;

    /// <summary>Aims through another camera, and shakes and blurs that one.</summary>
    public void SeeThrough(Camera camera)
    {
        // With the wheel open, its blur goes off on the old camera and on for the new one; with it
        // closed, neither is changed. A camera with no blur or shake of its own leaves the former
        // one in use.
        blur?.Enabled &= !showWheel;
        (weaponCam, blur) = (camera, camera.Entity.Get<BoxBlur>() ?? blur);
        _camAnim = camera.Entity.Get<PlayerCamAnim>() ?? _camAnim;
        blur?.Enabled |= showWheel;
    }

    public void SwitchToUnarmed()
    {
        // The melee weapon is built and set up even so, because its Setup is what gives the player
        // the moves to fight with.
        SwitchWeapon(MeleeGroup);
        currentWeaponItem?.SetActive(false);
    }

    /// <summary>Takes the group's weapon from the wheel's page, or a fresh one of the kind in hand if the page has none.</summary>
    public void SwitchWeapon(int _weapon)
    {
        (boundsUIRect.Enabled, targetUIRect.Enabled) = (false, false);
        weapon = _weapon;
        ShowWheel(false);
        // A looping sound from the old weapon would otherwise run on. It is stopped before the new
        // weapon's Setup, which may claim this source.
        gunSound2.Stop();

        // The first call has nothing to fall back on, so the melee list needs an entry on the
        // starting page.
        InHand = OnPage(_weapon) ?? InHand;
        currentWeaponGo?.Destroy();
        currentWeaponGo = weaponRoot.Entity.AddChild(InHand.Build());
        // The field is assigned before WeaponSetup runs, so a Setup that calls back into this
        // class finds the new weapon in hand.
        WeaponSetup(currentWeaponItem = currentWeaponGo.Require<Weapon>());

        // This follows WeaponSetup, which sets the same buttons from the weapon's own fields.
        if (!HoldsGun)
            AimButtons(false, false);
        controlButts[PunchButton].Active = weapon == MeleeGroup;
        if (weapon != MeleeGroup)
            return;
        smoothFollowClip.aiming = false;
        CrossHair(false);
    }

    public void SetupMelee(MeleeWeapon meleeWeapon)
    {
        (playerControl.meleeAnims, playerControl.combatAnimName) = (meleeWeapon.anims, meleeWeapon.combatAnim);
        (playerControl.meleeDamage, playerControl.meleeDistance) = (meleeWeapon.damage, meleeWeapon.meleeDistance);
        (playerControl.idleClips, playerControl.onHitClips) = (meleeWeapon.idleClips, meleeWeapon.onHitClips);
    }

    public void ResetCoolDownTimer() => (coolDownTimer, canShoot) = (0f, false);

    public void AimButtons(bool _aim, bool _shoot) => (controlButts[AimButton].Active, controlButts[ShootButton].Active) = (_aim, _shoot);

    /// <summary>
    /// Moves the alpha only part of the way, so it takes repeated calls to arrive. An open wheel
    /// overrides _show and hides the cross-hair at ten times the rate.
    /// </summary>
    public void CrossHair(bool _show) =>
        crossHair.Alpha = crossHair.Alpha.Blend(_show && !showWheel ? 1f : 0f, (showWheel ? 100f : 10f) * Clock.Delta);

    public void DropWeapon(int _weapon)
    {
        // OnFrame asks for the drop in every frame after death, and this lets only the first
        // through.
        if (droppedOnce)
            return;
        droppedOnce = true;
        gunSound2.Stop();
        currentWeaponItem?.DropWeapon();
    }

    protected override void OnStart()
    {
        KeepOrdnanceApart();
        SetUpWheel();
        // OnFrame uses the weapon in hand without a null check, so there must be one from the
        // start.
        SwitchWeapon(MeleeGroup);
    }

    protected override void OnFrame()
    {
        coolDownTimer += Clock.Delta;
        // This can only turn canShoot on. Switching weapons does not restart the timer, so time
        // already waited counts towards the new weapon's cool-down.
        canShoot |= coolDownTimer >= currentWeaponItem!.coolDown;
        if (Input.Held(Buttons.SlowWhileHeld))
            Clock.Scale = WheelTimeScale;

        WorkTrigger(currentWeaponItem);
        if (playerDeath.died && HoldsGun)
            DropWeapon(weapon);
        WeighAim();
        WeighHold();
        AimCheck();
        WorkWheel();
        // WorkWheel may have switched weapons, so the field is read afresh. Coming after WeighAim,
        // the weapon can also work against the cross-hair, as the homing launcher does.
        currentWeaponItem.UpdateDO();
    }

    /// <summary>
    /// Can end the aim but not begin it.
    /// </summary>
    void AimCheck() => smoothFollowClip.aiming &= !playerControl.loseControl && weapon != MeleeGroup;

    void WeaponSetup(Weapon item)
    {
        weaponBtnImg.Picture = item.icon;
        damageMultiplier = item.damageMultiplier;
        (smoothFollowClip.aimFov, smoothFollowClip.isScope) = (item.aimFov, item.isScope);
        AimButtons(item._aim, item._shoot);
        (gunSound.Clip, gunSound.Loop) = (item.fireSfx, false);
        if (item.idleAnimName.Length > 0)
            _anim.CrossFadeSeconds(item.idleAnimName, PoseFadeSeconds);
        if (item.aimAnimName.Length > 0)
            _anim.CrossFadeSeconds(item.aimAnimName, PoseFadeSeconds);
        // Setup comes last, so whatever a weapon sets there stands over the values copied above.
        item.Setup(this);
    }

    void WorkTrigger(Weapon item)
    {
        if (playerControl is { loseControl: true, controlable: false })
        {
            // A flame or a spinning barrel would otherwise run on while the player tumbles.
            isShooting = false;
            item.ShootStop();
            item.StopMuzzle();
            return;
        }
        // The trigger is not read during the cool-down, so letting go in that time reaches
        // ShootStop only once it has ended.
        if (!canShoot)
            return;

        // Either the key or the pad's trigger pulled fully to 1 counts as firing; 0.9 does not.
        if (!Input.Held(Buttons.Attack) && Input.Axis(Axes.PadThrottle) != 1f)
        {
            isShooting = false;
            item.ShootStop();
        }
        else if (smoothFollowClip.aiming)
        {
            isShooting = true;
            item.Shoot();
        }
    }

    void WeighAim()
    {
        bool aiming = smoothFollowClip.aiming;
        if (!aiming || weapon != MeleeGroup)
            CrossHair(aiming);
        aimWeight = aimWeight.Blend(aiming && weapon != MeleeGroup ? 1f : 0f, (aiming ? 8f : 6f) * Clock.Delta);
        _anim.SetWeight(PlayerLayers.Aim, aimWeight);
    }

    void WeighHold()
    {
        bool carried = HoldsGun && weapon is not (HandgunGroup or ThrowableGroup) && !smoothFollowClip.aiming;
        bool jumping = carried && playerControl.isJumping;
        bool held = carried && playerControl is { isJumping: false, handsOnHandle: false, loseControl: false };
        // The weight falls from 1 to 0 in a third of a second, or in a whole second during a jump,
        // so a short hop hardly loosens the hold.
        holdGunWeight = holdGunWeight.MoveToward(held ? 1f : 0f, (jumping ? 1f : 3f) * Clock.Delta);
        _anim.SetWeight(PlayerLayers.HoldGun, holdGunWeight);
    }

    /// <summary>Charges start at the player's shoulder, often many at once, and spent shells should trip nobody.</summary>
    void KeepOrdnanceApart()
    {
        foreach (int layer in (ReadOnlySpan<int>)[Layers.Player, Layers.Ordnance, Layers.Litter])
            Physics.IgnoreLayers(Layers.Ordnance, layer);
        // The loop leaves out the default layer, so shells can still land on things there. It
        // relies on the layers' order: one numbered above Litter would not be covered.
        for (int layer = Layers.Default + 1; layer <= Layers.Litter; layer++)
            Physics.IgnoreLayers(Layers.Litter, layer);
    }
}
