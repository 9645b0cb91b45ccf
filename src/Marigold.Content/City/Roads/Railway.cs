/*
 * Lays ballast, sleepers and rails along a line of track. Stretches cuts the island's loops into
 * lengths of about 90, and Build draws whichever line it is given, stacking the layers upward from
 * Bed.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The two railway loops round the island: ballast, sleepers and rails.</summary>
static class Railway
{
    const float Gauge = 3.2f;
    const float StretchLength = 90f;
    const float Bed = Measures.Kerb + 0.03f;

    public static IEnumerable<Polyline> Stretches() =>
        Island.Tracks.SelectMany(track => new Extent(0, track.Length).Split(StretchLength).Select(part => track.Slice(part.From, part.To)));

    public static void Build(Worksite site, Polyline track)
    {
        // Judged by the middle point alone, so one piece of track has one colour of ballast
        // throughout.
        var onQuay = Island.Quays.Any(quay => quay.Grown(20).Contains(track.At(track.Length / 2)));
        site.Paint.Paint(onQuay ? Palette.Concrete.Darker(0.2f) : Color.Hex(0x94897C), Surfaces.Soil).Strip(track, Extent.Wide(8.4f), Bed);

        site.Mid.Paint(Palette.Bark.Darker(0.15f), Finish.Matte);
        foreach (var along in track.Stations(2.2f))
        {
            using (site.Mid.At(track.At(along).AtHeight(Bed + 0.07f), track.DirectionAt(along).Heading()))
                site.Mid.Floor(default, 5.2f, 0.75f);
        }

        foreach (var side in new[] { -Gauge / 2, Gauge / 2 })
        {
            // A rail is three strips: a bright top and two rusty sides. The second side runs from
            // top to bottom, the reverse of the first, so that it faces outward.
            site.Shell.Paint(Palette.Steel, Finish.Metal).Strip(track, Extent.Around(side, 0.28f), Bed + 0.3f);
            site.Mid.Paint(Palette.Rust, Finish.Matte).Band(track, side - 0.14f, Bed, side - 0.14f, Bed + 0.3f)
                .Band(track, side + 0.14f, Bed + 0.3f, side + 0.14f, Bed);
        }
    }
}
