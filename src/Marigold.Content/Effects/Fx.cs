namespace Marigold.Content.Effects;

/// <summary>The game's particle effects. Each is a loose tree that plays when it comes to life; they rise along its y axis.</summary>
public static partial class Fx
{
    static readonly Vector3 Upward = new(-90f, 0f, 0f);

    static readonly Curve Billow = new((0f, 0.35f), (0.3f, 0.7f), (1f, 1.3f));
    static readonly Curve Burst = new((0f, 0.3f), (0.18f, 0.9f), (1f, 1.15f));
    static readonly Curve Dwindle = new((0f, 1f), (0.6f, 0.8f), (1f, 0f));

    static readonly Gradient ComeAndGo = new((0f, Color.Grey(1f, 0f)), (0.12f, Color.White), (0.45f, Color.Grey(1f, 0.65f)), (1f, Color.Grey(1f, 0f)));
    static readonly Gradient FadeOut = new((0f, Color.White), (1f, Color.Grey(1f, 0f)));
    static readonly Gradient Cooling = new((0f, Color.Hex(0xFFE596) * 1.7f), (0.3f, Color.Hex(0xFF9A2E) * 1.5f), (1f, Color.Hex(0xE03C10, 0f)));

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

    static Entity Scaled(string name, float size, string tag = Tags.Untagged)
    {
        var tree = new Entity(name) { Tag = tag };
        tree.Transform.LocalScale = new Vector3(size);
        return tree;
    }
}
