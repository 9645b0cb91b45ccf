/*
 * Switches the on-screen controls between walking and driving, and keeps the HUD's opacity,
 * speedometer style and extra keys. ChangeControlCanvasGroup picks the vehicle panel that
 * ShowVehicleControls fades in, and ShowWalkingControls fades the panels out again. Both move
 * alpha by frame time, so they must run every frame for a fade to finish.
 */
namespace Marigold.Game.Player;

public sealed partial class PlayerControl
{
    const float PanelFade = 3f;

    static readonly float[] OpacityCycle = [0.75f, 0.5f, 0.25f, 0.1f, 0f, 1f];

    /// <summary>The movement stick, and the other on-foot controls. The stick's parent carries the HUD's group.</summary>
    public Entity[] butts;

    public UiGroup playerCanvasGroup;

    /// <summary>The vehicle control panels, in the order of <see cref="ControlUIType"/>.</summary>
    public UiGroup[] controlGroupList;

    public UiGroup? currentControlCanvas;
    public UiGroup radioCanvas;
    public Entity[] bikeSteerButts;
    public Entity steeringWheelUI;
    public Entity[] extraControls;
    public List<SpeedometerUIManager> speedometerUIList = [];
    public int currentSpeedometerUIIndex;
    public UiGroup[] fadableCanvasGroups = [];
    public float canvasFadeModeMax = 1f;
    public int canvasFadeIndex;

    ControlUIType panelType;

    /// <summary>Only selects: the panel and its keys take over once <see cref="handsOnHandle"/> is set.</summary>
    public void ChangeControlCanvasGroup(ControlUIType type)
    {
        // An undefined type keeps the panel chosen before. The list needs an entry for each
        // defined type.
        if (Enum.IsDefined(type))
            (panelType, currentControlCanvas) = (type, controlGroupList[(int)type]);
    }

    public SpeedometerUIManager currentSpeedometerUI() => speedometerUIList[currentSpeedometerUIIndex];

    /// <summary>Goes on to the next style, and remembers it.</summary>
    public void ChangeSpeedometerUI()
    {
        // Stepping past the end wraps through the range check: with three styles, 2 becomes 3 and
        // so 0. The field is saved afterwards, so the stored index is the wrapped one.
        ChangeSpeedometerUI(currentSpeedometerUIIndex + 1);
        Preferences.SetInt(PreferenceKeys.SpeedometerStyle, currentSpeedometerUIIndex);
    }

    /// <summary>An index outside the list shows the first style.</summary>
    public void ChangeSpeedometerUI(int index)
    {
        currentSpeedometerUIIndex = index >= 0 && index < speedometerUIList.Count ? index : 0;
        for (int style = 0; style < speedometerUIList.Count; style++)
            speedometerUIList[style].SetActive(style == currentSpeedometerUIIndex);
    }

    /// <summary>
    /// None must be caught first, because its slot is 0, the same as that of M_Key2, and it would
    /// return that key.
    /// </summary>
    public Entity? GetExtraKeyFromEnum(ExtraKeysEnum keysEnum) => keysEnum == ExtraKeysEnum.None ? null : extraControls[keysEnum.Slot()];

    /// <summary>Shows an extra key with its icon, and gives the name of the button that it presses.</summary>
    public string ExtraKeysSetup(ExtraKeysSetItem item)
    {
        // None has no key to show and gives an empty name.
        if (GetExtraKeyFromEnum(item.key) is not { } key)
            return "";
        key.Active = true;
        // The icon's Image has to be on the key's first child.
        key.Transform.Children[0].Entity.Require<Image>().Picture = item.ico;
        return key.Require<ScreenButton>().ControlName;
    }

    public void ExtraKeysState(ExtraKeysSetItem item, bool state) => GetExtraKeyFromEnum(item.key)?.Active = state;

    public void ChangeCanvasFade()
    {
        // Wraps after the last entry, so full opacity is followed by 0.75.
        canvasFadeIndex = (canvasFadeIndex + 1) % OpacityCycle.Length;
        CanvasFadeX(OpacityCycle[canvasFadeIndex]);
    }

    public void CanvasFadeX(float value)
    {
        canvasFadeModeMax = value;
        foreach (UiGroup group in fadableCanvasGroups)
            group.Alpha = value;
    }

    /// <summary>
    /// Only lowers: with a maximum of 0.5, an alpha of 0.53 becomes 0.5 and 0.2 stays. It has to
    /// follow the fades in a frame to undo what they raised past the maximum.
    /// </summary>
    void CapHudOpacity()
    {
        foreach (UiGroup group in fadableCanvasGroups)
            group.Alpha = group.Alpha.Clamp(0f, canvasFadeModeMax);
    }

    void ShowWalkingControls()
    {
        Input.Map = ControlMaps.OnFoot;
        foreach (UiGroup panel in controlGroupList)
            FadePanel(panel, shown: false);
        FadePanel(radioCanvas, shown: false);
        (butts[0].Active, butts[1].Active) = (true, true);
        // The punch button goes once the phone layer reaches full weight.
        playerGun.controlButts[PlayerGun.PunchButton].Active = HasMeleeWeapon && _animator.Weight(PlayerLayers.Phone) < 1f;
    }

    void ShowVehicleControls()
    {
        Input.Map = ControlMaps.For(inCar: ridingCar);
        if (currentControlCanvas is not null)
            FadePanel(currentControlCanvas, shown: true);
        // Never fades the radio out; ShowWalkingControls does that.
        if (radioCanvasState)
            FadePanel(radioCanvas, shown: true);
        foreach (Entity button in playerGun.controlButts)
            button.Active = false;
        butts[1].Active = false;
        HideUnusedSteering();
    }

    /// <summary>
    /// Only switches things off. Arrows hides the stick and the wheel, Stick hides the wheel and
    /// the arrows, Wheel hides the stick and the arrows, and with nothing saved just the arrows go.
    /// </summary>
    void HideUnusedSteering()
    {
        const int Unset = -1, Arrows = 0, Stick = 1, Wheel = 2;

        int steering = Preferences.GetInt(PreferenceKeys.SteerControl, Unset);
        if (steering is Arrows or Wheel)
            butts[0].Active = false;
        if (steering is Arrows or Stick)
            steeringWheelUI.Active = false;
        if (steering is Unset or Stick or Wheel)
        {
            foreach (Entity arrow in bikeSteerButts)
                arrow.Active = false;
        }
    }

    /// <summary>
    /// A full fade takes a third of a second, but input switches at once, so a panel on its way out
    /// no longer takes touches.
    /// </summary>
    void FadePanel(UiGroup panel, bool shown)
    {
        panel.Alpha = panel.Alpha.MoveToward(shown ? 1f : 0f, PanelFade * Clock.Delta);
        panel.TakeInput(shown);
    }
}
