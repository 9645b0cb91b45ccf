/*
 * Builds a fenced yard with buildings, four corner watchtowers and a shooting range. Build paints
 * the ground first, then encloses and fills it, moving the origin for each tower and for the range
 * so that their methods can work in local coordinates. Range adds lane markings, Sandbags along
 * the firing line and solid earth banks. Mottle colours the ground for both the yard and the
 * range, and flat layers are separated by small steps in height.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The fenced military yard: barracks, hangars, watchtowers and the shooting range's ground.</summary>
static class MilitaryYard
{
    const float Gate = 28f;

    static readonly Color Drab = Palette.Olive.Lighter(0.08f);
    static readonly Color Trodden = Color.Hex(0x8A6A48);
    static readonly Color Weeds = Palette.Grass.Blend(Palette.Olive, 0.4f);

    public static void Build(Worksite site, Plot plot)
    {
        var (x, z) = (plot.X.Grown(-1), plot.Z.Grown(-1));
        Mottle(site.Paint.Paint(Palette.Khaki, Surfaces.Soil), x, 0.02f, z, grain: 8);
        // The concrete lies at 0.05, above the soil at 0.02, so the two surfaces do not fight for
        // the same depth.
        site.Paint.Paint(Palette.Concrete, Surfaces.Concrete).Patch((-130, 60), 0.05f, (60, 120))
            .Patch(Extent.Wide(Gate), 0.05f, (-1.5f, 60));
        Yards.Enclose(site, x, z, Gate, Yards.Palisade);
        Yards.Gantry(site, "FORT BRAMBLE", Gate, Palette.Olive.Darker(0.2f), Palette.Cream);
        Yards.Office(site, (-130, -50), (16, 40), 2, new Facade(Palette.Khaki, Drab));
        Yards.Office(site, (20, 32), (8, 18), 1, new Facade(Palette.Khaki, Drab));
        Yards.Flag(site, -24, 50, Palette.Marigold, height: 24);

        foreach (var along in new[] { -105f, -50f, 5f })
            Yards.Hangar(site, along, (126, 180), 21, Drab);
        // The crates form two rows of four: i = 5 gives column 1 and row 1, at x 40.8 and z 133.
        for (var i = 0; i < 8; i++)
            site.Put(StreetProps.Crate, 38 + i % 4 * 2.8f, 0, 130 + i / 4 * 3, site.Dice.Range(-6f, 6f));
        foreach (var along in new[] { -110f, -50f, 10f })
            site.Put(Lamps.Street, along, 0, 58);

        // Taking 14 off each size sets the towers 7 in from the fence. Only z is shifted to the
        // yard's middle, so x has to be centred on 0.
        foreach (var corner in Outline.Rectangle(x.Size - 14, z.Size - 14))
        {
            using (site.At(corner + new Vector2(0, z.Middle), 0))
                Watchtower(site);
        }

        using (site.At(105, 0, 62))
            Range(site);
    }

    static void Watchtower(Worksite site)
    {
        const float Deck = 16f;
        var mesh = site.Shell.Paint(Drab.Darker(0.2f), Finish.Matte);
        // One leg is drawn and repeated by quarter turns, leaning in from 3.6 at the ground to 2.7
        // under the roof.
        mesh.Around(4, () => mesh.Beam(new(3.6f, 0, 3.6f), new(2.7f, Deck + 6.5f, 2.7f), 0.55f));
        site.Mid.Paint(mesh.Color, Finish.Matte)
            .Around(4, () => site.Mid.Tube([new(-3.6f, 0, 3.6f), new(3.3f, 8, 3.3f), new(-3, Deck, 3)], 0.2f, 3));
        mesh.Paint(Drab, Surfaces.Planks).Slab(Extent.Wide(7.4f), (Deck, Deck + 2.6f), Extent.Wide(7.4f));
        mesh.Paint(Drab.Darker(0.3f), Finish.Satin).Taper(new(0, Deck + 6.4f, 0), new(9), new(0.5f), 2.2f);
        // A single box blocks from the ground to the top of the cabin, so nobody can walk between
        // the legs.
        site.Solid(Extent.Wide(6.6f), (0, Deck + 2.6f), Extent.Wide(6.6f));
    }

    /// <summary>The firing line at the origin, lanes along +z, and earth banks round them.</summary>
    static void Range(Worksite site)
    {
        Mottle(site.Paint.Paint(Palette.Sand.Darker(0.14f), Surfaces.Soil), Extent.Wide(54), 0.05f, (0, 102), grain: 3);
        site.Paint.Paint(Palette.Concrete, Surfaces.Concrete).Patch(Extent.Wide(54), 0.05f, (-12, 0));
        site.Paint.Paint(Palette.Red).Patch(Extent.Wide(54), 0.08f, (1, 1.7f));
        foreach (var lane in Extent.Wide(50).Marks(10))
            site.Paint.Paint(Palette.White).Patch(Extent.Around(lane, 0.3f), 0.08f, (2, 100));
        foreach (var distance in new[] { 20, 40, 60, 80 })
        {
            site.Paint.Paint(Palette.White).Patch(Extent.Wide(50), 0.08f, Extent.Around(distance, 0.3f));
            // Two units count as one metre here, so the line at 20 reads "10 m".
            Yards.GroundWords(site, $"{distance / 2} m", new(0, 0.09f, distance - 3), 3, Palette.White);
        }
        foreach (var along in new[] { -22f, -13f, 13f, 22f })
        {
            using (site.At(along, 0, 3))
                Sandbags(site);
        }

        // The inset comes off both sides of the top: 72 by 18 narrows to 56.6 by 2.6. It must stay
        // below the smaller side, or the top would turn inside out.
        Bank(new(0, 0, 111), new(72, 18), 11, inset: 15.4f);
        Bank(new(-31, 0, 55), new(11, 100), 3.8f, inset: 10);
        Bank(new(31, 0, 55), new(11, 100), 3.8f, inset: 10);

        void Bank(Vector3 foot, Vector2 size, float height, float inset)
        {
            // Taken before the bank is drawn, so that only this bank is made solid by the call
            // below.
            var first = site.Shell.VertexCount;
            site.Shell.Paint(Palette.Grass.Blend(Palette.Khaki, 0.4f), Surfaces.Grass)
                .Taper(foot, size, size - new Vector2(inset), height);
            site.SolidSince(site.Shell, first);
        }
    }

    /// <summary>A low wall to shoot over.</summary>
    static void Sandbags(Worksite site)
    {
        const int Courses = 3, BottomRow = 5;
        var bag = new Vector3(1.3f, 0.55f, 1f);
        for (var course = 0; course < Courses; course++)
        {
            for (var i = 0; i < BottomRow - course; i++)
            {
                // Each course has one bag fewer and is centred afresh, which shifts it by half a
                // bag: the first bag is at -2.6 in the bottom row and -1.95 in the next. The 0.92
                // sinks each course slightly into the one below, leaving no gaps.
                var centre = new Vector3((i - (BottomRow - course - 1) / 2f) * bag.X, (course + 0.5f) * bag.Y * 0.92f, 0);
                site.Mid.Paint(Palette.Khaki.Darker(site.Dice.Range(0f, 0.22f)), Finish.Matte).BevelBox(centre, bag, 0.2f);
            }
        }
        // The solid is four bags wide, 5.2, between the five at the bottom and the three at the
        // top.
        site.Solid(Extent.Wide(bag.X * (BottomRow - 1)), (0, Courses * bag.Y * 0.92f), Extent.Wide(bag.Z));
    }

    /// <summary>Lays ground of the colour in use, trodden dark in places and overgrown in others.</summary>
    static void Mottle(MeshBuilder mesh, Extent x, float y, Extent z, float grain)
    {
        var first = mesh.VertexCount;
        mesh.Sheet([.. z.Marks(grain).Select(row => x.Marks(grain).Select(column => new Vector3(column, y, row)).ToArray())], Vector3.UnitY);
        // Colour is set per vertex, so grain limits how fine the patches can be. Weeds are blended
        // second and cover trodden earth where both fall; the shift of 300 and the larger scale
        // keep the two patterns apart.
        mesh.Recolour(first, (point, color) => color
            .Blend(Trodden, Patchy(point, grain * 2.3f) * 0.6f)
            .Blend(Weeds, Patchy(point + new Vector3(300), grain * 3.7f) * 0.75f));

        // Noise of 0.48 gives 0 and 0.68 gives 1, so 0.58 gives half strength.
        static float Patchy(Vector3 point, float size) => Noise.Layered(point.X / size, point.Z / size, 2).FractionBetween(0.48f, 0.68f);
    }
}
