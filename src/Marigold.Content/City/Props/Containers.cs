/*
 * Places stacks of containers on a worksite, drawing them and making them solid. Stack sets a
 * local frame and calls Column twice, and Column adds one solid box for the whole pile before One
 * draws each container at its level. Offsets, heights and colours come from the site's dice, so
 * adding or removing a roll changes what later rolls give.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Shipping containers, lying along z.</summary>
static class Containers
{
    /// <summary>
    /// Spacing, solids and trim are worked out from these three sizes, but the white side panel in
    /// One has fixed heights and ends and would not follow a change.
    /// </summary>
    public const float Width = 4.9f;
    public const float Height = 5.2f;
    public const float Length = 20f;

    static readonly Color[] Paints = [Palette.Red, Palette.Blue, Palette.Marigold, Palette.Teal, Palette.Rust, Palette.Green,
        Palette.Silver, Palette.Navy.Lighter(0.1f)];

    /// <summary>Two columns side by side, the taller of them so many high.</summary>
    public static void Stack(Worksite site, float x, float z, float yaw, int high)
    {
        using var _ = site.At(x, 0, z, yaw);
        // The centres lie 2.6 either side of the middle, which leaves a gap of 0.3 between the
        // columns.
        Column(site, -Width / 2 - 0.15f, high);
        // The second column gets at least one container and at most as many as the first: 1 to 3
        // when high is 3. With high at 0 the lower bound drops to 0 as well, so both stay empty.
        Column(site, Width / 2 + 0.15f, site.Dice.Range(Math.Min(1, high), high + 1));
    }

    public static void Column(Worksite site, float x, int high)
    {
        // An empty column must not leave a solid of no height. The box ignores the small shift
        // along z that each container gets below.
        if (high > 0)
            site.Solid(Extent.Around(x, Width), (0, high * Height), Extent.Wide(Length));

        for (var level = 0; level < high; level++)
        {
            using (site.At(x, level * Height, site.Dice.Range(-0.2f, 0.2f)))
                One(site, site.Dice.Pick(Paints), dressed: level == 0);
        }
    }

    static void One(Worksite site, Color paint, bool dressed)
    {
        site.Shell.Paint(paint, Surfaces.Corrugated).Block(default, new(Width, Height, Length));
        site.Mid.Paint(paint.Darker(0.3f), Finish.Satin)
            .Slab(Extent.Wide(Width + 0.16f), (Height - 0.3f, Height + 0.02f), Extent.Wide(Length + 0.16f), Sides.Walls);
        // The panel stands 0.1 out from the wall, a little more than the 0.08 of the rim, so it is
        // not lost in the corrugated face.
        if (site.Dice.Chance(0.45f))
            site.Mid.Paint(Palette.White).Slab(Extent.Wide(Width + 0.2f), (2.8f, 4), (2, 8), Sides.Left | Sides.Right);
        if (!dressed)
            return;

        var mesh = site.Fine.Paint(paint.Darker(0.25f), Finish.Satin);
        // The nested mirrors turn one corner post and one door rod into four of each, while the
        // bottom rail, outside MirrorZ, is drawn once per side.
        mesh.MirrorX(() => mesh.Slab((Width / 2, Width / 2 + 0.06f), (0, 0.4f), Extent.Wide(Length), Sides.Right | Sides.Top)
            .MirrorZ(() => mesh.Block(new(Width / 2 - 0.12f, 0, Length / 2 - 0.12f), new(0.4f, Height, 0.4f))
            .Post(0.8f, (0.2f, Height - 0.2f), Length / 2 + 0.1f, 0.07f, 3)));
    }
}
