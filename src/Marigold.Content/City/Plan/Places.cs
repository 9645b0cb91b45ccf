namespace Marigold.Content.City;

/// <summary>Every named spot of the island. Heights are those of the ground or floor there.</summary>
public static class Places
{
    public const float OpenSpaceRadius = 45f;
    public const float LiftRoofHeight = 46f;
    public const float HelipadHeight = 28f;
    public const float RampartHeight = 16f;

    public static readonly Spot PlayerStart = Sites.Home.Spot("Start", 4.5f, 7);
    public static readonly Spot Home = Sites.Home.Spot("Home", -10, 24, yaw: 0);
    public static readonly Spot LivingRoom = Sites.Home.Spot("Living room", -16, 40, yaw: -90);
    public static readonly Spot HomeGarage = Sites.Home.Spot("Home garage", 23, 44);
    public static readonly Spot Hospital = Sites.Hospital.Spot("Hospital", 0, 14);
    public static readonly Spot Helipad = Sites.Hospital.Spot("Helipad", 32, 72, height: HelipadHeight);
    public static readonly Spot FireworksLawn = OnGround("Park lawn", -436, -228, 0);

    public static readonly Spot Plaza = OnGround("Plaza", 0, 0, 0);
    public static readonly Spot Clock = OnGround("Plaza clock", 0, 30, 180);
    public static readonly Spot Bank = Sites.Bank.Spot("Bank", 0, 2, yaw: 0);
    public static readonly Spot BankVault = Sites.Bank.Spot("Bank vault", 18, 47, yaw: 0);
    public static readonly Spot PoliceStation = Sites.PoliceStation.Spot("Police station", -16, 8, yaw: 0);
    public static readonly Spot PoliceLobby = Sites.PoliceStation.Spot("Police lobby", -16, 26, yaw: 0);
    public static readonly Spot LiftFoot = Sites.LiftTower.Spot("Lift", 0, 6, yaw: 0);
    public static readonly Spot LiftRoof = Sites.LiftTower.Spot("Lift roof", 0, 24, height: LiftRoofHeight);

    public static readonly Spot SafeHouse = Sites.SafeHouse.Spot("Safe house", 0, -2);
    public static readonly Spot Alley = Sites.Alley.Spot("Alley", 0, 20, yaw: 0);
    public static readonly Spot Market = OnGround("Market", 593, 54, 0);
    public static readonly Spot Steps = Sites.Ramparts.Spot("Steps", 0, 2, yaw: 0);

    /// <summary>In front of four terraces, each wall 4 high.</summary>
    public static readonly Spot ClimbingWalls = Sites.Ramparts.Spot("Walls to climb", -16, 3, yaw: 0);

    /// <summary>Facing a gap in the top terrace's parapet, with a sheer drop to the lane.</summary>
    public static readonly Spot Ledge = Sites.Ramparts.Spot("Ledge", 0, 68, yaw: 0, height: RampartHeight);

    public static readonly Spot Station = Sites.Station.Spot("Station", 0, -2, yaw: 0);

    public static readonly Spot Showroom = Sites.Showroom.Spot("Showroom", 0, 4, yaw: 0);
    public static readonly Spot BuildingSite = Sites.BuildingSite.Spot("Building site", 0, 12, yaw: 0);

    /// <summary>The middle of a slick, 10 across, that nobody can keep their feet on.</summary>
    public static readonly Spot WetConcrete = Sites.BuildingSite.Spot("Wet concrete", 26, 20, yaw: 0);

    /// <summary>On the forecourt, 12 short of the door and facing it.</summary>
    public static readonly Spot WorkshopDoor = Sites.Workshop.Spot("Workshop", 0, 24, yaw: 0);

    public static readonly Spot WorkshopBay = Sites.Workshop.Spot("Workshop bay", 0, 86, yaw: 0);
    public static readonly Spot FuelDepot = Sites.FuelDepot.Spot("Fuel depot", 0, 40, yaw: 0);
    public static readonly Spot Jetty = OnGround("Jetty", 500, -655, 180);
    public static readonly Spot ContainerPort = OnGround("Container port", 0, -650, 180);

    public static readonly Spot MilitaryYard = Sites.MilitaryYard.Spot("Military yard", 0, 30, yaw: 0);

    /// <summary>On the firing line. The range is 50 wide and clear for 100 ahead, up to an earth bank.</summary>
    public static readonly Spot ShootingRange = Sites.MilitaryYard.Spot("Shooting range", 105, 62, yaw: 0);

    public static readonly Spot Airfield = Sites.Airfield.Spot("Airfield", 0, 62, yaw: 0);
    public static readonly Spot Runway = Sites.Airfield.Spot("Runway", -340, 170, yaw: 90);
    public static readonly Spot Paddock = Sites.Paddock.Spot("Paddock", 30, 72, yaw: 0);
    public static readonly Spot Beach = OnGround("Beach", -960, -80, -90);
    public static readonly Spot Lookout = new("Lookout", Island.HillRoad.End.AtHeight(Island.HillTop), 125);

    /// <summary>Level, and free of anything solid for <see cref="OpenSpaceRadius"/> all round.</summary>
    public static readonly Spot[] OpenSpaces =
        [FireworksLawn, Sites.HarbourYard.Spot("Harbour yard", 0, 54), Airfield, Paddock, OnGround("West quay", -205, -700, 180)];

    /// <summary>Where officers stand in and about the police station.</summary>
    public static readonly Spot[] PolicePosts =
    [
        Sites.PoliceStation.Spot("Door guard", -24, 10), Sites.PoliceStation.Spot("Door guard", -8, 10),
        Sites.PoliceStation.Spot("Desk sergeant", -16, 39), Sites.PoliceStation.Spot("Cell guard", 2, 42, yaw: -90),
    ];

    /// <summary>Places that a car can reach from the roads.</summary>
    public static readonly Spot[] OnTheRoads =
    [
        PlayerStart, Home, LivingRoom, HomeGarage, Hospital, FireworksLawn, Plaza, Clock, Bank, BankVault, PoliceStation, PoliceLobby,
        LiftFoot, SafeHouse, Alley, Market, Steps, ClimbingWalls, Station, Showroom, BuildingSite, WorkshopDoor, WorkshopBay, FuelDepot,
        Jetty, ContainerPort, MilitaryYard, ShootingRange, Airfield, Runway, Paddock, Beach, Lookout,
    ];

    static Spot OnGround(string name, float x, float z, float yaw) => new(name, new Vector3(x, Island.HeightAt(new Vector2(x, z)), z), yaw);
}
