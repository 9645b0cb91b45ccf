/*
 * Lays out a fenced paddock with a ring track, and a barn, a silo and oaks to one side. The ground
 * is painted first, then each building is drawn round its own moved origin, with BarnDoors adding
 * the trim to the barn's front.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The railed paddock, with a red barn and a silo beside it.</summary>
static class Paddock
{
    public static void Build(Worksite site, Plot plot)
    {
        Yards.Enclose(site, (-34, 94), (10, 134), gate: 18, Yards.RailFence);
        // The track is centred on the middle of the fence: 30 is halfway from -34 to 94, and 72
        // from 10 to 134.
        using (site.Paint.At(30, 0.02f, 72))
            site.Paint.Paint(Palette.Tan, Surfaces.Soil).Lathe([new(54, 0), new(44, 0)], 28);
        // These patches set no paint and take the track's soil, so they must follow it.
        site.Paint.Patch(Extent.Around(30, 14), 0.04f, (-1.5f, 20)).Patch((-96, -40), 0.02f, (-1.5f, 30));

        var (x, z) = (new Extent(-88, -52), new Extent(30, 80));
        var red = Palette.Red.Darker(0.15f);
        site.Mass(site.Shell.Paint(red, Surfaces.Corrugated), x, (0, 14), z, Sides.Walls);
        using (site.At(x.Middle, 0, z.Middle, 90))
            Roofs.Gabled(site, Extent.Wide(z.Size), Extent.Wide(x.Size), 14, 11, Palette.Slate, Surfaces.RoofTiles, red);
        using (site.At(x.Middle, 0, z.From, 180))
            BarnDoors(site.Mid);

        using (site.At(-70, 0, 94))
        {
            var first = site.Shell.VertexCount;
            site.Shell.Paint(Palette.Silver, Surfaces.Corrugated).Lathe([new(7, 0), new(7, 30), new(5, 34), new(0, 36)], 12);
            site.SolidSince(site.Shell, first);
        }

        // The first two oaks stand at x -43; past 100 the row slants away, to -50 at 112 and -82
        // at 128.
        foreach (var along in new[] { 20f, 62f, 112f, 128f })
            site.Plant(Trees.Oak, along > 100 ? -50 - (along - 112) * 2 : -43, 0, along, 1.3f);
    }

    static void BarnDoors(MeshBuilder mesh)
    {
        mesh.Paint(Palette.White, Finish.Matte).Ledge(Extent.Wide(15), (10.5f, 11.3f), 0.3f).Ledge(Extent.Wide(5), (15, 20), 0.2f);
        // Half the door is drawn and mirrored. The crossed braces differ in thickness, so their
        // faces do not coincide.
        mesh.MirrorX(() => mesh.Ledge((6.8f, 7.5f), (0, 10.5f), 0.3f).Ledge((0, 0.4f), (0, 10.5f), 0.3f).Ledge((17, 18.1f), (0, 14), 0.2f)
            .Beam(new(0.3f, 0.3f, 0.1f), new(7, 10.4f, 0.1f), 0.25f, 0.6f).Beam(new(7, 0.3f, 0.1f), new(0.3f, 10.4f, 0.1f), 0.3f, 0.6f));
        mesh.Paint(Palette.Brown).Plate(Extent.Wide(3.8f), (15.6f, 19.4f), 0.3f);
    }
}
