/*
 * Builds flames, beam rings and fireworks whose rates, speeds and sizes are worked out from the
 * caller's measurements instead of a scale on the root. They emit along y, as With turns them.
 * BeamRings makes its rings live 0.5 seconds at twice the beam's length per second, so they fade
 * out just at its end. FlameJet and BeamRings set no Duration and leave the ending to the caller,
 * while GroundFire times its flames and its light to the seconds given.
 */
namespace Marigold.Content.Effects;

public static partial class Fx
{
    /// <summary>
    /// Starts half clear and bluish at the root of the flame, is brightest at 0.07 of the life,
    /// then reddens and fades to nothing.
    /// </summary>
    static readonly Gradient Burning = new(
        (0f, Color.Hex(0x9CC4FF, 0.5f)), (0.07f, Color.Hex(0xFFD978) * 1.4f), (0.35f, Color.Hex(0xFF9A28) * 1.3f),
        (0.7f, Color.Hex(0xE8501A, 0.7f) * 1.1f), (1f, Color.Hex(0x30201C, 0f)));

    /// <summary>A tongue of flame of about the given length.</summary>
    public static Entity FlameJet(float length)
    {
        // The typical life of a flame particle; speed and lifetime both derive from it, so
        // changing it keeps the length.
        const float Seconds = 0.55f;
        // For a length of 5 the speed is 5 / 0.55 * 1.4, about 12.7. Without drag that would carry
        // a particle 7 units in 0.55 seconds; the extra 1.4 makes up for what the drag takes, so
        // the two must be tuned together.
        Entity jet = new Entity("Flame jet").With(new ParticleSystem
        {
            Sprite = Sprite.Fireball,
            Rate = 130f,
            Lifetime = (Seconds * 0.8f, Seconds * 1.1f),
            Speed = length / Seconds * 1.4f,
            ConeAngle = 3f,
            Drag = 1.2f,
            Gravity = -0.5f,
            Size = (length * 0.12f, length * 0.19f),
            Spin = (-200f, 200f),
            SizeOverLife = new Curve((0f, 0.06f), (0.35f, 0.55f), (1f, 1f)),
            Color = Soot,
            ColorOverLife = new Gradient((0.55f, Color.Grey(1f, 0.85f)), (1f, Color.Grey(1f, 0f))),
            HeatOverLife = new Curve((0f, 2.2f), (0.3f, 1.35f), (0.75f, 0.8f), (1f, 0.3f)),
        });
        // The light sits 0.4 of the way along the jet and reaches as far as the jet is long.
        jet.AddChild("Glow", Vector3.Up * length * 0.4f).Add(new Light { Color = Color.Hex(0xFF9440), Intensity = 1.1f, Range = length });
        return jet;
    }

    /// <summary>Low flames over a patch of ground, which die down before the given time is up.</summary>
    public static Entity GroundFire(float radius, float seconds)
    {
        // Emission stops 0.7 seconds early, which is the longest life of a flame: with 6 seconds
        // the last is born at 5.3 and gone by 6. The time given must therefore be more than 0.7.
        // The box is thin in z because With turns z upward, which lays it flat on the ground.
        Entity fire = new Entity("Ground fire").With(new ParticleSystem
        {
            Sprite = Sprite.Flame,
            Lighting = 0f,
            Rate = 14f * radius,
            Duration = seconds - 0.7f,
            Lifetime = (0.4f, 0.7f),
            Box = new Vector3(radius * 1.5f, radius * 1.5f, 0.1f),
            Speed = (1.5f, 3.5f),
            Turbulence = 6f,
            Size = (1.2f, 2f),
            Aspect = 1.35f,
            Angle = (-15f, 15f),
            SizeOverLife = new Curve((0f, 0.55f), (0.25f, 1f), (1f, 0.25f)),
            ColorOverLife = Burning,
        });
        // The scorch has its own entity and SinksToGround, so it is hidden when no ground lies
        // within about half a unit, without touching the flames.
        fire.AddChild("Soot").Add(new Decal(Sprite.Scorch, new Vector2(radius * 2.6f), Color.Grey(0.05f, 0.55f)))
            .Entity.Add(new SinksToGround(0.5f));
        // The flames may drop by up to about the radius. This entity has no decal, so with no
        // ground in reach they burn where they were put.
        fire.Add(new SinksToGround(radius));
        Entity glow = fire.AddChild("Glow", Vector3.Up);
        // The inner Add runs first and hands the new light to FadingLight, which needs it.
        glow.Add(new FadingLight(glow.Add(new Light { Color = Color.Hex(0xFF8F3A), Intensity = 0.6f, Range = 5f * radius }), seconds));
        return fire;
    }

    /// <summary>Rings that run out along a beam of the given length.</summary>
    public static Entity BeamRings(float length, Color color) => new Entity("Rings").With(new ParticleSystem
    {
        Sprite = Sprite.Ring,
        Lighting = 0f,
        Rate = 22f,
        Lifetime = 0.5f,
        Speed = length * 2f,
        ConeAngle = 0f,
        FollowsEntity = true,
        Size = 2.4f,
        SizeOverLife = new Curve((0f, 0.08f), (1f, 1f)),
        Color = color * 1.3f,
        ColorOverLife = new Gradient((0.7f, Color.White), (1f, Color.Grey(1f, 0f))),
    });

    public static Entity Firework()
    {
        Entity shell = new Entity("Firework").With(Glare(26f, 0.25f, Color.Hex(0xFFE2A8)));
        // The speeds give three nested shells of colour. Each spark gets 0.9 to 1 times its
        // shell's speed, so the bands of 27 to 30, 19.8 to 22 and 12.6 to 14 do not overlap.
        foreach (var (color, speed) in new[] { (0xFF5C8Au, 30f), (0xFFD23Cu, 22f), (0x4FE0D0u, 14f) })
        {
            // With changes the shell itself, so its result can be dropped.
            shell.With(new ParticleSystem
            {
                Sprite = Sprite.Spark,
                Lighting = 0f,
                Burst = 70,
                Lifetime = (1.1f, 1.9f),
                Speed = (speed * 0.9f, speed),
                ConeAngle = 180f,
                Drag = 1.8f,
                Gravity = 0.35f,
                Size = (0.5f, 0.7f),
                SizeOverLife = Dwindle,
                Stretch = 0.07f,
                Color = Color.Hex(color) * 1.5f,
            });
        }
        return shell.Lit(Color.Hex(0xFFB0A0), intensity: 3f, range: 60f, seconds: 0.9f);
    }
}
