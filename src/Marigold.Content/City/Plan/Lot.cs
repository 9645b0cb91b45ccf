namespace Marigold.Content.City;

/// <summary>What stands on a lot. The kinds from <see cref="Home"/> on are placed by hand in <see cref="Sites"/>.</summary>
public enum LotKind
{
    CityBlock,
    OldHouse,
    Villa,
    Warehouse,
    Home,
    Hospital,
    Bank,
    PoliceStation,
    LiftTower,
    Skyscraper,
    SafeHouse,
    Alley,
    BellTower,
    Ramparts,
    Showroom,
    BuildingSite,
    Workshop,
    Yard,
    FuelDepot,
    Station,
    MilitaryYard,
    Airfield,
    Paddock,
}

/// <summary>A piece of land that fronts a street.</summary>
public sealed record Lot(LotKind Kind, Footprint Footprint)
{
    /// <summary>Decides the looks of whatever is built here.</summary>
    public int Seed => (int)Footprint.Front.X * 7919 + (int)Footprint.Front.Y * 31;

    public bool IsSite => Kind >= LotKind.Home;

    /// <summary>A spot given in the lot's own frame; a yaw of 180 faces the street.</summary>
    public Spot Spot(string name, float x, float z, float yaw = 180, float height = 0) =>
        new(name, Footprint.At(x, z).AtHeight(Measures.Kerb + height), Footprint.Yaw + yaw);
}
