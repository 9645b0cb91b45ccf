/*
 * Builds a brick block with a ten-wide gap up the front for a lift. Build makes the whole block
 * solid, dresses it wall by wall, calls Shaft when it reaches the front, then lays the roof and
 * furnishes it through Terrace. The lift is fitted last. Its drawn deck, its body and its travel
 * all come from DeckSize, DeckHeight and Roof, so a change to these constants keeps the three in
 * step.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>A brick block with an open lift up its front, to a terrace on the roof.</summary>
static class LiftTower
{
    const int Storeys = 5;
    const float Roof = Places.LiftRoofHeight;
    const float DeckHeight = 0.25f;
    const float DeckSize = 7.6f;

    static readonly Mesh Deck = PropModel.Draw(mesh =>
    {
        const float Edge = DeckSize / 2 - 0.1f;
        mesh.Paint(Palette.Slate, Surfaces.Tiles).Slab(Extent.Wide(DeckSize), (-0.5f, DeckHeight), Extent.Wide(DeckSize));
        // One railing at x 3.7 is mirrored to the other side; the front and back edges stay open
        // so riders can step on and off.
        mesh.Paint(Palette.Marigold, Finish.Satin)
            .MirrorX(() => mesh.Railing(new(Edge, DeckHeight, -Edge), new(Edge, DeckHeight, Edge), 2.2f)
            .Slab((Edge - 0.3f, Edge + 0.15f), (-0.55f, 0.5f), Extent.Wide(DeckSize)));
    });

    public static void Build(Worksite site, Plot plot)
    {
        var (x, z) = (plot.X, new Extent(10, plot.Z.To));
        var facade = new Facade(Palette.Brick, Palette.Cream) { Surface = Surfaces.BrickWindows, Pilasters = true, Bay = 5 };
        const float Frieze = Shopfronts.Height + Storeys * Measures.Storey;
        site.Solid(x, (0, Roof), z);
        Wall.Each(site, x, z, wall =>
        {
            // The front is dressed in two runs either side of -5 to 5, the width of the plate
            // Shaft puts there. The parapet breaks at the same gap, which lets a rider walk off
            // onto the roof.
            Extent[] parts = wall.IsFront ? [(wall.X.From, -5), (5, wall.X.To)] : [wall.X];
            foreach (var part in parts)
            {
                Shopfronts.Row(site, part, Palette.Cream, neon: 0);
                facade.Build(site, part, Shopfronts.Height, Storeys, plot.FacesStreet(wall));
                site.Mass(site.Shell.Paint(Palette.Cream, Surfaces.Stone), part, (Frieze, Roof + 2), (-0.6f, 0.4f), Sides.All);
            }

            if (wall.IsFront)
                Shaft(site);
        });

        site.Shell.Paint(Palette.Wood.Lighter(0.2f), Surfaces.Planks).Patch(x, Roof, z);
        Terrace(site, x, z);
        var lift = new Fixture(FixtureKind.Lift, "Lift", Deck)
        {
            Body = new Bounds(new(-DeckSize / 2, -0.5f, -DeckSize / 2), new(DeckSize / 2, DeckHeight, DeckSize / 2)),
            Travel = Vector3.Up * (Roof - DeckHeight + 0.05f),
        };

        // The deck runs a little inside the wall: over the narrowest gap, someone stepping off would sense the whole drop.
        site.Fit(lift, 0, 0, z.From - DeckSize / 2 + 0.1f);
    }

    static void Shaft(Worksite site)
    {
        site.Shell.Paint(Palette.Teal, Surfaces.Corrugated).Plate(Extent.Wide(10), (0, Roof), 0);
        foreach (var side in new[] { -4.5f, 4.5f })
            site.Mass(site.Shell.Paint(Palette.Marigold, Finish.Satin with { NightGlow = 0.6f }), Extent.Around(side, 0.7f),
                (0, Roof + 8), (0, 1.2f));

        // The crossbar is 9.7 wide to meet the outer faces of the posts: 4.5 + 0.35 on each side.
        site.Shell.Slab(Extent.Wide(9.7f), (Roof + 8, Roof + 9), (0, 1.2f));
        site.Mid.Paint(Palette.White, Surfaces.Neon).Write("ROOF LIFT", new(0, 8.5f, 0.1f), 1.1f, 8);
        site.Glow(0, 7, 4, Palette.Lamplight, 16);
    }

    static void Terrace(Worksite site, Extent x, Extent z)
    {
        // Heights below are measured from the roof until the method ends.
        using var _ = site.At(0, Roof, 0);
        foreach (var side in new[] { -1, 1 })
        {
            site.Put(site.Dice.Pick(StreetProps.CafeTables), side * 16, 0, z.From + 10, 20);
            site.Put(site.Dice.Pick(StreetProps.CafeTables), side * 15, 0, z.From + 23, 70);
            site.Put(StreetProps.Bench, side * 8, 0, z.To - 4, 180);
            site.Put(Lamps.Lantern, side * (x.To - 3), 0, z.Middle);
            site.Plant(Trees.ShortPalm, side * (x.To - 5), 0, z.To - 5, 0.7f);
        }

        Market.Bunting(site, new(x.From + 3, 7.6f, z.Middle), new(x.To - 3, 7.6f, z.Middle));
    }
}
