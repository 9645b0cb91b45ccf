namespace Marigold.Game.Player;

/// <summary>The slow-motion power. Its charge is counted in seconds of its sound, which plays from the point that matches.</summary>
public sealed class PlayerSpecialAbility : Component
{
    const float SlowTimeScale = 0.2f;
    const float Glide = 4f;
    const float ChargeToSwitch = 3f;
    const float ChargeRunOut = 1f;
    const float Drain = 5f;
    const float Refill = 0.4f;

    public float abilityAmount;
    public float defaultTimeScale = 1f;

    /// <summary>Which character this is. Only the first has a charge, a bar and effects.</summary>
    public bool brannoc;
    public bool vornik;
    public bool dorsk;

    public bool active;
    public Slider abilityBar;
    public Image blue;
    public Image vignette;
    public SoundSource abilitySound;
    public SoundClip[] abilityFx;
    public PlayerControl player;
    public PlayerGun weaponWheel;

    /// <summary>Time has not yet come back up to speed from this ability's last use.</summary>
    bool recovering;

    float FullCharge => abilityFx[0].Length;

    bool TogglePressed => Input.Pressed(Buttons.SlowMotion)
        || (Input.Held(Buttons.PadRightStick) && Input.Pressed(Buttons.PadLeftStick))
        || (Input.Held(Buttons.PadLeftStick) && Input.Pressed(Buttons.PadRightStick));

    public void SpecialAbility(bool enable)
    {
        active = enable;
        if (!enable)
            return;
        abilitySound.Stop();
        abilitySound.Time = FullCharge - abilityAmount + 0.01f;
        abilitySound.Play();
    }

    protected override void OnStart()
    {
        player = Entity.Require<PlayerControl>();
        weaponWheel = Entity.Require<PlayerGun>();
        if (!brannoc)
            return;
        abilitySound.Clip = abilityFx[0];
        abilityAmount = FullCharge;
        abilityBar.SetRange(0f, FullCharge);
    }

    protected override void OnFrame()
    {
        abilityBar.Value = abilityAmount;
        active &= !player.loseControl;
        if (TogglePressed && player is { died: false, loseControl: false, controlable: true } && abilityAmount > ChargeToSwitch)
            SpecialAbility(!active);

        bool slowing = active;
        GlideTime();
        active &= abilityAmount >= ChargeRunOut;
        if (brannoc)
            RunEffects(slowing);
    }

    void GlideTime()
    {
        // A car has a slow motion of its own, which this must not undo.
        recovering = active || (recovering && Clock.Scale != defaultTimeScale);
        if (!weaponWheel.showWheel && !player.died && (recovering || !player.ridingCar))
            Clock.Scale = Clock.Scale.MoveToward(active ? SlowTimeScale : defaultTimeScale, Glide * Clock.Delta);
    }

    void RunEffects(bool slowing)
    {
        bool audible = slowing && !weaponWheel.showWheel;
        abilityAmount = abilityAmount.MoveToward(slowing ? 0f : FullCharge, (slowing ? Drain : Refill) * Clock.Delta);
        abilitySound.Volume = abilitySound.Volume.MoveToward(audible ? 0.5f : 0f, (audible ? 5f : 2f) * Clock.Delta);
        FadeOverlay(blue, slowing ? 0.04f : 0f, slowing ? 0.3f : 0.5f);
        FadeOverlay(vignette, slowing ? 0.6f : 0f, slowing ? 3f : 1f);
    }

    void FadeOverlay(Image overlay, float alpha, float rate) =>
        overlay.Color = overlay.Color.WithAlpha(overlay.Color.A.MoveToward(alpha, rate * Clock.Delta));
}
