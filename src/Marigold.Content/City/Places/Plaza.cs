namespace Marigold.Content.City;

/// <summary>The round plaza at the origin: a marigold in the paving, the clock, a fountain, beds and benches.</summary>
public static class Plaza
{
    const float ClockWidth = 7f;
    const float DisplayHeight = 9.5f;

    /// <summary>The middles of the clock's four displays, each turned as its reader looks. They are 5 wide and 1.6 high.</summary>
    public static IEnumerable<Spot> ClockDisplays => new[] { 0f, 90f, 180f, 270f }.Select(yaw =>
        new Spot("Clock display", Places.Clock.Position - MapMaths.Toward(yaw).AtHeight(0) * (ClockWidth / 2 + 0.4f) + Vector3.Up * DisplayHeight, yaw));

    internal static void Build(Worksite site)
    {
        Mosaic(site.Paint);
        using (site.At(Places.Clock.Position.XZ(), 0))
            Clock(site);
        using (site.At(0, 0, -31))
            Fountain(site);

        for (var degrees = 15; degrees < 360; degrees += 30)
        {
            using var _ = site.At(0, 0, 0, degrees);
            site.Put(Lamps.Lantern, 0, 0, 47);
            if (degrees % 180 is 15 or 165)
                continue;

            site.Paint.Paint(Palette.Grass, Surfaces.Grass).Disc(new(0, 0.03f, 39), Vector3.Up, 6, 14);
            site.Plant(degrees % 90 == 45 ? Trees.Flame : Trees.Palm, 0, 0, 39);
            site.Put(StreetProps.Bench, 0, 0, 31, 180);
            for (var around = 0; around < 360; around += 72)
                site.Plant(Shrubs.Marigolds, MapMaths.Toward(around).X * 3.8f, 0, 39 + MapMaths.Toward(around).Y * 3.8f);
        }
    }

    internal static void Fountain(Worksite site)
    {
        var water = Finish.Glass with { Metal = 0, NightGlow = 0.5f };
        var first = site.Mid.VertexCount;
        site.Mid.Paint(Palette.Stone.Lighter(0.3f), Surfaces.Floodlit).Lathe([new(9, 0), new(8.6f, 1), new(9, 1.5f), new(7.9f, 1.5f), new(7.9f, 1)], 16);
        site.SolidSince(site.Mid, first);
        site.Mid.Lathe([new(1.8f, 1), new(0.8f, 2.4f), new(1, 3.8f), new(4.2f, 5), new(0.6f, 4.9f), new(0.5f, 7), new(2.2f, 7.8f), new(0.4f, 7.8f), new(0, 10)], 12);
        site.Mid.Paint(Color.Hex(0x4FB9C9), water).Disc(new(0, 1.15f, 0), Vector3.Up, 8, 16).Disc(new(0, 5, 0), Vector3.Up, 3.9f, 12);
        site.Fine.Paint(Palette.White.Blend(Palette.Sky, 0.35f), water)
            .Around(10, () => site.Fine.Tube(Spline.Bend(new(0, 4.9f, 4), new(0, 5.4f, 5.8f), new(0, 1.1f, 6.2f), 4), t => 0.07f + 0.08f * t, 3));
        site.Solid(Extent.Wide(2), (0, 9), Extent.Wide(2));
    }

    static void Mosaic(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Terracotta.Lighter(0.3f), Surfaces.Cobbles).Lathe([new(24, 0.02f), new(21.5f, 0.02f)], 32);
        Petals(Palette.Orange.Lighter(0.15f), 20, 0.02f, 0);
        Petals(Palette.Marigold.Lighter(0.15f), 14, 0.04f, 15);
        mesh.Paint(Palette.Butter).Disc(new(0, 0.06f, 0), Vector3.Up, 4.5f, 16);

        void Petals(Color color, float length, float y, float turn)
        {
            using (mesh.At(Vector3.Zero, turn))
                mesh.Paint(color).Around(12, () => mesh.Floor([new(0, 0), new(-length * 0.2f, length * 0.78f), new(-length * 0.1f, length * 0.96f), new(0, length), new(length * 0.1f, length * 0.96f), new(length * 0.2f, length * 0.78f)], y));
        }
    }

    static void Clock(Worksite site)
    {
        const float Shaft = 27f;
        var (x, mesh) = (Extent.Wide(ClockWidth), site.Shell);
        site.Mass(mesh.Paint(Palette.Stone, Surfaces.Floodlit), x.Grown(1.6f), (0, 1), x.Grown(1.6f));
        site.Mass(mesh, x.Grown(0.6f), (1, 4.5f), x.Grown(0.6f));
        site.Mass(mesh.Paint(Palette.Peach, Surfaces.Brick with { NightGlow = 0.3f }), x, (4.5f, Shaft), x);
        mesh.Paint(Palette.White, Surfaces.Floodlit).Slab(x.Grown(0.7f), (Shaft - 9, Shaft - 8.2f), x.Grown(0.7f)).Slab(x.Grown(1.1f), (Shaft, Shaft + 1), x.Grown(1.1f));
        mesh.Paint(Color.Hex(0x5FA596), Finish.Satin).Taper(new(0, Shaft + 1, 0), new(8.4f), new(3.4f), 3).Taper(new(0, Shaft + 4, 0), new(3.4f), new(0.2f), 7);
        mesh.Paint(Palette.Marigold, Finish.Metal).Sphere(new(0, Shaft + 11.3f, 0), 0.7f, 6);
        Wall.Each(site, x, x, _ =>
        {
            site.Mid.Paint(Palette.White, Surfaces.Floodlit).MirrorX(() => site.Mid.Ledge((2.9f, 3.7f), (4.5f, Shaft), 0.2f));
            site.Mid.Paint(Palette.Black, Finish.Gloss).Ledge(Extent.Wide(5.6f), Extent.Around(DisplayHeight, 2.4f), 0.3f);
            using (site.Mid.At(0, Shaft - 4.2f, 0.25f))
            {
                site.Mid.Paint(Palette.Marigold, Finish.Backlit).Polygon(Outline.Star(2.8f, 2.1f, 12).AtZ(0), Vector3.Forward);
                site.Mid.Paint(Palette.Butter).Disc(new(0, 0, 0.1f), Vector3.Forward, 1.5f);
            }
        });
    }
}
