namespace Marigold.Engine.Rendering;

/// <summary>The names of the values and keywords that the shaders read.</summary>
public static class ShaderValues
{
    // Lit, paint and glass. Without these two the vertices' own gloss and metal hold.
    public const string Metallic = "_Metallic";
    public const string Glossiness = "_Glossiness";
    public const string ClearCoatThickness = "_ClearCoatThickness";
    public const string ClearCoatStrength = "_ClearCoatStrength";

    /// <summary>Light given off in the surface's own colour, as <see cref="Surface.Glow"/>.</summary>
    public const string Glow = "_Glow";

    /// <summary>Light given off in a colour of its own.</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>0 to 1: how far an additive surface fades where it turns away and by day, as a shaft of light does.</summary>
    public const string EdgeFade = "_EdgeFade";

    /// <summary>Tiling in x and y, then the offset.</summary>
    public const string UvOffset = "_UVOffset";

    /// <summary>A cube texture that is mirrored in place of the sky.</summary>
    public const string Cube = "_Cube";

    // Sprites are multiplied by each of these that their material has.
    public const string TintColor = "_TintColor";
    public const string EmisColor = "_EmisColor";
    public const string CloudsColor = "_CloudsColor";

    // The sky.
    public const string SkyColor = "_SkyColor";
    public const string HorizonColor = "_HorizonColor";
    public const string SunColor = "_SunColor";
    public const string StarsIntensity = "_StarsIntensity";
    public const string SunDiskSize = "_SunDiskSizeSimple";
    public const string WeatherSkyColor = "_WeatherSkyColor";
    public const string CloudAnimation = "_CloudAnimation";
    public const string CloudMap = "_CloudMap";
    public const string CloudColor = "_CloudColor";
    public const string CloudAltitude = "_CloudAltitude";
    public const string CloudAlpha = "_CloudAlpha";
    public const string CloudColorPower = "_CloudColorPower";

    // Camera effects.
    public const string RampTexture = "_RampTex";
    public const string GradeParameters = "_Params";
    public const string Brightness = "_Brightness";
    public const string Contrast = "_Contrast";
    public const string ScanDistance = "_ScanDistance";

    // Global values.
    public const string StarsMatrix = "_StarsMatrix";
    public const string SunDirection = "_SunDir";
    public const string WetnessAmount = "_Wetness_Amount";
    public const string SnowAmount = "_Snow_Amount";

    /// <summary>0 by day to 1 when windows, signs and lamps are lit.</summary>
    public const string EmissionStrength = "_EmissionStrength";
}
