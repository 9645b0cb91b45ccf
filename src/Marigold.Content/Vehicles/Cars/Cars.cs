/*
 * Describes each car as one read-only row of data, from which its rig and meshes are made.
 * CarModel.BuildRig hands a row and a paint to CarAssembly, while CarMeshes looks up shared meshes
 * by the row itself, so callers pass these instances around and don't make copies. A row joins a
 * body shape, a front and a back facia, paints and sounds, and may name a method of Fittings that
 * draws what no other car has. Body, Face and Back must be set; whatever else a row leaves out
 * keeps the default of its type.
 */
namespace Marigold.Content.Vehicles;

/// <summary>The table of cars.</summary>
public static class Cars
{
    /// <summary>
    /// Shared by the backs of the Hatchback, the Saloon and the Police car, so a change here shows
    /// on all three. It must stay above the rows: static fields are set in the order in which they
    /// are written, and a row built earlier would take the patch before it had a value.
    /// </summary>
    static readonly Patch Valance = new(0f, 0.6f, 0f, 0.22f, HighClimb: -0.05f);

    /// <summary>
    /// The grille ends at 0.28 and the lamp begins at 0.33, so they do not overlap; each facia in
    /// the table that has both keeps that order. With a tailgate the rear screen belongs to the
    /// lid, and CarMeshes then bakes no separate RearScreen. HasRoomFor replaces its default
    /// instead of adding to it, which is why Roof is named again beside Spoiler.
    /// </summary>
    public static readonly CarModel Hatchback = new("Pipkin")
    {
        Body = Bodies.Hatchback, Paint = Paints.Lagoon, Paints = Paints.Cheerful, Rim = RimStyle.Star, Tailgate = true,
        Face = new()
        {
            Lamp = new(0.33f, 0.76f, 0.64f, 0.88f, LowClimb: 0.12f, HighClimb: 0.06f), Bulbs = 2, BulbRadius = 0.085f, Glazed = true,
            Grille = new(0f, 0.28f, 0.62f, 0.8f), Slats = 1,
            Vents = [new(0f, 0.36f, 0.08f, 0.42f), new(0.47f, 0.62f, 0.16f, 0.34f)],
        },
        Back = new() { Lamp = new(0.33f, 0.72f, 0.66f, 0.88f), Vents = [Valance], PlateLevel = 0.62f },
        Engine = EngineVoices.Thrifty, Horn = Horns.Beep, Customisable = true, Fittings = Fittings.RoofLip,
        HasRoomFor = ExtraPlaces.Spoiler | ExtraPlaces.Roof,
    };

    /// <summary>
    /// The only row with no Fittings, so that property stays null here and whoever calls it must
    /// allow for that. The front plate, at 0.28, sits just above the vent, which ends at 0.24.
    /// </summary>
    public static readonly CarModel Saloon = new("Marenza")
    {
        Body = Bodies.Saloon, Paint = Paints.Cobalt, Paints = Paints.Sober, Rim = RimStyle.Fan, ChromeWindows = true, RearDoorEnd = -2.35f,
        Face = new()
        {
            Lamp = new(0.33f, 0.74f, 0.62f, 0.86f, LowClimb: 0.08f), Bulbs = 2, BulbRadius = 0.09f, Glazed = true,
            Grille = new(0f, 0.26f, 0.48f, 0.86f), ChromeSurround = true, Vents = [new(0f, 0.58f, 0.08f, 0.24f)], PlateLevel = 0.28f,
        },
        Back = new() { Lamp = new(0.24f, 0.74f, 0.68f, 0.88f, LowClimb: 0.03f), Vents = [Valance], PlateLevel = 0.6f },
        Engine = EngineVoices.Smooth, Upholstery = Coat.Cloth(0xB8966C), TwinExhaust = true, Customisable = true,
        HasRoomFor = ExtraPlaces.Spoiler | ExtraPlaces.Roof,
    };

