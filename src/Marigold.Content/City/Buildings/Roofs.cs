/*
 * Makes the roofs that close a building, and the things that stand on them. Callers pass the
 * walls' extents and the height y where the walls end, and each roof adds its own overhang. The
 * sloping roofs note the Shell mesh's vertex count before drawing and hand it to SolidSince, so
 * whatever should be solid must be drawn between those two calls. Flat is the one that Clutter is
 * meant for: its deck lies 0.5 above y, and Clutter adds the same 0.5.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The tops of buildings, and what stands on them.</summary>
static class Roofs
{
    static readonly Color[] Tiles = [Palette.Terracotta, Color.Hex(0xB5573B), Color.Hex(0xD47A4C), Color.Hex(0xA8614A)];

    public static Color AnyTile(Dice dice) => dice.Pick(Tiles);

    /// <summary>A flat roof behind a parapet, over a cornice that juts out by <paramref name="jut"/>.</summary>
    public static void Flat(Worksite site, Extent x, Extent z, float y, Color trim, float jut = 0.8f)
    {
        // The slab has no top face, since the concrete patch on the next step covers it at the
        // same height.
        site.Shell.Paint(trim, Surfaces.Plaster).Slab(x.Grown(jut), (y - 0.4f, y + 0.5f), z.Grown(jut), Sides.Walls | Sides.Bottom);
        site.Shell.Paint(Palette.Concrete.Blend(trim, 0.3f).Darker(0.16f), Surfaces.Concrete).Patch(x.Grown(jut), y + 0.5f, z.Grown(jut));
        site.Mid.Paint(trim, Surfaces.Plaster).Rim(x.Grown(-0.05f), (y + 0.5f, y + 1.9f), z.Grown(-0.05f), 0.6f);
        // The solid keeps to the walls' extents and leaves out the jut.
        site.Solid(x, (y - 0.4f, y + 0.5f), z);
    }

    /// <summary>A tiled roof whose ridge runs the long way, sloping on all four sides.</summary>
    public static void Hipped(Worksite site, Extent x, Extent z, float y, Color tile, float eaves = 1.4f, float pitch = 0.48f)
    {
        var size = new Vector2(x.Size, z.Size) + new Vector2(2 * eaves);
        // The shorter side, eaves included, sets both the ridge and the height. A 20 by 14 house
        // with eaves of 1.4 is 22.8 by 16.8, so the span is 16.8, the ridge 6.5 long and 0.5 wide,
        // and the rise 8.4 * 0.48, about 4. Taking the same amount off both sides gives all four
        // slopes one pitch.
        var span = MathF.Min(size.X, size.Y);
        site.Shell.Paint(Palette.White, Finish.Matte)
            .Slab(x.Grown(eaves - 0.15f), (y - 0.1f, y + 0.35f), z.Grown(eaves - 0.15f), Sides.Walls | Sides.Bottom);
        // Counted after the white eaves board, which therefore stays out of the solid.
        var first = site.Shell.VertexCount;
        site.Shell.Paint(tile, Surfaces.RoofTiles)
            .Taper(new(x.Middle, y + 0.35f, z.Middle), size, size - new Vector2(span - 0.5f), span / 2 * pitch);
        site.SolidSince(site.Shell, first);
    }

    /// <summary>Two slopes that meet in a ridge along x, with a gable at each end.</summary>
    public static void Gabled(Worksite site, Extent x, Extent z, float y, float rise, Color roof, Surface covering, Color gable)
    {
        const float Eaves = 1.1f;
        const float Thickness = 0.45f;
        // The drop carries the slope on past the wall. With a depth of 12 and a rise of 3 the
        // slope is 0.5, so eaves of 1.1 hang 0.55 below y. The depth must not be zero.
        var (half, drop) = (z.Size / 2 + Eaves, Eaves * rise / (z.Size / 2));
        using var _ = site.At(x.Middle, y, z.Middle);
        var first = site.Shell.VertexCount;
        // The crease angle belongs to the shared Shell mesh. Zero keeps the roof's edges hard, and
        // it is set to 50 afterwards so that later shapes are not drawn the same way.
        site.Shell.CreaseAngle = 0;
        site.Shell.Paint(gable, Surfaces.Plaster)
            .MirrorX(() => site.Shell.Triangle(new(x.Size / 2, 0, -z.Size / 2), new(x.Size / 2, rise, 0), new(x.Size / 2, 0, z.Size / 2)));
        // The profile runs along the underside of both slopes and back along the top, 0.45 higher.
        // The extra 0.7 of length carries the roof 0.35 past each gable.
        site.Shell.Paint(roof, covering).ExtrudeSideways(
            [new(-half, -drop), new(0, rise), new(half, -drop), new(half, Thickness - drop), new(0, rise + Thickness),
                new(-half, Thickness - drop)], x.Size + 0.7f);
        site.Shell.CreaseAngle = 50;
        site.SolidSince(site.Shell, first);
    }

    /// <summary>A steep slate storey with dormers toward the street.</summary>
    public static void Mansard(Worksite site, Extent x, Extent z, float y, Color trim, Color slate)
    {
        const float Rise = 6f;
        site.Shell.Paint(trim, Surfaces.Plaster).Slab(x.Grown(0.9f), (y - 0.4f, y + 0.6f), z.Grown(0.9f));
        var first = site.Shell.VertexCount;
        // The steep part draws in 2.5 on each side over its height of 6, and a shallow cap closes
        // it. Both sides of the building must be longer than 5.
        site.Shell.Paint(slate, Surfaces.RoofTiles)
            .Taper(new(x.Middle, y + 0.6f, z.Middle), new(x.Size, z.Size), new(x.Size - 5, z.Size - 5), Rise);
        site.Shell.Taper(new(x.Middle, y + 0.6f + Rise, z.Middle), new(x.Size - 5, z.Size - 5), new(2, 2), 2);
        site.SolidSince(site.Shell, first);
        // Turned to face the street, the dormers run from 2.4 behind the front wall to 0.2 behind
        // it. At their top the slates have drawn in only about 1.9, so the open back is buried in
        // the roof.
        using var _ = site.At(x.Middle, y + 1.2f, z.From + 2.4f, 180);
        foreach (var bay in Extent.Wide(x.Size - 5).Split(7.5f))
        {
            site.Mid.Paint(trim, Surfaces.Plaster).Slab(Extent.Around(bay.Middle, 3), (0, 4), (0, 2.2f), Sides.NoBack & ~Sides.Bottom);
            site.Mid.Paint(Palette.Glass, Surfaces.Pane)
                .Cells(Extent.Around(bay.Middle, 2), (0.6f, 3.4f), 2.3f, new(site.Dice.Range(0, 200), 7), 1, 1);
        }
    }

    public static void Chimney(Worksite site, float x, Extent y, float z, Color color)
    {
        // Only the sides are drawn: the cap below covers the top, and callers must start y inside
        // the roof to hide the open foot.
        site.Mid.Paint(color, Surfaces.Brick).Slab(Extent.Around(x, 1.6f), y, Extent.Around(z, 2.4f), Sides.Walls);
        site.Mid.Paint(Palette.Terracotta.Darker(0.2f), Finish.Matte)
            .Slab(Extent.Around(x, 2.1f), (y.To, y.To + 0.45f), Extent.Around(z, 2.9f));
    }

    /// <summary>Stair huts, tanks, coolers and aerials, each in a corner of its own.</summary>
    public static void Clutter(Worksite site, Extent x, Extent z, float y, Color wall)
    {
        var (mesh, dice) = (site.Mid, site.Dice);
        // The roof is cut into cells of about 13, with one roll for each, and the middle is
        // shifted by up to 1.5 either way so that the grid does not show.
        foreach (var (column, row) in x.Grown(-2).Split(13).SelectMany(column => z.Grown(-2).Split(13).Select(row => (column, row))))
        {
            using var _ = site.At(column.Middle + dice.Range(-1.5f, 1.5f), y + 0.5f, row.Middle + dice.Range(-1.5f, 1.5f));
            // Rolls 5 and 6 match no case, which leaves about two cells in seven empty.
            switch (dice.Range(0, 7))
            {
                case 0:
                    // The hut goes through site.Mass, while the other things are drawn straight on
                    // the mesh.
                    site.Mass(mesh.Paint(wall, Surfaces.Plaster), Extent.Wide(6), (0, 5.4f), Extent.Wide(7));
                    mesh.Paint(Palette.Slate).Slab(Extent.Wide(6.8f), (5.4f, 5.8f), Extent.Wide(7.8f))
                        .Plate(Extent.Wide(2.4f), (0, 4.4f), 3.6f);
                    break;
                case 1:
                    mesh.Paint(Palette.Iron, Finish.Matte).Around(4, () => mesh.Post(1.6f, (0, 3.2f), 1.6f, 0.2f, 3));
                    mesh.Paint(Palette.Wood, Surfaces.Corrugated).Lathe([new(0, 3.2f), new(2.7f, 3.2f), new(2.6f, 8)], 8);
                    mesh.Paint(Palette.Slate, Finish.Satin).Lathe([new(3, 7.9f), new(0, 9.6f)], 8);
                    break;
                case 2 or 3:
                    mesh.Paint(Palette.Silver, Surfaces.Corrugated).Block(default, new(5, 2.2f, 3));
                    mesh.Paint(Palette.Charcoal, Finish.Matte).MirrorX(() => mesh.Disc(new(1.2f, 2.3f, 0), Vector3.Up, 0.95f, 6));
                    break;
                case 4:
                    mesh.Paint(Palette.Steel, Finish.Metal).Post(0, (0, 11), 0, 0.13f, 3)
                        .Cylinder(new(-2, 9.8f, 0), new(2, 9.8f, 0), 0.1f, 3, false)
                        .Cylinder(new(-1.3f, 8.4f, 0), new(1.3f, 8.4f, 0), 0.1f, 3, false);
                    break;
            }
        }
    }
}
