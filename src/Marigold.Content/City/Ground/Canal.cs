/*
 * Builds one canal reach into the worksite's meshes from a block's bounds and inner outline. The
 * walls and parapet follow the outline, while bridges and boats are placed from extents trimmed by
 * the pavement. Bridge draws around the current origin, so its caller must set position and
 * heading first; Parapet opens its own scope for each segment.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>One reach of the canal between two bridges: quay walls, arches, railings and moored boats.</summary>
static class Canal
{
    const float Arches = 3;

    public static void Build(Worksite site, Block block)
    {
        var x = new Extent(block.Min.X, block.Max.X).Grown(-Measures.Pavement);
        var z = new Extent(block.Min.Y, block.Max.Y).Grown(-Measures.Pavement);
        // This strip stops at -0.9, where the one in the shell mesh begins; move both together or
        // the quay wall gapes.
        site.Ground.Paint(Palette.Stone.Darker(0.12f), Surfaces.Stone).Band(block.Inner.Reversed(), 0, Measures.SeaBed, 0, -0.9f);
        site.Shell.Paint(Palette.Stone, Surfaces.Stone).Band(block.Inner.Reversed(), 0, -0.9f, 0, Measures.Kerb);
        Parapet(site, block.Inner.Offset(0.5f));

        using (site.At(x.Middle, 0, z.From))
            Bridge(site, x.Size - 8);
        using (site.At(x.Middle, 0, z.To, 180))
            Bridge(site, x.Size - 8);

        // Where is lazy, so a berth's roll comes after the draws for the boats before it;
        // reordering changes what the same dice give.
        foreach (var berth in z.Grown(-12).Split(30).Where(_ => site.Dice.Chance(0.7f)))
        {
            var bank = site.Dice.Chance(0.5f) ? x.From + 5 : x.To - 5;
            site.Put(site.Dice.Pick(Boats.Small), bank, Measures.SeaLevel, berth.Middle,
                site.Dice.Pick([0f, 180f]) + site.Dice.Range(-4f, 4f));
        }
    }

    /// <summary>A low stone wall with an iron rail, along the edge of water.</summary>
    public static void Parapet(Worksite site, Polyline line)
    {
        Vector2[] profile = [new(-0.5f, -0.4f), new(0.5f, -0.4f), new(0.5f, 0.8f), new(-0.5f, 0.8f)];
        site.Mid.Paint(Palette.Stone.Lighter(0.25f), Surfaces.Stone).Sweep(profile, line.Points.AtY(Measures.Kerb));
        // Pairs each point with the next, so a closed line gets its last rail only if its first
        // point is repeated at the end.
        foreach (var (from, to) in line.Points.Zip(line.Points.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            using var _ = site.At(from, Measures.Kerb, (to - from).Heading());
            site.Fine.Paint(Palette.Black, Finish.Satin).Railing(new(0, 0.8f, 0), new(0, 0.8f, length), height: 1.4f, spacing: 1.1f);
            site.Solid(Extent.Wide(0.8f), (0, 2.2f), (0, length));
        }
    }

    /// <summary>The face of a bridge, looking along +z.</summary>
    public static void Bridge(Worksite site, float width)
    {
        foreach (var span in Extent.Wide(width).Split(width / Arches))
        {
            // A unit half circle is stretched to the span: a span of 20 gives 10 - 1.2 = 8.8 each
            // way, which leaves a pier of 2.4 between neighbouring arches.
            var arch = Outline.Arc(default, 1, 0, 180)
                .Select(point => new Vector2(span.Middle + point.X * (span.Size / 2 - 1.2f), Measures.SeaLevel + point.Y * 2.8f)).ToArray();
            site.Mid.Paint(Palette.Navy.Darker(0.7f), Finish.Matte).Polygon(arch.AtZ(0.12f), Vector3.Forward);
            site.Mid.Paint(Palette.Stone.Lighter(0.3f), Surfaces.Stone).Tube(arch.AtZ(0.1f), 0.45f, 4);
        }
    }
}
