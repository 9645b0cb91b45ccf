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
    }

    public static void Pave(Worksite site, Junction junction)
    {
        var outline = junction.Arms.SelectMany(arm => arm.Opposite.Corner.Points).ToArray();
        Surface(site, junction.Arms.MaxBy(arm => arm.Kind.Priority)!.Kind).Floor(outline, 0);
    }

    public static void Plant(Worksite site, Footprint median)
    {
        using var _ = site.At(median.Centre, 0, median.Yaw);
        var outline = Outline.RoundedRectangle(median.Width, median.Depth, median.Width / 2 - 0.1f);
        var kerb = Polyline.Closed(Outline.Wound(outline, anticlockwise: false));
        Kerbside.Kerbstones(site, kerb);
        site.Ground.Paint(Palette.Grass, Surfaces.Grass).Floor(kerb.Points.AsSpan(..^1), Measures.Kerb);

        var beds = Extent.Wide(median.Depth - 4).Split(26);
        foreach (var bed in beds)
        {
            site.Plant(Trees.Palm, 0, Measures.Kerb, bed.Middle);
            site.Plant(Shrubs.Marigolds, 0, Measures.Kerb, bed.From + 4);
            site.Plant(Shrubs.Marigolds, 0, Measures.Kerb, bed.To - 4);
        }
    }

    static MeshBuilder Surface(Worksite site, RoadKind kind) =>
        kind.HasTraffic ? site.Shell.Paint(Palette.Asphalt.Lighter(0.06f), Surfaces.Asphalt) : site.Shell.Paint(Setts, Surfaces.Cobbles);
}
