/*
 * Builds the hospital from two office blocks that meet at x = 10, then adds the helipad on the
 * lower wing, the entrance and the forecourt. The roof height returned for the wards places the
 * rooftop clutter and the name board. Parts of the front are drawn in frames turned by 180, where
 * z points out to the street.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The hospital: wards over a canopied entrance, and a lower wing with the helipad.</summary>
static class Hospital
{
    public static void Build(Worksite site, Plot plot)
    {
        var facade = new Facade(Palette.White, Palette.Teal.Lighter(0.25f)) { Surface = Surfaces.Ribbon, Pilasters = true };
        Extent wards = (-54, 10);
        var roof = Yards.Office(site, wards, (34, 72), 6, facade);
        Roofs.Clutter(site, wards, (44, 72), roof - 0.5f, Palette.White);
        Yards.Office(site, (10, 56), (48, 96), 4, facade);
        Helipad(site);

        using (site.At(wards.Middle, 0, 33, 180))
            Yards.NameBoard(site, "BAY HOSPITAL", 0, roof + 3, 3.4f, Palette.Teal, Palette.White);
        using (site.At(-4, 0, 34, 180))
            Entrance(site);

        Yards.Tarmac(site, (-40, 50), (-1.5f, 30));
        Yards.GroundWords(site, "AMBULANCE", new(-4, 0.05f, 20), 2.6f, Palette.Yellow);
        // The palms step back from the street, at z 12 and 26, while the jacarandas stand in a row
        // at 39, before the wing's front at 48.
        foreach (var x in new[] { -52f, -45f, 22f, 36f, 50f })
            site.Plant(x < 0 ? Trees.Palm : Trees.Jacaranda, x, 0, x < 0 ? 12 + (x + 52) * 2 : 39);
        site.Put(Lamps.Street, 30, 0, 31, 180);
        site.Put(StreetProps.Bench, -28, 0, 31.5f, 180);
    }

    static void Entrance(Worksite site)
    {
        site.Mass(site.Shell.Paint(Palette.White, Surfaces.Plaster), Extent.Wide(26), (9, 10.4f), (0, 12), Sides.All);
        site.Mid.Paint(Palette.Sky, Surfaces.ShopWindow).Cells(Extent.Wide(12), (0, 6), 0.8f, new(0, 5), 3, 1);
        site.Mid.Paint(Palette.Teal, Finish.Satin).Ledge(Extent.Wide(13), (0, 6.6f), 0.75f);
        // The posts end at 11.4, just inside the canopy's front edge at 12, where the board hangs.
        foreach (var x in new[] { -12f, 12f })
            site.Mass(site.Mid.Paint(Palette.White), Extent.Around(x, 0.8f), (0, 9), (10.6f, 11.4f));

        using (site.At(0, 0, 12))
            Yards.NameBoard(site, "EMERGENCY", 0, 10, 1.4f, Palette.Red, Palette.White);
        site.Glow(0, 7, 7, Palette.White, 26);
    }

    static void Helipad(Worksite site)
    {
        // The pad's height comes from Places and not from the wing's Office call, so a change to
        // the wing's height needs a matching one there. With a radius of 19 the pad spans x 13 to
        // 51 and z 53 to 91, inside the wing's roof.
        using var _ = site.At(32, Places.HelipadHeight, 72);
        site.Paint.Paint(Palette.Teal.Darker(0.3f), Surfaces.Concrete).Disc(new(0, 0.03f, 0), Vector3.Up, 19, 24);
        // Two points at the same height make a flat ring, 1.4 wide, raised 0.03 above the pad to
        // avoid flicker.
        site.Paint.Paint(Palette.Yellow).Lathe([new(15, 0.06f), new(13.6f, 0.06f)], 24);
        Yards.GroundWords(site, "H", new(0, 0.06f, 0), 14, Palette.White);
        site.Mid.Paint(Palette.Mint, Surfaces.Neon).Around(12, () => site.Mid.Block(new(0, 0, 19.5f), new(0.6f, 0.4f, 0.6f)));
    }
}
