/*
 * Builds what a shot shows at the muzzle, in flight and where it lands. The muzzle blast and the
 * tracer skip With and so emit along their entity's own z; they have PlayOnStart off and are made
 * once, then played for each shot. BulletDust is a tree that plays by itself, and its sprays use a
 * cone of 180 degrees, so its turn makes no difference. Tracer sets no Lifetime: how far the
 * streak flies is 320 units times whatever life the system has.
 */
namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>A ball of flame and a wisp of smoke along the muzzle's z, each time that it is played.</summary>
    public static ParticleSystem AddMuzzleBlast(Entity muzzle, float size)
    {
        // Hangs the blast on the muzzle, so that it moves and turns with the gun; size acts
        // through the scale of this entity.
        Entity blast = muzzle.AddChild(Scaled("Muzzle blast", size));
        // The smoke has a child of its own and does not follow the entity, so a puff stays in the
        // air where it was fired while the gun moves on.
        blast.AddChild("Smoke").Add(new ParticleSystem
        {
            PlayOnStart = false, Sprite = Sprite.Smoke, Burst = 2, Lifetime = (0.5f, 0.9f), Speed = (2f, 7f), Drag = 5f, Gravity = -0.4f,
            Size = (0.7f, 1.1f), SizeOverLife = Billow, Spin = (-90f, 90f), Color = Color.Grey(0.85f, 0.22f), ColorOverLife = ComeAndGo,
        });
        // The flame follows the entity, or a fast-moving gun would leave it behind even within its
        // 0.07 seconds. Its particles are born between 0.2 and 1.1 units out along a narrow cone,
        // which gives it length at once. This system is the one returned, for the caller to play.
        return blast.Add(new ParticleSystem
        {
            PlayOnStart = false, FollowsEntity = true, Sprite = Sprite.Fireball, Lighting = 0f, Burst = 6, Lifetime = (0.045f, 0.07f),
            ShellRadius = (0.2f, 1.1f), ConeAngle = 12f, Speed = 6f, Size = (0.22f, 0.46f), Color = Color.Hex(0xE08A30),
            ColorOverLife = new Gradient((0.4f, Color.Grey(1f, 0.85f)), (1f, Color.Grey(1f, 0f))),
            HeatOverLife = new Curve((0f, 2.1f), (1f, 1.1f)),
        });
    }

    /// <summary>One streak along z, each time that it is played.</summary>
    public static ParticleSystem Tracer() => new()
    {
        PlayOnStart = false, Sprite = Sprite.Spark, Lighting = 0f, Burst = 1, ShellRadius = 3f, ConeAngle = 0f, Speed = 320f,
        Size = 0.13f, Stretch = 0.018f, Color = Color.Hex(0xFFC45A),
    };

    /// <summary>A bullet on something hard. It looks the same whichever way it is turned.</summary>
    public static Entity BulletDust() => new Entity("Bullet dust")
        .With(new ParticleSystem
        {
            Sprite = Sprite.Smoke, Burst = 5, Lifetime = (0.5f, 1f), Speed = (1f, 4f), ConeAngle = 180f, Drag = 4f, Gravity = -0.3f,
            Size = (1.2f, 2f), SizeOverLife = Billow, Spin = (-60f, 60f), Color = Color.Hex(0xB9AD9A, 0.8f), ColorOverLife = FadeOut,
        })
        .With(new ParticleSystem
        {
            Sprite = Sprite.Chip, Burst = 9, Lifetime = (0.3f, 0.7f), Speed = (4f, 10f), ConeAngle = 180f, Gravity = 2f,
            Size = (0.07f, 0.17f), Spin = (-540f, 540f), Color = Color.Hex(0x5A534B),
        })
        .With(new ParticleSystem
        {
            Sprite = Sprite.Spark, Lighting = 0f, Burst = 8, Lifetime = (0.1f, 0.25f), Speed = (8f, 20f), ConeAngle = 180f, Gravity = 2f,
            Size = (0.06f, 0.11f), Stretch = 0.035f, ColorOverLife = Cooling,
        })
        .With(Glare(2.2f, 0.07f, Color.Hex(0xFFD28A)));
}
