namespace Marigold.Game.World;

/// <summary>
/// The look of day and night. Everything is read at the solar time: 1 at noon, 0.5 with the sun on the horizon, 0 at midnight.
/// </summary>
public sealed record SkyCycleProfile
{
    static readonly Curve Nothing = new((0f, 0f));

    public Gradient LightColor;
    public Curve sunIntensity = Nothing;
    public Curve ambientIntensity = Nothing;
    public Gradient ambientSkyColor;
    public Gradient fogColor;
    public Gradient skyColor;
    public Gradient horizonColor;
    public Gradient sunColor;
    public Curve sunDiscSize = Nothing;
    public Curve starsIntensity = Nothing;

    /// <summary>How far windows, signs and street lamps are lit.</summary>
    public Curve cityLights = Nothing;

    public Texture? cirrusCloudsTexture;
    public Gradient cirrusCloudsColor;
    public float cirrusCloudsAltitude = 10f;
    public float cirrusAlpha;
    public float cirrusColorPow = 2f;
    public SkyCycleParticleClouds particleCloudsLayer1 = new();
    public SkyCycleParticleClouds particleCloudsLayer2 = new();
}

/// <summary>The colour of one layer of clouds through the day.</summary>
public sealed record SkyCycleParticleClouds
{
    public float height = 0.05f;
    public Gradient particleCloudsColor;
}

/// <summary>How one layer of clouds looks in the present weather.</summary>
public sealed record SkyCycleCloudsSettings
{
    public float cloudsAlpha;
    public float cloudsBrightness = 1f;
    public float cloudsColorPower = 2f;
}
