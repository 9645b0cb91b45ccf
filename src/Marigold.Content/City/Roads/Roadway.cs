/*
 * Surfaces roads and junctions, then adds what belongs to each kind: painted markings where there
 * is traffic, a gutter and bunting where there is none. Surface picks the material for both Pave
 * methods, so a junction matches its most important road. Plant builds an avenue's median
 * separately, in a frame at the median's centre.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The surface of roads and junctions, and the avenues' planted medians.</summary>
static class Roadway
{
    static readonly Color Setts = Color.Hex(0x9C8F82);

    public static void Pave(Worksite site, Road road)
    {
        Surface(site, road.Kind).Strip(road.Forward.Span, Extent.Wide(road.Kind.HalfWidth * 2), 0);
        if (road.Kind.HasTraffic)
            Markings.Paint(site, road);
        else
            Festoon(site, road);
    }

    public static void Pave(Worksite site, Junction junction)
    {
        // The corners of the arms that arrive here, joined in the order of Arms, form the outline.
        // That order must go round the junction or the polygon would cross itself, and MaxBy needs
        // at least one arm.
        var outline = junction.Arms.SelectMany(arm => arm.Opposite.Corner.Points).ToArray();
        Surface(site, junction.Arms.MaxBy(arm => arm.Kind.Priority)!.Kind).Floor(outline, 0);
    }

    public static void Plant(Worksite site, Footprint median)
    {
        using var _ = site.At(median.Centre, 0, median.Yaw);
        var outline = Outline.RoundedRectangle(median.Width, median.Depth, median.Width / 2 - 0.1f);
        // Kerbstones raises the ground on the line's right, so the outline must run clockwise to
        // put the grass inside.
        var kerb = Polyline.Closed(Outline.Wound(outline, anticlockwise: false));
        Kerbside.Kerbstones(site, kerb);
        // Drops the last point, which on a closed line repeats the first.
        site.Ground.Paint(Palette.Grass, Surfaces.Grass).Floor(kerb.Points.AsSpan(..^1), Measures.Kerb);

        var beds = Extent.Wide(median.Depth - 4).Split(26);
        foreach (var bed in beds)
        {
            site.Plant(Trees.Palm, 0, Measures.Kerb, bed.Middle);
            // Flowers sit 1.5 and 4.5 in from both ends of a bed, clear of the palm in the middle:
            // in a bed 26 long, at 1.5, 4.5, 21.5 and 24.5.
            foreach (var along in new[] { bed.From + 1.5f, bed.From + 4.5f, bed.To - 4.5f, bed.To - 1.5f })
                site.Plant(Shrubs.Marigolds, 0, Measures.Kerb, along);
        }
    }

    /// <summary>A gutter down the middle of an old lane, and bunting from house to house across it.</summary>
    static void Festoon(Worksite site, Road road)
    {
        // Reaches half a unit past the building line, so that the ends fall inside the houses
        // where IsHouse can find them.
        var (span, reach) = (road.Forward.Span, road.Kind.HalfWidth + Measures.BuildingLine + 0.5f);
        site.Paint.Paint(Setts.Lighter(0.25f), Surfaces.Paving).Strip(span, Extent.Wide(1.8f), 0.02f);
        foreach (var along in span.Stations(22))
        {
            // One end is 4 back and the other 4 ahead, which hangs the bunting aslant. Negative
            // offsets lie on the backward arm's side.
            var (from, to) = (span.At(along - 4, -reach), span.At(along + 4, reach));
            if (IsHouse(road.Backward, from) && IsHouse(road.Forward, to))
                Market.Bunting(site, from.AtHeight(13.5f), to.AtHeight(13.5f));
        }

        static bool IsHouse(Arm side, Vector2 point) =>
            side.Block!.Lots.Exists(lot => lot.Kind == LotKind.OldHouse && lot.Footprint.Contains(point));
    }

    static MeshBuilder Surface(Worksite site, RoadKind kind) =>
        kind.HasTraffic ? site.Shell.Paint(Palette.Asphalt.Lighter(0.06f), Surfaces.Asphalt) : site.Shell.Paint(Setts, Surfaces.Cobbles);
}
