namespace Marigold.Content.Effects;

/// <summary>The game's particle effects. Each is a loose tree that plays when it comes to life; they rise along its y axis.</summary>
public static partial class Fx
{
    static readonly Vector3 Upward = new(-90f, 0f, 0f);

    static readonly Curve Billow = new((0f, 0.35f), (0.3f, 0.7f), (1f, 1.3f));
    static readonly Curve Burst = new((0f, 0.3f), (0.18f, 0.9f), (1f, 1.15f));
    static readonly Curve Dwindle = new((0f, 1f), (0.6f, 0.8f), (1f, 0f));

    static readonly Gradient ComeAndGo = new(
        (0f, Color.Grey(1f, 0f)), (0.12f, Color.White), (0.45f, Color.Grey(1f, 0.65f)), (1f, Color.Grey(1f, 0f)));
    static readonly Gradient FadeOut = new((0f, Color.White), (1f, Color.Grey(1f, 0f)));
    static readonly Gradient Cooling = new(
        (0f, Color.Hex(0xFFE596) * 1.7f), (0.3f, Color.Hex(0xFF9A2E) * 1.5f), (1f, Color.Hex(0xE03C10, 0f)));

    /// <summary>Adds a system that emits along the tree's y axis.</summary>
    static Entity With(this Entity tree, ParticleSystem system)
    {
        Entity emitter = tree.AddChild(system.Sprite.ToString(), localEulerAngles: Upward);
        emitter.Tag = tree.Tag;
        emitter.Add(system);
        return tree;
    }

    /// <summary>Makes the tree remove itself.</summary>
    public static Entity Lasting(this Entity tree, float seconds)
    {
        tree.Add(new Lifetime(seconds));
        return tree;
    }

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
        {
            float longest = seconds - system.Delay - (float.IsFinite(system.Duration) ? system.Duration : 0f);
            system.Lifetime = (MathF.Min(system.Lifetime.Min, longest), MathF.Min(system.Lifetime.Max, longest));
        }
        return effect;
    }

    static Entity Lit(this Entity effect, Color color, float intensity, float range, float seconds, float height = 1f)
    {
        Entity flash = effect.AddChild("Flash", Vector3.Up * height);
        flash.Add(new FadingLight(flash.Add(new Light { Color = color, Intensity = intensity, Range = range }), seconds));
        return effect;
    }

    /// <summary>Makes big puffs keep above the ground and melt into it. They must be born above it.</summary>
    static ParticleSystem Grounded(this ParticleSystem system)
    {
        (system.Collision, system.Bounce) = (ParticleCollision.High, 1f);
        return system;
    }

    /// <summary>A moment of light with no edge to it.</summary>
    static ParticleSystem Glare(float size, float seconds, Color color) => new ParticleSystem
    {
        Sprite = Sprite.Flare, Additive = true, Burst = 1, Lifetime = seconds, Speed = 0f, Angle = 0f, Size = size,
        Color = color, ColorOverLife = FadeOut,
    }.Grounded();

    static Entity Scaled(string name, float size, string tag = Tags.Untagged)
    {
        var tree = new Entity(name) { Tag = tag };
        tree.Transform.LocalScale = new Vector3(size);
        return tree;
    }
}
