namespace Marigold.Game.Core;

/// <summary>The keys under which settings and progress are stored.</summary>
public static class PreferenceKeys
{
    public const string FpsTarget = "FpsTarget";
    public const string SteerControl = "SteerControl";
    public const string Bloom = "BloomFX";
    public const string AmbientOcclusion = "AmbientOcclusionFX";
    public const string SpeedometerStyle = "SpeedometerUI_Index";
}
