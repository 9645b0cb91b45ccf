namespace Marigold.Engine.Rendering;

/// <summary>The glare of a small lamp. It keeps its size on the screen, and whatever covers the lamp hides it.</summary>
public sealed class LensFlare() : Renderer(Material.Sprite)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Sets the size; 1 is a close headlamp. At zero or less nothing is drawn.</summary>
    public float Brightness { get; set; } = 1f;

    public override Bounds Bounds => Bounds.Around(Transform.Position, Vector3.One);
}
