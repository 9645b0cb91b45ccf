/*
 * Builds the fort from the ground up as four stacked blocks that share one back face, each
 * starting further back than the one below. Build raises the frame by one Rise per terrace and
 * calls Flight inside it, so steps are measured from the terrace they start on. Battlements then
 * works in a frame at the top of the back wall.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The old fort's terraces: walls low enough to climb, steps up the middle, and a sheer drop at the back.</summary>
static class Ramparts
{
    const int Terraces = 4;
    const int StepsInFlight = 14;
    const float Rise = Places.RampartHeight / Terraces;
    const float Tread = 0.7f;
    const float TerraceDepth = 14f;
    const float Back = 72f;

    static readonly Color Masonry = Color.Hex(0xD2B68C);

    public static void Build(Worksite site, Plot plot)
    {
        var x = plot.X.Grown(-2);
        for (var i = 0; i < Terraces; i++)
        {
            using var _ = site.At(0, i * Rise, 0);
            // The fronts fall at 13, 27, 41 and 55 while the back stays at 72, so the steps form
            // at the front only.
            var front = 13 + i * TerraceDepth;
            site.Mass(site.Shell.Paint(Masonry, Surfaces.Floodlit), x, (0, Rise), (front, Back), Sides.Walls);
            site.Shell.Paint(Kerbside.OldPaving, Surfaces.Cobbles).Patch(x, Rise, (front, Back));
            site.Mid.Paint(Masonry.Lighter(0.35f), Surfaces.Stone)
                .Rim(x.Grown(0.15f), (Rise - 0.45f, Rise + 0.03f), (front - 0.15f, Back + 0.15f), 1);
            Flight(site, front);
            foreach (var side in new[] { -1, 1 })
            {
                site.Put(Lamps.Lantern, side * 7, Rise, front + 1.6f);
                site.Plant(i % 2 == 0 ? Trees.Cypress : Trees.Olive, side * 29, 0, front - 6, 0.8f);
                site.Plant(Shrubs.Bougainvillea, side * 23, 0, front - 2);
            }
        }

        // A plinth that is just high enough to need a step up.
        site.Mass(site.Mid.Paint(Masonry.Lighter(0.2f), Surfaces.Stone), (10, 19), (0, 1.5f), (7, 13));
        using (site.At(0, Places.RampartHeight, Back))
            Battlements(site, x);
    }

    static void Flight(Worksite site, float wall)
    {
        for (var step = 0; step < StepsInFlight; step++)
        {
            // Fourteen treads of 0.7 take 9.8 of the 14 deep terrace. The first step starts 9.8
            // before the wall at a height of Rise / 14, and the last ends at the wall, level with
            // the terrace above.
            var from = wall - (StepsInFlight - step) * Tread;
            var top = Rise * (step + 1) / StepsInFlight;
            site.Mass(site.Mid.Paint(Masonry.Lighter(0.25f + step % 2 * 0.06f), Surfaces.Plaster), Extent.Wide(11), (0, top),
                (from, from + Tread));
        }
    }

    static void Battlements(Worksite site, Extent x)
    {
        foreach (var side in new[] { -1, 1 })
        {
            Extent run = (side * 5, side * (x.To - 8));
            site.Mass(site.Mid.Paint(Masonry, Surfaces.Floodlit), run, (0, 1.8f), (-1.2f, 0));
            foreach (var merlon in run.Split(4))
                site.Mid.Slab(merlon.Grown(-0.9f), (1.8f, 3.2f), (-1.2f, 0), Sides.NoBottom);

            using var _ = site.At(side * (x.To - 4), 0, -4);
            var first = site.Shell.VertexCount;
            // The frame is at the top of the fort, so the tower's profile starts at minus the full
            // height to reach the ground.
            site.Shell.Paint(Masonry, Surfaces.Floodlit)
                .Lathe([new(6.2f, -Places.RampartHeight), new(5.4f, 8), new(6.4f, 9), new(6.4f, 12)], 10);
            site.SolidSince(site.Shell, first);
            // Drawn after SolidSince, so the cone roof is not part of the tower's solid.
            site.Shell.Paint(Palette.Terracotta, Surfaces.RoofTiles).Lathe([new(0, 12), new(7.4f, 12), new(0, 20)], 10);
        }

        Yards.Flag(site, -12, -6, Palette.Marigold);
        site.Put(StreetProps.Bench, 13, 0, -6);
    }
}
