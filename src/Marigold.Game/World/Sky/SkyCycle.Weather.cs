/*
 * Fades the sky from one weather to the next. OnStart calls MakeWeatherObjects and then
 * InitWeather, which needs the particles and sound sources made by the first. After that, OnFrame
 * calls ChangeWeather, which fills a timer from 0 to 1, begins a change when it is full, and moves
 * a running cross-fade on by one step. The current and next indexes point into weatherProfiles,
 * and weatherParticles runs parallel to it.
 */
namespace Marigold.Game.World;

public sealed partial class SkyCycle
{
    const int SmallMemoryMegabytes = 4100;

    public SkyCycleWeatherProfile[] weatherProfiles;

    /// <summary>Minutes between changes; from the start on, changes a second.</summary>
    public float weatherUpdateInterval = 6f;

    /// <summary>
    /// Shares of a fade per second, not converted at the start as the interval is: 0.5 makes a fade
    /// of two seconds.
    /// </summary>
    public float weatherTransitionSpeed = 0.5f;
    public float weatherUpdateTimer;
    public float weatherTransitionTimer;
    public bool isWeatherTransition;
    public int currentWeatherIndex, nextWeatherIndex;
    public Color weatherSkyColor, weatherFogColor, weatherLightColor;
    public SkyCycleCloudsSettings clouds1Settings = new(), clouds2Settings = new();
    public Transform? audioSourceRoot;
    public SoundSource? weatherAudioSource, nextWeatherAudioSource;

    /// <summary>One for each profile; empty where nothing falls.</summary>
    public List<Entity?> weatherParticles = [];

    SkyCycleWeatherProfile Current => weatherProfiles[currentWeatherIndex];
    SkyCycleWeatherProfile Next => weatherProfiles[nextWeatherIndex];

    /// <summary>Starts the cross-fade to a weather now.</summary>
    public void ChangeWeatherInstant(int index)
    {
        // A full timer makes ChangeWeather begin the change within this very call, even in the
        // middle of another fade.
        weatherUpdateTimer = 1f;
        ChangeWeather(Math.Clamp(index, 0, weatherProfiles.Length - 1));
    }

    void MakeWeatherObjects()
    {
        Entity effects = Entity.AddChild("Particle Effects");
        foreach (SkyCycleWeatherProfile weather in weatherProfiles)
        {
            // A weather without a template still adds an entry, a null, so that one index means
            // the same weather in both lists.
            weatherParticles.Add(weather.particleEffects.template is { } template ? effects.AddChild(template()) : null);
            ParticlesOf(weatherParticles.Count - 1)?.Stop();
            if (Runtime.Platform.MemoryMegabytes <= SmallMemoryMegabytes)
                ParticlesOf(weatherParticles.Count - 1)?.Collision = ParticleCollision.Low;
        }

        audioSourceRoot = Entity.AddChild("Audio Sources").Transform;
        weatherAudioSource = audioSourceRoot.Entity.Add(new SoundSource { Loop = true });
        nextWeatherAudioSource = audioSourceRoot.Entity.Add(new SoundSource { Loop = true });
    }

    void InitWeather()
    {
        if (cloud1Particle is null || cloud2Particle is null)
        {
            ReadOnlySpan<Transform> layers = Entity.FindBelow(CloudsName)!.Transform.Children;
            cloud1Particle = layers[0].Entity.Require<ParticleSystem>();
            cloud2Particle = layers[1].Entity.Require<ParticleSystem>();
        }
        cloud1Material = cloud1Particle.SharedMaterial;
        cloud2Material = cloud2Particle.SharedMaterial;

        TakeCloudsAndWind(Current, Current, 0f);
        ParticlesOf(currentWeatherIndex)?.Play();
        PlayLoop(weatherAudioSource!, Current.weatherSfx);
        InitGround();
    }

