/*
 * Builds one-off bursts for things being hit: sparks, dust and hard pieces, each a root with a
 * single emitter that With turns upward. Dust and Debris take a size through the root's scale,
 * whereas Sparks varies only in its count. Dust replaces the alpha of the colour it is given with
 * 0.6. The effects rise along y, so a caller that aims along a surface's normal wraps them with
 * AlongZ.
 */
namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>One spray of sparks, as off scraped or shot metal.</summary>
    public static Entity Sparks(int count = 22) => new Entity("Sparks").With(new ParticleSystem
    {
        Sprite = Sprite.Spark, Lighting = 0f, Burst = count, Lifetime = (0.2f, 0.6f), Speed = (6f, 20f), ConeAngle = 80f,
        Gravity = 2f, Drag = 1.5f, Size = (0.07f, 0.14f), Stretch = 0.045f, ColorOverLife = Cooling,
        Collision = ParticleCollision.Low, Bounce = 0.4f,
    });

    /// <summary>One puff of dust.</summary>
    public static Entity Dust(Color color, float size = 1f) => Scaled("Dust", size).With(new ParticleSystem
    {
        Sprite = Sprite.Smoke, Burst = 5, Lifetime = (0.5f, 1f), Speed = (1f, 5f), ConeAngle = 40f, Drag = 4f,
        Size = (0.9f, 1.6f), SizeOverLife = Billow, Spin = (-60f, 60f), Color = color.WithAlpha(0.6f), ColorOverLife = FadeOut,
    });

    /// <summary>One scatter of hard pieces: stone, wood or glass.</summary>
    public static Entity Debris(Color color, int count = 10, float size = 1f) =>
        Scaled("Debris", size).With(Chips(color, count, speed: (3f, 9f), size: (0.08f, 0.22f)));

    /// <summary>
    /// Shared by Debris and Explosion, which is why count, speed and size come from the caller.
    /// Dwindle shrinks the pieces to nothing by the end of their lives, so they do not blink out
    /// where they lie. It sets its own low-bounce collision, which a chained Grounded would
    /// overwrite.
    /// </summary>
    static ParticleSystem Chips(Color color, int count, Spread speed, Spread size) => new()
    {
        Sprite = Sprite.Chip, Burst = count, Lifetime = (1.1f, 2.2f), Speed = speed, ConeAngle = 65f, Gravity = 2f,
        Size = size, SizeOverLife = Dwindle, Spin = (-540f, 540f), Color = color, OtherColor = color * 0.7f,
        Collision = ParticleCollision.Low, Bounce = 0.35f,
    };
}
