/*
 * Fills the menu's settings when it starts. StoreFirstLaunchDefaults picks levels by platform and
 * memory and stores them; it has to run before LoadSettings, which reads them back. LoadSettings
 * also needs the resolutions array filled, since applying the resolution level reads it.
 */
namespace Marigold.Game.Frontend;

// What the settings start as: by the machine on a first launch, and from the store after that.
public sealed partial class MenuControl
{
    const int MegabytesForHighDensity = 4000;

    void StoreFirstLaunchDefaults()
    {
        // The first matching arm wins and the bounds are exclusive: off iOS, 4096 MB misses 3000
        // but is under 5000, giving texture 2, resolution 2, shader 4 and post effects 2.
        var (texture, resolution, shader, postFx) = (OperatingSystem.IsIOS(), Runtime.Platform.MemoryMegabytes) switch
        {
            (true, < 2100) => (1, 2, 2, 1),
            (true, < 4000) => (2, 3, 4, 2),
            (false, < 3000) => (1, 2, 1, 1),
            (false, < 5000) => (2, 2, 4, 2),
            _ => (2, 3, 5, 3),
        };
        // OnStart tests this for 0, so later launches keep the player's choices.
        Preferences.SetInt(PreferenceKeys.FirstLaunch, 1);
        Preferences.SetInt(PreferenceKeys.TextureQuality, texture);
        Preferences.SetInt(PreferenceKeys.ResolutionQuality, resolution);
        Preferences.SetInt(PreferenceKeys.ShaderQuality, shader);
        Preferences.SetInt(PreferenceKeys.PostFxQuality, postFx);
    }

    void LoadSettings()
    {
        bloomFx = LoadFlag(PreferenceKeys.Bloom);
        ambientOcclusionFx = LoadFlag(PreferenceKeys.AmbientOcclusion);
        fpsTargetQuality = Preferences.GetInt(PreferenceKeys.FpsTarget);
        SetFpsTarget();
        shaderQuality = Preferences.GetInt(PreferenceKeys.ShaderQuality, 1);
        SetShaderQuality();

        int density = Runtime.Platform.MemoryMegabytes < MegabytesForHighDensity ? 1 : 2;
        Load(ref shadowQuality, PreferenceKeys.ShadowQuality, ShadowLevels, shadowQuality + 1, ShadowToggle);
        Load(ref textureQuality, PreferenceKeys.TextureQuality, TextureLevels, textureQuality + 1, TextureQualityToggle);
        Load(ref resolutionQuality, PreferenceKeys.ResolutionQuality, ResolutionLevels, resolutionQuality + 1, ResolutionToggle);
        Load(ref trafficVehicleDensity, PreferenceKeys.TrafficVehicleDensity, DensityLevels, density, TrafficVehicleDensityToggle);
        Load(ref trafficNpcDensity, PreferenceKeys.TrafficNpcDensity, DensityLevels, density, TrafficNpcDensityToggle);
        Load(ref postFxQuality, PreferenceKeys.PostFxQuality, PostFxLevels, fallback: 1, PostFxQualityToggle);
        Load(ref steerControl, PreferenceKeys.SteerControl, SteeringNames.Length, steerControl + 1, SteerControlToggle);

        // The listener comes after the stored state, so that setting it stores nothing.
        dynamicShadows = dynamicStats.IsOn = Preferences.GetInt(PreferenceKeys.DynamicShadows) != 0;
        // DynamicShadows flips the field without looking at the toggle, so both must hold the same
        // value before this.
        dynamicStats.Changed += _ => DynamicShadows();
    }

    bool LoadFlag(string key)
    {
        bool on = Preferences.GetInt(key) > 0;
        // A missing key stays missing. A stored 2 becomes 1, as GraphicsSettingManager tests for
        // exactly 1.
        if (Preferences.Has(key))
            Preferences.SetInt(key, on ? 1 : 0);
        return on;
    }

    /// <summary>Starts one short of the stored level and presses the setting's button, which applies, labels and stores it.</summary>
    void Load(ref int level, string key, int levels, int fallback, Action cycle)
    {
        int stored = Preferences.GetInt(key, fallback);
        // An out-of-range level counts as not stored. With 3 levels, a stored 5 and a fallback of
        // 2 give 1, and the press brings it to 2.
        level = (stored >= 0 && stored < levels ? stored : fallback) - 1;
        cycle();
    }
}
