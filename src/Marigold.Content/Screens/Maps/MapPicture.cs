using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>What the map camera sees: the chart of the ground, and the route over it. It is drawn by the interface, so it stays sharp.</summary>
sealed class MapPicture(MiniMapController controller) : Graphic
{
    /// <summary>Of the route and its waypoint: a violet that no icon of the maps wears.</summary>
    public static readonly Color RouteColor = Color.Hex(0x7A4DF0);

    const float RouteWidth = 5f;

    /// <summary>Points of the route that are closer together on the map than this add nothing to it.</summary>
    const float ShortestStroke = 3f;

    /// <summary>Draws in the ground's own units. Without one the map is blank.</summary>
    public Action<Brush>? Chart { get; set; }

    protected override void Draw(Brush brush, SKRect box)
    {
        brush.Box(box, 0f, Color);
        brush.Canvas.Translate(box.MidX, box.MidY);
        Matrix3x2 view = controller.gpsSystem.View(box.Height);
        brush.Canvas.Save();
        brush.Canvas.Concat(view.ToSkia());
        Chart?.Invoke(brush);
        brush.Canvas.Restore();

        if (!controller.line.Enabled)
            return;

        box.Offset(-box.MidX, -box.MidY);
        box.Inflate(20f, 20f);
        DrawRoute(brush.Canvas, view, box, brush.Stroke(Color.White, RouteWidth + 3f));
        DrawRoute(brush.Canvas, view, box, brush.Stroke(RouteColor, RouteWidth));
    }

    void DrawRoute(SKCanvas canvas, Matrix3x2 view, SKRect shown, SKPaint paint)
    {
        List<Vector3> points = controller.line.Points;
        Vector2 from = default;
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 to = Vector2.Transform(points[i].XZ(), view);
            if (i > 0 && i < points.Count - 1 && Vector2.Distance(from, to) < ShortestStroke)
                continue;

            if (i > 0 && shown.IntersectsWithInclusive(new SKRect(from.X, from.Y, to.X, to.Y).Standardized))
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
            from = to;
        }
    }
}
