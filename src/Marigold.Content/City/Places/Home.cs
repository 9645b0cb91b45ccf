/*
 * Builds the player's villa at fixed coordinates within its plot, with the street towards low z.
 * The two rooms and the constants above them are shared: GroundFloor builds the walls and doors,
 * Upstairs sets a closed storey and the roofs on top, and Garden lays paths that lead to the same
 * doors. LivingRoom and Workshop then place furniture by plain numbers measured against those
 * rooms, so moving a wall means moving the furniture along it too.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The player's villa: garden and drive, a furnished living room, and the garage beside it.</summary>
static class Home
{
    const float Ceiling = 8.6f;
    /// <summary>
    /// The door's x in the plot. The doorway, the path and the awning are all placed from it.
    /// </summary>
    const float FrontDoor = -10f;

    static readonly Color Render = Color.Hex(0xF6D9A0);

    static readonly Room House = new((-36, 4), (28, 58), Ceiling)
    {
        Outside = (Render, Surfaces.Plaster), Floor = (Palette.Wood.Lighter(0.12f), Surfaces.Planks), Inside = Palette.Cream,
        Wainscot = Palette.Sage,
        Beams = Palette.Wood,
    };

    /// <summary>
    /// Shares the line x = 4 with the house, so the doorway between them has to be cut in both
    /// rooms.
    /// </summary>
    static readonly Room Garage =
        new((4, 40), (30, 58), Ceiling) { Outside = (Render, Surfaces.Plaster), Wainscot = Palette.Denim, Beams = Palette.Slate };

    public static void Build(Worksite site, Plot plot)
    {
        GroundFloor(site);
        Upstairs(site);
        Garden(site, plot);
        LivingRoom(new Furniture(site));
        Workshop(new Furniture(site));
    }

    static void GroundFloor(Worksite site)
    {
        // Along the front wall x runs the opposite way to the plot's, hence the subtraction: the
        // middle is -16, so the doorway goes at -6 along the wall, which is x = -10 in the plot.
        var entrance = Opening.Doorway(House.X.Middle - FrontDoor, 5, 5.6f);
        House.Build(site, wall =>
        {
            // The doors are fitted inside the callback because the wall's own frame is in force
            // there.
            if (wall.IsFront)
                Fittings.SlidingDoors(site, entrance, Palette.Teal);

            // The doorway at 3 in the right wall and the one at -4 in the garage's left wall are
            // the same hole. The walls run in opposite directions, from middles at z 43 and 44, so
            // both come to z = 40.
            return wall switch
            {
                { IsFront: true } => [entrance, Opening.Window(4, 7), Opening.Window(14, 7), Opening.Window(-15, 5)],
                { IsBack: true } => [Opening.Window(-9, 12, sill: 1)],
                { IsRight: true } => [Opening.Doorway(3, 4.4f, 5.6f)],
                _ => [],
            };
        });

        // At -1 along a front wall centred on x 22, the door is centred on 23 and spans 10 to 36,
        // within the drive's 7 to 38.
        var carDoor = Opening.Doorway(-1, 26, 7);
        Garage.Build(site, wall =>
        {
            if (wall.IsFront)
                Fittings.OverheadDoor(site, carDoor, FixtureKind.Door, Palette.Teal.Lighter(0.15f));

            return wall switch
            {
                { IsFront: true } => [carDoor],
                { IsLeft: true } => [Opening.Doorway(-4, 4.4f, 5.6f)],
                { IsRight: true } => [Opening.Window(0, 8, sill: 3.5f)],
                _ => [],
            };
        });
    }

    static void Upstairs(Worksite site)
    {
        const float Floor = Ceiling + 0.5f;
        var facade = new Facade(Render, Palette.White) { Shutters = Palette.Teal, Bay = 6.6f, FlowerBoxes = 1, Balconies = true };
        site.Shell.Paint(Palette.White, Surfaces.Plaster).Slab(House.X.Grown(0.3f), (Ceiling, Floor), House.Z.Grown(0.3f));
        Wall.Each(site, House.X, House.Z, wall => facade.Build(site, wall.X, Floor, 1, dressed: true));
        // The upper storey is one solid block behind its facade, with no rooms inside.
        site.Solid(House.X, (Floor, Floor + Measures.Storey), House.Z);
        Roofs.Hipped(site, House.X, House.Z, Floor + Measures.Storey, Palette.Terracotta, eaves: 1.8f);
        Roofs.Chimney(site, -26, (Floor + 7, Floor + 16), 46, Render);
        // The roof starts 1.5 in from the shared wall so that its eaves, also 1.5, end at the
        // house instead of running into it.
        Roofs.Hipped(site, (Garage.X.From + 1.5f, Garage.X.To), Garage.Z, Ceiling + 0.1f, Palette.Terracotta, eaves: 1.5f, pitch: 0.34f);

        // Turned by 180, so z points from the door to the street and x is mirrored. The frame
        // holds to the end of the method; anything in plot coordinates must go above it.
        using var _ = site.At(FrontDoor, 0, House.Z.From, 180);
        Shopfronts.Awning(site, Extent.Wide(8), 7.6f, Palette.Teal, striped: true, reach: 4);
        site.Put(Shrubs.Pot, -4, 0, 1.2f);
        site.Put(Shrubs.Pot, 4, 0, 1.2f);
        site.Glow(0, 5, 4, Palette.Lamplight, 18);
    }

    static void Garden(Worksite site, Plot plot)
    {
        site.Paint.Paint(Palette.Paving.Lighter(0.15f), Surfaces.Paving).Patch((-8, 38), 0.02f, (-1.5f, 16)).Patch((7, 38), 0.02f, (16, 30));
        site.Paint.Paint(Palette.Terracotta.Lighter(0.3f), Surfaces.Cobbles).Patch((FrontDoor - 3, -8), 0.02f, (11, 16))
            .Patch(Extent.Around(FrontDoor, 6), 0.02f, (16, 28));
        // Edging lies on top of the paving, so it is raised to 0.04 to keep the two from
        // flickering.
        site.Paint.Paint(Palette.Terracotta.Lighter(0.3f), Surfaces.Cobbles).Patch((-8, 38), 0.04f, (-1.5f, -0.3f))
            .Patch((-8, -6.8f), 0.04f, (-0.3f, 16))
            .Patch((36.8f, 38), 0.04f, (-0.3f, 30));
        // The gap between the two walls, from -9 to 39, leaves 1 to spare on either side of the
        // drive.
        Villas.GardenWall(site, (plot.X.From, -9), Render);
        Villas.GardenWall(site, (39, plot.X.To), Render);
        Shrubs.Hedge(site, (plot.X.From, plot.X.From + 2), (1, plot.Z.To));
        Shrubs.Hedge(site, (plot.X.To - 2, plot.X.To), (1, plot.Z.To));
        Shrubs.Hedge(site, plot.X.Grown(-2), (plot.Z.To - 2, plot.Z.To));
        Villas.Pool(site, (-32, -12), (61, 67));

        site.Put(Trees.ShortPalm, -15, 0, 5, 20);
        site.Plant(Trees.Jacaranda, -33, 0, 11);
        site.Plant(Trees.Palm, 1, 0, 23);
        site.Plant(Trees.Oak, 24, 0, 65);
        site.Put(Lamps.Lantern, -9.5f, 0, 9);
        site.Plant(Shrubs.Marigolds, -9.6f, 0, 2.8f);
        site.Plant(Shrubs.Marigolds, -9.8f, 0, 5.8f);
        site.Put(StreetProps.CafeTables[1], -24, 0, 18, 15);
        foreach (var x in new[] { -33f, -27f, -20f, -3.5f })
            site.Plant(x < -30 ? Shrubs.Bougainvillea : Shrubs.Marigolds, x, 0, 25.5f);
        foreach (var x in new[] { -12f, -19f, -23f, -27f })
            site.Plant(Shrubs.Marigolds, x, 0, 2.8f);
    }

    /// <summary>
    /// Yaw 0 faces positive z, 90 faces positive x and 180 looks back to the street. The television
    /// and the larger sofa share z = 40.5 so that they face each other across the rug. Pictures
    /// hang 0.9 inside the room's outline, which brings them to the inner face of the wall.
    /// </summary>
    static void LivingRoom(Furniture room)
    {
        room.Rug((-32, -19), (34, 47), Palette.Coral);
        room.Television(-34, 40.5f, 90);
        room.Sofa(-21, 40.5f, -90, 8, Palette.Teal);
        room.Sofa(-27, 47.5f, 180, 3.2f, Palette.Ochre);
        room.Table(-26.5f, 40.5f, new(2.6f, 1, 4.6f), Palette.Brown);
        room.FloorLamp(-21, 46.5f);
        room.Shelves(-34.5f, 51, 90, 7, Palette.White);
        room.HousePlant(-33, 31.5f);
        room.HousePlant(1, 31);
        room.Picture(3.1f, 48, -90, 4.5f);
        room.Picture(-35.1f, 33, 90, 2.6f);
        room.Picture(-6, 57.1f, 180, 5);
        room.Counter(-5.5f, 56.1f, 180, 16, Palette.Mint, Palette.White);
        room.Locker(-15.2f, 55.9f, 180, 2.6f, Palette.White);
        room.Rug((-11.5f, -0.5f), (44, 53.4f), Palette.Denim);
        room.Pendant(-6, 49, Ceiling);
        room.Pendant(-26.5f, 40.5f, Ceiling);
        room.Counter(2.1f, 34.5f, -90, 4, Palette.Wood, Palette.Brown);
        room.Table(-6, 49, new(6.4f, 1.6f, 3.2f), Palette.Wood);
        // The table covers z 47.4 to 50.6, so chairs at 46.6 and 51.4 stand partly clear of it,
        // turned to face it from both sides.
        foreach (var x in new[] { -7.6f, -4.4f })
        {
            room.Chair(x, 46.6f, 0, Palette.Marigold);
            room.Chair(x, 51.4f, 180, Palette.Marigold);
        }
    }

    /// <summary>
    /// Apart from the flat rug, the pieces keep to the back and left walls, leaving the floor
    /// behind the car door open.
    /// </summary>
    static void Workshop(Furniture room)
    {
        room.Workbench(15, 56.1f, 180, 12);
        room.Shelves(28, 56.5f, 180, 8, Palette.Steel, thing: 1.1f);
        room.Locker(7, 55.9f, 180, 3, Palette.Denim);
        room.Shelves(5.5f, 36, 90, 8, Palette.Wood, thing: 0.8f);
        room.Rug((11, 21), (50, 54), Palette.Charcoal);
        room.Picture(22.5f, 57.1f, 180, 2.2f);
        room.Tyres(37, 55.5f, 4);
        room.Tyres(35, 55.8f, 2);
        room.Sign(4.95f, 5.5f, 50, 90, "LIMPET TYRES", 0.8f, Palette.Teal, Palette.Butter);
    }
}
