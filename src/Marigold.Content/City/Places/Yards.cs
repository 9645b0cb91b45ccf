using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>What open sites have in common: fences, name boards, bays and flags.</summary>
static class Yards
{
    /// <summary>Runs some work along every straight run of a rectangle's boundary, leaving a gate in the middle of the front.</summary>
    public static void Enclose(Worksite site, Extent x, Extent z, float gate, Action<Worksite, Extent> run) => Wall.Each(site, x, z, wall =>
    {
        Extent[] runs = wall.IsFront ? [(wall.X.From, -gate / 2), (gate / 2, wall.X.To)] : [wall.X];
        Array.ForEach(runs, part => run(site, part));
    });

    public static void Palisade(Worksite site, Extent x)
    {
        const float Height = 5.6f;
        site.Mid.Paint(Palette.Slate, Finish.Satin).Slab(x, (Height - 0.9f, Height - 0.7f), Extent.Wide(0.16f))
            .Slab(x, (0, 0.9f), Extent.Wide(0.4f), Sides.NoBottom);
        foreach (var post in x.Marks(9))
            site.Mid.Post(post, (0, Height + 0.4f), 0, 0.22f, 4);

        site.Fine.Paint(Palette.Steel, Finish.Satin).Railing(new(x.From, 0.9f, 0), new(x.To, 0.9f, 0), Height - 0.9f, spacing: 0.9f);
        site.Solid(x, (0, Height), Extent.Wide(0.5f));
    }

    public static void RailFence(Worksite site, Extent x)
    {
        site.Mid.Paint(Palette.White, Finish.Matte).Slab(x, (1, 1.4f), Extent.Wide(0.16f)).Slab(x, (2.1f, 2.5f), Extent.Wide(0.16f));
        foreach (var post in x.Marks(6))
            site.Mid.Block(new(post, 0, 0), new(0.4f, 2.9f, 0.4f));

        site.Solid(x, (0, 2.5f), Extent.Wide(0.4f));
    }

    /// <summary>A lit name on a board, fixed to a wall that looks along +z.</summary>
    public static void NameBoard(Worksite site, string text, float x, float y, float letters, Color board, Color ink,
        SignFont font = SignFont.Sans)
    {
        var width = MeshBuilder.LetteringWidth(text, letters, font) + letters * 1.6f;
        site.Mid.Paint(board, Finish.Satin with { NightGlow = 0.3f })
            .Slab(Extent.Around(x, width), Extent.Around(y, letters * 1.9f), (0, 0.5f));
        site.Mid.Paint(ink, Surfaces.Neon with { Glow = 0.1f, NightGlow = 2 }).Write(text, new(x, y, 0.65f), letters, width, font);
    }

    /// <summary>A name board over a gateway in the front of a lot.</summary>
    public static void Gantry(Worksite site, string text, float gate, Color board, Color ink)
    {
        const float Height = 13f;
        using var _ = site.At(0, 0, 1, 180);
        foreach (var side in new[] { -1, 1 })
            site.Mass(site.Mid.Paint(board, Finish.Satin), Extent.Around(side * (gate / 2 + 0.5f), 1), (0, Height + 0.5f), (-1, 0));

        site.Mid.Slab(Extent.Wide(gate), Extent.Around(Height, 0.8f), (-0.9f, -0.1f));
        NameBoard(site, text, 0, Height, 1.7f, board, ink);
    }

    /// <summary>The lines of a parking bay, given in the frame of the lot it lies on.</summary>
    public static void Bay(Worksite site, Lot lot, Spot spot, Vector2 size)
    {
        var offset = spot.Position.XZ() - lot.Footprint.Front;
        var x = Extent.Around(Vector2.Dot(offset, lot.Footprint.Inward.Rightward()), size.X);
        var z = Extent.Around(Vector2.Dot(offset, lot.Footprint.Inward), size.Y);
        site.Paint.Paint(Palette.White, Surfaces.Asphalt)
            .Patch((x.From, x.From + 0.35f), 0.05f, z).Patch((x.To - 0.35f, x.To), 0.05f, z).Patch(x, 0.05f, (z.To, z.To + 0.35f));
    }

