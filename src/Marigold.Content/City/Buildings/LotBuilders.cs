namespace Marigold.Content.City;

/// <summary>Which builder each kind of lot goes to.</summary>
static class LotBuilders
{
    public static void Build(Worksite site, Plot plot)
    {
        using (site.At(plot.Lot.Footprint.Front, Measures.Kerb, plot.Lot.Footprint.Yaw))
            For(plot.Lot.Kind)(site, plot);
    }

    static Action<Worksite, Plot> For(LotKind kind) => kind switch
    {
        LotKind.CityBlock => CityBlocks.Build,
        LotKind.OldHouse => OldHouses.Build,
        LotKind.Villa => Villas.Build,
        LotKind.Warehouse => Warehouses.Build,
        LotKind.Skyscraper => Skyscrapers.Build,
        LotKind.Home => Home.Build,
        _ => (_, _) => { },
    };
}