    void ChangeWeather(int? index = null)
    {
        // An interval of 6 minutes has become 1 / 360 by now, so the timer fills in 360 seconds.
        // It runs on during a fade.
        weatherUpdateTimer += Clock.Delta * weatherUpdateInterval;
        if (weatherUpdateTimer >= 1f)
            BeginChange(index ?? Dice.Range(0, weatherProfiles.Length));

        if (isWeatherTransition)
            CrossFade();
        else
            TakeWeatherColors(Current, Current, 0f);
        ChangeShader();
    }

    void BeginChange(int index)
    {
        // Must come before nextWeatherIndex is overwritten, or the particles of the interrupted
        // weather would play on.
        if (isWeatherTransition)
            ParticlesOf(nextWeatherIndex)?.Stop();
        weatherUpdateTimer = 0f;
        nextWeatherIndex = index;
        // Stopping comes before playing, so a change to the weather that is already current ends
        // with its particles running.
        ParticlesOf(currentWeatherIndex)?.Stop();
        ParticlesOf(nextWeatherIndex)?.Play();
        PlayLoop(nextWeatherAudioSource!, Next.weatherSfx);
        weatherTransitionTimer = 0f;
        isWeatherTransition = true;
        BeginGroundFades();
    }

    void CrossFade()
    {
        weatherTransitionTimer += Clock.Delta * weatherTransitionSpeed;
        // After 1.5 seconds at a speed of 0.5 the share is 0.75: the old loop plays at volume 0.25
        // and the new one at 0.75.
        float share = weatherTransitionTimer.Clamp01();
        TakeWeatherColors(Current, Next, share);
        TakeCloudsAndWind(Current, Next, share);
        SetWetness(Current.wetnessAmount.Blend(Next.wetnessAmount, share));
        SetSnow(Current.snowAmount.Blend(Next.snowAmount, share));
        weatherAudioSource!.Volume = 1f - share;
        nextWeatherAudioSource!.Volume = share;
        if (weatherTransitionTimer < 1f)
            return;

        currentWeatherIndex = nextWeatherIndex;
        PlayLoop(weatherAudioSource, Current.weatherSfx);
        // Takes up the loop where the second source has got to, so that the hand-over is not heard
        // as a restart.
        weatherAudioSource.Time = nextWeatherAudioSource.Time;
        weatherAudioSource.Volume = 1f;
        nextWeatherAudioSource.Volume = 0f;
        weatherTransitionTimer = 0f;
        isWeatherTransition = false;
    }

    /// <summary>
    /// Needed in each frame even without a fade, since the gradients are read at the moving solar
    /// time. Clouds and wind do not depend on the hour, so they are taken only at the start and
    /// during a fade.
    /// </summary>
    void TakeWeatherColors(SkyCycleWeatherProfile from, SkyCycleWeatherProfile to, float share)
    {
        weatherSkyColor = from.skyColor.At(solarTime).Blend(to.skyColor.At(solarTime), share);
        weatherFogColor = from.fogColor.At(solarTime).Blend(to.fogColor.At(solarTime), share);
        weatherLightColor = from.lightColor.At(solarTime).Blend(to.lightColor.At(solarTime), share);
    }

    void TakeCloudsAndWind(SkyCycleWeatherProfile from, SkyCycleWeatherProfile to, float share)
    {
        clouds1Settings.cloudsAlpha = from.clouds1Alpha.Blend(to.clouds1Alpha, share);
        clouds1Settings.cloudsBrightness = from.clouds1Brightness.Blend(to.clouds1Brightness, share);
        clouds2Settings.cloudsAlpha = from.clouds2Alpha.Blend(to.clouds2Alpha, share);
        clouds2Settings.cloudsBrightness = from.clouds2Brightness.Blend(to.clouds2Brightness, share);
        windZone!.Strength = from.windIntensity.Blend(to.windIntensity, share);
    }

    ParticleSystem? ParticlesOf(int weather) => weatherParticles[weather]?.Get<ParticleSystem>();

    static void PlayLoop(SoundSource source, SoundClip? clip)
    {
        source.Stop();
        source.Clip = clip;
        source.Play();
    }
}
