/*
 * Holds the menu's setting levels and the buttons that change them. A cycled level goes through
 * Advance to Store, which wraps it, saves it and has CheckLanguage rewrite the labels; after that
 * the button's method passes the new level to the graphics quality or the platform. The on/off
 * settings go through Flip and, like the shader, traffic, post-effect and steering levels, are
 * saved here but not applied. Loading presses many of the same buttons, so a change to one affects
 * the start as well.
 */
namespace Marigold.Game.Frontend;

// Each button moves its setting on by one level, applies it if the menu can, labels it and stores it.
public sealed partial class MenuControl
{
    const int ShadowLevels = 4;
    const int TextureLevels = 3;
    const int ResolutionLevels = 4;
    const int DensityLevels = 3;
    const int PostFxLevels = 4;
    const int ShaderLevels = 6;

    /// <summary>
    /// Indexed by fpsTargetQuality, so its length is also the number of levels; a new rate needs a
    /// word in CheckLanguage too.
    /// </summary>
    static readonly int[] FrameRates = [60, 120, 300];
    static readonly string[] SteeringNames = ["Arrows", "Joystick", "Steering"];

    public LanguageStrings lang;
    public Label bloomStats;
    public Label ambientOcclusionStats;
    public Label fpsTargetStats;
    public Label shaderQualityStats;
    public Label shadowStat;
    public Label textureQualityTxt;
    public Label resolutionTxt;
    public Label trafficVehicleStat;
    public Label trafficNpcStat;
    public Label postFxQualityStat;
    public Label steerControlTxt;
    public Toggle dynamicStats;

    // With nothing stored, each of the cycled levels moves on once at the start, so these are one short of the defaults.
    public int shadowQuality = -1;
    public int trafficVehicleDensity = -1;
    public int trafficNpcDensity = -1;
    public int postFxQuality = -1;
    public int steerControl = -1;
    /// <summary>
    /// With no usable stored level, these two start at 3 and 2: full resolution and full textures.
    /// </summary>
    public int resolutionQuality = 2;
    public int textureQuality = 1;

    public int fpsTargetQuality;
    public int shaderQuality;
    public bool bloomFx;
    public bool ambientOcclusionFx;
    public bool dynamicShadows;
    /// <summary>
    /// Full size first, the reverse of the levels. It must be filled before ResolutionToggle runs,
    /// which reads its first entry.
    /// </summary>
    public (int Width, int Height)[] resolutions = [];

    QualitySettings Quality => Runtime.Graphics.Quality;

    public void BloomFx() => Flip(ref bloomFx, PreferenceKeys.Bloom);

    public void AmbientOcclusionFx() => Flip(ref ambientOcclusionFx, PreferenceKeys.AmbientOcclusion);

    public void DynamicShadows() => Flip(ref dynamicShadows, PreferenceKeys.DynamicShadows);

    public void FpsTargetToggle()
    {
        fpsTargetQuality++;
        SetFpsTarget();
    }

    public void SetFpsTarget()
    {
        Store(ref fpsTargetQuality, FrameRates.Length, PreferenceKeys.FpsTarget);
        // Store has wrapped the level by now, so 3 has become 0 and gives 60. It leaves a negative
        // level alone, hence the floor.
        Runtime.Platform.TargetFrameRate = FrameRates[Math.Max(fpsTargetQuality, 0)];
    }

    public void ShaderQualityToggle()
    {
        shaderQuality++;
        SetShaderQuality();
    }

    /// <summary>
    /// Saves without advancing, so that loading can call it on the stored level. TestUIManger
    /// applies the level when the world starts.
    /// </summary>
    public void SetShaderQuality() => Store(ref shaderQuality, ShaderLevels, PreferenceKeys.ShaderQuality);

