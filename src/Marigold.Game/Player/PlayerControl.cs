/*
 * Ties the player together: OnStart looks up the parts, OnFrame runs health, movement, hands and
 * combat, OnPhysicsStep refreshes the speed and the aiming flag, and OnIk applies head and hands.
 * The steps share state through fields, so their order in OnFrame matters. WatchHealth comes
 * before Walk so that death takes control away before Walk reads it, and Walk can zero
 * boxingAdrenalin before Combat uses it.
 */
namespace Marigold.Game.Player;

/// <summary>The player's central component. Its public flags are the player's state, which other systems read and write.</summary>
public sealed partial class PlayerControl : Component
{
    public const int FullHealth = 100;

    const float HudFadeOut = 6f;
    const float HudFadeIn = 0.3f;

    public bool controlable;
    public bool died;
    public int playerHealth = FullHealth;
    public bool Invincibility;

    /// <summary>Asks for the player to be thrown into the ragdoll. Only getting up clears it.</summary>
    public bool loseControl;

    public bool isAiming;
    public bool isTalking;

    /// <summary>The mouse turns the view.</summary>
    public bool keyboard;

    public Animator _animator;
    public CharacterController _characterController;
    public Transform hips;
    public PlayerDeath playerDeath;
    public PlayerGun playerGun;
    public WantedManager wantedManager;
    public SoundSource vocal;
    public SoundClip[] hitSounds = [];

    /// <summary>Lowers health and does nothing else: for shots, blasts and bites.</summary>
    public void Damage(int value)
    {
        // Health may drop below zero here; WatchHealth turns that into a death and clamps it when
        // it next runs.
        if (!Invincibility)
            playerHealth -= value;
    }

    protected override void OnStart()
    {
        hipsRig = hips.Entity.Require<RigidBody>();
        isJumping = false;
        keyboard = !Runtime.Platform.IsMobile;
        // Without this the first Aiming would turn the body toward whatever yaw slideX held.
        slideX = Yaw;
        // The HUD's group sits on the parent of the first of butts, and its alpha is what
        // WatchHealth fades.
        playerCanvasGroup = butts[0].Parent!.Require<UiGroup>();
        bodyParts = Entity.GetAllBelow<RigidBody>();
        SetKinematic(true);
        smoothFollowClip = Runtime.Graphics.MainCamera!.Entity.Root.Require<SmoothFollowClip>();
        tpsCam = smoothFollowClip.Transform.Children[0].Entity.Require<Camera>();
        EnableLayerCollisions();
        ChangeSpeedometerUI(Preferences.GetInt(PreferenceKeys.SpeedometerStyle));
        wantedManager = Scene.RequireByTag<WantedManager>(Tags.GlobalManager);
        _animator.Cue += OnAnimationCue;
        Input.CaptureInPlay = keyboard;
    }

    protected override void OnDestroyed() => Input.CaptureInPlay = false;

    protected override void OnFrame()
    {
        ReadCameraButton();
        WatchHealth();
        PlayFootsteps();
        // combatMode still holds the last frame's answer here, since Combat runs further down.
        actionWeight = actionWeight.MoveToward(combatMode ? 1f : 0f, ActionFade * Clock.Delta);
        _animator.SetWeight(PlayerLayers.Action, actionWeight);
        Walk();
        LookAtIK();
        Bike();
        CheckObsticle();
        Combat();
        FadeRadio();
        CapHudOpacity();
        _animator.Set(AnimParams.Airborne, isJumping);
    }

    protected override void OnPhysicsStep()
    {
        currentSpeed = _characterController.Velocity.Length() / SpeedOfOne;
        isAiming = smoothFollowClip.aiming;
        if (checkHipsStats)
            HipsStats();
        LostControl();
    }

    protected override void OnIk()
    {
        if (aimPoint.Exists())
            _animator.LookTarget = aimPoint.Position;
        _animator.LookWeight = lookAtWeight;
        ReachForGrips();
    }

    void WatchHealth()
    {
        // Healing cannot undo a death, because the flag is only ever added to here.
        died |= playerHealth <= 0;
        // Healing may overshoot as well: 97 + 9 = 106 comes back to 100.
        playerHealth = Math.Clamp(playerHealth, 0, FullHealth);
        if (!died)
        {
            playerCanvasGroup.Alpha = playerCanvasGroup.Alpha.MoveToward(1f, HudFadeIn * Clock.Delta);
            return;
        }

        boxingAdrenalin = 0f;
        playerCanvasGroup.Alpha = playerCanvasGroup.Alpha.MoveToward(0f, HudFadeOut * Clock.Delta);
        // Runs in each frame after death, but PlayerDeath acts on the first call only. Control is
        // taken away each time, so nothing that hands it back can last.
        playerDeath.GetKilled();
        loseControl = true;
        controlable = false;
        vocal.Volume = 0f;
    }

    void EnableLayerCollisions() => Physics.IgnoreLayers(Layers.Player, Layers.Car, ignore: false);
}
