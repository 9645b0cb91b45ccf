/*
 * Builds the meshes and solid boxes of two kinds of moored boat, a small launch in four colours
 * and a yacht. Both start from Hull, which lofts the body through cross-sections set along z, and
 * then stack their upper parts on its deck. Drawing happens once, while the static fields are
 * initialised, since PropModel.Within runs its callback at once.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Moored boats, with their bows along +z and their origins on the waterline.</summary>
static class Boats
{
    const float Reach = 520f;

    public static readonly PropModel[] Small = [Launch(Palette.Teal), Launch(Palette.Red), Launch(Palette.Marigold), Launch(Palette.Blue)];

    public static readonly PropModel Yacht = new PropModel("Yacht") { Size = new(5.5f, 2.2f, 18) }.Within(Reach * 1.5f, mesh =>
    {
        // The hull is drawn 22 long and 6.4 wide, but the solid box in Size is only 18 by 5.5, so
        // the tapering ends reach past what is solid.
        Hull(mesh, new Vector3(6.4f, 2.2f, 22), Palette.White, Palette.Navy, Palette.Tan);
        mesh.Paint(Palette.White, Finish.Gloss).Taper(new(0, 2.2f, -1), new(4, 8), new(3.2f, 5.5f), 1.4f, new(0, -0.6f));
        mesh.Paint(Palette.Silver, Finish.Metal).Post(0, (2, 28), 2.5f, 0.18f, 4)
            .Cylinder(new(0, 28, 2.5f), new(0, 2.6f, 10.5f), 0.06f, 3, false);
        // Remembers where the sail's vertices start, so that BothSides gives a back to the sail
        // alone and not to the hull and mast before it.
        var sail = mesh.VertexCount;
        mesh.Paint(Palette.White, Finish.Cloth).Triangle(new(0, 5.5f, 2.3f), new(0, 27, 2.3f), new(0.8f, 5.5f, -8)).BothSides(sail);
    });

    /// <summary>A hull with a pointed bow, a band of colour under its gunwale, and a deck. Its size is beam, freeboard and length.</summary>
    public static void Hull(MeshBuilder mesh, Vector3 size, Color sides, Color band, Color deck)
    {
        (float Along, float Beam)[] stations = [(-0.5f, 0.78f), (-0.25f, 1), (0.18f, 1), (0.38f, 0.62f), (0.5f, 0.03f)];
        var sections = Array.ConvertAll(stations, station =>
        {
            // Forward of 0.18 the gunwale climbs: at the bow it is 1 + 0.32 * 0.8 = 1.256 times
            // the freeboard, so a launch rises from 1.6 to about 2.
            var (half, top) = (size.X / 2 * station.Beam, size.Y * (1 + MathF.Max(0, station.Along - 0.18f) * 0.8f));
            Vector2[] ribs = [new(-half, top), new(-half * 0.97f, top * 0.68f), new(-half * 0.7f, -1), new(half * 0.7f, -1),
                new(half * 0.97f, top * 0.68f), new(half, top)];
            return ribs.AtZ(station.Along * size.Z);
        });
        mesh.Paint(sides, Finish.Plastic).Loft(sections, paintFace: (_, point) =>
        {
            // A face is numbered by the rib point it starts from: 0 and 4 run down from the
            // gunwales, and 5 closes the ring across the top as the deck. Reordering the ribs
            // would move the colours.
            mesh.Paint(point switch { 0 or 4 => band, 5 => deck, _ => sides }, point == 5 ? Surfaces.Planks : Finish.Plastic);
            return true;
        });
    }

    static PropModel Launch(Color paint) => new PropModel("Launch") { Size = new(4.4f, 1.6f, 11) }.Within(Reach, mesh =>
    {
        // The tiers stand on one another: deck at 1.6, cabin up to 3.1, glass up to 4.3, then the
        // roof around 4.4. Changing one height means moving those above it.
        Hull(mesh, new Vector3(5, 1.6f, 14), paint, Palette.White, Palette.Wood);
        mesh.Paint(Palette.White, Finish.Plastic).Block(new(0, 1.6f, 0.5f), new(3.2f, 1.5f, 4));
        mesh.Paint(Palette.Glass, Finish.Glass).Taper(new(0, 3.1f, 0.5f), new(3.1f, 3.9f), new(2.8f, 3.2f), 1.2f);
        mesh.Paint(paint, Finish.Plastic).Box(new(0, 4.4f, 0.1f), new(3.5f, 0.22f, 4.6f));
    });
}
