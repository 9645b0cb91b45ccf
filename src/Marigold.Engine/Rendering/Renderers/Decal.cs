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
}
