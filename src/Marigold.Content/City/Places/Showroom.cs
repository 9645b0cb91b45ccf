/*
 * Lays out the dealer's lot from front to back in the plot's own frame: tarmac and bays, then a
 * pavilion that is one solid block and can't be entered. Wall.Each dresses its four sides with
 * glass and columns.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The car dealer's lot: marked bays under bunting, before a glass pavilion.</summary>
static class Showroom
{
    const float PavilionHeight = 12f;

    public static void Build(Worksite site, Plot plot)
    {
        Yards.Tarmac(site, plot.X, (-1.5f, 62));
        // Spots hold map positions, and Yards.Bay converts them to the lot's frame using plot.Lot.
        Array.ForEach(Parking.Showroom, spot => Yards.Bay(site, plot.Lot, spot, new(10, 14)));
        Array.ForEach(Parking.ShowroomLong, spot => Yards.Bay(site, plot.Lot, spot, new(12, 32)));

        var (x, z) = (Extent.Wide(100), new Extent(66, 96));
        site.Solid(x, (0, PavilionHeight), z);
        Wall.Each(site, x, z, wall =>
        {
            // The number of cells follows the wall's length, so the long and short sides get panes
            // of about the same width.
            site.Shell.Paint(Palette.Sky, Surfaces.CurtainWall with { NightGlow = 0.5f })
                .Cells(wall.X, (0, PavilionHeight), 0, new(40, 9), wall.X.Split(5).Length, 2);
            foreach (var column in wall.X.Marks(20))
                site.Mid.Paint(Palette.White, Finish.Satin).Post(column, (0, PavilionHeight), 0.6f, 0.5f);
        });
        site.Mass(site.Shell.Paint(Palette.White, Surfaces.Plaster), x.Grown(4), (PavilionHeight, PavilionHeight + 1.6f),
            z.Grown(4), Sides.All);
        using (site.At(0, 0, z.From - 3, 180))
            Yards.NameBoard(site, "Bayside Motors", 0, PavilionHeight + 5, 4, Palette.Red, Palette.White, SignFont.Slanted);

        foreach (var side in new[] { -1, 1 })
        {
            Yards.Flag(site, side * 68, 2, Palette.Red);
            Yards.Flag(site, side * 68, 56, Palette.Marigold);
            site.Put(Lamps.Street, side * 22, 0, 57, 180);
            site.Put(Lamps.Street, side * 68, 0, 26, -90 * side);
            site.Plant(Trees.Palm, side * 61, 0, 72);
            site.Plant(Trees.Palm, side * 63, 0, 88);
            // The ends repeat the positions of the flagpole and street lamp placed above, so
            // moving either means moving the bunting too.
            Market.Bunting(site, new(side * 68, 14, 2), new(side * 22, 13, 57));
        }

        Market.Bunting(site, new(-22, 13, 57), new(22, 13, 57));
    }
}
