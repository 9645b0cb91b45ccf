/*
 * Sends a lot to the builder for its kind. Build first moves the site's frame to the front of the
 * footprint, at kerb height and turned to its yaw, so that each builder can work with the street
 * at z = 0. The using block closes that frame again even if a builder throws.
 */
namespace Marigold.Content.City;

/// <summary>Which builder each kind of lot goes to.</summary>
static class LotBuilders
{
    public static void Build(Worksite site, Plot plot)
    {
        using (site.At(plot.Lot.Footprint.Front, Measures.Kerb, plot.Lot.Footprint.Yaw))
            For(plot.Lot.Kind)(site, plot);
    }

    /// <summary>
    /// A new LotKind needs an arm here: a kind without one throws when its lot is built, rather
    /// than leaving an empty plot.
    /// </summary>
    static Action<Worksite, Plot> For(LotKind kind) => kind switch
    {
        LotKind.CityBlock => CityBlocks.Build,
        LotKind.OldHouse => OldHouses.Build,
        LotKind.Villa => Villas.Build,
        LotKind.Warehouse => Warehouses.Build,
        LotKind.Skyscraper => Skyscrapers.Build,
        LotKind.Home => Home.Build,
        LotKind.Hospital => Hospital.Build,
        LotKind.Bank => Bank.Build,
        LotKind.PoliceStation => PoliceStation.Build,
        LotKind.LiftTower => LiftTower.Build,
        LotKind.SafeHouse => OldTownSights.SafeHouse,
        LotKind.Alley => OldTownSights.Alley,
        LotKind.BellTower => OldTownSights.BellTower,
        LotKind.Ramparts => Ramparts.Build,
        LotKind.Showroom => Showroom.Build,
        LotKind.BuildingSite => BuildingSite.Build,
        LotKind.Workshop => WorkshopHall.Build,
        LotKind.Yard => Yards.Open,
        LotKind.FuelDepot => TankFarm.Build,
        LotKind.Station => Station.Build,
        LotKind.MilitaryYard => MilitaryYard.Build,
        LotKind.Airfield => Airfield.Build,
        LotKind.Paddock => Paddock.Build,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
