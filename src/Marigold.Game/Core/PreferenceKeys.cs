/*
 * Gives each stored setting or progress value its key as a compile-time string. The text is what
 * ties saved data to the code: a constant can be renamed freely, but with another text a value
 * saved under the old key is no longer found. Each text must also stay unique.
 */
namespace Marigold.Game.Core;

/// <summary>The keys that settings and progress are stored under.</summary>
public static class PreferenceKeys
{
    public const string FirstLaunch = "FirstLaunch";
    public const string Language = "Language";

    public const string Bloom = "BloomFX";
    public const string AmbientOcclusion = "AmbientOcclusionFX";
    public const string FpsTarget = "FpsTarget";
    public const string ShaderQuality = "ShaderQuality";
    public const string ShadowQuality = "ShadowQuality";
    public const string TextureQuality = "TextureQuality";
    public const string ResolutionQuality = "ResolutionQuality";
    public const string PostFxQuality = "PostFxQuality";
    /// <summary>
    /// The text is in another style from its neighbours, so copy it exactly.
    /// </summary>
    public const string FirstTimePlaySky = "IS_FIRST_TIME_PLAY_SKY";
    public const string DynamicShadows = "DynamicShadows";
    /// <summary>
    /// Exposure and Saturation carry the PostFx_ prefix, WhiteLevel and Contrast Screen_.
    /// </summary>
    public const string Exposure = "PostFx_Exposure";
    public const string Saturation = "PostFx_Saturation";
    public const string WhiteLevel = "Screen_WhiteLevel";
    public const string Contrast = "Screen_Contrast";

    public const string TrafficVehicleDensity = "TrafficVehicleDensity";
    public const string TrafficNpcDensity = "TrafficNpcDensity";
    public const string SteerControl = "SteerControl";
    /// <summary>
    /// The space is part of the key.
    /// </summary>
    public const string MinimapEnabled = "Minimap Enabled";
    public const string SpeedometerStyle = "SpeedometerUI_Index";
    public const string SpeedUnit = "Speedometer_SpeedType_UI";
}
