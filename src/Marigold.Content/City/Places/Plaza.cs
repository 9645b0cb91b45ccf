/*
 * Builds a round plaza: a flower mosaic in thin flat layers, an off-centre fountain, and twelve
 * spokes of lamps and planting. Each spoke is made by turning the origin and placing things
 * straight out along z. Fountain draws at whatever origin is current, and the market and the
 * park's pond use it too.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The round plaza at the origin: a marigold in the paving, a fountain, beds and benches.</summary>
static class Plaza
{
    public static void Build(Worksite site)
    {
        Mosaic(site.Paint);
        using (site.At(0, 0, -31))
            Fountain(site);

        for (var degrees = 15; degrees < 360; degrees += 30)
        {
            using var _ = site.At(0, 0, 0, degrees);
            site.Put(Lamps.Lantern, 0, 0, 47);
            // Spokes 15, 165, 195 and 345 get only a lamp, which leaves a clear way through at 0
            // and 180.
            if (degrees % 180 is 15 or 165)
                continue;

            site.Paint.Paint(Palette.Grass, Surfaces.Grass).Disc(new(0, 0.03f, 40), Vector3.Up, 5.5f, 14);
            site.Plant(degrees % 90 == 45 ? Trees.Flame : Trees.Palm, 0, 0, 40);
            // 45 and 315 both leave 45 here, so those two beds have no bench.
            if (degrees % 270 != 45)
                site.Put(StreetProps.Bench, 0, 0, 31, 180);
            for (var around = 0; around < 360; around += 72)
                site.Plant(Shrubs.Marigolds, MapMaths.Toward(around).X * 3.8f, 0, 40 + MapMaths.Toward(around).Y * 3.8f);
        }
    }

    public static void Fountain(Worksite site)
    {
        var water = Finish.Glass with { Metal = 0, NightGlow = 0.5f };
        var first = site.Mid.VertexCount;
        site.Mid.Paint(Palette.Stone.Lighter(0.3f), Surfaces.Floodlit)
            .Lathe([new(9, 0), new(8.6f, 1), new(9, 1.5f), new(7.9f, 1.5f), new(7.9f, 1)], 16);
        // The basin is made solid before the pedestal joins the mesh; the pedestal gets a plain
        // box at the end instead.
        site.SolidSince(site.Mid, first);
        site.Mid.Lathe([new(1.8f, 1), new(0.8f, 2.4f), new(1, 3.8f), new(4.2f, 5), new(0.6f, 4.9f), new(0.5f, 7), new(2.2f, 7.8f),
            new(0.4f, 7.8f), new(0, 10)], 12);
        site.Mid.Paint(Color.Hex(0x4FB9C9), water).Disc(new(0, 1.15f, 0), Vector3.Up, 8, 16).Disc(new(0, 5, 0), Vector3.Up, 3.9f, 12);
        // Ten jets fall from the upper bowl into the basin, thickening from 0.07 to 0.15 and
        // ending just under the water at 1.15.
        site.Fine.Paint(Palette.White.Blend(Palette.Sky, 0.35f), water)
            .Around(10, () =>
            site.Fine.Tube(Spline.Bend(new(0, 4.9f, 4), new(0, 5.4f, 5.8f), new(0, 1.1f, 6.2f), 4), t => 0.07f + 0.08f * t, 3));
        site.Solid(Extent.Wide(2), (0, 9), Extent.Wide(2));
    }

    static void Mosaic(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Terracotta.Lighter(0.3f), Surfaces.Cobbles).Lathe([new(24, 0.02f), new(21.5f, 0.02f)], 32);
        Petals(Palette.Orange.Lighter(0.15f), 20, 0.02f, 0);
        // The petals are 30 degrees apart, so a turn of 15 shows the upper ring between those of
        // the lower. Each layer sits 0.02 higher to stay visible.
        Petals(Palette.Marigold.Lighter(0.15f), 14, 0.04f, 15);
        mesh.Paint(Palette.Butter).Disc(new(0, 0.06f, 0), Vector3.Up, 4.5f, 16);

        void Petals(Color color, float length, float y, float turn)
        {
            using (mesh.At(Vector3.Zero, turn))
                mesh.Paint(color)
                    .Around(12, () =>
                    mesh.Floor([new(0, 0), new(-length * 0.2f, length * 0.78f), new(-length * 0.1f, length * 0.96f), new(0, length),
                    new(length * 0.1f, length * 0.96f), new(length * 0.2f, length * 0.78f)], y));
        }
    }
}