    public static void Tarmac(Worksite site, Extent x, Extent z) =>
        site.Paint.Paint(Palette.Asphalt.Lighter(0.16f), Surfaces.Asphalt).Patch(x, 0.02f, z);

    public static void Flag(Worksite site, float x, float z, Color color, float height = 18)
    {
        site.Mid.Paint(Palette.White, Finish.Satin).Post(x, (0, height), z, 0.18f, 5);
        site.Solid(Extent.Around(x, 0.4f), (0, height), Extent.Around(z, 0.4f));
        var first = site.Mid.VertexCount;
        site.Mid.Paint(color, Finish.Cloth).Sheet([Hem(height - 3.6f), Hem(height - 0.3f)], Vector3.Forward);
        foreach (ref var vertex in site.Mid.Vertices[first..])
            vertex.Sway = Vector2.Distance(vertex.Position.XZ(), site.ToWorld(x, 0, z).XZ()) / 6;
        site.Mid.BothSides(first);

        Vector3[] Hem(float y) =>
            [.. Enumerable.Range(0, 6).Select(i => new Vector3(x + i, y - i * i * 0.03f, z + MathF.Sin(i * 1.6f) * 0.35f))];
    }

    /// <summary>Words painted on the ground, to be read looking along +z.</summary>
    public static void GroundWords(Worksite site, string text, Vector3 at, float size, Color color)
    {
        using (site.Paint.At(at, yaw: 180, pitch: -90))
            site.Paint.Paint(color, Surfaces.Asphalt).Lettering(text, size);
    }

    /// <summary>A plain building with a flat roof and an entrance in the middle of its front. Gives the height of its roof.</summary>
    public static float Office(Worksite site, Extent x, Extent z, int storeys, Facade facade)
    {
        const float Ground = 8f;
        var top = Ground + (storeys - 1) * Measures.Storey;
        site.Solid(x, (0, top), z);
        Wall.Each(site, x, z, wall =>
        {
            Shopfronts.House(site, wall.X, facade, Ground, door: wall.IsFront);
            if (storeys > 1)
                facade.Build(site, wall.X, Ground, storeys - 1, dressed: true);
        });
        Roofs.Flat(site, x, z, top, facade.Trim);
        return top + 0.5f;
    }

    /// <summary>A half-round shed lying along z, with big doors at its front.</summary>
    public static void Hangar(Worksite site, float x, Extent z, float radius, Color color)
    {
        using var _ = site.At(x, 0, z.Middle);
        var first = site.Shell.VertexCount;
        var arch = Array.ConvertAll(Outline.Arc(default, radius, 0, 180, 10), point => point * new Vector2(1, 0.75f));
        site.Shell.Paint(color, Surfaces.Corrugated).Extrude(arch, z.Size);
        site.SolidSince(site.Shell, first);
        foreach (var rib in Extent.Wide(z.Size).Marks(10))
            site.Mid.Paint(color.Darker(0.25f), Finish.Satin).Tube(arch.AtZ(rib), 0.35f, 4);

        foreach (var yaw in new[] { 0f, 180f })
        {
            using (site.At(MapMaths.Toward(yaw) * z.Size / 2, 0, yaw))
                Warehouses.RollerDoor(site, Extent.Wide(radius * 1.1f), radius * 0.48f, color.Lighter(0.3f));
        }
    }

    /// <summary>A yard kept clear, with containers in its corners.</summary>
    public static void Open(Worksite site, Plot plot)
    {
        Tarmac(site, plot.X, plot.Z);
        using (site.Paint.At(0, 0.05f, 54))
            site.Paint.Paint(Palette.Yellow).Lathe([new(44, 0), new(43.3f, 0)], 40);

        foreach (var (x, z) in new[] { (-53f, 14f), (53f, 14f), (-53f, 98f), (53f, 98f) })
            Containers.Stack(site, x, z, yaw: 0, site.Dice.Range(1, 4));
        site.Put(Lamps.Street, -57, 0, 54, 90);
        site.Put(Lamps.Street, 57, 0, 54, -90);
    }
}
