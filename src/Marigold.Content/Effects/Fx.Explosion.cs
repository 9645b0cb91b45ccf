/*
 * Builds explosions, small pops and a flashbang as entity trees: With hangs each particle system
 * on a child of the root, and lights, sound and camera shake are added where wanted. The methods
 * only assemble a tree, which plays when it comes to life; none gives it a Lifetime, so a caller
 * chains Lasting for that. Size reaches the particles through the root's scale, which Scaled sets.
 * Smouldering can run for 0.6 + 14 + 3.2 = 17.8 seconds, well past ExplosionSeconds, so an
 * explosion that uses it must be kept longer.
 */
using Marigold.Content.Sounds;

namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>After this long nothing is left of an explosion.</summary>
    public const float ExplosionSeconds = 5f;

    /// <summary>
    /// The fireball sprites take this dark colour and get their fire from HeatOverLife, so that as
    /// the heat falls the same particle turns from flame to smoke. FlameJet shares it.
    /// </summary>
    static readonly Color Soot = Color.Hex(0x4C4440);
    /// <summary>
    /// Leaves a particle's colour alone for the first 0.3 of its life, then lightens it past
    /// white's level while its alpha falls, so dark smoke pales as it thins out.
    /// </summary>
    static readonly Gradient Clearing = new((0.3f, Color.White), (0.6f, Color.Grey(1.35f, 0.55f)), (1f, Color.Grey(1.8f, 0f)));

    /// <summary>Flash, fireball, shock wave, debris, smoke and bang, all tagged as an explosion. Size 1 is a car going up.</summary>
    public static Entity Explosion(float size = 1f)
    {
        // The tag has to be on the root before the first With, because With copies it to each
        // emitter as it is added. The longest-lived layer is the rising column, at 0.1 delay +
        // 0.55 duration + 4.2 life = 4.85 seconds, which is what ExplosionSeconds must cover;
        // lengthen one and check the other. In Lit the range is multiplied by size but the height
        // is not, since the height is a local position that the root's scale already stretches.
        Entity blast = Scaled("Explosion", size, Tags.Explosion)
            .With(GroundWave().Grounded())
            .With(Spikes())
            .With(RisingColumn().Grounded())
            .With(Fireball().Grounded())
            .With(Glare(46f, 0.2f, Color.Hex(0xFFE2A8)))
            .With(new ParticleSystem
            {
                Sprite = Sprite.Soft, Additive = true, Burst = 1, Lifetime = 0.9f, Speed = 9f, ConeAngle = 0f, Size = 38f,
                Color = Color.Hex(0xFF7420, 0.4f), ColorOverLife = FadeOut,
            }.Grounded())
            .With(new ParticleSystem
            {
                Sprite = Sprite.Spark, Lighting = 0f, Burst = 70, Lifetime = (0.6f, 2.2f), Speed = (18f, 58f), ConeAngle = 88f,
                Gravity = 1.3f, Drag = 1.4f, Size = (0.12f, 0.26f), Stretch = 0.045f, ColorOverLife = Cooling,
            })
            .With(Chips(Color.Hex(0x2B2724), count: 22, speed: (14f, 36f), size: (0.2f, 0.55f)))
            .Lit(Color.Hex(0xFF9A48), intensity: 2.2f, range: 55f * size, seconds: 1.2f, height: 4f);

        // The reach is compared with a distance between world positions, which the root's scale
        // does not touch, so size has to be multiplied in: a blast of size 2 is felt within 120
        // units.
        blast.Add(new ShakesView(reach: 60f * size));
        // Bigger blasts sound deeper, but gently: size 1 plays at pitch 1 and size 16 at 1 / 2 =
        // 0.5. Size must be above zero here, or the power gives no usable pitch.
        blast.Add(new SoundSource
        {
            Clip = FireSounds.Explosion, PlayWhenEnabled = true, Spatial = 1f, Doppler = 0f,
            Pitch = 1f / MathF.Pow(size, 0.25f), NearDistance = 45f * size, FarDistance = 700f,
        });
        // Returning the root lets a caller chain Smouldering, Lasting or DoneWithin onto the
        // finished tree.
        return blast;
    }

    /// <summary>Leaves what blew up burning for a while, under a column of black smoke.</summary>
    public static Entity Smouldering(this Entity explosion) => explosion.With(new ParticleSystem
    {
        Sprite = Sprite.Fireball, Delay = 0.6f, Duration = 14f, Rate = 11f, Lifetime = (2f, 3.2f), Radius = 1.2f, Speed = (2f, 4.5f),
        Gravity = -0.25f, Drag = 0.4f, Turbulence = 2f, WindDrift = 6f, Size = (3f, 4.6f), SizeOverLife = Billow, Spin = (-45f, 45f),
        Color = Soot * 0.7f, ColorOverLife = ComeAndGo, HeatOverLife = new Curve((0f, 1.9f), (0.14f, 1.2f), (0.34f, 0.2f)),
    });

    /// <summary>A small, cheap bang, for things that go off by the dozen.</summary>
    public static Entity Pop(float size) => Scaled("Pop", size).With(new ParticleSystem
    {
        Sprite = Sprite.Fireball, Burst = 3, Lifetime = (0.5f, 0.8f), Speed = (2f, 9f), ConeAngle = 70f, Drag = 4f, Gravity = -0.5f,
        Size = (1.4f, 2.4f), SizeOverLife = Burst, Spin = (-90f, 90f), Color = Soot, ColorOverLife = Clearing,
        HeatOverLife = new Curve((0f, 2f), (0.25f, 1f), (0.7f, 0.1f)),
    }.Grounded());

    /// <summary>All light and no fire: a glare, white sparks, and a puff that hangs in the air.</summary>
    public static Entity Flashbang() => new Entity("Flashbang")
        .With(new ParticleSystem
        {
            Sprite = Sprite.Smoke, Burst = 12, Lifetime = (1.6f, 2.8f), Speed = (6f, 20f), ConeAngle = 75f, Drag = 4f, Gravity = -0.2f,
            Size = (3f, 5f), SizeOverLife = Billow, Spin = (-40f, 40f), Color = Color.Grey(0.92f, 0.55f), ColorOverLife = ComeAndGo,
        }.Grounded())
        .With(new ParticleSystem
        {
            Sprite = Sprite.Spark, Lighting = 0f, Burst = 44, Lifetime = (0.3f, 0.9f), Speed = (14f, 36f), ConeAngle = 85f, Drag = 2.5f,
            Gravity = 1.2f, Size = (0.08f, 0.16f), Stretch = 0.04f, Color = Color.Hex(0xE4F0FF), ColorOverLife = FadeOut,
        })
        .With(Glare(26f, 0.35f, Color.Hex(0xDCEBFF)))
        .Lit(Color.Hex(0xDCEBFF), intensity: 1.2f, range: 34f, seconds: 0.35f, height: 3f);

    /// <summary>
    /// Heat and colour are timed against each other: the heat is down to 0.2 at half of the life,
    /// while Clearing still has most of the alpha left, so the ball is seen as smoke after it stops
    /// glowing. Strong drag stops the fast burst early, and the negative gravity then lifts it.
    /// </summary>
    static ParticleSystem Fireball() => new()
    {
        Sprite = Sprite.Fireball, Burst = 26, Lifetime = (1.3f, 3.4f), Speed = (12f, 42f), ConeAngle = 82f, Drag = 4.5f,
        Gravity = -1.5f, WindDrift = 4f, Size = (5.5f, 9.5f), Angle = (-50f, 50f), Spin = (-35f, 35f),
        SizeOverLife = new Curve((0f, 0.35f), (0.06f, 0.85f), (0.3f, 1.1f), (1f, 1.55f)), Color = Soot, OtherColor = Soot * 0.6f,
        ColorOverLife = Clearing, HeatOverLife = new Curve((0f, 2.4f), (0.05f, 1.55f), (0.15f, 1.05f), (0.32f, 0.6f), (0.5f, 0.2f)),
    };

    /// <summary>What goes on burning after the first burst, and rolls up out of it.</summary>
    static ParticleSystem RisingColumn() => new()
    {
        Sprite = Sprite.Fireball, Delay = 0.1f, Duration = 0.55f, Rate = 22f, Lifetime = (2.6f, 4.2f), Speed = (10f, 26f),
        ConeAngle = 20f, Drag = 1.5f, Gravity = -0.5f, WindDrift = 6f, Size = (7f, 10f), Angle = (-50f, 50f), Spin = (-25f, 25f),
        SizeOverLife = new Curve((0f, 0.4f), (0.2f, 1f), (1f, 1.6f)), Color = Soot * 0.8f, OtherColor = Soot * 0.55f,
        ColorOverLife = Clearing, HeatOverLife = new Curve((0f, 1.8f), (0.13f, 1.15f), (0.28f, 0.6f), (0.45f, 0.2f)),
    };

    /// <summary>
    /// The cone of 85 to 89 degrees from the upward axis sends the dust out almost flat. It sets no
    /// collision of its own, so the caller adds Grounded to keep the big puffs from cutting into
    /// the ground.
    /// </summary>
    static ParticleSystem GroundWave() => new()
    {
        Sprite = Sprite.Smoke, Burst = 20, Lifetime = (1f, 1.9f), Speed = (42f, 54f), ConeAngle = (85f, 89f), Drag = 3.5f,
        Size = (4f, 6f), SizeOverLife = Billow, Color = Color.Hex(0xB8A68C, 0.45f), ColorOverLife = ComeAndGo,
    };

    /// <summary>Tongues of fire that outrun the ball.</summary>
    static ParticleSystem Spikes() => new()
    {
        Sprite = Sprite.Fireball, Burst = 12, Lifetime = (0.22f, 0.42f), Speed = (42f, 70f), ConeAngle = 78f, Drag = 3.5f,
        Size = (0.9f, 2f), SizeOverLife = Dwindle, Stretch = 0.26f, Color = Soot, ColorOverLife = Clearing,
        HeatOverLife = new Curve((0f, 2.4f), (0.4f, 1.3f), (1f, 0.5f)),
    };
}
