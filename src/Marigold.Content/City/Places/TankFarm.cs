/*
 * Fences a yard and sets three tanks in a row at its back, joined to a pair of pipes that run
 * across in front of them. Build places everything, and Tank draws one tank around the origin of
 * the frame it is given.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The fuel depot: storage tanks and their pipes behind a fence, with the middle of the yard left free for barrels.</summary>
static class TankFarm
{
    /// <summary>
    /// Used for both the gap in the fence and the gantry's span, so the two stay in line.
    /// </summary>
    const float Gate = 30f;
    const float Radius = 17f;
    const float Row = 100f;

    public static void Build(Worksite site, Plot plot)
    {
        Yards.Tarmac(site, plot.X, (-1.5f, 76));
        Yards.Enclose(site, plot.X.Grown(-1), plot.Z.Grown(-1), Gate, Yards.Palisade);
        Yards.Gantry(site, "EMBER FUEL DEPOT", Gate, Palette.Red, Palette.White);
        Yards.GroundWords(site, "NO NAKED FLAMES", new(0, 0.05f, 12), 2.6f, Palette.Yellow);
        Yards.Office(site, (44, 66), (8, 26), 1, new Facade(Palette.Cream, Palette.Red));

        foreach (var x in new[] { -45f, 0f, 45f })
        {
            // The half turn makes a tank's outlet face the yard. It ends at local z = 22 and
            // height 1.6, which is z = 78 here, the centre of the yellow pipe.
            using (site.At(x, 0, Row, 180))
                Tank(site, x == 0 ? 30 : 24);
        }

        site.Mid.Paint(Palette.Yellow, Finish.Satin).Cylinder(new(-62, 1.6f, 78), new(62, 1.6f, 78), 0.8f, 8);
        site.Mid.Paint(Palette.Silver, Finish.Metal).Cylinder(new(-62, 1.2f, 76.2f), new(62, 1.2f, 76.2f), 0.5f, 8);
        foreach (var trestle in Extent.Wide(120).Marks(15))
            site.Mid.Paint(Palette.Concrete, Surfaces.Concrete).Block(new(trestle, 0, 77.2f), new(1, 1, 3.6f));
        // One box covers both pipes: its top, 2.4, is the upper pipe's centre at 1.6 plus its
        // radius of 0.8.
        site.Solid(Extent.Wide(124), (0, 2.4f), (75.6f, 78.8f));
        site.Put(Lamps.Street, -66, 0, 44, 90);
        site.Put(Lamps.Street, 66, 0, 44, -90);
    }

    static void Tank(Worksite site, float height)
    {
        var first = site.Shell.VertexCount;
        site.Shell.Paint(Palette.White, Surfaces.Concrete with { Gloss = 0.4f })
            .Lathe([new(Radius, 0), new(Radius, height - 7), new(Radius, height - 3), new(Radius, height), new(0, height + 3.5f)], 20,
            (band, _) =>
            {
                // Band 1 lies between the second and third profile points, so a tank of 24 is red
                // from 17 to 21.
                site.Shell.Paint(band == 1 ? Palette.Red : Palette.White);
                return true;
            });
        site.SolidSince(site.Shell, first);

        // Thirteen points climb from the ground to the rim while turning from -50 to 58 degrees.
        // They come after SolidSince, so the stair is not solid.
        var stair = Enumerable.Range(0, 13).Select(i => (MapMaths.Toward(-50 + i * 9) * (Radius + 1)).AtHeight(height * i / 12)).ToArray();
        site.Mid.Paint(Palette.Iron, Finish.Satin).Sweep(Outline.Rectangle(2, 0.35f), stair);
        site.Mid.Paint(Palette.Yellow).Tube(Array.ConvertAll(stair, step => step * new Vector3(1.05f, 1, 1.05f) + Vector3.Up * 2), 0.13f, 3)
            .Tube(Spline.Rounded([new(0, 5, Radius - 1), new(0, 5, 22), new(0, 1.6f, 22)], 1.5f), 0.7f);
    }
}
