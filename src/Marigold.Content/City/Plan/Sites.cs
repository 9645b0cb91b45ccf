/*
 * Fixes each special lot by a point on its front, the direction from the street into the lot, its
 * width along the street and its depth. The front is the middle of the street plus the road's half
 * width and Measures.BuildingLine: for the Bank, 160 + 12 + 7.5 = 179.5. These sums are written
 * out as numbers, so moving a stroke or changing a width means changing them here too. Places and
 * Parking give their spots in a lot's own frame, and those follow it.
 */
namespace Marigold.Content.City;

/// <summary>The lots that are placed by hand. Ordinary houses fill the frontage left over.</summary>
public static class Sites
{
    /// <summary>
    /// Yaw grows clockwise from +z, as in MapMaths.Toward: 90 gives (1, 0), which is east.
    /// </summary>
    const float North = 0;
    const float East = 90;
    const float South = 180;
    const float West = -90;

    /// <summary>
    /// Behind an avenue, so x is -330 - 16 - 7.5. Zoning also measures its busiest circle from this
    /// front.
    /// </summary>
    public static readonly Lot Home = Site(LotKind.Home, -353.5f, 160, West, 88, 72);
    public static readonly Lot Hospital = Site(LotKind.Hospital, -635, 23.5f, North, 120, 110);
    public static readonly Lot Bank = Site(LotKind.Bank, -85, 179.5f, North, 60, 54);
    public static readonly Lot PoliceStation = Site(LotKind.PoliceStation, 247.5f, 23.5f, North, 96, 62);
    public static readonly Lot LiftTower = Site(LotKind.LiftTower, 110, -140.5f, North, 50, 52);
    public static readonly Lot MarigoldTower = Site(LotKind.Skyscraper, -145.5f, 109.5f, East, 60, 58);
    public static readonly Lot HarbourlineTower = Site(LotKind.Skyscraper, 145.5f, 111.5f, West, 56, 54);
    public static readonly Lot SundialTower = Site(LotKind.Skyscraper, -116, -140.5f, North, 54, 52);
    public static readonly Lot ZephyrTower = Site(LotKind.Skyscraper, 53, 179.5f, North, 56, 56);
    public static readonly Lot SafeHouse = Site(LotKind.SafeHouse, 435.5f, 52, East, 24, 26);
    /// <summary>
    /// Shares a side with the safe house: that one spans z 40 to 64, this one 64 to 72.
    /// </summary>
    public static readonly Lot Alley = Site(LotKind.Alley, 435.5f, 68, East, 8, 80);
    public static readonly Lot BellTower = Site(LotKind.BellTower, 435.5f, 160, East, 38, 64);
    public static readonly Lot Ramparts = Site(LotKind.Ramparts, 591, -19.5f, South, 72, 76);
    public static readonly Lot Showroom = Site(LotKind.Showroom, -235, -339.5f, South, 140, 100);
    public static readonly Lot BuildingSite = Site(LotKind.BuildingSite, -90, -339.5f, South, 120, 104);
    public static readonly Lot Workshop = Site(LotKind.Workshop, 82, -339.5f, South, 76, 112);
    public static readonly Lot HarbourYard = Site(LotKind.Yard, 247.5f, -540.5f, North, 120, 112);
    public static readonly Lot FuelDepot = Site(LotKind.FuelDepot, 510, -339.5f, South, 140, 124);
    public static readonly Lot Station = Site(LotKind.Station, 799.5f, 0, East, 150, 26);
    public static readonly Lot MilitaryYard = Site(LotKind.MilitaryYard, 598, 339.5f, North, 300, 196);
    public static readonly Lot Airfield = Site(LotKind.Airfield, 200, 579.5f, North, 760, 214);
    public static readonly Lot Paddock = Site(LotKind.Paddock, -130, 540.5f, South, 200, 140);

    /// <summary>
    /// Has to stand below the lots, since static fields are set in the order they are written. A
    /// new lot must be added here as well, or Parking would put kerbside cars across its entrance.
    /// </summary>
    public static readonly Lot[] All =
    [
        Home, Hospital, Bank, PoliceStation, LiftTower, MarigoldTower, HarbourlineTower, SundialTower, ZephyrTower, SafeHouse, Alley,
        BellTower, Ramparts, Showroom, BuildingSite, Workshop, HarbourYard, FuelDepot, Station, MilitaryYard, Airfield, Paddock,
    ];

    static Lot Site(LotKind kind, float x, float z, float yaw, float width, float depth) =>
        new(kind, new Footprint(new Vector2(x, z), yaw, width, depth));
}
