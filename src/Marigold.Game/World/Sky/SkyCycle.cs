/*
 * Runs the sky once a frame: the clock moves, the sun and moon are placed, the clouds scroll, the
 * weather changes, and Paint comes last. The clock goes first because the light's rotation and the
 * weather's colours are read from it. OnCreated finds the light and wind that OnStart relies on;
 * OnStart picks the opening weather and hour before it builds the weather.
 */
namespace Marigold.Game.World;

/// <summary>
/// The sky of the world scene: the time of day, and the weather. Its clock counts from noon, so dusk is hour 6 and dawn hour 18.
/// </summary>
public sealed partial class SkyCycle : Component
{
    public const string CloudsName = "Particle Clouds";
    public const string WindName = "WindZone";

    const float RandomStartChance = 0.4f;
    const int FirstRandomWeather = 2;
    const float MoonMargin = 50f;

    public Transform? player;
    public Material skyboxMat;
    public SkyCycleProfile profile;
    public Light mainLight;
    public Transform moonTransform;
    public Vector2 cloudAnimSpeed;
    public int firstTimePlayWeatherIndex;

    /// <summary>Turns the sun's whole path, which otherwise runs through the zenith along z.</summary>
    public Quaternion orbitTilt = Quaternion.Identity;

    public Vector2 cloudAnim;
    public float moonDistance = 10f;
    public Camera? mainCamera;
    public Transform? sunTransform, mainLightTransform;
    public WindZone? windZone;

    protected override void OnCreated()
    {
        mainLightTransform = mainLight.Transform;
        sunTransform = Entity.AddChild("Sun").Transform;
        windZone = Entity.FindBelow(WindName)!.Require<WindZone>();
    }

    protected override void OnStart()
    {
        ClearWeatherKeywords();
        ChooseStart();
        player = Scene.FindByTag(Tags.Player)?.Transform;
        mainCamera = Runtime.Graphics.MainCamera;
        // Keeps the sun and moon 50 units inside the far plane: a far clip of 1000 gives 950.
        // Without a camera the distance stays as set.
        if (mainCamera is not null)
            moonDistance = mainCamera.FarClip - MoonMargin;
        Runtime.Graphics.Atmosphere.Skybox = skyboxMat;

        // The rates overwrite the minutes in the same fields, so this must run only once. A
        // solarSpeed of 1 becomes 1 / 60, half a day in one minute.
        solarSpeed = PerSecond(solarSpeed);
        weatherUpdateInterval = PerSecond(weatherUpdateInterval);
        shaderFadeInSpeed = PerSecond(shaderFadeInSpeed);
        shaderFadeOutSpeed = PerSecond(shaderFadeOutSpeed);
        MakeWeatherObjects();
        InitWeather();

        // A scene's first picture is drawn before its first frame call.
        AdvanceTime(0f);
        PlaceSunAndMoon();
        TakeWeatherColors(Current, Current, 0f);
        Paint();
    }

    protected override void OnFrame()
    {
        AdvanceTime(isProgressSolarTime ? Clock.Delta : 0f);
        PlaceSunAndMoon();
        cloudAnim += cloudAnimSpeed * Clock.Delta;
        cloudAnim = new Vector2(WrapScroll(cloudAnim.X), WrapScroll(cloudAnim.Y));
        ChangeWeather();
        Paint();
    }

    // Shader globals outlive the scene, and the menu must not inherit a snowy night.
    protected override void OnDestroyed()
    {
        ClearWeatherKeywords();
        Globals.Set(ShaderValues.EmissionStrength, 0f);
    }

    static float PerSecond(float minutes) => 1f / (minutes * 60f);

    /// <summary>
    /// Keeps the offset between -1 and 1: 1.01 goes to -1 and -1.01 to 1, dropping the overshoot.
    /// </summary>
    static float WrapScroll(float offset) => offset > 1f ? -1f : offset < -1f ? 1f : offset;

    /// <summary>
    /// The first run opens on the set weather with the puddle keyword on, and records that it has
    /// happened. Later runs have a 0.4 chance of a random weather and hour.
    /// </summary>
    void ChooseStart()
    {
        currentWeatherIndex = firstTimePlayWeatherIndex;
        if (Preferences.GetInt(PreferenceKeys.FirstTimePlaySky) == 0)
        {
            Globals.SetKeyword(ShaderKeywords.RainPuddle, true);
            Preferences.SetInt(PreferenceKeys.FirstTimePlaySky, 1);
        }
        else if (Dice.Value() <= RandomStartChance)
        {
            currentWeatherIndex = Dice.Range(FirstRandomWeather, weatherProfiles.Length);
            SkipTime(Dice.Range(0, HoursPerDay));
        }
    }

    void PlaceSunAndMoon()
    {
        Transform light = mainLightTransform!;
        light.Rotation = orbitTilt * Quaternion.Euler(mainLightEulerRotation);
        if (player.Exists())
            Transform.Position = player.Position;
        // The light shines along its forward axis, so the sun stands behind it and the moon
        // opposite, both at the same distance from the sky's centre.
        sunTransform!.SetPose(Transform.Position - light.Forward * moonDistance, light.Rotation);
        moonTransform.Position = Transform.Position + light.Forward * moonDistance;
    }
}
