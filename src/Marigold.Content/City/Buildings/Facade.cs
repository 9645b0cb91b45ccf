/*
 * Raises the upper storeys of one wall, in a frame where z = 0 is the wall's face and z grows
 * outward. Build lays a single sheet of patterned cells over the whole wall, then, on a dressed
 * wall, goes up storey by storey and fixes solid trim round the windows that the pattern draws.
 * Both halves use the same bay count and frame shares, which is what keeps shutters, sills and
 * balconies in line with the drawn glass. The init properties choose the trim, and the record
 * itself is never changed by building.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The storeys of a wall: its windows, and whatever is fixed round them.</summary>
sealed record Facade(Color Color, Color Trim)
{
    /// <summary>
    /// Sills, lintels and windowed balconies stop after this many storeys, counted from the bottom
    /// of one Build call. Shutters carry on above, but without slats on the fourth storey and up.
    /// </summary>
    const int DressedStoreys = 4;

    // Where the window pattern draws its frame, as shares of a cell.
    const float FrameSide = 0.25f;
    /// <summary>
    /// These shares must agree with what the window pattern draws, or the trim will sit beside the
    /// glass instead of round it.
    /// </summary>
    const float FrameBottom = 0.22f;
    const float FrameTop = 0.82f;

    static readonly Color[] Blooms = [Palette.Red, Palette.Marigold, Palette.Rose, Palette.White];

    public Surface Surface { get; init; } = Surfaces.Windows;
    public float Bay { get; init; } = 5.2f;
    public Color? Shutters { get; init; }
    public float FlowerBoxes { get; init; }
    public bool Balconies { get; init; }
    public bool Pediments { get; init; }
    public bool Pilasters { get; init; }

    bool IsGlazed => Surface.Pattern is Pattern.Ribbon or Pattern.CurtainWall;

    /// <summary>Builds whole storeys upward from a height, in a wall's frame. Only a dressed wall gets more than its windows.</summary>
    public void Build(Worksite site, Extent x, float from, int storeys, bool dressed)
    {
        var bays = x.Split(Bay);
        Extent y = (from, from + storeys * Measures.Storey);
        // A random first cell starts the pattern at a different place on each wall, so that walls
        // do not repeat one another.
        var firstCell = new Vector2(site.Dice.Range(0, 200), site.Dice.Range(0, 200));
        // One cell per bay and per storey: the counts must match bays and storeys, since the trim
        // below is placed from those.
        site.Shell.Paint(Color, Surface).Cells(x, y, 0, firstCell, bays.Length, storeys);
        if (!dressed)
            return;

        site.Mid.Paint(Trim, Surfaces.Plaster);
        if (Pilasters)
        {
            // Marks are drawn in by 0.4, half a pilaster, so that the outermost ones end flush
            // with the wall. Glazed walls get one every two bays; others use a spacing as long as
            // the wall.
            foreach (var edge in x.Grown(-0.4f).Marks(IsGlazed ? Bay * 2 : x.Size))
                site.Mid.Slab(Extent.Around(edge, 0.8f), y, (0, IsGlazed ? 0.7f : 0.25f), Sides.Walls & ~Sides.Back);
        }

        for (var storey = 0; storey < storeys; storey++)
        {
            // The frame moves up with each storey, so heights in the methods below count from that
            // storey's floor. It is closed at the end of each turn.
            using var _ = site.At(0, from + storey * Measures.Storey, 0);
            if (IsGlazed)
                GlazedStorey(site, x);
            else
                WindowedStorey(site, bays, storey);
        }
    }

    void GlazedStorey(Worksite site, Extent x)
    {
        if (Balconies)
            site.Mid.Paint(Trim, Surfaces.Plaster).Ledge(x.Grown(-x.Size * 0.14f), (-0.3f, 1.9f), 2.2f);
    }

    void WindowedStorey(Worksite site, Extent[] bays, int storey)
    {
        if (Pediments && storey > 0)
            site.Mid.Paint(Trim, Surfaces.Plaster)
                .Slab((bays[0].From, bays[^1].To), (-0.15f, 0.2f), (0, 0.2f), Sides.Front | Sides.Top | Sides.Bottom);

        for (var i = 0; i < bays.Length; i++)
        {
            var frame = bays[i].Grown(-bays[i].Size * FrameSide);
            Extent height = (FrameBottom * Measures.Storey, FrameTop * Measures.Storey);
            // Cutting to a whole number keeps the balconies symmetrical. Five bays give 2, 1, 0,
            // 1, 2, so the first, middle and last get one; four bays give 1, 0, 0, 1, so the
            // middle two do.
            var fromMiddle = (int)MathF.Abs(i - (bays.Length - 1) / 2f);
            var hasBalcony = Balconies && storey < DressedStoreys && fromMiddle % 2 == 0;
            if (Shutters is { } paint)
                HangShutters(site, frame, height.Grown(-0.15f), paint, storey < DressedStoreys - 1);
            if (hasBalcony)
                Balcony(site, frame.Grown(0.7f), height.From);
            if (storey < DressedStoreys)
                Surround(site, frame, height, storey, hasBalcony);
        }
    }

    void Surround(Worksite site, Extent x, Extent y, int storey, bool hasBalcony)
    {
        var mesh = site.Fine.Paint(Trim, Finish.Matte);
        mesh.Ledge(x.Grown(0.2f), (y.To - 0.1f, y.To + 0.32f), 0.38f);
        if (Pediments && storey == 0)
        {
            using (mesh.At(x.Middle, y.To + 0.32f, 0.15f))
                mesh.Extrude([new(-x.Size / 2 - 0.3f, 0), new(x.Size / 2 + 0.3f, 0), new(0, 0.7f)], 0.6f);
        }

        // A balcony takes the place of the sill and the flower box, and no flower dice are rolled.
        if (hasBalcony)
            return;

        mesh.Ledge(x.Grown(0.2f), (y.From - 0.22f, y.From + 0.08f), 0.45f);
        if (storey > 2 || !site.Dice.Chance(FlowerBoxes))
            return;

        // The box is deeper and taller than the sill just drawn, so it hides it.
        mesh.Paint(Palette.Terracotta).Ledge(x, (y.From - 0.5f, y.From + 0.12f), 0.8f);
        var (bloom, bed) = (site.Dice.Pick(Blooms), new Vector3(x.Middle, y.From + 0.3f, 0.5f));
        Foliage.Leaves(mesh.Paint(Palette.Leaf), bed, new(x.Size / 2, 0.35f, 0.4f), site.Dice, 9, 0.6f);
        foreach (var stem in x.Split(0.5f))
            mesh.Paint(bloom)
                .Disc(new(stem.Middle, bed.Y + site.Dice.Range(-0.1f, 0.4f), site.Dice.Range(0.85f, 1f)), Vector3.Forward, 0.2f, 4);
    }

    static void HangShutters(Worksite site, Extent frame, Extent y, Color paint, bool slatted)
    {
        // A frame is half a bay wide. In a 5.6 bay that is 2.8, each leaf is about 1, and some 0.8
        // of wall is left between the leaves of neighbouring windows.
        var width = frame.Size * 0.36f;
        foreach (var leaf in new Extent[] { (frame.From - width, frame.From), (frame.To, frame.To + width) })
        {
            site.Mid.Paint(paint, Finish.Satin).Plate(leaf, y, 0.12f);
            if (slatted)
                site.Fine.Paint(paint.Darker(0.14f), Surfaces.Planks).Plate(leaf.Grown(-0.14f), y.Grown(-0.2f), 0.15f);
        }
    }

    void Balcony(Worksite site, Extent x, float sill)
    {
        const float Depth = 1.5f;
        var floor = sill - 0.5f;
        site.Mid.Paint(Trim, Surfaces.Plaster).Ledge(x, (floor - 0.35f, floor), Depth);
        Vector3[] edge = [new(x.From + 0.1f, floor, 0), new(x.From + 0.1f, floor, Depth - 0.1f), new(x.To - 0.1f, floor, Depth - 0.1f),
            new(x.To - 0.1f, floor, 0)];
        // Paint stays in force on the mesh, so the three railings below, side, front and side, are
        // all drawn in it.
        site.Fine.Paint(Palette.Black, Finish.Satin);
        for (var i = 0; i < edge.Length - 1; i++)
            site.Fine.Railing(edge[i], edge[i + 1], 1.9f, i == 1 ? 0.5f : 0.75f);
    }
}
