/*
 * Builds the workshop by giving a fixed Room its openings and then adding roof, forecourt, floor
 * markings and furniture. The function passed to Hall.Build both returns the holes for a wall and,
 * on the front, draws the doors that fill them. Forecourt, Floor and Furnish work in the plot's
 * frame and depend on the positions set in Hall and BayZ.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The vehicle workshop: a forecourt, and a long, bright hall with the bay at its far end.</summary>
static class WorkshopHall
{
    const float Ceiling = 16f;
    const float BayZ = 86f;

    static readonly Room Hall = new((-30, 30), (36, 110), Ceiling)
    {
        Outside = (Palette.Teal, Surfaces.Corrugated), Floor = (Palette.Silver.Darker(0.12f), Surfaces.Concrete with { Gloss = 0.5f }),
        Inside = Palette.Slate.Lighter(0.3f), Wainscot = Palette.Marigold, Trim = Palette.Marigold, Beams = Palette.Teal,
    };

    public static void Build(Worksite site, Plot plot)
    {
        var door = Opening.Doorway(0, 20, 10.5f);

        // The big door stays shut after turning a vehicle away, which would trap whoever is inside on foot.
        var wicket = Opening.Doorway(21, 4, 5.6f);
        Hall.Build(site, wall =>
        {
            // The back wall stays whole, and the sides get high windows with sills at 8, above the
            // shelves and benches placed along them.
            if (!wall.IsFront)
                return wall.IsBack ? [] : [Opening.Window(-18, 12, sill: 8, head: 13), Opening.Window(18, 12, sill: 8, head: 13)];

            // The doors can be placed here because Room.Build calls this inside the front wall's
            // frame. They take the same Opening values that are returned, so door and hole can't
            // drift apart.
            Fittings.OverheadDoor(site, door, FixtureKind.WorkshopDoor, Palette.Silver);
            Fittings.SlidingDoors(site, wicket, Palette.Marigold);
            Yards.NameBoard(site, "Spanner & Sprat", 0, 14.4f, 2.6f, Palette.Charcoal, Palette.Marigold, SignFont.Slanted);
            site.Glow(0, 11, 8, Palette.Lamplight, 32);
            return [door, wicket, Opening.Window(-21, 8, sill: 2.6f, head: 8)];
        });
        Warehouses.Roof(site, Hall.X, Hall.Z, Ceiling + 0.3f, Palette.Teal, bays: 1);
        site.Shell.Paint(Palette.Marigold, Finish.Satin)
            .Slab(Hall.X.Grown(0.2f), (Ceiling - 0.2f, Ceiling + 0.5f), Hall.Z.Grown(0.2f), Sides.Walls);

        Forecourt(site, plot);
        Floor(site.Fine);
        Furnish(site, new Furniture(site));
    }

    static void Forecourt(Worksite site, Plot plot)
    {
        Yards.Tarmac(site, plot.X, (-1.5f, Hall.Z.From));
        Yards.GroundWords(site, "DRIVE IN", new(0, 0.05f, 12), 3.2f, Palette.Yellow);
        // Sets no paint of its own: the arrow takes the yellow that GroundWords has just left on
        // the Paint mesh, so it must follow that call.
        site.Paint.Triangle(new(-3, 0.05f, 19), new(0, 0.05f, 26), new(3, 0.05f, 19));
        foreach (var side in new[] { -1, 1 })
        {
            Yards.Flag(site, side * 33, 3, side < 0 ? Palette.Teal : Palette.Marigold);
            site.Put(StreetProps.Cone, side * 12.5f, 0, 33);
        }

        site.Put(StreetProps.Skip, 34, 0, 30, 90);
    }

    static void Floor(MeshBuilder mesh)
    {
        using (mesh.At(0, 0, BayZ))
        {
            // Lies at 0.07 to clear the room's own floor at 0.04. The ring around it starts at the
            // same radius of 13.
            mesh.Paint(Palette.Slate, Surfaces.Tiles with { Indoors = true }).Disc(new(0, 0.07f, 0), Vector3.Up, 13, 40);
            mesh.Paint(Palette.Marigold, Furniture.Matte).Lathe([new(13.8f, 0.07f), new(13, 0.07f)], 40);
            mesh.Paint(Palette.White, Furniture.Lit).Torus(new(0, Ceiling - 2, 0), Vector3.Up, 10, 0.3f, 24, 4);
        }

        // The guide lines stop at z = 74, just short of the ring around the bay, and their 7 to
        // 7.5 from the middle keeps them within the 20 wide door.
        mesh.Paint(Palette.Marigold, Furniture.Matte).MirrorX(() => mesh.Patch((7, 7.5f), 0.07f, (Hall.Z.From + 1, BayZ - 12)));
    }

    static void Furnish(Worksite site, Furniture room)
    {
        room.Sign(0, 10, 109, 180, "SPANNER & SPRAT", 2, Palette.Charcoal, Palette.Marigold);
        room.Workbench(0, 108.1f, 180, 18);
        // Positions and yaws are multiplied by side, so the two long walls mirror each other and
        // face inward. The walls' inner faces are at 29.2, just behind the signs at 29.
        foreach (var side in new[] { -1, 1 })
        {
            room.Shelves(side * 19, 108.5f, 180, 14, Palette.Steel, thing: 0.9f);
            room.Workbench(side * 28.1f, 86, -90 * side, 14);
            room.Shelves(side * 28.5f, 68, -90 * side, 12, Palette.Blue, thing: 1.3f);
            room.Counter(side * 28.1f, 99, -90 * side, 5, Palette.Red, Palette.Black, height: 3);
            room.Sign(side * 29, 9.5f, 73, -90 * side, side < 0 ? "LIMPET TYRES" : "PAINT & TUNE", 1.2f, Palette.Teal, Palette.Butter);
            room.Locker(side * 28, 104.5f, -90 * side, 5.6f, Palette.Teal);
            room.Picture(side * 29.1f, 77, -90 * side, 3);
            room.Tyres(side * 11, 107.5f, 5);
            for (var i = 0; i < 5; i++)
                room.Tyres(side * 27.8f, 48 + i * 2.1f, site.Dice.Range(2, 7));
        }

        room.Sofa(-22, 39, 0, 7, Palette.Red);
    }
}
