namespace Marigold.Engine.Rendering;

/// <summary>A band with round ends through points in the world, always turned to the camera.</summary>
public sealed class LineRenderer() : Renderer(Material.Sprite)
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, where it differs.</summary>
    public Color? EndColor { get; set; }

    public bool Additive { get; init; }

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = Points.Count > 0 ? Bounds.Empty : default;
            foreach (Vector3 point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
