/*
 * Builds a jetty out along z with a wider head across its end, then walks its piles, adding
 * lanterns and moored boats as it goes. Positions are relative to the jetty's own place and turn,
 * at kerb height.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The wooden jetty, and the boats tied up along it.</summary>
static class Marina
{
    const float Start = 9f;
    const float Length = 110f;

    public static void Build(Worksite site)
    {
        using var _ = site.At(Places.Jetty.Position.XZ(), Measures.Kerb, Places.Jetty.Yaw);
        var (x, z) = (Extent.Wide(9), new Extent(Start, Start + Length));
        site.Mass(site.Shell.Paint(Palette.Wood.Lighter(0.15f), Surfaces.Planks), x, (-0.7f, 0), z, Sides.All);
        site.Mass(site.Shell, Extent.Wide(50), (-0.7f, 0), (z.To, z.To + 10), Sides.All);
        foreach (var (i, pile) in z.Marks(11).Index())
        {
            site.Mid.Paint(Palette.Bark, Surfaces.Soil).MirrorX(() => site.Mid.Post(x.To, (-9, 1.3f), pile, 0.5f));
            if (i % 3 == 1)
                site.Put(Lamps.Lantern, x.From + 1, 0, pile + 2);
            // The lantern test comes first, so pile 10 still gets a lamp though it gets no boats.
            if (i is 0 or > 9)
                continue;

            // The filter runs lazily, so each side's roll is followed by its boat's rolls before
            // the next side is tried. Subtracting the kerb height brings the boats back to sea
            // level.
            foreach (var side in new[] { -1, 1 }.Where(_ => site.Dice.Chance(0.65f)))
                site.Put(site.Dice.Chance(0.4f)
                    ? Boats.Yacht : site.Dice.Pick(Boats.Small), side * 17, Measures.SeaLevel - Measures.Kerb, pile, side * 90);
        }

        site.Mid.MirrorX(() => site.Mid.Post(24, (-9, 1.3f), z.To, 0.5f).Post(24, (-9, 1.3f), z.To + 10, 0.5f));
        site.Put(StreetProps.Bench, 12, 0, z.To + 3);
        site.Put(StreetProps.Crate, -14, 0, z.To + 4, 20);
    }
}
