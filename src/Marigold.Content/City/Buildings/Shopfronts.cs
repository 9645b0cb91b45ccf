/*
 * Builds ground floors in a wall's frame, where y = 0 is the ground and z grows outward from the
 * wall. Row cuts a wall into units and gives each to Shop, which lays the window pattern and
 * stone, then adds joinery, awning, sign and goods in front. House makes the plain kind instead,
 * borrowing Facade for its one storey of windows and Door for the entrance. Parts are layered by
 * small steps in z, so a changed depth can bury what is fixed on top of it.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Ground floors, built in a wall's frame: shops with their signs and awnings, and house doors.</summary>
static class Shopfronts
{
    /// <summary>
    /// Callers start their storeys at this height above a shop, so the shop front must fill the
    /// wall exactly up to it.
    /// </summary>
    public const float Height = 9.7f;

    const float GlassTop = 7f;
    const float Pier = 0.9f;

    static readonly Color[] DoorPaints = [Palette.Teal, Palette.Wine, Palette.Forest, Palette.Denim, Palette.Brown, Palette.Marigold];
    static readonly Color[] NeonTubes = [Color.Hex(0xFF5C8A), Color.Hex(0x4FE0E6), Palette.Marigold, Color.Hex(0x8CF07A)];

    /// <summary>A row of shops along a whole wall.</summary>
    public static void Row(Worksite site, Extent x, Color stone, float neon)
    {
        var first = site.Dice.Range(0, Brands.Shops.Length);
        // Steps of seven through the brands, wrapping round, keep neighbours different unless the
        // list's length divides 7. With ten brands and a start at 3, the units take 3, 0, 7 and 4.
        foreach (var (i, unit) in x.Split(17).Index())
            Shop(site, unit, stone, Brands.Shops[(first + i * 7) % Brands.Shops.Length], site.Dice.Chance(neon));
    }

    public static void Shop(Worksite site, Extent x, Color stone, Brand brand, bool neon)
    {
        var front = x.Grown(-Pier);
        var panes = front.Split(3.9f);
        // The shop's floor kind is passed as a cell number, so reordering the ShopFloor values
        // changes what the window pattern receives.
        site.Shell.Paint(brand.Board.Lighter(0.3f), Surfaces.ShopWindow)
            .Cells(x, (0, GlassTop), 0, new(site.Dice.Range(0, 8), (int)brand.Floor), panes.Length, 1);
        site.Shell.Paint(stone, Surfaces.Stone).Plate(x, (GlassTop, Height), 0);
        site.Mid.Paint(stone, Surfaces.Stone).Slab((x.From, front.From), (0, Height), (0, 0.35f), Sides.Walls & ~Sides.Back)
            .Slab((front.To, x.To), (0, Height), (0, 0.35f), Sides.Walls & ~Sides.Back);
        site.Mid.Paint(brand.Board, Finish.Satin with { NightGlow = 0.25f }).Ledge(front, (GlassTop, Height - 0.7f), 0.45f);
        // The name stands 0.04 in front of the board, and the width passed leaves 0.75 free at
        // each end.
        site.Fine.Paint(brand.Ink, Surfaces.Neon with { Glow = 0.1f, NightGlow = 2 })
            .Write(brand.Name, new(x.Middle, GlassTop + 1.05f, 0.49f), 1.05f, front.Size - 1.5f, brand.Font);

        Joinery(site, panes, brand.Board.Darker(0.15f));
        // The stripe roll is made only when there is an awning.
        if (site.Dice.Chance(0.6f))
            Awning(site, front, GlassTop, brand.Board.Lighter(0.08f), striped: site.Dice.Chance(0.7f));
        // The sign is centred on the left pier, which is 0.9 wide.
        if (neon)
            BladeSign(site, x.From + 0.45f, brand.Line);

        OutFront(site, front, brand);
        site.Glow(x.Middle, 4, 3, Palette.Lamplight, 13, 0.55f);
    }

    /// <summary>A plain ground floor with windows, and a front door if asked.</summary>
    public static void House(Worksite site, Extent x, Facade facade, float height, bool door)
    {
        var bays = x.Split(facade.Bay);
        // The windows take the top storey's height of the ground floor, and the stone plinth takes
        // what is left below.
        var plinth = height - Measures.Storey;
        var first = site.Shell.VertexCount;
        site.Shell.Paint(facade.Color.Darker(0.12f), Surfaces.Stone).Plate(x, (0, plinth), 0);
        // Without a door the entrance is an empty extent at the wall's end. The part before it is
        // then the whole wall, and the part after it has no size and is dropped by the filter.
        var entrance = door ? bays[site.Dice.Range(0, bays.Length)] : new Extent(x.To, x.To);
        // Bay is set to the width already cut, so the windows beside the door keep the size of the
        // wall's bays. The door flag also decides whether they are dressed.
        foreach (var part in new Extent[] { (x.From, entrance.From), (entrance.To, x.To) }.Where(part => part.Size > 1))
            (facade with { Balconies = false, Pediments = false, Pilasters = false, Bay = bays[0].Size }).Build(site, part, plinth, 1, door);

        if (door)
        {
            site.Shell.Paint(facade.Color, Surfaces.Plaster).Plate(entrance, (plinth, height), 0);
            Door(site, entrance.Middle, facade.Trim);
        }

        // The count was taken before the plinth, so the shading touches this ground floor and
        // nothing drawn earlier on the Shell.
        site.Shell.Shade(first, 0, height, 0.3f);
    }

    /// <summary>A shut, panelled door with a fanlight, a step and a lamp.</summary>
    public static void Door(Worksite site, float middle, Color trim)
    {
        // The door builds outward: surround at 0.16, leaf at 0.2, panels at 0.23 and knob at 0.28.
        var (leaf, paint) = (Extent.Around(middle, 2.6f), site.Dice.Pick(DoorPaints));
        site.Mid.Paint(trim, Surfaces.Stone).Ledge(leaf.Grown(0.45f), (0, 5.9f), 0.16f);
        site.Mid.Paint(paint, Finish.Satin).Plate(leaf, (0.2f, 4.6f), 0.2f);
        site.Fine.Paint(Palette.Lamplight.Darker(0.5f), Finish.Glass with { NightGlow = 2 })
            .Polygon(Outline.Arc(new(middle, 4.75f), 0.95f, 0, 180, 6).AtZ(0.2f), Vector3.Forward);
        site.Fine.Paint(paint.Darker(0.2f), Finish.Satin);
        foreach (var panel in leaf.Grown(-0.15f).Split(1.1f))
            site.Fine.Plate(panel.Grown(-0.18f), (0.6f, 2), 0.23f).Plate(panel.Grown(-0.18f), (2.4f, 4.2f), 0.23f);
        site.Fine.Paint(Palette.Brass, Finish.Metal).Disc(new(leaf.From + 0.3f, 2.2f, 0.28f), Vector3.Forward, 0.12f, 6);
        site.Fine.Paint(trim, Surfaces.Stone).Ledge(leaf.Grown(0.5f), (0, 0.2f), 0.9f).Ledge(leaf.Grown(0.7f), (5.9f, 6.2f), 0.6f);
    }

    public static void Awning(Worksite site, Extent x, float top, Color color, bool striped, float reach = 3.2f)
    {
        // The cloth falls 0.3 for each unit of reach. From a top of 7 with the usual 3.2 it comes
        // down to 6.04, and the hem hangs 0.45 lower.
        var (mesh, low) = (site.Mid, top - reach * 0.3f);
        var first = mesh.VertexCount;
        // The stripe count is always odd, so both ends have the main colour and match the side
        // triangles. A width of 15 gives 2 * 5 + 1 = 11 stripes.
        foreach (var (i, stripe) in x.Split(striped ? x.Size / (2 * MathF.Round(x.Size / 3) + 1) : x.Size).Index())
        {
            mesh.Paint(i % 2 == 0 ? color : Palette.White, Finish.Cloth)
                .Quad(new(stripe.To, low, reach), new(stripe.To, top, 0.3f), new(stripe.From, top, 0.3f), new(stripe.From, low, reach));
            var hem = site.Fine.VertexCount;
            // The hem reads the colour back from the mesh, so it follows the stripe just painted.
            site.Fine.Paint(mesh.Color, Finish.Cloth).Plate(stripe, (low - 0.45f, low), reach).BothSides(hem);
        }

        mesh.Paint(color);
        foreach (var end in new[] { x.From, x.To })
            mesh.Triangle(new(end, top, 0.3f), new(end, low, reach), new(end, low, 0.3f));
        // Cover is taken before BothSides, while the cloth still has a single side.
        site.CoverSince(mesh, first);
        mesh.BothSides(first);
    }

    /// <summary>What a shop puts out on its doorstep. It all stays within a pace of the glass, clear of passers-by.</summary>
    static void OutFront(Worksite site, Extent x, Brand brand)
    {
        // Narrow fronts are left bare, so that a stand and a tree set in from opposite ends do not
        // crowd each other.
        if (x.Size < 10 || site.Dice.Chance(0.35f))
            return;

        if (brand.Floor == ShopFloor.Trays)
        {
            site.Put(Wares.FruitStand, x.From + 3.2f, 0, 0.85f);
        }
        else if (brand.Floor == ShopFloor.Counter)
        {
            site.Put(Wares.Chalkboard, x.To - 3, 0, 0.9f, site.Dice.Range(-20f, 20f));
            site.Put(Wares.BayTree, x.From + 2.4f, 0, 0.85f);
        }
        else
        {
            site.Put(Wares.BayTree, x.To - 2.4f, 0, 0.85f);
        }
    }

    static void Joinery(Worksite site, Extent[] panes, Color paint)
    {
        const Sides Seen = Sides.Walls & ~Sides.Back;
        // One pane, picked at random, becomes the door; the others get a low panel under the
        // glass.
        var (mesh, door) = (site.Fine.Paint(paint, Finish.Satin), site.Dice.Range(0, panes.Length));
        mesh.Slab((panes[0].From, panes[^1].To), (5f, 5.2f), (0, 0.16f), Sides.Front | Sides.Bottom);
        foreach (var (i, pane) in panes.Index())
        {
            // Posts go only between panes, as the stone piers close the two ends. The paint is set
            // again each time because the door pane leaves the mesh in brass.
            if (i > 0)
                mesh.Paint(paint).Slab(Extent.Around(pane.From, 0.24f), (0, GlassTop), (0, 0.22f), Seen);
            if (i != door)
            {
                mesh.Paint(paint).Slab(pane, (0, 1.15f), (0, 0.28f), Seen | Sides.Top);
                continue;
            }

            var leaf = pane.Grown(-0.45f);
            // The door's bottom rail and its two side strips are plates, so the glass pattern
            // behind shows through the middle.
            mesh.Paint(paint.Lighter(0.15f)).Plate(pane, (0, 0.7f), 0.1f).Plate((pane.From, leaf.From), (0.7f, 5f), 0.1f)
                .Plate((leaf.To, pane.To), (0.7f, 5f), 0.1f);
            mesh.Paint(Palette.Brass).Ledge(Extent.Around(leaf.From + 0.1f, 0.1f), (1.7f, 2.8f), 0.25f);
        }
    }

    /// <summary>An upright neon sign that stands out from the wall, to be read along the street.</summary>
    static void BladeSign(Worksite site, float x, string word)
    {
        const float Letter = 1.55f;
        // The height follows the word. Five letters take 7.75, so top is 19.45; the last letter's
        // space ends at 11.2 and the board at 10.7, the same 0.5 margin as above the first.
        var (tube, top) = (site.Dice.Pick(NeonTubes), Height + 2 + word.Length * Letter);
        site.Mid.Paint(Palette.Charcoal, Finish.Satin).Slab(Extent.Around(x, 0.5f), (Height + 1, top), (0.3f, 2.7f));
        site.Mid.Paint(tube, Surfaces.Neon).Slab(Extent.Around(x, 0.62f), (Height + 0.9f, top + 0.1f), (2.7f, 2.9f));
        // The word is written once on each side of the board, 0.29 from its middle, just clear of
        // the board's half thickness of 0.25.
        foreach (var yaw in new[] { 90f, -90f })
        {
            using var _ = site.At(x, 0, 1.5f, yaw);
            foreach (var (i, letter) in word.Index())
                site.Fine.Paint(tube, Surfaces.Neon).Write(letter.ToString(), new(0, top - 0.5f - (i + 0.5f) * Letter, 0.29f), 1.15f, 2);
        }

        site.Glow(x, Height + 2, 3, tube, 15, 0.6f);
    }
}
