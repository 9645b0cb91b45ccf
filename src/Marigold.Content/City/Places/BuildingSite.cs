/*
 * Fills a plot with a half-built frame, its crane and the clutter around them, all behind a fence
 * with one gate. Build sets the layout; Crane and WetConcrete draw around their own origin inside
 * the scopes it opens, while Frame takes its extents in plot coordinates. Drawn shapes and solids
 * are often added separately here, so moving a shape usually means moving its solid as well.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>A concrete frame going up behind a hoarding, with a tower crane over it.</summary>
static class BuildingSite
{
    const int Floors = 4;
    const float FloorHeight = 8f;
    /// <summary>
    /// The fence and the gantry both take this value, which keeps the sign over the gap.
    /// </summary>
    const float Gate = 26f;

    public static void Build(Worksite site, Plot plot)
    {
        site.Paint.Paint(Palette.Tan.Darker(0.12f), Surfaces.Soil).Patch(plot.X, 0.02f, plot.Z);
        // Hoarding is passed as a function, so the enclosure decides the runs and their frames,
        // and Hoarding only fills the extent it gets.
        Yards.Enclose(site, plot.X.Grown(-1), plot.Z.Grown(-1), Gate, Hoarding);
        Yards.Gantry(site, "HARD HATS ONLY", Gate, Palette.Yellow, Palette.Black);
        Frame(site, (-50, 16), (44, 92));
        using (site.At(38, 0, 70, 240))
            Crane(site);
        using (site.At(26, 0, 20))
            WetConcrete(site);

        var first = site.Mid.VertexCount;
        site.Mid.Paint(Palette.Sand.Darker(0.08f), Surfaces.Sand).Cone(new(-40, 0, 20), new(-40, 5, 20), 11, 1.5f, 9);
        site.SolidSince(site.Mid, first);
        Containers.Stack(site, 50, 38, yaw: 0, high: 1);
        // The remainder moves every other crate back by 2, so the row zigzags between z 34 and 36.
        for (var i = 0; i < 5; i++)
            site.Put(StreetProps.Crate, -22 + i * 2.9f, 0, 34 + i % 2 * 2, i * 11);
        // Two pipes lie on the ground, and the third rests in the dip between them: 1.55 across
        // and 2.6 up is about 3, twice the radius.
        foreach (var (x, y) in new[] { (30f, 1.5f), (33.1f, 1.5f), (31.55f, 4.1f) })
            site.Mid.Paint(Palette.Concrete, Surfaces.Concrete).Cylinder(new(x, y, 84), new(x, y, 98), 1.5f);
        // One box covers the stack, from 30 - 1.5 to 33.1 + 1.5. It stops at 4.5, below the top
        // pipe's crest at 5.6.
        site.Solid((28.5f, 34.6f), (0, 4.5f), (84, 98));
    }

    static void Hoarding(Worksite site, Extent x)
    {
        foreach (var (i, board) in x.Split(8).Index())
            site.Shell.Paint(i % 4 == 3 ? Palette.White : Palette.Blue, Surfaces.Corrugated)
                .Slab(board, (0, 5), Extent.Wide(0.3f), Sides.NoBottom);
        site.Solid(x, (0, 5), Extent.Wide(0.5f));
    }

    static void WetConcrete(Worksite site)
    {
        site.Paint.Paint(Palette.Grey, Finish.Gloss).Patch(Extent.Wide(10), 0.06f, Extent.Wide(10));
        Yards.GroundWords(site, "WET! SLIPPERY", new(0, 0.06f, -7), 1.3f, Palette.White);
        // The cones stand at 6 from the middle, one unit outside the wet patch, which ends at 5.
        foreach (var corner in Outline.Rectangle(12, 12))
            site.Put(StreetProps.Cone, corner.X, 0, corner.Y);
    }

    static void Frame(Worksite site, Extent x, Extent z)
    {
        // Counts from 1 because y is the top of the deck over that storey: floor 1 has its slab at
        // 7.2 to 8 and its columns from 0 to 7.2.
        for (var floor = 1; floor <= Floors; floor++)
        {
            // From the third floor on, each deck loses a quarter of the length. With 66 the decks
            // are 66, 66, 49.5 and 33 long, so the frame steps down towards +x.
            var (deck, y) = (new Extent(x.From, x.To - Math.Max(0, floor - 2) * x.Size / 4), floor * FloorHeight);
            site.Mass(site.Shell.Paint(Palette.Concrete, Surfaces.Concrete), deck, (y - 0.8f, y), z, Sides.All);
            foreach (var (along, across) in deck.Grown(-1).Marks(x.Size / 4)
                .SelectMany(along => z.Grown(-1).Marks(23).Select(across => (along, across))))
                site.Mass(site.Shell, Extent.Around(along, 1.5f), (y - FloorHeight, y - 0.8f), Extent.Around(across, 1.5f), Sides.Walls);
            site.Mid.Paint(Palette.Orange, Finish.Satin)
                .Railing(new(deck.From, y, z.From + 0.3f), new(deck.To, y, z.From + 0.3f), spacing: 3);
        }

        // Brickwork fills half of the back, up to 15.2, the underside of the second deck.
        site.Mass(site.Shell.Paint(Palette.Brick, Surfaces.Brick), (x.From + 1, x.Middle), (0, 2 * FloorHeight - 0.8f),
            (z.To - 1.4f, z.To - 0.6f));
    }

    /// <summary>A lattice mast with its jib out along +z.</summary>
    static void Crane(Worksite site)
    {
        const float Mast = 54f;
        const float Half = 1.8f;
        var mesh = site.Shell.Paint(Palette.Yellow, Finish.Satin);
        // Only the mast is solid; the jib and its load get no solid here.
        site.Solid(Extent.Wide(2 * Half), (0, Mast), Extent.Wide(2 * Half));
        mesh.Around(4, () => mesh.Beam(new(Half, 0, Half), new(Half, Mast + 2, Half), 0.5f));
        // The peak starts at Mast + 2 and is 9 high, so it ends at Mast + 11, where both ties
        // begin. Change these together.
        mesh.MirrorX(() => mesh.Beam(new(1.4f, Mast, -20), new(1.4f, Mast, 60), 0.5f)).Beam(new(0, Mast + 3, 0), new(0, Mast + 3, 58), 0.5f)
            .Taper(new(0, Mast + 2, 0), new(2 * Half), new(0.4f), 9).Beam(new(0, Mast + 11, 0), new(0, Mast + 3, 40), 0.2f)
            .Beam(new(0, Mast + 11, 0), new(0, Mast, -19), 0.2f);

        site.Mid.Paint(Palette.Yellow, Finish.Satin);
        // Twelve steps serve mast and jib at once: 54 / 12 = 4.5 of height and 5 of reach, which
        // ends at the jib's tip at 60. The lean changes sign each time, so a brace starts at the
        // side where the last one ended.
        for (var i = 0; i < 12; i++)
        {
            var (lean, y, z) = (i % 2 == 0 ? Half : -Half, i * Mast / 12, i * 5f);
            site.Mid.Around(4, () => site.Mid.Cylinder(new(-lean, y, Half), new(lean, y + Mast / 12, Half), 0.18f, 3, caps: false));
            site.Mid.MirrorX(() => site.Mid.Tube([new(1.4f, Mast, z), new(0, Mast + 3, z + 2.5f), new(1.4f, Mast, z + 5)], 0.16f, 3));
        }

        mesh.Paint(Palette.Concrete, Surfaces.Concrete).Box(new(0, Mast - 1, -17), new(3.4f, 5, 5)).Block(default, new(8, 1.4f, 8));
        mesh.Paint(Palette.Glass, Finish.Glass).Box(new(2.8f, Mast - 2, 2), new(2.6f, 3.4f, 3.4f));
        // The cable hangs from the jib at z 44 down to 40, where the load sits; both share these
        // numbers.
        mesh.Paint(Palette.Iron, Finish.Matte).Post(0, (40, Mast), 44, 0.1f, 3).Paint(Palette.Red).Box(new(0, 40, 44), new(14, 1, 1));
    }
}
