namespace Marigold.Engine.Rendering;

/// <summary>The sky, the haze and the light of the open air. Each scene starts with a fine afternoon.</summary>
public sealed class Atmosphere
{
    public const float Breeze = 0.2f;

    static readonly Material Afternoon = new Material(Shader.Sky)
        .Set(ShaderValues.SkyColor, Color.Hex(0x4A8FDB))
        .Set(ShaderValues.HorizonColor, Color.Hex(0xAFD5F0))
        .Set(ShaderValues.SunColor, Color.Hex(0xFFEAC4))
        .Set(ShaderValues.SunDiskSize, 0.03f)
        .Freeze();

    public Material Skybox { get; set; } = Afternoon;

    /// <summary>What an upward face gets in the shade.</summary>
    public Color AmbientSky { get; set; } = Color.Hex(0xA3B4D4);

    /// <summary>The colour of the ground, which throws sun and sky back up at downward faces.</summary>
    public Color GroundColor { get; set; } = Color.Hex(0x9C8E7C);

    public Color FogColor { get; set; } = Color.Hex(0xCFDFEA);

    /// <summary>About half of the picture is haze at one over this distance.</summary>
    public float FogDensity { get; set; } = 0.00042f;

    public float ReflectionIntensity { get; set; } = 1f;

    /// <summary>Its length is 1 in a gale.</summary>
    public Vector3 Wind { get; set; } = new(Breeze, 0f, 0f);
}
