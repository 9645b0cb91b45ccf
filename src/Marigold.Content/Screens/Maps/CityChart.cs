/*
 * Records the island once as a vector picture, with land first, then streets, then trees and
 * buildings, so that later shapes cover earlier ones. DrawSharply replays that picture, while
 * DrawQuickly copies the visible part of a bitmap that Rasterise makes from it. Both are lazy: the
 * first use pays for the work, and Prepare moves that cost to a background thread.
 */
using Marigold.Content.City;
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The island drawn as a street map, from the same plan that it is built from. It is drawn in the ground's own units.</summary>
static class CityChart
{
    public static readonly Color Sea = Color.Hex(0x5FB0D8);

    const int Pixels = 2800;
    const float SmallestBuilding = 6f;
    const float RunwayLength = 680f;

    static readonly Color Shallows = Color.Hex(0x84CBE2);
    static readonly Color Sand = Color.Hex(0xF0E0B0);
    static readonly Color Grass = Color.Hex(0xB5D68F);
    static readonly Color Trees = Color.Hex(0x86B873);
    static readonly Color Street = Color.Hex(0xFFFDF6);
    static readonly Color MainRoad = Color.Hex(0xFFDD8A);
    static readonly Color Kerb = Color.Hex(0xB3A895);
    static readonly Color Concrete = Color.Hex(0xD0CFCB);
    static readonly Color Rail = Color.Hex(0x6F7585);

    static readonly SKRect Extent = new(-Measures.MapRadius, -Measures.MapRadius, Measures.MapRadius, Measures.MapRadius);
    static readonly Lazy<SKPicture> Shapes = new(Record);
    static readonly Lazy<SKImage> Bitmap = new(Rasterise);

    /// <summary>
    /// Rasterising reads Shapes, so this makes both. A draw that comes too early waits for the
    /// running factory and does not start a second one.
    /// </summary>
    public static void Prepare() => Task.Run(() => Bitmap.Value);

    public static void DrawSharply(Brush brush) => brush.Canvas.DrawPicture(Shapes.Value);

    /// <summary>One textured quad, which is what the minimap can afford in every frame.</summary>
    public static void DrawQuickly(Brush brush)
    {
        // Only what shows is drawn: some drivers smear a turned quad that is far larger than the window.
        SKRect shown = SKRect.Intersect(brush.Canvas.LocalClipBounds, Extent);
        // Pixels per ground unit. One number serves both axes because the extent is square, and
        // ground point (0, 0) falls on pixel (1400, 1400).
        float scale = Pixels / Extent.Width;
        SKRect pixels = SKRect.Create(
            (shown.Left - Extent.Left) * scale, (shown.Top - Extent.Top) * scale, shown.Width * scale, shown.Height * scale);
        brush.Canvas.DrawImage(Bitmap.Value, pixels, shown, new SKSamplingOptions(SKFilterMode.Linear), brush.Fill(Color.White));
    }

