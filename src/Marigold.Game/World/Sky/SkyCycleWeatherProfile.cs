namespace Marigold.Game.World;

/// <summary>One weather. Its colours are read at the solar time, and their alpha is how strongly they replace those of a clear day.</summary>
public sealed record SkyCycleWeatherProfile
{
    public Gradient skyColor;
    public Gradient lightColor;
    public float windIntensity = 0.2f;
    public float clouds1Alpha;
    public float clouds1Brightness = 1f;
    public float clouds1ColorPower = 2f;
    public float clouds2Alpha;
    public float clouds2Brightness = 1f;
    public float clouds2ColorPower = 2f;
    public float cirrusCloudsAlpha;
    public Gradient fogColor;
    public float fogDensity = 0.01f;
    public SkyCycleParticleSystem particleEffects = new();
    public float sfxDelay;
    public SoundClip? weatherSfx;
    public float wetnessAmount;
    public float snowAmount;
    public bool simulatePuddles;
}

public enum ParticleEffectPlayMode
{
    Continous,
    RandomOneShot,
}

/// <summary>What falls from the sky in a weather.</summary>
public sealed record SkyCycleParticleSystem
{
    public ParticleEffectPlayMode playMode;

    /// <summary>Its root carries a particle system.</summary>
    public Template? template;

    public Vector3 positionOffset;
    public Vector3 rotationOffset;
}
