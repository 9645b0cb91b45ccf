using Marigold.Content.Kit;

namespace Marigold.Content.Skies;

/// <summary>The sky of the world scene, with its sun, moon, clouds and wind.</summary>
public static class SkyDome
{
    internal const float CloudDistance = 1500f;

    // Things in the sky are drawn in this order.
    internal const int MoonQueue = 1, BankQueue = 2, PuffQueue = 3, LightningQueue = 4;

    /// <summary>Twenty to nine in the morning: a low, warm sun with the whole day ahead.</summary>
    const float StartingSolarTime = 0.72f;

    const float MinutesPerHalfDay = 12f;

    public static SkyCycle AddTo(SceneBuild scene)
    {
        Entity sky = scene.Add("Sky");
        sky.AddChild(SkyCycle.WindName, localEulerAngles: new Vector3(0f, 55f, 0f)).Add(new WindZone());
        Entity clouds = sky.AddChild(SkyCycle.CloudsName);
        AddClouds(clouds, PuffQueue, count: 20, fromZenith: (60f, 85f), size: (420f, 860f), drift: 0.7f);
        AddClouds(clouds, BankQueue, count: 26, fromZenith: (48f, 83f), size: (700f, 1250f), drift: 0.45f);
        sky.Add(new ShaderPreloader { collection = [Materials.Glass, Materials.Glow, Materials.Unlit, new Material(Shader.Paint)] });

        return sky.Add(new SkyCycle
        {
            skyboxMat = new Material(Shader.Sky),
            profile = DayProfile.Clear,
            mainLight = sky.AddChild("Main light").Add(new Light(LightKind.Sun)),
            moonTransform = AddMoon(sky),
            cloudAnimSpeed = new Vector2(0.003f, 0.0012f),

            // The morning sun stands behind the player's shoulder at the start, and its path leans so that walls never go flat at noon.
            orbitTilt = Quaternion.Yaw(18f) * Quaternion.About(Vector3.Forward, 32f),
            solarSpeed = MinutesPerHalfDay,
            isNightPhase = true,
            solarTime = StartingSolarTime,
            solarTimeFull = 1f + StartingSolarTime,
            weatherProfiles = Weathers.All,
            firstTimePlayWeatherIndex = Weathers.Clear,
            shaderTransitionCurve = new Curve((0f, 0f), (0.25f, 0.15f), (0.75f, 0.85f), (1f, 1f)),
        });
    }

    static void AddClouds(Entity parent, int queue, int count, Spread fromZenith, Spread size, float drift)
    {
        Entity layer = parent.AddChild("Layer", localEulerAngles: new Vector3(-90f, 0f, 0f));
        layer.Add(new WindTurned { speed = drift });
        ParticleSystem clouds = layer.Add(Fixture(Sprite.Cloud, queue, count, size));
        (clouds.ConeAngle, clouds.ShellRadius, clouds.Aspect) = (fromZenith, CloudDistance, 0.55f);
    }

    static Transform AddMoon(Entity sky) => sky.AddChild("Moon").Add(Fixture(Sprite.Moon, MoonQueue, count: 1, size: 780f)).Transform;

    static ParticleSystem Fixture(Sprite sprite, int queue, int count, Spread size) => new()
    {
        SharedMaterial = new Material(Shader.SkySprite) { Queue = queue },
        Sprite = sprite,
        Burst = count,
        Size = size,
        FollowsEntity = true,
        Speed = 0f,
        Angle = 0f,
        Lifetime = float.MaxValue,
    };
}