    /// <summary>
    /// Has no grille, so its vents fill the nose. The exhaust tip is placed by hand, as it does not
    /// leave from under the tail. HasRoomFor keeps its default of Roof alone, since Aero already
    /// puts a wing on the tail.
    /// </summary>
    public static readonly CarModel Sports = new("Solvane GT")
    {
        Body = Bodies.Sports, Paint = Paints.Chilli, Paints = Paints.Loud, Tyre = TyreStyle.Racing, Rim = RimStyle.Twin,
        Face = new()
        {
            Lamp = new(0.3f, 0.58f, 0.72f, 0.9f, LowClimb: 0.08f, HighClimb: 0.04f), Bulbs = 3, BulbRadius = 0.07f,
            Vents = [new(0f, 0.2f, 0.1f, 0.42f), new(0.26f, 0.56f, 0.1f, 0.4f, HighClimb: 0.08f), new(0f, 0.75f, 0f, 0.06f)],
        },
        Back = new()
        {
            Lamp = new(0.2f, 0.58f, 0.7f, 0.9f), Bulbs = 2, Vents = [new(0f, 0.55f, 0f, 0.28f), new(0f, 0.2f, 0.7f, 0.9f)], PlateLevel = 0.5f,
        },
        Engine = EngineVoices.Racing, Upholstery = Coat.Cloth(0xC4803C), Customisable = true,
        Exhaust = new(0.4f, 0.58f, -4.36f), TwinExhaust = true, Fittings = Fittings.Aero,
    };

    /// <summary>
    /// Each plate sits halfway up its bumper: 0.28 / 2 = 0.14 in front and 0.22 / 2 = 0.11 behind.
    /// Move PlateLevel along with BumperHigh, or the plate will slide off the middle.
    /// </summary>
    public static readonly CarModel OffRoader = new("Scarpen")
    {
        Body = Bodies.OffRoader, Paint = Paints.Olive, Paints = Paints.Rugged, Tyre = TyreStyle.Knobbly, Rim = RimStyle.Steel, Tailgate = true,
        Face = new()
        {
            Lamp = new(0.33f, 0.54f, 0.52f, 0.88f), Bulbs = 1, BulbRadius = 0.19f, Grille = new(0f, 0.28f, 0.42f, 0.88f), Slats = 4,
            Bumper = Coat.Plastic, BumperLow = 0f, BumperHigh = 0.28f, PlateLevel = 0.14f,
        },
        Back = new() { Lamp = new(0.34f, 0.54f, 0.42f, 0.62f), Bumper = Coat.Plastic, BumperLow = 0f, BumperHigh = 0.22f, PlateLevel = 0.11f },
        Engine = EngineVoices.Boxer, Horn = Horns.Deep, Upholstery = Coat.Cloth(0x6E4E36),
        Fittings = Fittings.Expedition,
    };

    /// <summary>
    /// The name is also lettering: RollBar writes it in capitals across the tail, with no limit on
    /// its width, so a longer name makes a wider sign.
    /// </summary>
    public static readonly CarModel Pickup = new("Haywick")
    {
        Body = Bodies.Pickup, Paint = Paints.Coral, Paints = Paints.Rugged, Rim = RimStyle.FiveSpoke, ChromeWindows = true,
        Face = new()
        {
            Lamp = new(0.35f, 0.66f, 0.58f, 0.86f), Bulbs = 2, Grille = new(0f, 0.3f, 0.42f, 0.86f), ChromeSurround = true,
            Bumper = Coat.Chrome, PlateLevel = 0.19f,
        },
        Back = new() { Lamp = new(0.36f, 0.66f, 0.5f, 0.88f), Bumper = Coat.Chrome, BumperHigh = 0.26f, PlateLevel = 0.16f },
        Stripes = [new(Coat.Enamel, 4.3f, -4.85f, 0.74f, 0.86f)],
        Engine = EngineVoices.BigBlock, Horn = Horns.Deep, Customisable = true, Fittings = Fittings.RollBar,
    };

