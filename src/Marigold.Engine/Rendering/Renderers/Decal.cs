namespace Marigold.Engine.Rendering;

/// <summary>A sprite lying flat on a surface, across its entity's x and z: a contact shadow, a pool of light, a bullet hole.</summary>
public sealed class Decal : Renderer
{
    const float UsualReach = 160f;

    public Decal(Sprite sprite, Vector2 size, Color color)
        : base(Material.Sprite)
    {
        (Sprite, Size, Color) = (sprite, size, color);
        MaxDistance = UsualReach;
    }

    public Sprite Sprite { get; }
    public Vector2 Size { get; set; }
    public Color Color { get; set; }

    /// <summary>Cast as light on the ground and on whatever stands in it, instead of painted on.</summary>
    public bool IsLight { get; init; }

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, Size.AtHeight(0f)).Transformed(Transform.LocalToWorld);

    /// <summary>The dark under a person; put it at the soles.</summary>
    public static Decal RoundShadow(float diameter) => new(Sprite.Soft, new Vector2(diameter), Color.Hex(0x0A0C18, 0.5f));

    /// <summary>The dark under a vehicle of this size; put it on the road.</summary>
    public static Decal BoxShadow(float width, float length) =>
        new(Sprite.Box, new Vector2(width * 1.45f, length * 1.25f), Color.Hex(0x080A14, 0.68f));

    /// <summary>A headlamp's light, centred half its length ahead of the lamp.</summary>
    public static Decal HeadlightPool(float width, float length) =>
        new(Sprite.Beam, new Vector2(width, length), Color.White) { IsLight = true, MaxDistance = 300f };
}
