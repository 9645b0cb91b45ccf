using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>What stands on the sand: a row of bathing huts and the lifeguard's tower.</summary>
static class Beach
{
    const float HutLine = 82f;
    const int Huts = 9;

    static readonly Color[] Paints = [Palette.Coral, Palette.Sky, Palette.Yellow, Palette.Mint, Palette.Rose];

    public static void Build(Worksite site)
    {
        var middle = RoadSketch.Coast.Locate(Places.Beach.Position.XZ()).Along;
        for (var i = 0; i < Huts; i++)
        {
            using (Facing(site, middle + 30 + i * 10, HutLine))
                Hut(site, Paints[i % Paints.Length]);
        }

        using (Facing(site, middle - 26, 125))
            Lookout(site);
    }

    /// <summary>A spot on the sand, looking out to sea along +z.</summary>
    static Worksite.Scope Facing(Worksite site, float along, float outside)
    {
        var spot = RoadSketch.Coast.At(along, outside);
        return site.At(spot, Island.HeightAt(spot) - 0.2f, RoadSketch.Coast.DirectionAt(along).Rightward().Heading());
    }

    static void Hut(Worksite site, Color paint)
    {
        var x = Extent.Wide(6.4f);
        site.Mass(site.Shell.Paint(paint, Surfaces.Planks), x, (0, 5.8f), x, Sides.Walls);
        using (site.At(0, 0, 0, 90))
            Roofs.Gabled(site, x, x.Grown(-0.2f), 5.8f, 2.2f, Palette.White, Surfaces.Corrugated, paint);
        site.Mid.Paint(Palette.White, Surfaces.Planks).Plate(Extent.Wide(2.6f), (0.5f, 5), x.To + 0.1f);
        site.Mid.Paint(Palette.Wood.Lighter(0.2f)).Slab(x, (0, 0.45f), (x.To, x.To + 2.4f));
    }

    static void Lookout(Worksite site)
    {
        var mesh = site.Mid.Paint(Palette.White, Finish.Matte);
        mesh.Around(4, () => mesh.Beam(new(3, -1, 3), new(2.3f, 11.5f, 2.3f), 0.4f).Beam(new(-3, 0, 3), new(2.6f, 6, 2.6f), 0.25f));
        mesh.Paint(Palette.Red, Surfaces.Planks).Slab(Extent.Wide(6), (6, 8.2f), Extent.Wide(6));
        mesh.Paint(Palette.Yellow, Finish.Satin).Taper(new(0, 11.5f, 0), new(7.4f), new(0.4f), 1.8f);
        site.Solid(Extent.Wide(5.6f), (-1, 8.2f), Extent.Wide(5.6f));
        Yards.Flag(site, 6, 0, Palette.Red, height: 14);
    }
}
