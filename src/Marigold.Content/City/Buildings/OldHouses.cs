/*
 * Builds a narrow house: a shop or a plain ground floor, one to three storeys, and a tiled roof.
 * Build rolls the facade and heights once, so that the four walls agree, then treats each wall by
 * what lies beyond it, using Facade for the storeys and Shopfronts for the ground floor. Trimmings
 * dresses the front wall alone, and Roof comes last, on the finished height.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The narrow painted houses of the old town.</summary>
static class OldHouses
{
    public static readonly Color[] ShutterPaints = [Palette.Teal, Palette.Forest, Palette.Denim, Palette.Brown, Palette.Green, Palette.Wine];

    static readonly Color[] Paints =
    [
        Color.Hex(0xEE8F6E), Color.Hex(0xF2C55C), Color.Hex(0xE9A0A0), Color.Hex(0x8FC7B4), Color.Hex(0x8DB8DB), Color.Hex(0xF0E0BE),
        Color.Hex(0xDE7356), Color.Hex(0xC0A9D4), Color.Hex(0xF0A94E), Color.Hex(0xF5CDA8),
    ];

    public static void Build(Worksite site, Plot plot)
    {
        var dice = site.Dice;
        var facade = new Facade(dice.Pick(Paints), Palette.White)
        {
            Shutters = dice.Pick(ShutterPaints),
            Bay = 5.4f,
            FlowerBoxes = 0.45f,
            Balconies = dice.Chance(0.35f),
        };
        var isShop = plot.Lot.Kind != LotKind.SafeHouse && dice.Chance(0.42f);
        var ground = isShop ? Shopfronts.Height : dice.Range(7f, 7.8f);
        // Repeats in the list are weights: one storey in a sixth of the houses, two in half, three
        // in a third.
        var storeys = dice.Pick([1, 2, 2, 2, 3, 3]);
        // The extra 0.5 to 1.4 varies the roof line along a row without stretching the windows. It
        // is filled by the plain plaster strip drawn over the storeys.
        var top = ground + storeys * Measures.Storey + dice.Range(0.5f, 1.4f);
        var (x, z) = (plot.X, plot.Z);

        site.Building(x, (0, top), z);
        Wall.Each(site, x, z, wall =>
        {
            // Neighbours of the same kind hide this wall, so it gets no windows. It is still
            // plated to its full height, because heights are rolled per house and a taller one
            // shows above the next.
            if (plot.IsShared(wall))
            {
                site.Shell.Paint(facade.Color, Surfaces.Plaster).Plate(wall.X, (0, top), 0);
                return;
            }

            var onStreet = plot.FacesStreet(wall) || plot.IsSeenFromStreet(wall);
            // A shop opens only on the front; its other walls get the plain ground floor at the
            // same shop height, so the storeys above line up all round.
            if (isShop && wall.IsFront)
                Shopfronts.Shop(site, wall.X, facade.Color.Lighter(0.3f), dice.Pick(Brands.Shops), neon: false);
            else
                Shopfronts.House(site, wall.X, facade, ground, onStreet);

            facade.Build(site, wall.X, ground, storeys, onStreet);
            site.Shell.Paint(facade.Trim.Blend(facade.Color, 0.3f), Surfaces.Plaster)
                .Plate(wall.X, (ground + storeys * Measures.Storey, top), 0);
            if (wall.IsFront)
                Trimmings(site, wall.X, top, isShop);
        });

        Roof(site, x, z, top, facade.Color);
    }

    static void Trimmings(Worksite site, Extent x, float top, bool isShop)
    {
        site.Fine.Paint(Palette.Iron, Finish.Satin).Post(x.From + 0.3f, (0, top), 0.5f, 0.14f, 4);
        // A shop has already put its own goods on the doorstep.
        if (isShop)
            return;

        if (site.Dice.Chance(0.5f))
            site.Put(Shrubs.Pot, x.To - 3, 0, 0.7f);
        // The climber is five tufts, at heights 1.5 to 10.7. Going up they lean from 0.83 to 2.17
        // away from the corner, widen from about 1.1 to 2.1 and rise in count from 13 to 22.
        if (!site.Dice.Chance(0.3f))
            return;

        // A climber that has got up the drainpipe.
        for (var y = 1.5f; y < 11; y += 2.3f)
            Shrubs.Tuft(site.Fine, new(x.From + 0.8f + y * y * 0.012f, y, 0.2f), new(0.9f + y * 0.11f, 1.6f, 0.7f), Color.Hex(0xE2508F),
                12 + (int)y);
    }

    static void Roof(Worksite site, Extent x, Extent z, float top, Color wall)
    {
        var (dice, tile) = (site.Dice, Roofs.AnyTile(site.Dice));
        switch (dice.Range(0, 5))
        {
            case 0:
                Roofs.Hipped(site, x, z, top, tile, eaves: 1);
                break;
            case 1:
                var rise = x.Size * 0.36f;
                // Gabled runs its ridge along x, so the frame is turned a quarter and the two
                // extents change places to point the gable at the street. The frame closes before
                // the round window, which is placed in the lot's own frame.
                using (site.At(0, 0, z.Middle, 90))
                    Roofs.Gabled(site, Extent.Wide(z.Size + 0.1f), x.Grown(-0.5f), top, rise, tile, Surfaces.RoofTiles, wall);
                // The gable's face is at z = -0.05, so the white ring stands 0.1 in front of it
                // and the glass 0.1 in front of the ring.
                site.Mid.Paint(Palette.White, Finish.Matte).Disc(new(0, top + rise * 0.4f, -0.15f), Vector3.Back, 1.2f, 10);
                site.Mid.Paint(Palette.Glass, Finish.Glass).Disc(new(0, top + rise * 0.4f, -0.25f), Vector3.Back, 0.85f, 10);
                break;
            // Three rolls in five end here, with the ridge along the street and a low rise.
            default:
                Roofs.Gabled(site, x, z, top, z.Size * 0.22f, tile, Surfaces.RoofTiles, wall);
                break;
        }

        Roofs.Chimney(site, dice.Range(x.From + 2, x.To - 2), (top, top + 7), z.Middle + dice.Range(-4f, 4f), wall.Darker(0.1f));
    }
}
