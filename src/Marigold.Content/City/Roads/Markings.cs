/*
 * Paints what lies flat on a road's asphalt. Paint handles both directions at once for the gutters
 * and centre line, then calls Side for each arm, whose span runs the way its own traffic goes, so
 * the same offsets serve both. Every piece goes into the site's Paint mesh, whose current colour
 * carries over from call to call, so order matters. HasCrossing is shared with Kerbside so that
 * signs stand only where stripes are painted.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Lines, crossings, arrows and ironwork on the asphalt.</summary>
static class Markings
{
    /// <summary>
    /// Height above the road surface at 0, enough to stop the paint flickering against it.
    /// </summary>
    const float Lift = 0.02f;
    const float LineWidth = 0.36f;
    const float CrossingDepth = 6f;
    const float Approach = CrossingDepth + 4;

    static readonly Color White = Palette.White.Darker(0.06f);

    public static void Paint(Worksite site, Road road)
    {
        var (span, kind, mesh) = (road.Forward.Span, road.Kind, site.Paint);
        mesh.Paint(Palette.Concrete.Darker(0.3f), Surfaces.Concrete);
        mesh.Strip(span, (kind.HalfWidth - 0.9f, kind.HalfWidth), Lift).Strip(span, (-kind.HalfWidth, 0.9f - kind.HalfWidth), Lift);
        mesh.Paint(White, Surfaces.Asphalt);
        // A one-way road gets two lines and one arrow, and skips crossings and covers.
        if (kind.OneWay)
        {
            mesh.Strip(span, Extent.Around(6, LineWidth), Lift).Strip(span, Extent.Around(-6, LineWidth), Lift);
            Arrow(mesh, span, span.Length / 2, 0);
            return;
        }

        // Below a length of 30 only the gutters are painted. At exactly 30, the middle 10 remains
        // for lines once an approach of 10 is kept clear at each end.
        if (span.Length < Approach * 3)
            return;

        var between = span.Slice(Approach, span.Length - Approach);
        if (kind.HalfMedian == 0)
            CentreLine(mesh, between, kind);

        Side(site, road.Forward);
        Side(site, road.Backward);
    }

    public static bool HasCrossing(Arm arm) =>
        arm.Kind is { HasTraffic: true, OneWay: false } && arm.Span.Length >= Approach * 3
            && Zoning.DistrictAt(arm.Span.End) != District.Outskirts;

    static void CentreLine(MeshBuilder mesh, Polyline line, RoadKind kind)
    {
        mesh.Paint(Palette.Yellow);
        if (kind == RoadKind.Coast)
        {
            mesh.Strip(line, Extent.Around(0.4f, LineWidth), Lift).Strip(line, Extent.Around(-0.4f, LineWidth), Lift);
            return;
        }

        // Dashes are 6 long on stations about 11 apart, leaving gaps of about 5.
        foreach (var along in line.Stations(11))
            mesh.Strip(line.Slice(along - 3, along + 3), Extent.Wide(LineWidth * 1.2f), Lift);
    }

    static void Side(Worksite site, Arm arm)
    {
        // White must be set again, because the centre line leaves yellow behind and the first
        // arm's cover leaves iron.
        var (span, kind, mesh) = (arm.Span, arm.Kind, site.Paint.Paint(White, Surfaces.Asphalt));
        var edge = kind.HalfWidth - Measures.ParkingStrip;
        var between = span.Slice(Approach, span.Length - Approach);
        mesh.Strip(between, Extent.Around(edge, LineWidth), Lift);
        if (Zoning.BustleAt(span.At(span.Length / 2)) > 0.5f)
        {
            // Bay marks, painted only in busy places. The inset of 0.2 keeps a mark's 0.15 either
            // way within the line.
            foreach (var along in new Extent(0.2f, between.Length - 0.2f).Marks(13))
                mesh.Strip(between.Slice(along - 0.15f, along + 0.15f), (edge + LineWidth / 2, kind.HalfWidth - 2.2f), Lift);
        }

        if (HasCrossing(arm))
        {
            var crossing = span.Slice(span.Length - CrossingDepth - 0.5f, span.Length - 0.5f);
            foreach (var stripe in Extent.Wide(kind.HalfWidth * 2 - 2.4f).Split(2.6f))
                mesh.Strip(crossing, stripe.Grown(-0.6f), Lift);

            // The stop line lies 9.8 to 8.8 before the end and the stripes start at 6.5, so cars
            // halt 2.3 short of them. It spans this arm's half only, while the stripes cross the
            // whole road.
            mesh.Strip(span.Slice(span.Length - Approach + 0.2f, span.Length - Approach + 1.2f), (kind.HalfMedian + 0.4f, edge), Lift);
            Arrow(mesh, span, span.Length - Approach - 12, kind.LaneOffset);
        }

        var cover = span.At(span.Length * site.Dice.Range(0.25f, 0.55f), kind.LaneOffset + site.Dice.Range(-1f, 1f));
        mesh.Paint(Palette.Iron.Lighter(0.05f), Surfaces.Tiles with { Gloss = 0.3f }).Disc(cover.AtHeight(Lift), Vector3.Up, 1.1f, 10);
    }

    static void Arrow(MeshBuilder mesh, Polyline line, float along, float right)
    {
        // The arrow is 6.8 long and points along the line. Its frame already carries the lift, so
        // the shapes lie at 0.
        using (mesh.At(line.At(along, right).AtHeight(Lift), line.DirectionAt(along).Heading()))
            mesh.Patch(Extent.Wide(0.5f), 0, (-3, 1)).Triangle(new(-1.1f, 0, 1), new(0, 0, 3.8f), new(1.1f, 0, 1));
    }
}
