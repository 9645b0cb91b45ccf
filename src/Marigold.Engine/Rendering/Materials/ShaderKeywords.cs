namespace Marigold.Engine.Rendering;

/// <summary>The global switches that the shaders know.</summary>
public static class ShaderKeywords
{
    public const string RainWetness = "_RAIN_WETNESS";
    public const string RainPuddle = "_RAIN_PUDDLE";
    public const string Snow = "_SNOW_ON";
    public const string ToneMapping = "USE_TONEMAPPING_M";
    public const string Saturation = "USE_SATURATION_M";
    public const string Vignette = "USE_VIGNETTE_M";

    /// <summary>One for each level of shader quality, the plainest first.</summary>
    public static readonly IReadOnlyList<string> QualityLevels =
        ["_SHADE_VLOW", "_SHADE_LOW", "_SHADE_MID", "_SHADE_HIGH", "_SHADE_VHIGH", "_SHADE_ULTRA"];
}
