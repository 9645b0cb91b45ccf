/*
 * Lays out a market square in two mirrored halves, with a fountain beyond the stalls and bunting
 * crossed overhead. Build places the stalls by moving the origin and calling Stall, which draws
 * one at that origin. Bunting takes its end points from the caller and also serves the terrace of
 * LiftTower. The dice are shared, so adding or moving a roll changes the later picks.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The old town's market square: stalls round a fountain, café tables and bunting.</summary>
static class Market
{
    static readonly Color[] Canvas = [Palette.Red, Palette.Teal, Palette.Marigold, Palette.Blue, Palette.Green];
    static readonly Color[] Produce = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Leaf, Palette.Plum];

    public static void Build(Worksite site)
    {
        using var square = site.At(Places.Market.Position.XZ(), 0);
        using (site.At(0, 0, 18))
            Plaza.Fountain(site);

        foreach (var side in new[] { -1, 1 })
        {
            // Three stalls stand on each side, at z -22, -7 and 8. The lanterns at -14.5 and 0.5
            // fall midway between them, and the bunting is strung between the lanterns' positions.
            for (var z = -22; z <= 8; z += 15)
            {
                using (site.At(side * 19, 0, z, -90 * side))
                    Stall(site);
            }

            site.Plant(Trees.Plane, side * 28, 0, 27);
            site.Plant(Trees.Jacaranda, side * 30, 0, -26);
            site.Put(site.Dice.Pick(StreetProps.CafeTables), side * 19, 0, 24, 30);
            site.Put(site.Dice.Pick(StreetProps.CafeTables), side * 29, 0, 14, 80);
            site.Put(Lamps.Lantern, side * 13, 0, -14.5f);
            site.Put(Lamps.Lantern, side * 13, 0, 0.5f);
        }

        Bunting(site, new(-13, 7.6f, -14.5f), new(13, 7.6f, 0.5f));
        Bunting(site, new(13, 7.6f, -14.5f), new(-13, 7.6f, 0.5f));
    }

    /// <summary>A sagging string of pennants.</summary>
    public static void Bunting(Worksite site, Vector3 from, Vector3 to)
    {
        // The middle is pulled down by 2, and the length sets the number of steps at about one per
        // 1.3: the square's diagonals are 30 long and ask for 23.
        var line = Spline.Bend(from, (from + to) / 2 - Vector3.Up * 2, to, (int)(Vector3.Distance(from, to) / 1.3f));
        var first = site.Mid.VertexCount;
        for (var i = 0; i < line.Length - 1; i++)
            site.Mid.Paint(Canvas[i % Canvas.Length], Finish.Cloth)
                .Triangle(line[i], line[i + 1], (line[i] + line[i + 1]) / 2 - Vector3.Up * 1.1f);
        // Pennants are flat, so those added since first are given a back to be seen from either
        // side.
        site.Mid.BothSides(first);
    }

    static void Stall(Worksite site)
    {
        var x = Extent.Wide(9);
        site.Mass(site.Mid.Paint(Palette.Wood, Surfaces.Planks), x.Grown(-0.3f), (0, 1.8f), (0, 2.8f));
        site.Mid.Paint(Palette.Brown, Finish.Matte)
            .MirrorX(() => site.Mid.Post(4.3f, (0, 6.5f), -1.6f, 0.14f, 4).Post(4.3f, (0, 5), 3.1f, 0.14f, 4));
        foreach (var side in new[] { -4.3f, 4.3f })
        {
            // The posts are drawn with radius 0.14, so their solids are 0.28 wide and end at the
            // same heights.
            site.Solid(Extent.Around(side, 0.28f), (0, 6.5f), Extent.Around(-1.6f, 0.28f));
            site.Solid(Extent.Around(side, 0.28f), (0, 5), Extent.Around(3.1f, 0.28f));
        }
        using (site.At(0, 0, -2))
            Shopfronts.Awning(site, x, 6.7f, site.Dice.Pick(Canvas), striped: true, reach: 5.8f);

        foreach (var tray in x.Grown(-0.5f).Split(2))
        {
            site.Fine.Paint(Palette.Tan, Finish.Matte).Slab(tray.Grown(-0.1f), (1.8f, 2.15f), (0.3f, 2.6f), Sides.NoBottom);
            site.Fine.Paint(site.Dice.Pick(Produce), Finish.Plastic);
            // Integer division sets the fruit in three rows of two: i = 5 lands 0.375 right of the
            // middle, at z 2.15.
            for (var i = 0; i < 6; i++)
                site.Fine.Sphere(new(tray.Middle + (i % 2 - 0.5f) * 0.75f, 2.3f, 0.75f + i / 2 * 0.7f), 0.4f, 5);
        }

        site.Put(StreetProps.Crate, 6, 0, 0, site.Dice.Range(0f, 30f), 0.7f);
    }
}
