/*
 * Draws the harbour in four jobs that a caller runs with a Worksite: quays with their bridges,
 * cranes, container stacks and the moored ship. The jobs don't call each other, but they line up
 * through QuayEdge and fixed offsets from it, so moving one means checking the rest. site.At opens
 * a local frame that lasts until it is disposed, and coordinates inside it are local. RailBridge
 * and Crane draw in whatever frame their caller has set.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The container port: quays, gantry cranes, stacks and a ship alongside.</summary>
static class Port
{
    /// <summary>
    /// Cranes, Stacks and Ship share this one z, taken from the first quay: larger values lie
    /// inland and smaller ones over the water.
    /// </summary>
    static readonly float QuayEdge = Island.Quays[0].Front.Y;

    public static void Quays(Worksite site)
    {
        foreach (var quay in Island.Quays)
        {
            // Puts z = 0 at the quay face, so the fenders at -0.9 hang over the water. The frame
            // closes with each pass, which leaves the canal code after the loop in the outer
            // frame.
            using var _ = site.At(quay.Front, 0);
            var (x, z) = (Extent.Wide(quay.Width), new Extent(0, quay.Depth));
            site.Mass(site.Shell.Paint(Palette.Concrete, Surfaces.Concrete), x, (Measures.SeaBed, Measures.Kerb), z);
            site.Paint.Paint(Palette.Yellow, Surfaces.Concrete).Patch(x, Measures.Kerb + 0.02f, (2.6f, 3.2f));
            foreach (var berth in x.Split(24))
            {
                site.Mid.Paint(Palette.Black, Finish.Satin).Post(berth.Middle, (0, 1.5f), 1.3f, 0.55f)
                    .Post(berth.Middle, (1.5f, 1.9f), 1.3f, 0.85f);
                site.Mid.Paint(Palette.Rubber, Finish.Rubber)
                    .Slab(Extent.Around(berth.From + 2, 1.6f), (Measures.SeaLevel, -0.2f), (-0.9f, 0));
            }

            foreach (var lamp in x.Split(70))
                site.Put(Lamps.Street, lamp.Middle, Measures.Kerb, quay.Depth - 12, 180);
        }

        // The canal leaves under the coast road and then under the railway.
        Extent mouth = (Island.Quays[0].Corners[1].X, Island.Quays[1].Corners[0].X);
        var road = Island.Quays[0].Corners[2].Y;
        site.Mass(site.Shell.Paint(Palette.Stone, Surfaces.Stone), mouth, (Measures.SeaBed, Measures.Kerb), (road - 1.4f, road),
            Sides.Back | Sides.Top);
        Canal.Parapet(site, new Polyline([new(mouth.From, road - 0.8f), new(mouth.To, road - 0.8f)]));
        using (site.At(mouth.Middle, 0, road - 1.4f, 180))
            Canal.Bridge(site, mouth.Size - 6);
        RailBridge(site, mouth, (road - 50, road - 25));
    }

    public static void Cranes(Worksite site)
    {
        foreach (var x in new[] { -40f, 70f, 180f })
        {
            // The rails drawn in Stacks lie at QuayEdge + 7 and + 37, so a crane centred at + 22
            // with legs 15 to either side stands on them. The half turn points the boom, built
            // along +z, out to sea.
            using (site.At(x, Measures.Kerb, QuayEdge + 22, 180))
                Crane(site, x == 70 ? Palette.Red : Palette.Marigold);
        }
    }

    public static void Stacks(Worksite site)
    {
        using var _ = site.At(0, Measures.Kerb, 0);
        Yards.Tarmac(site, (-146, 340), (-734, -640));
        site.Paint.Paint(Palette.Yellow).Patch((-146, 340), 0.05f, Extent.Around(-662, 0.6f));
        site.Paint.Paint(Palette.Iron, Finish.Metal).Patch((-120, 300), 0.05f, Extent.Around(QuayEdge + 7, 0.7f))
            .Patch((-120, 300), 0.05f, Extent.Around(QuayEdge + 37, 0.7f));
        for (var x = -130f; x < 320; x += 26)
        {
            // The cast binds before the division, so whole numbers are divided: x = -130 gives 26
            // / 26, or 01, and the last column, x = 312, gives 18. The 156 must follow the loop's
            // start and step.
            Yards.GroundWords(site, $"{(int)(x + 156) / 26:00}", new(x, 0.05f, -666), 3, Palette.White);
            if (site.Dice.Chance(0.6f))
                site.Put(site.Dice.Pick([Wares.Pallets, Wares.CableDrum, StreetProps.Crate]), x, 0,
                    QuayEdge + site.Dice.Range(14f, 30f), x * 7);
            // Only the column at x = 0 fails the distance test, which keeps a lane open there
            // without rolling a chance. The filter is lazy, so a row's chance is rolled just
            // before its stack's height.
            foreach (var z in new[] { -676f, -698f, -720f }.Where(_ => MathF.Abs(x) > 20 && site.Dice.Chance(0.8f)))
                Containers.Stack(site, x, z, yaw: 90, site.Dice.Range(1, 4));
        }
    }

    public static void Ship(Worksite site)
    {
        const float Deck = 12f;
        // After the quarter turn the 240 length runs along the quay and the 36 beam spans QuayEdge
        // - 38 to QuayEdge - 2, leaving a gap of 2.
        using var _ = site.At(75, Measures.SeaLevel, QuayEdge - 20, 90);
        var mesh = site.Shell;
        Boats.Hull(mesh, new Vector3(36, Deck, 240), Palette.Navy.Lighter(0.08f), Palette.Red, Palette.Sage);
        // Counting from vertex 0 takes in whatever the Shell mesh already holds, so the hull must
        // be the first thing drawn into it for the solid to be the hull alone.
        site.SolidSince(mesh, 0);
        using (site.At(0, 0, -120.2f, 180))
            site.Mid.Paint(Palette.White, Finish.Satin).Write("PATIENT HERON", new(0, 5.5f, 0), 2, 20);
        // One side is written out, ending at x = 0 where its mirror image meets it.
        site.Mid.MirrorX(() => site.Mid.Railing(new(17.6f, Deck, -60), new(17.6f, Deck, 42), spacing: 3)
            .Railing(new(14, Deck, -119.5f), new(17.6f, Deck, -60), spacing: 3)
            .Railing(new(0, Deck, -119.5f), new(14, Deck, -119.5f), spacing: 3));

        var (x, z) = (Extent.Wide(26), new Extent(-104, -84));
        var cabins = new Facade(Palette.White, Palette.White) { Bay = 4.2f };
        Wall.Each(site, x, z, wall =>
        {
            cabins.Build(site, wall.X, Deck, 3, dressed: false);
            (cabins with { Surface = Surfaces.Ribbon }).Build(site, wall.X, Deck + 3 * Measures.Storey, 1, dressed: false);
        });
        // Must match the three cabin storeys plus the one in the ribbon surface built above, since
        // the solid box ends here and the roof slab and posts stand on it.
        var roof = Deck + 4 * Measures.Storey;
        site.Solid(x, (Deck, roof), z);
        mesh.Paint(Palette.White, Finish.Satin).Slab(x.Grown(4), (roof, roof + 0.8f), z.Grown(1)).Post(0, (roof, roof + 14), -88, 0.4f, 4);
        mesh.Paint(Palette.Marigold).Post(0, (roof, roof + 8), -98, 4, 8).Paint(Palette.Black).Post(0, (roof + 8, roof + 10), -98, 4, 8);

        for (var along = -66f; along < 50; along += Containers.Length + 2)
        {
            using var bay = site.At(0, Deck, along);
            for (var across = -2; across <= 2; across++)
                Containers.Column(site, across * (Containers.Width + 0.6f), site.Dice.Range(1, 4));
        }
    }

    static void RailBridge(Worksite site, Extent x, Extent z)
    {
        site.Mass(site.Shell.Paint(Palette.Slate, Surfaces.Concrete), x, (-1.4f, Measures.Kerb), z, Sides.All);
        foreach (var side in new[] { z.From + 0.5f, z.To - 0.5f })
        {
            // The arch is half a sine wave sampled at eighths of the span: 0 at the ends, about
            // 8.5 at a quarter and 12 in the middle.
            var bow = x.Marks(x.Size / 8)
                .Select(along => new Vector3(along, 12 * MathF.Sin(MathF.PI * (along - x.From) / x.Size), side)).ToArray();
            site.Shell.Paint(Palette.Teal, Finish.Satin).Tube(bow, 0.7f, 4).Slab(x, (-1.5f, 1.2f), Extent.Around(side, 1.2f));
            // The end points are dropped because the arch has no height there for a hanger to
            // fill.
            foreach (var hanger in bow[1..^1])
                site.Mid.Paint(Palette.Teal, Finish.Satin).Post(hanger.X, (0, hanger.Y), side, 0.22f, 4);
            site.Solid(x, (0, 3), Extent.Around(side, 1.2f));
        }
    }

    /// <summary>A gantry on four legs, with its boom out along +z.</summary>
    static void Crane(Worksite site, Color paint)
    {
        // A height, not a length: the legs end here, and the long girders run just above it from z
        // = -38 to 72.
        const float Boom = 50f;
        var mesh = site.Shell.Paint(paint, Finish.Satin);
        foreach (var (x, z) in new[] { (-13f, -15f), (13f, -15f), (-13f, 15f), (13f, 15f) })
            site.Mass(mesh, Extent.Around(x, 2.4f), (0, Boom), Extent.Around(z, 2.4f), Sides.Walls);

        mesh.MirrorX(() => mesh.Beam(new(13, 20, -15), new(13, 20, 15), 1.8f).Beam(new(13, 20, 15), new(13, Boom - 1, -15), 1.2f)
            .Beam(new(3.5f, Boom + 1, -38), new(3.5f, Boom + 1, 72), 1.8f, 3).Beam(new(12, Boom, 15), new(0, Boom + 24, 12), 1.4f)
            .Beam(new(0, Boom + 24, 12), new(3.5f, Boom + 2, 62), 0.5f).Beam(new(0, Boom + 24, 12), new(3.5f, Boom + 2, -34), 0.7f));
        mesh.MirrorZ(() => mesh.Beam(new(-14.3f, Boom, 15), new(14.3f, Boom, 15), 2.6f).Beam(new(-13, 20, 15), new(13, 20, 15), 1.6f));
        mesh.Paint(Palette.White, Surfaces.Corrugated).Block(new(0, Boom + 2.5f, -22), new(12, 7, 16))
            .Box(new(0, Boom - 3, 34), new(5, 4.5f, 6));
        // These lines hang at z = 42, which the offset and half turn in Cranes bring to QuayEdge -
        // 20, the ship's centre line.
        mesh.Paint(Palette.Iron, Finish.Matte)
            .MirrorX(() => mesh.Post(2, (36, Boom), 42, 0.14f, 3).MirrorZ(() => mesh.Block(new(13, 0, 15), new(7, 2.4f, 3))));
        mesh.Paint(Palette.Yellow).Box(new(0, 36, 42), new(18, 1, 4))
            .Paint(Palette.Red, Surfaces.Neon).Sphere(new(0, Boom + 25, 12), 0.8f, 5);
        site.Glow(0, 18, 0, Palette.Lamplight, 50);
    }
}