    /// <summary>
    /// Ivory stands twice among the five paints, so an even pick from the list gives it two times
    /// in five. The second stripe stops at -1.85, well short of the first, which runs on to -4.5;
    /// the words from ParcelLivery are centred near -1.9, higher up on the cabin wall.
    /// </summary>
    public static readonly CarModel Van = new("Lugwell")
    {
        Body = Bodies.Van, Paint = Paints.Ivory, Paints = [Paints.Ivory, Paints.Ivory, Paints.Sky, Paints.Silver, Paints.Mint],
        Rim = RimStyle.Steel, TallMirrors = true,
        Face = new()
        {
            Lamp = new(0.36f, 0.72f, 0.62f, 0.86f, LowClimb: 0.08f, HighClimb: 0.06f), Bulbs = 2, Glazed = true,
            Grille = new(0f, 0.3f, 0.46f, 0.8f),
            Bumper = Coat.Plastic, BumperLow = 0f, PlateLevel = 0.18f,
        },
        Back = new() { Lamp = new(0.4f, 0.66f, 0.42f, 0.86f), Bumper = Coat.Plastic, BumperLow = 0f, BumperHigh = 0.2f, PlateLevel = 0.36f },
        Stripes = [new(Coat.Lacquer(0xF2A31B), 2.2f, -4.5f, 0.8f, 0.93f), new(Coat.Plastic, 2.2f, -1.85f, 0.2f, 0.29f)],
        Engine = EngineVoices.Diesel, Customisable = true, Fittings = Fittings.ParcelLivery,
    };

    /// <summary>
    /// HasRoomFor names Spoiler alone and so drops the default Roof, because the sign from TaxiSign
    /// stands there. Its registrations come from the cabs' own series.
    /// </summary>
    public static readonly CarModel Taxi = new("Taxi")
    {
        Body = Bodies.Cab, Paint = Paints.Lemon, Tyre = TyreStyle.Whitewall, Rim = RimStyle.Dish, ChromeWindows = true, RearDoorEnd = -1.95f,
        Face = new()
        {
            Lamp = new(0.36f, 0.57f, 0.54f, 0.88f), Bulbs = 1, BulbRadius = 0.2f, Grille = new(0f, 0.27f, 0.38f, 0.84f), Slats = 4,
            ChromeSurround = true, Bumper = Coat.Chrome, BumperHigh = 0.28f, PlateLevel = 0.16f,
        },
        Back = new() { Lamp = new(0.32f, 0.56f, 0.52f, 0.78f), Bumper = Coat.Chrome, PlateLevel = 0.58f },
        Stripes = [new(Coat.Piano, 3.1f, -3.1f, 0.77f, 0.91f, Chequers: 2)],
        Engine = EngineVoices.Worn, Upholstery = Coat.Cloth(0x7C2F2A), Registrations = RegistrationSeries.Cabs, Customisable = true,
        Fittings = Fittings.TaxiSign,
        HasRoomFor = ExtraPlaces.Spoiler,
    };

    /// <summary>
    /// The stripe ends at -2.2, the same z as RearDoorEnd, so that its edge falls on the rear
    /// door's; change the two together. It runs up to level 1, the full height of the wall, and so
    /// lies behind the word and the star that PoliceKit adds.
    /// </summary>
    public static readonly CarModel Police = new("Police Car")
    {
        Body = Bodies.Interceptor, Paint = Paints.Midnight, Rim = RimStyle.Steel, RearDoorEnd = -2.2f,
        Face = new()
        {
            Lamp = new(0.3f, 0.66f, 0.62f, 0.86f), Bulbs = 2, Grille = new(0f, 0.29f, 0.56f, 0.88f), Slats = 2,
            Vents = [new(0f, 0.5f, 0.08f, 0.28f)], PlateLevel = 0.3f,
        },
        Back = new() { Lamp = new(0.08f, 0.62f, 0.7f, 0.86f), Vents = [Valance], PlateLevel = 0.57f },
        Stripes = [new(Coat.Enamel, 1.9f, -2.2f, 0.12f, 1f)],
        Engine = EngineVoices.Pursuit, Registrations = RegistrationSeries.Police, TwinExhaust = true, Fittings = Fittings.PoliceKit,
    };

