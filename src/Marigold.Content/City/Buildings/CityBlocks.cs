/*
 * Builds a city block in its lot's own frame: a ground floor, whole storeys of windows above it,
 * and a roof. Build settles the facade, storey count and roof line first, because the walls and
 * the roof all depend on them. It then goes round the walls, where Shopfronts makes the ground
 * floor and Facade the storeys, and Crown closes the top. Chance comes from the site's one Dice,
 * so adding, dropping or moving a roll changes what the later rolls decide.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The flats and offices of the centre: shops below, storeys above, and a top of their own.</summary>
static class CityBlocks
{
    static readonly Color[] Renders =
    [
        Palette.Cream, Palette.Peach, Palette.Butter, Color.Hex(0xE8957A), Color.Hex(0x96C9B6), Color.Hex(0xE3B66A),
        Color.Hex(0x9CBFDA), Color.Hex(0xE6A6A4), Color.Hex(0xBFAED2), Palette.White,
    ];

    static readonly Color[] Bricks = [Palette.Brick, Color.Hex(0xC07852), Color.Hex(0x96503F)];
    static readonly Color[] Glazes = [Color.Hex(0x5E9AB5), Color.Hex(0x5FA59E), Color.Hex(0x7C93B8)];

    /// <summary>The two corners across the road from the player's home are the first that anyone sees, so they are chosen by hand.</summary>
    static readonly (Vector2 At, Facade Facade)[] Showpieces =
    [
        (new(-298, 188), new(Color.Hex(0xE8876C), Palette.White) { Pediments = true, Pilasters = true, Balconies = true, FlowerBoxes = 1 }),
        (new(-298, 132), new(Color.Hex(0x8CC7B5), Palette.White) { Shutters = Palette.Denim, Bay = 5.6f, FlowerBoxes = 0.7f }),
    ];

    public static void Build(Worksite site, Plot plot)
    {
        var dice = site.Dice;
        var onCircus = plot.Centre.Length() < RoadSketch.CircusRadius + 42;
        // With no hand-picked corner inside the lot, FirstOrDefault gives an empty tuple whose
        // Facade is null, and the ?? below falls through to a rolled facade.
        var showpiece = Showpieces.FirstOrDefault(corner => plot.Lot.Footprint.Contains(corner.At)).Facade;
        // On the circus the colour that Classical picked is replaced by one of the first three
        // renders, which keeps the ring to cream, peach and butter.
        var facade = showpiece ?? (onCircus ? Classical(dice) with { Color = dice.Pick(Renders[..3]) } : AnyFacade(dice));
        var (x, z) = (plot.X, plot.Z);

        // The town climbs toward its middle, so that the towers show from the streets round it.
        var tallest = (int)3f.Blend(6.6f, plot.Centre.Length().FractionBetween(380, 130));
        // The upper end of a whole-number Range is left out, hence the + 1. At 380 from the centre
        // tallest is 3, which gives 2 or 3 storeys; at 130 the 6.6 is cut to 6, which gives 4 to
        // 6.
        var storeys = onCircus ? 4 : dice.Range(Math.Max(2, tallest - 2), tallest + 1);
        // The windows stop up to 0.3 short of top. Each roof that Crown can choose begins 0.4
        // below top, so its edge covers the bare strip.
        var top = Shopfronts.Height + storeys * Measures.Storey + dice.Range(0f, 0.3f);
        var stone = facade.Surface.Pattern == Pattern.CurtainWall ? Palette.Silver : facade.Trim.Blend(facade.Color, 0.35f);

        site.Building(x, (0, top), z);
        Wall.Each(site, x, z, wall =>
        {
            var onStreet = plot.FacesStreet(wall);
            if (onStreet)
            {
                Shopfronts.Row(site, wall.X, stone, neon: 0.35f);
                site.Mid.Paint(facade.Trim, Surfaces.Plaster)
                    .Ledge(wall.X.Grown(0.1f), (Shopfronts.Height - 0.5f, Shopfronts.Height + 0.2f), 0.7f);
            }
            else if (plot.IsSeenFromStreet(wall))
            {
                Shopfronts.House(site, wall.X, facade, Shopfronts.Height, door: true);
            }
            else
            {
                site.Shell.Paint(stone, Surfaces.Stone).Plate(wall.X, (0, Shopfronts.Height), 0);
            }

            facade.Build(site, wall.X, Shopfronts.Height, storeys, onStreet || plot.IsSeenFromStreet(wall));
            if (onStreet && facade.Pediments)
                Brackets(site, wall.X, top - 0.4f, facade.Trim);
        });

        // The 0.45 chance is rolled only for a pedimented facade that is neither on the circus nor
        // a showpiece, as the tests before it settle the other cases.
        Crown(site, x, z, top, facade, mansard: facade.Pediments && (onCircus || showpiece is not null || dice.Chance(0.45f)));
    }

    /// <summary>
    /// Out of ten rolls, three give a classical front, two brick, three shutters, one ribbon
    /// windows and one a curtain wall.
    /// </summary>
    static Facade AnyFacade(Dice dice) => dice.Range(0, 10) switch
    {
        < 3 => Classical(dice),
        < 5 => new Facade(dice.Pick(Bricks), Palette.Cream)
        {
            Surface = Surfaces.BrickWindows, Bay = 4.8f, FlowerBoxes = 0.15f, Balconies = dice.Chance(0.4f),
        },
        < 8 => new Facade(dice.Pick(Renders), Palette.White)
        {
            Shutters = dice.Pick(OldHouses.ShutterPaints), Bay = 5.6f, Balconies = dice.Chance(0.6f), FlowerBoxes = 0.25f,
        },
        < 9 => new Facade(dice.Pick(Renders), Palette.White) { Surface = Surfaces.Ribbon, Balconies = true },
        _ => new Facade(dice.Pick(Glazes), Palette.White) { Surface = Surfaces.CurtainWall, Bay = 3.6f, Pilasters = true },
    };

    static Facade Classical(Dice dice) =>
        new(dice.Pick(Renders), Palette.White) { Pediments = true, Pilasters = true, Balconies = dice.Chance(0.5f) };

    /// <summary>
    /// The height y is the underside of the roof's cornice, 0.4 below top. The brackets reach 0.75
    /// out, under a cornice that juts 0.8 or 0.9, so their top faces are left out.
    /// </summary>
    static void Brackets(Worksite site, Extent x, float y, Color trim)
    {
        site.Mid.Paint(trim, Surfaces.Plaster).Slab(x, (y - 0.55f, y), (0, 0.3f), Sides.Front | Sides.Bottom);
        foreach (var bracket in x.Split(2.6f))
            site.Fine.Paint(trim, Finish.Matte)
                .Slab(Extent.Around(bracket.Middle, 0.6f), (y - 0.6f, y), (0.3f, 0.75f), Sides.NoBack & ~Sides.Top);
    }

    static void Crown(Worksite site, Extent x, Extent z, float top, Facade facade, bool mansard)
    {
        var dice = site.Dice;
        if (mansard)
        {
            Roofs.Mansard(site, x, z, top, facade.Trim, dice.Pick([Palette.Slate, Color.Hex(0x5E8F86), Palette.Terracotta]));
            // The foot at top + 4 is buried in the roof: the slates have drawn in about 1.4 there,
            // while the chimney's outer face stands 2.2 in.
            Roofs.Chimney(site, x.From + 3, (top + 4, top + 11), z.Middle, Palette.Brick);
            return;
        }

        if (facade.Shutters is not null && dice.Chance(0.6f))
        {
            Roofs.Hipped(site, x, z, top - 0.3f, Roofs.AnyTile(dice), pitch: 0.36f);
            return;
        }

        Roofs.Flat(site, x, z, top, facade.Trim);
        // A low, wide block may get a set-back extra storey. From here x, z and top are
        // reassigned, so that Clutter lands on the upper roof and not inside the new storey.
        if (top < 44 && x.Size > 26 && dice.Chance(0.4f))
        {
            (x, z) = (x.Grown(-4), z.Grown(-5));
            // The flat roof's deck lies 0.5 above top, so the storey starts there, and the same
            // 0.5 is added to top below.
            Wall.Each(site, x, z, wall => facade.Build(site, wall.X, top + 0.5f, 1, dressed: false));
            site.Solid(x, (top, top + 7), z);
            top += 0.5f + Measures.Storey;
            Roofs.Flat(site, x, z, top, facade.Trim, jut: 1.2f);
        }
        else if (dice.Chance(0.3f))
        {
            using (site.At(0, top + 0.5f, 2.5f, 180))
                Adverts.Billboard(site, MathF.Min(24, x.Size - 4), legs: 3);
            // Clutter keeps out of the front 8 of the roof, where the billboard and its legs
            // stand.
            z = (z.From + 8, z.To);
        }

        Roofs.Clutter(site, x, z, top, facade.Color);
    }
}
