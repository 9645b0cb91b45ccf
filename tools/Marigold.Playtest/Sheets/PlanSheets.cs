/*
 * Draws the city plan as one flat picture straight from the plan's data, without starting a game.
 * Make sets the canvas to world coordinates and then paints in layers through Draw: land,
 * seafront, blocks, lots, tracks, lanes and named places. Later layers cover earlier ones, so the
 * order of the loops decides what stays visible.
 */
using Marigold.Content.City;
using Marigold.Playtest.Filming;
using SkiaSharp;

namespace Marigold.Playtest.Sheets;

/// <summary>The city plan from above: land, roads, lots, lanes and named places.</summary>
sealed class PlanSheets : ISheets
{
    const int Size = 2000;
    const int LandStep = 10;

    public IEnumerable<Sheet> Sheets => [new Sheet("city-plan", Make)];

    static void Make(Film film)
    {
        CityPlan plan = CityPlan.Instance;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        SKCanvas canvas = surface.Canvas;
        // Puts the world origin in the middle and scales MapRadius to half the picture. The
        // negative Y scale makes larger Z point up the picture, as image rows count downward.
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.Scale(Size / 2f / Measures.MapRadius, -Size / 2f / Measures.MapRadius);

        DrawLand(canvas);
        Draw(canvas, plan.Seafront.Points, SKColors.DimGray);
        foreach (Block block in plan.Blocks)
        {
            Draw(canvas, block.Kerb.Points, SKColors.Wheat);
            Draw(canvas, block.Inner.Points, block.Use == BlockUse.Canal ? SKColors.SteelBlue : SKColors.DarkSeaGreen);
        }

        // Footprints are drawn 0.7 smaller so that lots standing side by side remain separate
        // shapes.
        foreach (Lot lot in plan.Lots)
            Draw(canvas, lot.Footprint.Grown(-0.7f).Corners, lot.IsSite ? SKColors.Orange : SKColors.IndianRed);
        foreach (Polyline line in Island.Tracks.Append(Island.HillRoad))
            Draw(canvas, line.Points, SKColors.Black, fill: false);
        foreach (GraphNode node in plan.Lanes.Nodes)
            node.Next.ForEach(next => Draw(canvas, [node.Position.XZ(), next.Position.XZ()], SKColors.White, fill: false));
        foreach (Spot place in Places.OnTheRoads.Concat(Places.OpenSpaces))
            Draw(canvas, new Footprint(place.Position.XZ(), place.Yaw, 6, 10).Corners, SKColors.Blue);

        film.Add("plan", surface.Snapshot());
    }

    static void DrawLand(SKCanvas canvas)
    {
        for (float x = -Measures.MapRadius; x < Measures.MapRadius; x += LandStep)
        {
            for (float z = -Measures.MapRadius; z < Measures.MapRadius; z += LandStep)
            {
                float height = Island.HeightAt(new Vector2(x, z));
                // The hue falls by one degree per unit of height: 100, a green, at height 0 and
                // 60, a yellow, at 40.
                SKColor colour = height < Measures.SeaLevel ? SKColors.SteelBlue : SKColor.FromHsl(100 - height, 35, 55);
                // Each tile reaches 1 unit back over its neighbours, which hides the seams that
                // smoothed edges would leave.
                Draw(canvas, Footprint.Between(x - 1, z - 1, x + LandStep, z + LandStep).Corners, colour);
            }
        }
    }

    static void Draw(SKCanvas canvas, Vector2[] points, SKColor colour, bool fill = true)
    {
        // The canvas is already scaled, so the stroke width is in world units, not pixels.
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = !fill, StrokeWidth = 1.2f };
        using var path = new SKPathBuilder();
        // Only filled shapes are closed; a road or lane keeps its two open ends.
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: fill);
        using SKPath shape = path.Detach();
        canvas.DrawPath(shape, paint);
    }
}
