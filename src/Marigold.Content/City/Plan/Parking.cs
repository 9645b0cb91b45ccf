namespace Marigold.Content.City;

/// <summary>Where vehicles stand when the game starts. Each spot is the ground under the middle of the vehicle.</summary>
public static class Parking
{
    const float KerbsideGap = 46f;
    const float KerbsideShare = 0.2f;

    public static readonly Spot HomeCar = Sites.Home.Spot("Home car", -1.2f, 4.5f);
    public static readonly Spot HomeBike = Sites.Home.Spot("Home bike", 9.5f, 2.5f, yaw: 160);

    /// <summary>Further cars on the drive and in the garage.</summary>
    public static readonly Spot[] HomeSpares = [Sites.Home.Spot("Home drive", 30, 12), Sites.Home.Spot("Home garage", 30, 44)];

    /// <summary>Twelve bays for cars and bikes, nearest the street first.</summary>
    public static readonly Spot[] Showroom =
    [
        .. from z in new[] { 13f, 42f }
           from x in new[] { -14f, 14f, -27f, 27f, -40f, 40f }
           select Sites.Showroom.Spot("Showroom bay", x, z),
    ];

    /// <summary>Bays long enough for a bus or a lorry.</summary>
    public static readonly Spot[] ShowroomLong = [Sites.Showroom.Spot("Long bay", -58, 24), Sites.Showroom.Spot("Long bay", 58, 24)];

    public static readonly Spot[] Police = [Sites.PoliceStation.Spot("Police bay", 26, 14), Sites.PoliceStation.Spot("Police bay", 38, 14)];

    /// <summary>Spots for cars in the parking strips, thickest where the town is busiest.</summary>
    internal static Spot[] Kerbside(RoadNetwork network)
    {
        var dice = new Dice(5);
        return [.. Strips(network, KerbsideGap).Where(spot => dice.Chance(KerbsideShare * Zoning.BustleAt(spot.Position.XZ())))];
    }

    /// <summary>Spots along every parking strip, clear of the entrances to the island's sites. The pavement is on their right.</summary>
    internal static IEnumerable<Spot> Strips(RoadNetwork network, float gap) =>
        from arm in network.Arms
        where arm.Kind is { HasTraffic: true, OneWay: false } && !arm.Road.IsBridge
        from along in arm.Span.Stations(gap)
        let spot = arm.Span.At(along, arm.Kind.HalfWidth - Measures.ParkingStrip / 2)
        where !Sites.All.Any(site => site.Footprint.Grown(16).Contains(spot))
        select new Spot("Kerbside", spot.AtHeight(0), arm.Span.DirectionAt(along).Heading());
}
