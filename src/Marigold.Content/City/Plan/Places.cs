namespace Marigold.Content.City;

/// <summary>Every named spot of the island. Heights are those of the ground or floor there.</summary>
public static class Places
{
    public const float OpenSpaceRadius = 45f;
    public const float LiftRoofHeight = 46f;
    public const float HelipadHeight = 28f;
    public const float RampartHeight = 16f;

    public static readonly Place PlayerStart = Sites.Home.Place("Start", 0, 7);
    public static readonly Place Home = Sites.Home.Place("Home", -10, 24, yaw: 0);
    public static readonly Place LivingRoom = Sites.Home.Place("Living room", -16, 40, yaw: -90);
    public static readonly Place HomeGarage = Sites.Home.Place("Home garage", 23, 44);
    public static readonly Place Hospital = Sites.Hospital.Place("Hospital", 0, 14);
    public static readonly Place Helipad = Sites.Hospital.Place("Helipad", 32, 72, height: HelipadHeight);
    public static readonly Place FireworksLawn = OnGround("Park lawn", -436, -228, 0);

    public static readonly Place Plaza = OnGround("Plaza", 0, 0, 0);
    public static readonly Place Clock = OnGround("Plaza clock", 0, 30, 180);
    public static readonly Place Bank = Sites.Bank.Place("Bank", 0, 2, yaw: 0);
    public static readonly Place BankVault = Sites.Bank.Place("Bank vault", 18, 47, yaw: 0);
    public static readonly Place PoliceStation = Sites.PoliceStation.Place("Police station", -16, 8, yaw: 0);
    public static readonly Place PoliceLobby = Sites.PoliceStation.Place("Police lobby", -16, 26, yaw: 0);
    public static readonly Place LiftFoot = Sites.LiftTower.Place("Lift", 0, 6, yaw: 0);
    public static readonly Place LiftRoof = Sites.LiftTower.Place("Lift roof", 0, 24, height: LiftRoofHeight);

    public static readonly Place SafeHouse = Sites.SafeHouse.Place("Safe house", 0, -2);
    public static readonly Place Alley = Sites.Alley.Place("Alley", 0, 20, yaw: 0);
    public static readonly Place Market = OnGround("Market", 593, 54, 0);
    public static readonly Place Steps = Sites.Ramparts.Place("Steps", 0, 2, yaw: 0);

    /// <summary>In front of four terraces, each wall 4 high.</summary>
    public static readonly Place ClimbingWalls = Sites.Ramparts.Place("Walls to climb", -16, 3, yaw: 0);

    /// <summary>Facing a gap in the top terrace's parapet, with a sheer drop to the lane.</summary>
    public static readonly Place Ledge = Sites.Ramparts.Place("Ledge", 0, 68, yaw: 0, height: RampartHeight);

    public static readonly Place Station = Sites.Station.Place("Station", 0, -2, yaw: 0);

    public static readonly Place Showroom = Sites.Showroom.Place("Showroom", 0, 4, yaw: 0);
    public static readonly Place BuildingSite = Sites.BuildingSite.Place("Building site", 0, 12, yaw: 0);

    /// <summary>On the forecourt, 12 short of the door and facing it.</summary>
    public static readonly Place WorkshopDoor = Sites.Workshop.Place("Workshop", 0, 24, yaw: 0);

    public static readonly Place WorkshopBay = Sites.Workshop.Place("Workshop bay", 0, 86, yaw: 0);
    public static readonly Place FuelDepot = Sites.FuelDepot.Place("Fuel depot", 0, 40, yaw: 0);
    public static readonly Place Jetty = OnGround("Jetty", 500, -655, 180);
    public static readonly Place ContainerPort = OnGround("Container port", 0, -650, 180);

    public static readonly Place MilitaryYard = Sites.MilitaryYard.Place("Military yard", 0, 30, yaw: 0);

    /// <summary>On the firing line. The range is 50 wide and clear for 100 ahead, up to an earth bank.</summary>
    public static readonly Place ShootingRange = Sites.MilitaryYard.Place("Shooting range", 105, 62, yaw: 0);

    public static readonly Place Airfield = Sites.Airfield.Place("Airfield", 0, 62, yaw: 0);
    public static readonly Place Runway = Sites.Airfield.Place("Runway", -340, 170, yaw: 90);
    public static readonly Place Paddock = Sites.Paddock.Place("Paddock", 30, 72, yaw: 0);
    public static readonly Place Beach = OnGround("Beach", -960, -80, -90);
    public static readonly Place Lookout = new("Lookout", Island.HillRoad.End.AtHeight(Island.HillTop), 125);
    public static readonly Place WoodedIsle = OnGround("Wooded isle", Island.IsleCentre.X, Island.IsleCentre.Y, 40);

    /// <summary>On the quay's edge, facing open sea and sky.</summary>
    public static readonly Place RampCourse = OnGround("Ramp course", -205, -770, 180);

    /// <summary>Level, and free of anything solid for <see cref="OpenSpaceRadius"/> all round.</summary>
    public static readonly Place[] OpenSpaces =
        [FireworksLawn, Sites.HarbourYard.Place("Harbour yard", 0, 54), Airfield, Paddock, OnGround("West quay", -205, -700, 180)];

    /// <summary>Where officers stand in and about the police station.</summary>
    public static readonly Place[] PolicePosts =
    [
        Sites.PoliceStation.Place("Door guard", -24, 10), Sites.PoliceStation.Place("Door guard", -8, 10),
        Sites.PoliceStation.Place("Desk sergeant", -16, 39), Sites.PoliceStation.Place("Cell guard", 2, 42, yaw: -90),
    ];

    /// <summary>Places that a car can reach from the roads.</summary>
    public static readonly Place[] OnTheRoads =
    [
        PlayerStart, Home, LivingRoom, HomeGarage, Hospital, FireworksLawn, Plaza, Clock, Bank, BankVault, PoliceStation, PoliceLobby,
        LiftFoot, SafeHouse, Alley, Market, Steps, ClimbingWalls, Station, Showroom, BuildingSite, WorkshopDoor, WorkshopBay, FuelDepot,
        Jetty, ContainerPort, MilitaryYard, ShootingRange, Airfield, Runway, Paddock, Beach, Lookout,
    ];

    static Place OnGround(string name, float x, float z, float yaw) => new(name, new Vector3(x, Island.HeightAt(new Vector2(x, z)), z), yaw);
}
