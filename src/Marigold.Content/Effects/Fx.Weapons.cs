namespace Marigold.Content.Effects;

public static partial class Fx
{
    static readonly Gradient Burning = new(
        (0f, Color.Hex(0x9CC4FF, 0.5f)), (0.07f, Color.Hex(0xFFD978) * 1.4f), (0.35f, Color.Hex(0xFF9A28) * 1.3f),
        (0.7f, Color.Hex(0xE8501A, 0.7f) * 1.1f), (1f, Color.Hex(0x30201C, 0f)));

    /// <summary>Turns an effect to rise along z, for whoever places it looking along a surface's normal.</summary>
    public static Entity AlongZ(this Entity effect)
    {
        var holder = new Entity(effect.Name);
        holder.AddChild(effect.At(Vector3.Zero, Quaternion.Euler(90f, 0f, 0f)));
        return holder;
    }

    /// <summary>Shortens the lives of an effect's particles, so that none is left when it is removed after so many seconds.</summary>
    public static Entity DoneWithin(this Entity effect, float seconds)
    {
        foreach (ParticleSystem system in effect.GetAllBelow<ParticleSystem>())
            system.Lifetime =
                (MathF.Min(system.Lifetime.Min, seconds - system.Delay), MathF.Min(system.Lifetime.Max, seconds - system.Delay));
        return effect;
    }

    /// <summary>A bullet on stone. It looks the same whichever way it is turned.</summary>
    public static Entity BulletDust() => new Entity("Bullet dust")
        .With(new ParticleSystem
        {
            Sprite = Sprite.Smoke,
            Burst = 4,
            Lifetime = (0.4f, 0.8f),
            Speed = (1f, 3f),
            ConeAngle = 180f,
            Drag = 4f,
            Gravity = -0.15f,
            Size = (0.9f, 1.5f),
            SizeOverLife = Billow,
            Spin = (-60f, 60f),
            Color = Color.Hex(0xCFC4B0, 0.7f),
            ColorOverLife = FadeOut,
        })
        .With(new ParticleSystem
        {
            Sprite = Sprite.Chip,
            Burst = 9,
            Lifetime = (0.3f, 0.7f),
            Speed = (4f, 10f),
            ConeAngle = 180f,
            Gravity = 2f,
            Size = (0.06f, 0.15f),
            Spin = (-540f, 540f),
            Color = Color.Hex(0x6E665C),
        })
        .With(Glint(1.1f, 0.07f, Color.Hex(0xFFE2A8)));

    /// <summary>A tongue of flame of about the given length.</summary>
    public static Entity FlameJet(float length)
    {
        const float Seconds = 0.55f;
        Entity jet = new Entity("Flame jet").With(new ParticleSystem
        {
            Sprite = Sprite.Smoke,
            Lighting = 0f,
            Rate = 130f,
            Lifetime = (Seconds * 0.8f, Seconds * 1.1f),
            Speed = length / Seconds * 1.4f,
            ConeAngle = 3f,
            Drag = 1.2f,
            Gravity = -0.5f,
            Size = (length * 0.12f, length * 0.19f),
            Spin = (-200f, 200f),
            SizeOverLife = new Curve((0f, 0.06f), (0.35f, 0.55f), (1f, 1f)),
            ColorOverLife = Burning,
        });
        jet.AddChild("Glow", Vector3.Up * length * 0.4f).Add(new Light { Color = Color.Hex(0xFF9440), Intensity = 1.1f, Range = length });
        return jet;
    }

    /// <summary>Low flames over a patch of ground, which die down before the given time is up.</summary>
    public static Entity GroundFire(float radius, float seconds)
    {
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
        fire.AddChild("Soot").Add(new Decal(Sprite.Scorch, new Vector2(radius * 2.6f), Color.Grey(0.05f, 0.55f)))
            .Entity.Add(new SinksToGround(0.5f));
        fire.Add(new SinksToGround(radius));
        Entity glow = fire.AddChild("Glow", Vector3.Up);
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

    /// <summary>A small, cheap bang, for things that go off by the dozen.</summary>
    public static Entity Pop(float size) => Scaled("Pop", size).With(new ParticleSystem
    {
        Sprite = Sprite.Smoke,
        Lighting = 0f,
        Burst = 3,
        Lifetime = (0.3f, 0.55f),
        Speed = (2f, 7f),
        ConeAngle = 70f,
        Drag = 4f,
        Size = (1.6f, 2.6f),
        SizeOverLife = Burst,
        Spin = (-120f, 120f),
        ColorOverLife = Burning,
    });

    public static Entity Flashbang() =>
        Lit(Dust(Color.White, 2.2f).With(Glint(7f, 0.4f, Color.White)), Color.White, range: 22f, seconds: 0.9f);

    public static Entity Firework()
    {
        Entity shell = new Entity("Firework").With(Glint(16f, 0.2f, Color.Hex(0xFFE2A8)));
        foreach (var (color, speed) in new[] { (0xFF5C8Au, 30f), (0xFFD23Cu, 22f), (0x4FE0D0u, 14f) })
        {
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
        return Lit(shell, Color.Hex(0xFFB0A0), range: 60f, seconds: 0.9f);
    }

    static Entity Lit(Entity effect, Color color, float range, float seconds)
    {
        Entity flash = effect.AddChild("Flash", Vector3.Up);
        flash.Add(new FadingLight(flash.Add(new Light { Color = color, Intensity = 3f, Range = range }), seconds));
        return effect;
    }

    static ParticleSystem Glint(float size, float seconds, Color color) => new()
    {
        Sprite = Sprite.Star,
        Additive = true,
        Burst = 1,
        Lifetime = seconds,
        Speed = 0f,
        Size = size,
        Color = color * 1.6f,
        ColorOverLife = FadeOut,
    };
}
