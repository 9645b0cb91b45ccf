/*
 * Builds a police station with an open ground floor and three dressed storeys above. The static
 * Hall gives the extents that the walls, upper floors, roof and porch share. Build raises the hall
 * through a callback that returns each wall's openings and, at the front, also adds the doors and
 * Porch. It then stacks the upper storeys, lays out the parking yard and calls Furnish, which
 * works in the plot's coordinates rather than a wall's.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The police station: a front desk, an office, two cells, and bays for the patrol cars.</summary>
static class PoliceStation
{
    const float Ceiling = 9.5f;

    static readonly Room Hall = new((-46, 14), (14, 58), Ceiling)
    {
        Outside = (Palette.Denim, Surfaces.Stone), Floor = (Palette.Silver, Surfaces.Tiles), Inside = Palette.White,
        Wainscot = Palette.Denim,
        Beams = Palette.Denim,
    };

    public static void Build(Worksite site, Plot plot)
    {
        // The same opening is given to the sliding doors and to the wall, so the hole and the
        // doors agree.
        var entrance = Opening.Doorway(0, 7, 6);
        Hall.Build(site, wall =>
        {
            // Apart from the front, only the right wall has a window.
            if (!wall.IsFront)
                return wall.IsRight ? [Opening.Window(10, 8)] : [];

            Fittings.SlidingDoors(site, entrance, Palette.Navy);
            Porch(site);
            return [entrance, Opening.Window(-19, 12), Opening.Window(19, 12)];
        });

        var facade = new Facade(Palette.White, Palette.Denim) { Pilasters = true, Pediments = false, Bay = 5 };
        var top = Ceiling + 3 * Measures.Storey;
        Wall.Each(site, Hall.X, Hall.Z, wall => facade.Build(site, wall.X, Ceiling, 3, dressed: true));
        // The upper storeys are one solid starting at the ceiling, which leaves the hall below
        // free to walk in.
        site.Solid(Hall.X, (Ceiling, top), Hall.Z);
        Roofs.Flat(site, Hall.X, Hall.Z, top, Palette.Navy.Lighter(0.1f));
        Roofs.Clutter(site, Hall.X, Hall.Z, top, Palette.White);

        Yards.Tarmac(site, (18, plot.X.To), (-1.5f, 56));
        // Bays are marked from the Parking.Police list, so a change to a spot there moves its
        // paint as well.
        Array.ForEach(Parking.Police, spot => Yards.Bay(site, plot.Lot, spot, new(9, 14)));
        Yards.GroundWords(site, "POLICE", new(32, 0.05f, 3), 3, Palette.Yellow);
        Yards.Flag(site, -38, 6, Palette.Marigold);
        Yards.Flag(site, 6, 6, Palette.Navy);
        Furnish(site, new Furniture(site));
    }

    static void Porch(Worksite site)
    {
        site.Shell.Paint(Palette.Navy, Finish.Satin).Ledge(Extent.Wide(22), (7.4f, 8.4f), 3.5f);
        // Hall.X runs from -46 to 14, but the porch is drawn about the middle of the wall, so only
        // its size is used. The chequers fill the strip between the canopy's top at 8.4 and the
        // ceiling.
        foreach (var (i, square) in Extent.Wide(Hall.X.Size).Split(1.2f).Index())
            site.Mid.Paint(i % 2 == 0 ? Palette.Navy : Palette.White, Finish.Satin).Plate(square, (8.4f, Ceiling), 0.12f);

        using (site.At(0, 0, 3))
            Yards.NameBoard(site, "POLICE", 0, 10.4f, 2.2f, Palette.Navy, Palette.White);
        site.Mid.Paint(Palette.Blue.Lighter(0.2f), Surfaces.Neon).MirrorX(() => site.Mid.Sphere(new(5.5f, 5.6f, 0.7f), 0.65f, 8));
        site.Glow(0, 6, 5, Palette.Sky, 22);
    }

    static void Furnish(Worksite site, Furniture room)
    {
        // The hall's middle is x -16, where the counter, sign and rug line up with the entrance.
        // Pieces along the back wall are turned 180, those on the left 90 and those on the right
        // -90.
        room.Counter(-16, 35.5f, 180, 18, Palette.Navy, Palette.Wood, height: 1.7f);
        room.Sign(-16, 7, 57, 180, "MARIGOLD BAY POLICE", 1.1f, Palette.Navy, Palette.Butter);
        room.Rug(Extent.Around(-16, 8), (16, 30), Palette.Navy);
        room.SwivelStool(-16, 39, Palette.Navy);
        room.SwivelStool(2, 42, Palette.Navy);
        foreach (var z in new[] { 36f, 45f })
        {
            room.Desk(-40, z, 180);
            room.Desk(-32, z, 180);
        }

        // Seven chairs fit, from z 19 to 28.6.
        for (var z = 19f; z < 29; z += 1.6f)
            room.Chair(-44, z, 90, Palette.Orange);

        room.Shelves(-38, 56.5f, 180, 12, Palette.Steel, thing: 0.6f);
        room.Locker(-16, 56, 180, 15, Palette.Denim);
        room.NoticeBoard(-27.8f, 57.1f, 180, 6.4f);
        room.NoticeBoard(-45.1f, 24, 90, 9);
        room.Pillar(-28, 28.7f, Ceiling, Palette.White, Palette.Denim);
        room.Pillar(-4, 28.7f, Ceiling, Palette.White, Palette.Denim);
        room.Desk(-22, 45, 180);
        room.Desk(-10, 45, 180);
        room.Desk(6, 36, -90);
        room.Sofa(5, 17, 0, 8, Palette.Slate);
        room.Table(5, 21.5f, new(4.6f, 1, 2.4f), Palette.Wood);
        room.Sign(-45, 7.1f, 24, 90, "WANTED", 0.9f, Palette.Cream, Palette.Red);
        room.Picture(13.1f, 36, -90, 4.5f);
        room.HousePlant(-23, 17);
        room.HousePlant(-9, 17);
        room.HousePlant(-26.5f, 35.5f);

        // 17.2 splits into two cells of 8.6. Each draws only the partition at its start, at -4 and
        // 4.6; the hall's right wall closes the second.
        foreach (var cell in new Extent(-4, 13.2f).Split(8.6f))
        {
            site.Mass(site.Mid.Paint(Palette.Silver, Surfaces.Brick with { Indoors = true }), Extent.Around(cell.From, 0.6f), (0, Ceiling),
                (48, 57.2f), Sides.Walls);
            // One thin box across the whole front shuts the cell; the bars and rails are drawn
            // within its depth, with the bars at its middle, 48.15.
            site.Solid(cell, (0, Ceiling), (48, 48.3f));
            site.Fine.Paint(Palette.Iron, Furniture.Polished).Slab(cell, (6.4f, 6.7f), (48, 48.3f)).Slab(cell, (2.4f, 2.6f), (48, 48.3f));
            foreach (var bar in cell.Split(0.65f))
                site.Fine.Post(bar.Middle, (0, Ceiling), 48.15f, 0.08f, 4);
            site.Fine.Paint(Palette.Khaki, Furniture.Matte).BevelBox(new(cell.Middle, 1, 56), new(5, 0.5f, 2.2f), 0.12f);
        }
    }
}