    public void ShadowToggle()
    {
        Advance(ref shadowQuality, ShadowLevels, PreferenceKeys.ShadowQuality);
        // Level 0 turns shadows off and cuts the distance to 20, but keeps the resolution and
        // cascades last set. A press at level 3 wraps to 0.
        Quality.Shadows = shadowQuality > 0;
        (Quality.ShadowResolution, Quality.ShadowDistance, Quality.CascadeSplits) = shadowQuality switch
        {
            0 => (Quality.ShadowResolution, 20f, Quality.CascadeSplits),
            1 => (QualitySettings.MediumShadowResolution, 250f, [0.1f]),
            2 => (QualitySettings.HighShadowResolution, 350f, [0.1f]),
            _ => (QualitySettings.HighShadowResolution, 500f, [0.02f, 0.06f, 0.2f]),
        };
    }

    public void TextureQualityToggle()
    {
        Advance(ref textureQuality, TextureLevels, PreferenceKeys.TextureQuality);
        // A higher mip limit means smaller textures, so the level is turned round: 2 gives limit
        // 0, full textures, and 0 gives limit 2, quarter textures.
        Quality.TextureMipLimit = TextureLevels - 1 - textureQuality;
    }

    public void ResolutionToggle()
    {
        Advance(ref resolutionQuality, ResolutionLevels, PreferenceKeys.ResolutionQuality);
        // Level 3 picks step 0, the full size. Level 2 picks step 1, so a width of 1920 becomes
        // 1440 and the scale 0.75.
        Quality.ResolutionScale = ResolutionSteps.Scale(resolutions, ResolutionLevels - 1 - resolutionQuality);
    }

    public void TrafficVehicleDensityToggle() => Advance(ref trafficVehicleDensity, DensityLevels, PreferenceKeys.TrafficVehicleDensity);

    public void TrafficNpcDensityToggle() => Advance(ref trafficNpcDensity, DensityLevels, PreferenceKeys.TrafficNpcDensity);

    public void PostFxQualityToggle() => Advance(ref postFxQuality, PostFxLevels, PreferenceKeys.PostFxQuality);

    public void SteerControlToggle() => Advance(ref steerControl, SteeringNames.Length, PreferenceKeys.SteerControl);

    /// <summary>Writes every value label in the current language.</summary>
    public void CheckLanguage()
    {
        // The words stand in level order, so adding a level to a setting means adding its word at
        // the same place here.
        Write(bloomStats, bloomFx ? 1 : 0, lang.ddisabled, lang.eenabled);
        Write(ambientOcclusionStats, ambientOcclusionFx ? 1 : 0, lang.ddisabled, lang.eenabled);
        Write(fpsTargetStats, fpsTargetQuality, lang.low, lang.med, lang.high);
        Write(shaderQualityStats, shaderQuality, lang.vlow, lang.low, lang.med, lang.high, lang.vHigh, lang.ultra);
        Write(shadowStat, shadowQuality, lang.ddisabled, lang.low, lang.med, lang.high);
        Write(textureQualityTxt, textureQuality, lang.low, lang.med, lang.high);
        Write(resolutionTxt, resolutionQuality, lang.low, lang.med, lang.high, lang.ultra);
        Write(trafficVehicleStat, trafficVehicleDensity, lang.ddisabled, lang.med, lang.high);
        Write(trafficNpcStat, trafficNpcDensity, lang.ddisabled, lang.med, lang.high);
        Write(postFxQualityStat, postFxQuality, lang.ddisabled, lang.med, lang.high, lang.vHigh);
        Write(steerControlTxt, steerControl, SteeringNames);
    }

    /// <summary>
    /// Takes the field by reference, because CheckLanguage reads the field itself and has to find
    /// it changed.
    /// </summary>
    void Flip(ref bool flag, string key)
    {
        flag = !flag;
        Preferences.SetInt(key, flag ? 1 : 0);
        CheckLanguage();
    }

    void Advance(ref int level, int levels, string key)
    {
        level++;
        Store(ref level, levels, key);
    }

    void Store(ref int level, int levels, string key)
    {
        if (level >= levels)
            level = 0;
        Preferences.SetInt(key, level);
        CheckLanguage();
    }

    static void Write(Label label, int level, params ReadOnlySpan<string> words)
    {
        // CheckLanguage already runs while loading, when some levels are still -1; their labels
        // are left alone until their own turn comes.
        if (level >= 0 && level < words.Length)
            label.Text = words[level];
    }
}
