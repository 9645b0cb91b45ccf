/*
 * Carries the menu's picture settings to the sky, the views' effects, the graphics quality and the
 * car paint. On start, four sliders are filled from the preferences and their handlers are called
 * directly, so that effects, labels and stored values agree. The same handlers serve later
 * changes. Lamps are switched by the day and night presets, and after a frame whenever the
 * darkness differs from the state they were last given.
 */
namespace Marigold.Game.Frontend;

/// <summary>The pause menu's settings for the picture. The sky repaints the light in every frame, so they reach it through the sky.</summary>
public sealed class GameMenuManager : Component
{
    const int DayPreset = 0, NightPreset = 1;
    const float FarDetailReach = 1.5f;

    public Entity pauseMenu;
    public SkyCycle sky;
    public List<WeatherItem> weathers = [];
    public List<StreetLightManager> streetLights = [];

    public ColorGradeEffect postEffects;
    public ColorGradeEffect postEffectsFpsCam;
    public ColorGradeEffect? postEffectsCarCam;
    public ColorGradeEffect? postEffectsCameraAppCam;
    public Texture contastLut;
    public Texture noContastLut;
    public int currentLutIndex = -1;
    public int shaderQuality;

    public Slider postFx_Exposure_Slider;
    public Slider postFx_Saturation_Slider;
    public Label postFx_Exposure_Value_Text;
    public Label postFx_Saturation_Value_Text;
    public Slider whiteLevelSlider;
    public Slider contrastSlider;

    public Material carPaintMat;
    public Slider hueSlider;
    public Slider saturationSlider;
    public Slider visibilitySlider;

    /// <summary>
    /// The state last given to the lamps. Comparing with it avoids walking the whole list in every
    /// frame.
    /// </summary>
    bool lampsLit;

    /// <summary>
    /// The index must be a position in weathers. Preset 1 lights the lamps at once and 0 puts them
    /// out, while the others leave them as they are.
    /// </summary>
    public void ChangeWeather(int index)
    {
        sky.Hold(weathers[index]);
        if (index is DayPreset or NightPreset)
            LightState(index == NightPreset);
    }

    /// <summary>
    /// Four choices pair two ramps with two sun saturations: the half picks the ramp, and the
    /// remainder by 2 the saturation. Index 2 therefore gives noContastLut and 0, a grey sun. An
    /// index outside 0 to 3 is remembered but changes nothing else.
    /// </summary>
    public void OnCameraLutChange(int index)
    {
        currentLutIndex = index;
        if (index is < 0 or > 3)
            return;

        ChangeLut(index < 2 ? contastLut : noContastLut);
        mainLight_Saturaction(index % 2);
    }

    /// <summary>
    /// Only the label is rounded: 1.256 reads as 1.26, while the effects and the preference get the
    /// full value.
    /// </summary>
    public void OnPostFx_Exposure_Change(float value)
    {
        postFx_Exposure_Value_Text.Text = $"{value:0.00}";
        postEffects.exposure = postEffectsFpsCam.exposure = value;
        Preferences.SetFloat(PreferenceKeys.Exposure, value);
    }

    public void OnPostFx_Saturation_Change(float value)
    {
        postFx_Saturation_Value_Text.Text = $"{value:0.00}";
        postEffects.saturation = postEffectsFpsCam.saturation = value;
        Preferences.SetFloat(PreferenceKeys.Saturation, value);
    }

    public void OnWhiteLevelChange(float value)
    {
        ForEachView(view => view.SetBrightness(value));
        Preferences.SetFloat(PreferenceKeys.WhiteLevel, value);
    }

    public void OnContrastChange(float value)
    {
        ForEachView(view => view.SetContrast(value));
        Preferences.SetFloat(PreferenceKeys.Contrast, value);
    }

    /// <summary>
    /// Unlike the slider values above, this one is not written to the preferences, and OnStart does
    /// not restore it.
    /// </summary>
    public void OnResolutionScaleChange(float value) => Runtime.Graphics.Quality.SceneResolutionScale = value;

    /// <summary>The higher of the two tiers keeps detail for longer with distance.</summary>
    public void ShaderQuality()
    {
        // Swaps 0 and 1, so the field must hold one of them. From 0, the first call gives 1 and a
        // reach of 1.5.
        shaderQuality = 1 - shaderQuality;
        Runtime.Graphics.Quality.DetailReach = shaderQuality == 1 ? FarDetailReach : 1f;
    }

    /// <summary>
    /// The colour is rebuilt from all three sliders, so a change to any one of them can call this.
    /// </summary>
    public void PaintHue() => carPaintMat.Color = Color.Hsv(hueSlider.Value, saturationSlider.Value, visibilitySlider.Value);

    /// <summary>Flips the menu, whatever is passed.</summary>
    public void OnPauseMenuStateChange(bool state) => pauseMenu.Active = !pauseMenu.Active;

    protected override void OnStart()
    {
        streetLights = Scene.FindAll<StreetLightManager>();
        // Gives the lamps and lampsLit one known state to start from. If it is already dark,
        // OnAfterFrame then lights them.
        LightState(false);
        // With nothing stored, the effect's own exposure is the fallback, so the look set up in
        // the scene is kept.
        postFx_Exposure_Slider.SetQuietly(Preferences.GetFloat(PreferenceKeys.Exposure, postEffects.exposure));
        OnPostFx_Exposure_Change(postFx_Exposure_Slider.Value);
        postFx_Saturation_Slider.SetQuietly(Preferences.GetFloat(PreferenceKeys.Saturation, postEffects.saturation));
        OnPostFx_Saturation_Change(postFx_Saturation_Slider.Value);
        whiteLevelSlider.SetQuietly(Preferences.GetFloat(PreferenceKeys.WhiteLevel, 1f));
        OnWhiteLevelChange(whiteLevelSlider.Value);
        contrastSlider.SetQuietly(Preferences.GetFloat(PreferenceKeys.Contrast, 1f));
        OnContrastChange(contrastSlider.Value);
    }

    // Night also falls by itself, and the bulbs must come on with the light they give.
    protected override void OnAfterFrame()
    {
        bool dark = Runtime.Graphics.IsDark;
        if (dark != lampsLit)
            LightState(dark);
    }

    /// <summary>
    /// The reach belongs to the runtime's graphics and not to this menu, so it is put back to
    /// normal when the menu goes.
    /// </summary>
    protected override void OnDestroyed() => Runtime.Graphics.Quality.DetailReach = 1f;

    /// <summary>
    /// Both views' entities must carry a BrightnessEffect beside their colour grading.
    /// </summary>
    void ForEachView(Action<BrightnessEffect> change)
    {
        change(postEffects.Entity.Require<BrightnessEffect>());
        change(postEffectsFpsCam.Entity.Require<BrightnessEffect>());
    }

    void ChangeLut(Texture lut)
    {
        postEffects.textureRamp = postEffectsFpsCam.textureRamp = lut;
        // The car and camera app views are optional, so a missing one is passed over.
        postEffectsCarCam?.textureRamp = lut;
        postEffectsCameraAppCam?.textureRamp = lut;
    }

    /// <summary>0 gives a grey sun, and 1 the colour it has at this hour.</summary>
    void mainLight_Saturaction(float saturation) => sky.sunSaturation = saturation;

    void LightState(bool state)
    {
        lampsLit = state;
        foreach (StreetLightManager lamp in streetLights)
        {
            // The list is filled once, at the start, so a lamp destroyed since then is still in it
            // and must be skipped.
            if (lamp.Exists())
                lamp.LightState(state);
        }
    }
}