    /// <summary>
    /// The two stripes leave a gap from 0.7 to 0.72, where the body's paint shows as a thin line
    /// between them. Both share the ends 8.8 and -9.1, so a change of length has to be made twice.
    /// The back has a grille as well, which ends at 0.27, before the lamp begins at 0.32.
    /// </summary>
    public static readonly CarModel Bus = new("Bus")
    {
        Body = Bodies.Bus, Paint = Paints.Chilli, Paints = [Paints.Chilli, Paints.Lagoon, Paints.Forest], Rim = RimStyle.Steel,
        TallMirrors = true,
        Face = new()
        {
            Lamp = new(0.27f, 0.56f, 0.28f, 0.43f), Bulbs = 2, BulbRadius = 0.14f, Grille = new(0f, 0.22f, 0.28f, 0.5f), ChromeSurround = true,
            Vents = [new(0f, 0.75f, 0.82f, 1f)], Bumper = Coat.Plastic, BumperLow = 0f, BumperHigh = 0.2f, PlateLevel = 0.1f,
        },
        Back = new()
        {
            Lamp = new(0.32f, 0.56f, 0.3f, 0.5f), Grille = new(0f, 0.27f, 0.42f, 0.86f), Slats = 6,
            Bumper = Coat.Plastic, BumperLow = 0f, BumperHigh = 0.2f, PlateLevel = 0.3f,
        },
        Stripes = [new(Coat.Enamel, 8.8f, -9.1f, 0.72f, 0.96f), new(Coat.Lacquer(0xF2A31B), 8.8f, -9.1f, 0.64f, 0.7f)],
        Engine = EngineVoices.Coach, Horn = Horns.Deep, Upholstery = Coat.Cloth(0x2F6FA3), Registrations = RegistrationSeries.Buses, Fittings = Fittings.BusKit,
    };

    /// <summary>
    /// Cargo and Fittings depend on each other here: LorryBack reads Cargo without a check and
    /// would throw if it were null. The box measures 4.9 by 4.4 by 10.7, and its bounds also place
    /// the frame, the sash and the signs. The exhaust is a tall stack, whose tip at z 3.25 stands
    /// 0.25 ahead of the load's front face and 0.3 below its top, so a longer or lower load needs a
    /// new tip.
    /// </summary>
    public static readonly CarModel Lorry = new("Burlox")
    {
        Body = Bodies.LorryCab, Paint = Paints.Marigold, Paints = [Paints.Marigold, Paints.Cobalt, Paints.Chilli, Paints.Forest],
        Rim = RimStyle.Steel, TallMirrors = true, Cargo = new(new(-2.45f, 2.3f, -7.7f), new(2.45f, 6.7f, 3f)),
        Face = new()
        {
            Lamp = new(0.33f, 0.6f, 0.27f, 0.41f), Bulbs = 2, BulbRadius = 0.13f, Grille = new(0f, 0.29f, 0.28f, 0.8f), Slats = 6,
            ChromeSurround = true, Bumper = Coat.Plastic, BumperLow = 0f, BumperHigh = 0.22f, PlateLevel = 0.1f,
        },
        Back = new() { Lamp = new(0.5f, 0.95f, 0.5f, 0.8f), PlateLevel = 0.65f },
        Engine = EngineVoices.Hauler, Horn = Horns.Air, Exhaust = new(1.9f, 6.4f, 3.25f), Fittings = Fittings.LorryBack,
    };
}
