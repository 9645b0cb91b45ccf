/*
 * Draws small street, dock and beach pieces, each as one PropModel.Loose call with a name, a size
 * and a callback that fills the mesh. The models are static and shared, so whatever places them
 * supplies position and turn. Coordinates are local, with the ground at zero height and the front
 * toward +z. Pallets, cable drum and loungers pass InTheOpen in place of the default last
 * argument.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>What shops, dockers and bathers leave standing about. Each piece faces along +z.</summary>
static class Wares
{
    const float InTheOpen = 220f;

    /// <summary>
    /// Stays above FruitStand, because static fields are set in written order and the stand's
    /// callback reads it.
    /// </summary>
    static readonly Color[] Fruit = [Palette.Orange, Palette.Red, Palette.Leaf];

    public static readonly PropModel FruitStand = PropModel.Loose("Fruit stand", new(4.2f, 1.8f, 1), mesh =>
    {
        mesh.Paint(Palette.Wood, Surfaces.Planks).ExtrudeSideways([new(-0.5f, 0), new(0.55f, 0), new(0.55f, 1.3f), new(-0.5f, 2)], 4.2f);
        // Whole-number division colours the fruit in runs of three: 0 to 2 orange, 3 to 5 red, 6
        // to 8 leaf. A tenth piece would overrun the array. Both rows sit 0.12 above the sloping
        // top, whose height is about 1.48 at the front row and 1.8 at the back.
        foreach (var (i, spot) in Extent.Wide(4).Split(0.45f).Index())
            mesh.Paint(Fruit[i / 3], Finish.Plastic).Sphere(new(spot.Middle, 1.6f, 0.28f), 0.26f, 4)
                .Sphere(new(spot.Middle, 1.92f, -0.2f), 0.26f, 4);
    });

    public static readonly PropModel Chalkboard = PropModel.Loose("Chalkboard", new(1.3f, 2.2f, 0.8f), mesh =>
    {
        mesh.Paint(Palette.Wood, Finish.Matte).Taper(default, new(1.4f, 0.9f), new(1.4f, 0.1f), 2.2f);
        // The board's half depth shrinks from 0.45 to 0.05 over a height of 2.2, a lean of 10.3
        // degrees, so the pitch lays the writing parallel to the face. At height 1.2 the face is
        // at 0.23, and 0.26 stands just clear of it.
        using (mesh.At(new Vector3(0, 1.2f, 0.26f), pitch: -10.3f))
        {
            mesh.Paint(Palette.Black).Plate(Extent.Wide(1.15f), Extent.Wide(1.7f), 0);
            for (var line = 0; line < 4; line++)
                mesh.Paint(line == 0 ? Palette.Butter : Palette.White)
                    .Plate(Extent.Wide(0.85f - line % 2 * 0.3f), Extent.Around(0.5f - line * 0.33f, 0.09f), 0.02f);
        }
    });

    public static readonly PropModel BayTree = PropModel.Loose("Potted tree", new(1, 1.2f, 1), mesh =>
    {
        Shrubs.Tuft(mesh, new(0, 3.1f, 0), new(0.85f), null, 20);
        // The stem starts at 1, below the pot's rim at 1.2, so no gap shows.
        mesh.Paint(Palette.Bark, Finish.Matte).Post(0, (1, 2.6f), 0, 0.08f, 4)
            .Paint(Palette.Slate).Taper(default, new(0.8f), new(1.05f), 1.2f);
    });

    public static readonly PropModel Planter = PropModel.Loose("Planter", new(3.4f, 1.1f, 1.2f), mesh =>
    {
        mesh.Paint(Palette.Stone, Surfaces.Stone).Taper(default, new(3.2f, 1), new(3.5f, 1.3f), 1.1f);
        Shrubs.FlowerBed(mesh, new(0, 1.15f, 0), new(1.65f, 0.55f, 0.6f), 12);
    });

    /// <summary>
    /// The hoops follow the bulge about 0.02 to 0.03 outside the staves; a change to the profile
    /// must be carried over to them.
    /// </summary>
    public static readonly PropModel Cask = PropModel.Loose("Cask", new(1.4f, 2, 1.4f), mesh => mesh
        .Paint(Palette.Wood, Surfaces.Corrugated with { Gloss = 0.1f })
        .Lathe([new(0.62f, 0), new(0.8f, 0.7f), new(0.8f, 1.3f), new(0.62f, 2), new(0, 2)], 8)
        .Paint(Palette.Iron, Finish.Satin).Lathe([new(0.74f, 0.4f), new(0.79f, 0.55f)], 8).Lathe([new(0.79f, 1.45f), new(0.74f, 1.6f)], 8));

    public static readonly PropModel Pallets = PropModel.Loose("Pallets", new(3, 2, 2.6f), mesh =>
    {
        // Four layers of 0.5 make up the stated height of 2. Odd layers are turned 6 degrees, and
        // the frame is undone at the end of each pass, so the turns don't add up.
        for (var i = 0; i < 4; i++)
        {
            using var _ = mesh.At(new Vector3(0, i * 0.5f, 0), yaw: i % 2 * 6);
            mesh.Paint(Palette.Tan, Surfaces.Planks).Slab(Extent.Wide(3), (0.36f, 0.5f), Extent.Wide(2.6f), Sides.NoBottom);
            mesh.Paint(Palette.Wood).MirrorX(() => mesh.Slab((1.15f, 1.45f), (0, 0.36f), Extent.Wide(2.6f), Sides.Walls));
        }
    }, InTheOpen);

    /// <summary>
    /// The drum needs no caps because the flanges cover its ends. Their radius of 1.75 about a
    /// centre at 1.7 sinks them 0.05 into the ground.
    /// </summary>
    public static readonly PropModel CableDrum = PropModel.Loose("Cable drum", new(2.4f, 3.4f, 3.2f), mesh => mesh
        .Paint(Palette.Black, Surfaces.Corrugated).Cylinder(new(-1, 1.7f, 0), new(1, 1.7f, 0), 1.2f, caps: false)
        .Paint(Palette.Tan, Surfaces.Planks).MirrorX(() => mesh.Cylinder(new(1, 1.7f, 0), new(1.2f, 1.7f, 0), 1.75f, 12)), InTheOpen);

    public static readonly PropModel[] Loungers = [.. new[] { Palette.Coral, Palette.Sky, Palette.Yellow }.Select(Lounger)];

    /// <summary>
    /// The legs end 0.3 below ground, so they still meet a surface that dips.
    /// </summary>
    static PropModel Lounger(Color cloth) => PropModel.Loose("Lounger", new(1.6f, 0.8f, 4), mesh => mesh
        .Paint(cloth, Finish.Cloth).Beam(new(0, 0.7f, 2), new(0, 0.7f, -0.7f), 1.5f, 0.16f)
        .Beam(new(0, 0.7f, -0.7f), new(0, 1.7f, -2), 1.5f, 0.16f)
        .Paint(Palette.White, Finish.Satin).MirrorX(() =>
        mesh.Tube([new(0.7f, -0.3f, 1.8f), new(0.7f, 0.6f, 1.5f), new(0.7f, 0.6f, -0.9f), new(0.7f, -0.3f, -1.6f)], 0.08f, 3)),
        InTheOpen);
}
