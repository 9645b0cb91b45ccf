/*
 * Stacks the bank from the hall outward: the hall with its openings, three storeys of facade and a
 * roof on top, then the portico in front and the furniture and vault inside. The hall's extents
 * and the ceiling height are shared, so the upper floors, portico and roof follow when those
 * change. Portico and Furnish work in the plot's coordinates, while Vault is drawn around its own
 * origin and turned by Build.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The bank: a portico, a banking hall with counters, and an open vault behind them.</summary>
static class Bank
{
    /// <summary>
    /// Top of the hall, and so also the foot of the upper storeys and the height that the portico's
    /// columns must reach.
    /// </summary>
    const float Ceiling = 15f;

    static readonly Room Hall = new((-29, 29), (10, 54), Ceiling)
    {
        Outside = (Palette.Stone.Lighter(0.2f), Surfaces.Floodlit), Floor = (Palette.Cream, Surfaces.Tiles), Inside = Palette.Cream,
        Wainscot = Palette.Forest,
        Beams = Palette.Brass,
    };

    public static void Build(Worksite site, Plot plot)
    {
        var entrance = Opening.Doorway(0, 7, 7.5f);
        // The callback returns a wall's openings, and for the front it also places the doors, in
        // whatever frame the room builder has set at that moment.
        Hall.Build(site, wall =>
        {
            if (!wall.IsFront)
                return [];

            Fittings.SlidingDoors(site, entrance, Palette.Forest);
            // Windows at 11 and 22 on either side fall between the portico's columns at 5.8, 16.5
            // and 27.
            return [entrance, .. new[] { -22f, -11f, 11f, 22f }.Select(x => Opening.Window(x, 4.4f, sill: 2.4f, head: 11.5f))];
        });

        var facade = new Facade(Palette.Stone.Lighter(0.2f), Palette.White) { Pediments = true, Pilasters = true };
        var top = Ceiling + 3 * Measures.Storey;
        Wall.Each(site, Hall.X, Hall.Z, wall => facade.Build(site, wall.X, Ceiling, 3, wall.IsFront));
        // One solid stands for all the upper storeys. It starts at the ceiling, so the hall
        // beneath stays open to walk in.
        site.Solid(Hall.X, (Ceiling, top), Hall.Z);
        Roofs.Mansard(site, Hall.X, Hall.Z, top, Palette.White, Color.Hex(0x5E8F86));

        Portico(site);
        Furnish(site, new Furniture(site));
        // The half turn sends local -z to the back of the hall: the vault's far edge at -12.2
        // lands on 53.2, just short of the hall's 54.
        using (site.At(18, 0, 41, 180))
            Vault(site);
    }

    static void Portico(Worksite site)
    {
        var mesh = site.Shell.Paint(Palette.White, Surfaces.Plaster with { NightGlow = 0.3f });
        // The middle pair stands wider apart than the others, 11.6 against about 10.6, which keeps
        // the doorway clear.
        foreach (var x in new[] { -27f, -16.5f, -5.8f, 5.8f, 16.5f, 27f })
        {
            using var _ = site.At(x, 0, 3.5f);
            // Base, shaft and cap add up to the ceiling: 0.9, then up to 14.3, then 0.7 more makes
            // 15. A new ceiling height needs new numbers here.
            mesh.Lathe([new(1.5f, 0.9f), new(1.15f, 1.5f), new(0.95f, 13.4f), new(1.5f, 14.3f)], 10)
                .Block(new(0, 14.3f, 0), new(3.2f, 0.7f, 3.2f));
            mesh.Block(default, new(3.2f, 0.9f, 3.2f));
            site.Solid(Extent.Wide(2.4f), (0, Ceiling), Extent.Wide(2.4f));
        }

        site.Mass(mesh, Hall.X, (Ceiling, Ceiling + 3.6f), (1.8f, Hall.Z.From), Sides.All);
        using (site.At(0, Ceiling + 3.6f, 5.5f))
            mesh.Extrude([new(-30, 0), new(30, 0), new(30, 0.7f), new(0, 7), new(-30, 0.7f)], 9);
        // Turned to face the street, a tenth in front of the beam's face at 1.8, so the lettering
        // isn't buried in it.
        using (site.At(0, 0, 1.7f, 180))
        {
            site.Mid.Paint(Palette.Forest, Finish.Satin).Write("BANK OF MARIGOLD", new(0, Ceiling + 1.8f, 0), 2.1f, 50, SignFont.Serif);
            using (site.Mid.At(0, Ceiling + 6.7f, 0.85f))
                site.Mid.Paint(Palette.Brass, Finish.Backlit).Polygon(Outline.Star(2.6f, 1.8f, 12).AtZ(0), Vector3.Forward);
        }
    }

    static void Furnish(Worksite site, Furniture room)
    {
        room.Rug(Extent.Wide(7), (12, 30), Palette.Wine);
        room.Counter(-8, 33, 180, 38, Palette.Wood, Palette.Forest, height: 2.3f);
        // The extent matches the counter, 38 wide around -8, and splits into five tills of 7.6.
        // The rail stops 1.2 short of each till's middle on both sides, which leaves a gap to
        // serve through.
        foreach (var (i, till) in new Extent(-27, 11).Split(7.6f).Index())
        {
            site.Fine.Paint(Palette.Brass, Furniture.Polished)
                .Railing(new(till.From, 2.3f, 33.6f), new(till.Middle - 1.2f, 2.3f, 33.6f), 2.8f, 0.4f)
                .Railing(new(till.Middle + 1.2f, 2.3f, 33.6f), new(till.To, 2.3f, 33.6f), 2.8f, 0.4f);
            room.Sign(till.Middle, 5.5f, 33.5f, 180, $"TILL {i + 1}", 0.5f, Palette.Forest, Palette.Butter);
            room.Desk(till.Middle, 42, 180);
        }

        // The sign mirrors the furniture across x = 0; multiplying the heading by it too turns
        // both sofas and pictures towards the middle.
        foreach (var side in new[] { -1, 1 })
        {
            room.Sofa(side * 26.5f, 21, -90 * side, 8, Palette.Wine);
            room.Table(side * 14, 21, new(3, 2.1f, 6), Palette.Brown);
            room.HousePlant(side * 26.5f, 14);
            room.HousePlant(side * 6, 13);
            room.Pillar(side * 9, 24.7f, Ceiling, Palette.White, Palette.Forest);
            room.Pillar(side * 21, 24.7f, Ceiling, Palette.White, Palette.Forest);
            room.Picture(side * 28.1f, 21, -90 * side, 5.5f);
        }

        room.Shelves(-22, 52.5f, 180, 9, Palette.Brown);
        room.Locker(-8, 52, 180, 15, Palette.Forest);
        room.Sign(18, 8, 40.8f, 180, "VAULT", 1, Palette.Forest, Palette.Butter);
        room.Sign(-8, 10, 53, 180, "SAFE AS THE SEA WALL", 1.3f, Palette.Forest, Palette.Butter);
    }

    /// <summary>A steel strongroom seen from +z, its round door swung aside.</summary>
    static void Vault(Worksite site)
    {
        var mesh = site.Mid.Paint(Palette.Steel, Surfaces.Concrete with { Indoors = true });
        // Two front pieces leave a doorway 5.2 wide between them. Only the +x side gets a wall of
        // its own; the hall's walls close the other side and the back.
        site.Mass(mesh, (-10.2f, -2.6f), (0, 10), (-1, 0));
        site.Mass(mesh, (2.6f, 10), (0, 10), (-1, 0));
        site.Mass(mesh, (9, 10), (0, 10), (-12.2f, -1));
        mesh.Slab(Extent.Wide(5.2f), (6, 10), (-1, 0)).Slab((-10.2f, 9), (9.5f, 10), (-12.2f, -1));
        // The open door hangs before the left front piece. Its solid ends at -3.4, clear of the
        // doorway that starts at -2.6.
        site.Solid((-9.6f, -3.4f), (0, 6.6f), (0, 1.4f));
        mesh.Paint(Palette.Silver, Furniture.Polished).Cylinder(new(-6.5f, 3.4f, 0.1f), new(-6.5f, 3.4f, 1.2f), 3.4f, 20);
        mesh.Paint(Palette.Brass).Torus(new(-6.5f, 3.4f, 1.6f), Vector3.Forward, 1.3f, 0.14f);
        // Three bars through the hub, a third of a turn apart, read as a wheel with six spokes.
        using (mesh.Along(new(-6.5f, 3.4f, 1.6f), Vector3.Forward))
            mesh.Around(3, () => mesh.Box(default, new(3.4f, 0.2f, 0.2f)));

        site.Mass(site.Fine.Paint(Palette.Iron, Furniture.Matte), Extent.Wide(14), (0, 1.6f), (-12, -9.5f));
        // Layers hold 12, 9 and 6 bars, 27 in all. Each starts 0.45 higher, which is a bar's
        // height, so they rest on one another.
        foreach (var (x, layer) in Enumerable.Range(0, 3)
            .SelectMany(layer => Extent.Wide(12 - layer * 3).Split(1).Select(bar => (bar.Middle, layer))))
            site.Fine.Paint(Palette.Yellow, Furniture.Polished)
                .Taper(new(x, 1.6f + layer * 0.45f, -10.6f), new(0.9f, 1.7f), new(0.6f, 1.4f), 0.45f);
    }
}