    static SKImage Rasterise()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        // The later call acts on the points first: the ground is shifted so that its top left
        // corner is at zero, and then scaled to pixels.
        surface.Canvas.Scale(Pixels / Extent.Width);
        surface.Canvas.Translate(-Extent.Left, -Extent.Top);
        surface.Canvas.DrawPicture(Shapes.Value);
        return surface.Snapshot();
    }

    static SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint();
        // The R-tree lets a replay skip shapes outside the clip, which helps when DrawSharply
        // shows only a part of the map.
        var brush = new Brush(recorder.BeginRecording(Extent, useRTree: true), paint);
        DrawLand(brush);
        DrawStreets(brush, CityPlan.Instance);
        DrawBuildings(brush, CityPlan.Instance);
        return recorder.EndRecording();
    }

    /// <summary>
    /// Paints from low to high. Each band fills everything above its level, so the next one leaves
    /// only a rim of it showing.
    /// </summary>
    static void DrawLand(Brush brush)
    {
        var heights = new Contours(Island.TerrainHeight, Measures.MapRadius, step: 10f);
        Band(Measures.SeaLevel - 5f, Shallows);
        Band(Measures.SeaLevel, Sand);
        // Sandy ground is treated as up to 3 lower, which keeps beaches free of grass. Where
        // Sandiness is 1 the grass starts 5.2 above the sea, and where it is 0 it starts at 2.2.
        var inland = new Contours(at => Island.TerrainHeight(at) - 3f * Island.Sandiness(at), Measures.MapRadius, step: 10f);
        using (SKPath green = inland.Above(Measures.SeaLevel + 2.2f))
            brush.Canvas.DrawPath(green, brush.Fill(Grass));
        for (float height = 12f; height < Island.HillTop; height += 16f)
            Band(height, Grass.Blend(Color.Hex(0x7FA862), height / Island.HillTop));
        foreach (Footprint quay in Island.Quays)
            Shape(brush, quay.Corners, Concrete);

        void Band(float level, Color color)
        {
            using SKPath outline = heights.Above(level);
            brush.Canvas.DrawPath(outline, brush.Fill(color));
        }
    }

    static void DrawStreets(Brush brush, CityPlan plan)
    {
        // The kerb goes down first and 3 wider, so 1.5 of it shows along each side of the street.
        Line(brush, Island.HillRoad, Kerb, 2f * Island.HillRoadHalfWidth + 3f);
        Line(brush, Island.HillRoad, Street, 2f * Island.HillRoadHalfWidth);
        foreach (Polyline track in Island.Tracks)
            Line(brush, track, Rail, 2f);

        // The whole seafront area is filled in the street colour. The blocks drawn on it below
        // leave the gaps between them as streets, so roads of lower priority than an avenue need
        // no line of their own.
        Shape(brush, plan.Seafront.Points, Street, Kerb);
        foreach (Road road in plan.Network.Roads.Where(road => road.Kind.Priority >= RoadKind.Avenue.Priority))
            Line(brush, road.Line, MainRoad, 2f * road.Kind.HalfWidth - 1f);
        foreach (Block block in plan.Blocks)
        {
            Shape(brush, block.Kerb.Points, GroundOf(block.District), Kerb);
            if (block.Use is BlockUse.Canal or BlockUse.Park or BlockUse.Fields or BlockUse.Plaza)
                Shape(brush, block.Inner.Points,
                    block.Use switch { BlockUse.Canal => Shallows, BlockUse.Plaza => Color.Hex(0xF6C777), _ => Grass });
        }

        foreach (Lot site in plan.Lots.Where(lot => lot.Kind is LotKind.MilitaryYard or LotKind.FuelDepot))
            Shape(brush, site.Footprint.Corners, Concrete);
        Shape(brush, new Footprint(Places.Runway.Position.XZ(), Places.Runway.Yaw, 40f, RunwayLength).Corners, Color.Hex(0x9A9FAB));
    }

    static void DrawBuildings(Brush brush, CityPlan plan)
    {
        foreach (PlacedProp tree in CityBake.Instance.Props.Where(prop => !prop.Model.IsLoose && prop.Model.Size.Y > SmallestBuilding))
        {
            // A tree outside all blocks is drawn. One within a block is drawn only if the block
            // encloses it.
            if (plan.BlockAt(tree.Position.XZ()) is not { } block || block.Encloses(tree.Position.XZ()))
                brush.Disc(tree.Position.X, tree.Position.Z, 3.6f * tree.Scale, Trees);
        }

        // Sorted by height, so that a taller roof covers a lower one where they overlap.
        foreach (Solid solid in CityBake.Instance.Solids.OrderBy(solid => solid.Top))
        {
            if (solid.Size.X < SmallestBuilding || solid.Size.Z < SmallestBuilding || solid.Top < Measures.Storey - 2f)
                continue;

            // Roofs darken with height: a top at 80 gives a factor of 0.9, and one at 160 gives
            // 0.8.
            Color roof = RoofOf(Zoning.DistrictAt(solid.Centre.XZ())) * 1f.Blend(0.8f, solid.Top / 160f);
            Shape(brush, solid.Footprint.Corners, roof, roof * 0.86f);
        }
    }

    static Color GroundOf(District district) => Color.Hex(district switch
    {
        District.Centre => 0xE3DCCDu,
        District.OldTown => 0xEFDCC0u,
        District.Harbour => 0xDADAD6u,
        _ => 0xCFE2ADu,
    });

    /// <summary>
    /// OldTown has no case here and takes the default roof, though GroundOf gives it a ground of
    /// its own.
    /// </summary>
    static Color RoofOf(District district) => Color.Hex(district switch
    {
        District.Centre => 0xC4BAB0u,
        District.Harbour => 0xA9B3C0u,
        _ => 0xE0A988u,
    });

    static void Shape(Brush brush, Vector2[] corners, Color fill, Color? edge = null)
    {
        using SKPath path = PathThrough(corners, closed: true);
        // The fill comes first so that the edge, 1.2 ground units wide, stays whole on top of it.
        brush.Canvas.DrawPath(path, brush.Fill(fill));
        if (edge is { } color)
            brush.Canvas.DrawPath(path, brush.Stroke(color, 1.2f));
    }

    static void Line(Brush brush, Polyline line, Color color, float width)
    {
        using SKPath path = PathThrough(line.Points, closed: false);
        brush.Canvas.DrawPath(path, brush.Stroke(color, width));
    }

    /// <summary>
    /// The caller owns the path and must dispose of it, as Shape and Line do.
    /// </summary>
    static SKPath PathThrough(Vector2[] points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), closed);
        return builder.Detach();
    }
}
