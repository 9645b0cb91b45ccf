using Marigold.Content.Sounds;

namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>After this long nothing is left of an explosion.</summary>
    public const float ExplosionSeconds = 5f;

    static readonly Color Soot = Color.Hex(0x4C4440);
    static readonly Gradient Clearing = new((0.3f, Color.White), (0.6f, Color.Grey(1.35f, 0.55f)), (1f, Color.Grey(1.8f, 0f)));

    /// <summary>The pitch and the yaw of each arm of burning debris, and how fast its tip sets off.</summary>
    static readonly (float Pitch, float Yaw, float Speed)[] Arms =
        [(-28f, 10f, 78f), (-62f, 95f, 88f), (-35f, 160f, 70f), (-50f, 225f, 84f), (-24f, 290f, 66f)];

    /// <summary>Flash, fireball, shock wave, debris, smoke and bang, all tagged as an explosion. Size 1 is a car going up.</summary>
    public static Entity Explosion(float size = 1f)
    {
        Entity blast = Scaled("Explosion", size, Tags.Explosion)
            .With(GroundWave())
            .With(RisingColumn())
            .With(Fireball())
            .With(Glare(46f, 0.2f, Color.Hex(0xFFE2A8)))
            .With(new ParticleSystem
            {
                Sprite = Sprite.Soft, Additive = true, Burst = 1, Lifetime = 0.9f, Speed = 9f, ConeAngle = 0f, Size = 38f,
                Color = Color.Hex(0xFF7420, 0.4f), ColorOverLife = FadeOut,
            })
            .With(new ParticleSystem
            {
                Sprite = Sprite.Spark, Lighting = 0f, Burst = 70, Lifetime = (0.6f, 2.2f), Speed = (18f, 58f), ConeAngle = 88f,
                Gravity = 1.3f, Drag = 1.4f, Size = (0.12f, 0.26f), Stretch = 0.045f, ColorOverLife = Cooling,
            })
            .With(Chips(Color.Hex(0x2B2724), count: 22, speed: (14f, 36f), size: (0.2f, 0.55f)))
            .Lit(Color.Hex(0xFF9A48), intensity: 2.2f, range: 55f * size, seconds: 1.2f, height: 4f);

        foreach (var (pitch, yaw, speed) in Arms)
            blast.AddChild("Arm", localEulerAngles: new Vector3(pitch, yaw, 0f)).Add(Arm(speed)).Entity.Tag = blast.Tag;
        blast.Add(new ShakesView(reach: 60f * size));
        blast.Add(new SoundSource
        {
            Clip = FireSounds.Explosion, PlayWhenEnabled = true, Spatial = 1f, Doppler = 0f,
            Pitch = 1f / MathF.Pow(size, 0.25f), NearDistance = 45f * size, FarDistance = 700f,
        });
        return blast;
    }

    /// <summary>A small, cheap bang, for things that go off by the dozen.</summary>
    public static Entity Pop(float size) => Scaled("Pop", size).With(new ParticleSystem
    {
        Sprite = Sprite.Fireball, Burst = 3, Lifetime = (0.5f, 0.8f), Speed = (2f, 9f), ConeAngle = 70f, Drag = 4f, Gravity = -0.5f,
        Size = (1.4f, 2.4f), SizeOverLife = Burst, Spin = (-90f, 90f), Color = Soot, ColorOverLife = Clearing,
        HeatOverLife = new Curve((0f, 2f), (0.25f, 1f), (0.7f, 0.1f)),
    });

    /// <summary>All light and no fire: a glare, white sparks, and a puff that hangs in the air.</summary>
    public static Entity Flashbang() => new Entity("Flashbang")
        .With(new ParticleSystem
        {
            Sprite = Sprite.Smoke, Burst = 12, Lifetime = (1.6f, 2.8f), Speed = (4f, 16f), ConeAngle = 85f, Drag = 4f, Gravity = -0.2f,
            Size = (3f, 5f), SizeOverLife = Billow, Spin = (-40f, 40f), Color = Color.Grey(0.92f, 0.55f), ColorOverLife = FadeOut,
        })
        .With(new ParticleSystem
        {
            Sprite = Sprite.Spark, Lighting = 0f, Burst = 44, Lifetime = (0.3f, 0.9f), Speed = (14f, 36f), ConeAngle = 85f, Drag = 2.5f,
            Gravity = 1.2f, Size = (0.08f, 0.16f), Stretch = 0.04f, Color = Color.Hex(0xE4F0FF), ColorOverLife = FadeOut,
        })
        .With(Glare(34f, 0.35f, Color.Hex(0xDCEBFF)))
        .Lit(Color.Hex(0xDCEBFF), intensity: 2f, range: 34f, seconds: 0.35f, height: 3f);

    static ParticleSystem Fireball() => new()
    {
        Sprite = Sprite.Fireball, Burst = 24, Lifetime = (1.7f, 3.4f), Radius = 1.2f, Speed = (12f, 40f), ConeAngle = 82f, Drag = 4.5f,
        Gravity = -1.5f, WindDrift = 4f, Size = (5.5f, 9.5f), Angle = (-50f, 50f), Spin = (-35f, 35f),
        SizeOverLife = new Curve((0f, 0.35f), (0.06f, 0.85f), (0.3f, 1.1f), (1f, 1.55f)), Color = Soot, OtherColor = Soot * 0.6f,
        ColorOverLife = Clearing, HeatOverLife = new Curve((0f, 2.4f), (0.05f, 1.45f), (0.14f, 0.95f), (0.3f, 0.5f), (0.5f, 0.1f)),
    };

    /// <summary>What goes on burning after the first burst, and rolls up out of it.</summary>
    static ParticleSystem RisingColumn() => new()
    {
        Sprite = Sprite.Fireball, Delay = 0.1f, Duration = 0.55f, Rate = 22f, Lifetime = (2.6f, 4.2f), Radius = 1.8f, Speed = (10f, 26f),
        ConeAngle = 14f, Drag = 1.5f, Gravity = -0.5f, WindDrift = 6f, Size = (7f, 10f), Angle = (-50f, 50f), Spin = (-25f, 25f),
        SizeOverLife = new Curve((0f, 0.4f), (0.2f, 1f), (1f, 1.6f)), Color = Soot * 0.8f, OtherColor = Soot * 0.55f,
        ColorOverLife = Clearing, HeatOverLife = new Curve((0f, 1.6f), (0.12f, 1f), (0.25f, 0.5f), (0.42f, 0.1f)),
    };

    static ParticleSystem GroundWave() => new()
    {
        Sprite = Sprite.Smoke, Burst = 20, Lifetime = (1f, 1.9f), Speed = (42f, 54f), ConeAngle = (85f, 89f), Drag = 3.5f,
        Size = (4f, 6f), SizeOverLife = Billow, Color = Color.Hex(0xB8A68C, 0.45f), ColorOverLife = ComeAndGo,
    };

    /// <summary>Puffs sent one way at many speeds string out into a spike.</summary>
    static ParticleSystem Arm(float speed) => new()
    {
        Sprite = Sprite.Fireball, Burst = 12, Lifetime = (0.7f, 1.4f), Speed = (speed * 0.45f, speed), ConeAngle = 2f, Drag = 5f,
        Gravity = 0.6f, Size = (1.1f, 2.2f), SizeOverLife = Burst, Spin = (-120f, 120f), Color = Soot, ColorOverLife = Clearing,
        HeatOverLife = new Curve((0f, 2.2f), (0.25f, 1f), (0.55f, 0.1f)),
    };
}
