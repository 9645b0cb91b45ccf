/*
 * Sets a two-storey hall at the front of the plot and a raised platform directly behind it,
 * starting at z = 15 where the hall ends. Ground-level work comes first, because the last frame in
 * Build lifts everything after it onto the platform.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The railway station: a brick hall on the coast road, and a canopied platform behind it.</summary>
static class Station
{
    const float PlatformHeight = 1.6f;
    const float Ramp = 12f;

    public static void Build(Worksite site, Plot plot)
    {
        var facade = new Facade(Palette.Brick.Lighter(0.1f), Palette.Cream)
        {
            Surface = Surfaces.BrickWindows, Pediments = true, Pilasters = true,
        };
        var roof = Yards.Office(site, Extent.Wide(46), (2, 15), 2, facade);
        Roofs.Hipped(site, Extent.Wide(43), (3.5f, 13.5f), roof + 1, Palette.Slate, eaves: 0.5f, pitch: 0.8f);
        using (site.At(0, 0, 1.2f, 180))
            Yards.NameBoard(site, "MARIGOLD BAY STATION", 0, roof + 1, 1.6f, Palette.Forest, Palette.Cream, SignFont.Serif);

        site.Paint.Paint(Kerbside.OldPaving, Surfaces.Cobbles).Patch(plot.X, 0.02f, (-1.5f, plot.Z.To));
        var (x, z) = (plot.X.Grown(-Ramp), new Extent(15, plot.Z.To));
        var first = site.Shell.VertexCount;
        // The section is as wide as the plot at the bottom and Ramp narrower at either end on top,
        // so both ends slope up 1.6 over 12. Extrude is centred on the frame, hence z.Middle.
        using (site.At(0, 0, z.Middle))
            site.Shell.Paint(Palette.Paving, Surfaces.Paving)
                .Extrude([new(plot.X.From, 0), new(plot.X.To, 0), new(x.To, PlatformHeight), new(x.From, PlatformHeight)], z.Size);
        site.SolidSince(site.Shell, first);

        // From here on y = 0 is the platform's surface, for the line, canopy, posts, benches and
        // lights.
        using var _ = site.At(0, PlatformHeight, 0);
        site.Paint.Paint(Palette.Yellow, Surfaces.Concrete).Patch(x, 0.02f, (z.To - 1.6f, z.To - 1));
        Roofs.Gabled(site, x.Grown(-6), z.Grown(-1), 9, 1.8f, Palette.Forest.Lighter(0.1f), Surfaces.Corrugated, Palette.Cream);
        foreach (var bay in x.Grown(-6).Split(19))
        {
            site.Mass(site.Mid.Paint(Palette.Forest, Finish.Satin), Extent.Around(bay.Middle, 0.6f), (0, 10.6f),
                Extent.Around(z.Middle, 0.6f));
            site.Put(StreetProps.Bench, bay.Middle + 4, 0, z.From + 2);
            site.Glow(bay.Middle, 8, z.Middle, Palette.Lamplight, 16, 0.7f);
        }
    }
}
