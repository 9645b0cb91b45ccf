/*
 * Runs the weapon wheel, on which each group shows its weapon from one shared page,
 * weaponWheelIndex. WorkWheel reads the keys, then the stick, then fades the wheel in or out
 * according to showWheel. A choice comes from a click on a wheel button or from letting go of the
 * pad's button, and both go to SwitchWeapon, which closes the wheel. ShowWheel also slows the
 * clock while the wheel is open.
 */
namespace Marigold.Game.Weapons;

public sealed partial class PlayerGun
{
    const float WheelTimeScale = 0.1f;
    const float StickSector = 51.4f;
    const float WheelVignette = 0.3f;
    const float Inaudible = 0.05f;

    // One list for each group, with an entry for each page.
    public WeaponTemplate[] handgunWpn = [];
    public WeaponTemplate[] submachineWpn = [];
    public WeaponTemplate[] assaultRifleWpn = [];
    public WeaponTemplate[] shotgunWpn = [];
    public WeaponTemplate[] meleeWpn = [];
    public WeaponTemplate[] sniperRifleWpn = [];
    public WeaponTemplate[] HeavyWpn = [];
    public WeaponTemplate[] ThrowableWpn = [];

    public bool showWheel;
    public float wheelFade;
    public UiGroup canvasGroup;
    public Label weaponWheelIndexText;
    public int weaponWheelIndex;
    public int weaponWheelMaxCount = 8;
    public Image[] wheaponWheelImgs;
    public Button[] wheelButtons;
    public Picture clearImg;
    public SoundSource wheelFx;
    public Image vignette;
    public Image green;
    public float _joyDir;

    /// <summary>The group that the stick points at, while the pad holds the wheel open.</summary>
    public int? StickChoice { get; private set; }

    public WeaponTemplate InHand { get; private set; }

    /// <summary>
    /// Null when the group has no entry for the page: with three handguns, index 3 is already past
    /// the end.
    /// </summary>
    public WeaponTemplate? OnPage(int group) => Group(group).ElementAtOrDefault(weaponWheelIndex);

    /// <summary>
    /// Expects an index from 0 to weaponWheelMaxCount - 1, which the next and previous methods keep
    /// to by clamping. The label counts from one, so index 0 of 8 reads 1/8.
    /// </summary>
    public void SwitchWeaponWheel(int index)
    {
        weaponWheelIndex = index;
        weaponWheelIndexText.Text = $"{index + 1}/{weaponWheelMaxCount}";
        for (int group = 0; group < GroupCount; group++)
            wheaponWheelImgs[group].Picture = OnPage(group)?.Icon ?? clearImg;
    }

    public void NextWeaponWheel() => SwitchWeaponWheel(Math.Min(weaponWheelIndex + 1, weaponWheelMaxCount - 1));

    public void PrevWeaponWheel() => SwitchWeaponWheel(Math.Max(weaponWheelIndex - 1, 0));

    public void ShowWheel(bool _enable)
    {
        showWheel = _enable;
        if (_enable)
            wheelFx.Play();
        blur?.Enabled = _enable;
        (green.Enabled, vignette.Enabled) = (_enable, _enable);
        // While the ability is active or the game is paused the clock is left alone, so closing
        // the wheel then does not set it to full speed.
        if (!ability.active && !Clock.IsPaused)
            Clock.Scale = _enable ? WheelTimeScale : 1f;
    }

    WeaponTemplate[] Group(int group) => group switch
    {
        HandgunGroup => handgunWpn,
        SubmachineGroup => submachineWpn,
        RifleGroup => assaultRifleWpn,
        ShotgunGroup => shotgunWpn,
        MeleeGroup => meleeWpn,
        SniperGroup => sniperRifleWpn,
        HeavyGroup => HeavyWpn,
        ThrowableGroup => ThrowableWpn,
        _ => [],
    };

    void SetUpWheel()
    {
        // A button's place in the array is its group's number, so the two orders must agree. The
        // page count grows to fit the longest list: one of 11 weapons makes 11 pages.
        foreach (var (group, button) in wheelButtons.Index())
        {
            button.Clicked += () => SwitchWeapon(group);
            weaponWheelMaxCount = Math.Max(weaponWheelMaxCount, Group(group).Length);
        }
        SwitchWeaponWheel(weaponWheelIndex);
    }

    void WorkWheel()
    {
        // The pause menu takes the keys, which must not read as letting go of the pad's button; nor should the wheel outlast it.
        if (playerControl.loseControl || Clock.IsPaused)
        {
            if (showWheel)
                ShowWheel(false);
        }
        else if (Input.Pressed(Buttons.Tab))
        {
            ShowWheel(!showWheel);
        }
        else if (Input.Pressed(Buttons.PadWheel))
        {
            ShowWheel(true);
        }

        // This comes before the fades because a choice closes the wheel, which then starts to fade
        // in the same frame.
        SelectByStick();
        if (showWheel)
            FadeWheelIn();
        else
            FadeWheelOut();
        canvasGroup.Alpha = wheelFade;
    }

    void SelectByStick()
    {
        var stick = new Vector3(Input.Axis(Axes.PadLookX), 0f, -Input.Axis(Axes.PadLookY) / ControlMaps.PadPitchShare);
        // Headings become groups 0 to 7: 100 / 51.4 is 1.95, which rounds to 2. Groups 0 and 7
        // meet at heading 0 with half a sector each, up to 25.7 and from about 334. A centred
        // stick keeps the last direction, so it may spring back before the button is let go.
        if (stick != Vector3.Zero)
            _joyDir = MathF.Round(stick.Heading().Wrap(360f) / StickSector);
        StickChoice = Input.Held(Buttons.PadWheel) ? (int)_joyDir : null;
        // Once a pause has closed the wheel, letting go of the button picks nothing.
        if (showWheel && Input.Released(Buttons.PadWheel))
            SwitchWeapon((int)_joyDir);
    }

    void FadeWheelIn()
    {
        vignette.Alpha = vignette.Alpha.Blend(WheelVignette, 20f * Clock.Delta);
        (wheelFx.Pitch, wheelFx.Volume) = (1f, 1f);
        canvasGroup.TakeInput(true);
        wheelFade = wheelFade.MoveToward(1f, 30f * Clock.Delta);
    }

    void FadeWheelOut()
    {
        vignette.Alpha = vignette.Alpha.Blend(0f, 10f * Clock.Delta);
        wheelFx.Volume = wheelFx.Volume.Blend(0f, 3f * Clock.Delta);
        if (wheelFx.Volume < Inaudible && !ability.active)
            wheelFx.Stop();
        canvasGroup.BlocksPointer = false;
        // This can only clear the flag, and does so once the alpha set at the end of the previous
        // frame has reached zero.
        canvasGroup.Interactable &= canvasGroup.Alpha > 0f;
        wheelFade = wheelFade.MoveToward(0f, 3f * Clock.Delta);
    }
}
