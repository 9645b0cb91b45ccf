/*
 * Models the furniture of pavements and cafés, each piece drawn once and shared by its copies.
 * Pieces made through PropModel.Loose can be knocked over, while the refuse skip and the bus
 * shelter are built directly and stand firm. Pieces with something overhead draw it twice through
 * one shared method, ShelterRoof or Canopy: once for the visible mesh and once for the hull that
 * cameras keep out of. A change to such a method therefore alters both together.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Street furniture. Each piece faces along +z.</summary>
static class StreetProps
{
    /// <summary>
    /// Only the refuse skip and the bus shelter read this. Loose pieces take the default reach of
    /// PropModel.Loose, which has the same value but is set separately.
    /// </summary>
    const float Reach = 130f;

    public static readonly PropModel Bench = PropModel.Loose("Bench", new(4.2f, 1.1f, 1.3f), mesh =>
    {
        mesh.Paint(Palette.Wood, Finish.Satin);
        // Slats 0.36 deep at steps of 0.42 leave gaps of 0.06 between them. The solid box ends at
        // 1.1, just above the seat, so the backrest is not part of it.
        foreach (var z in new[] { -0.3f, 0.12f, 0.54f })
            mesh.Box(new(0, 0.95f, z), new(4.2f, 0.1f, 0.36f), Sides.NoBottom);
        mesh.Box(new(0, 1.4f, -0.58f), new(4.2f, 0.32f, 0.1f)).Box(new(0, 1.82f, -0.68f), new(4.2f, 0.32f, 0.1f));
        mesh.Paint(Palette.Iron)
            .MirrorX(() => mesh.Tube([new(1.8f, 0, 0.6f), new(1.8f, 0.85f, 0.55f), new(1.8f, 0.85f, -0.5f), new(1.8f, 2, -0.8f)], 0.09f, 4)
            .Beam(new(1.8f, 0, -0.7f), new(1.8f, 0.85f, -0.45f), 0.14f));
    });

    /// <summary>
    /// The last ring, the marigold band, is about 0.03 wider than the body at the same heights.
    /// Were it flush, the two surfaces would flicker through each other.
    /// </summary>
    public static readonly PropModel Bin = PropModel.Loose("Litter bin", new(1.1f, 2, 1.1f), mesh => mesh
        .Paint(Palette.Forest, Finish.Satin).Lathe([new(0.45f, 0), new(0.58f, 1.5f)], 8)
        .Paint(Palette.Black).Lathe([new(0.5f, 1.5f), new(0.5f, 1.85f)], 8)
        .Paint(Palette.Forest).Lathe([new(0.62f, 1.8f), new(0.4f, 2.1f), new(0, 2.2f)], 8)
        .Paint(Palette.Marigold).Lathe([new(0.575f, 1.1f), new(0.6f, 1.35f)], 8));

    /// <summary>
    /// The side outlets are a single cylinder run right through the barrel, showing at both ends;
    /// the front one starts on the axis and sticks out along +z.
    /// </summary>
    public static readonly PropModel Hydrant = PropModel.Loose("Hydrant", new(0.8f, 1.7f, 0.8f), mesh => mesh
        .Paint(Palette.Red, Finish.Plastic)
        .Lathe([new(0.4f, 0), new(0.27f, 0.2f), new(0.27f, 1.2f), new(0.37f, 1.27f), new(0.2f, 1.58f), new(0, 1.7f)], 7)
        .Paint(Palette.Silver).Cylinder(new(-0.46f, 0.92f, 0), new(0.46f, 0.92f, 0), 0.14f, 6)
        .Cylinder(new(0, 0.75f, 0), new(0, 0.75f, 0.44f), 0.18f, 6));

    /// <summary>
    /// The box's front face lies at 0.5, so the slot and the badge sit at 0.51 to stay visible.
    /// </summary>
    public static readonly PropModel PostBox = PropModel.Loose("Post box", new(1.2f, 2.7f, 1), mesh => mesh
        .Paint(Palette.Yellow, Finish.Plastic).BevelBox(new(0, 1.95f, 0), new(1.25f, 1.5f, 1), 0.18f)
        .Paint(Palette.Navy).Post(0, (0, 1.3f), 0, 0.2f).Plate(Extent.Wide(0.8f), (2.25f, 2.38f), 0.51f)
        .Disc(new(0, 1.75f, 0.51f), Vector3.Forward, 0.25f, 8));

    /// <summary>
    /// The head is deepest at its top, 0.2 from the axis, so a display at 0.21 clears it all the
    /// way up.
    /// </summary>
    public static readonly PropModel Meter = PropModel.Loose("Parking meter", new(0.5f, 2.8f, 0.5f), mesh => mesh
        .Paint(Palette.Steel, Finish.Metal).Post(0, (0, 2), 0, 0.09f, 5)
        .Paint(Palette.Denim, Finish.Plastic).Taper(new(0, 2, 0), new(0.3f, 0.3f), new(0.55f, 0.4f), 0.8f)
        .Paint(Palette.Mint).Plate(Extent.Wide(0.3f), (2.5f, 2.7f), 0.21f));

    /// <summary>
    /// The white band keeps 0.015 outside the cone at both its edges: the cone is 0.22 wide in
    /// radius at height 0.6, against 0.235.
    /// </summary>
    public static readonly PropModel Cone = PropModel.Loose("Traffic cone", new(0.8f, 1.4f, 0.8f), mesh => mesh
        .Paint(Palette.Orange, Finish.Plastic).Block(default, new(0.9f, 0.1f, 0.9f)).Lathe([new(0.32f, 0.1f), new(0.06f, 1.4f)], 7)
        .Paint(Palette.White).Lathe([new(0.235f, 0.6f), new(0.175f, 0.9f)], 7));

    public static readonly PropModel Crate = PropModel.Loose("Crate", new(2.4f), mesh =>
    {
        mesh.Paint(Palette.Tan, Surfaces.Planks).Block(default, new(2.3f));
        // One corner post and one diagonal brace are drawn and repeated at each quarter turn,
        // which frames all four sides.
        mesh.Paint(Palette.Wood, Finish.Matte).Around(4, () => mesh.Block(new(1.07f, 0, 1.07f), new(0.3f, 2.4f, 0.3f))
            .Beam(new(-1, 0.2f, 1.15f), new(1, 2.2f, 1.15f), 0.1f, 0.3f));
    });

    /// <summary>
    /// Heights chain upwards: the body starts at 0.35 and is 2.1 tall, so the lid begins at 2.45.
    /// The feet rise to 0.4, slightly into the body.
    /// </summary>
    public static readonly PropModel Skip = new PropModel("Refuse skip") { Size = new(4, 2.7f, 2.4f) }.Within(Reach, mesh => mesh
        .Paint(Palette.Teal.Darker(0.2f), Finish.Satin).Taper(new(0, 0.35f, 0), new(3.6f, 2), new(4, 2.4f), 2.1f)
        .Paint(Palette.Charcoal).Taper(new(0, 2.45f, 0), new(4.1f, 2.5f), new(3.9f, 1.2f), 0.35f)
        .MirrorX(() => mesh.Block(new(1.4f, 0, 0), new(0.3f, 0.4f, 1.7f))));

    public static readonly PropModel GiveWay = PropModel.Loose("Give-way sign", new(0.4f, 6.5f, 0.4f), mesh =>
    {
        // The steel triangle lists its corners in the opposite order to the red one, so it faces
        // backwards and forms the back of the sign. Red and white then sit 0.02 apart to avoid
        // flicker.
        mesh.Paint(Palette.Steel, Finish.Metal).Post(0, (0, 6.6f), 0, 0.09f, 5)
            .Triangle(new(-1, 6.7f, 0.1f), new(1, 6.7f, 0.1f), new(0, 5, 0.1f));
        mesh.Paint(Palette.Red, Finish.Plastic).Triangle(new(1, 6.7f, 0.12f), new(-1, 6.7f, 0.12f), new(0, 5, 0.12f));
        mesh.Paint(Palette.White).Triangle(new(0.6f, 6.47f, 0.14f), new(-0.6f, 6.47f, 0.14f), new(0, 5.45f, 0.14f));
    });

    public static readonly PropModel CrossingSign = PropModel.Loose("Crossing beacon", new(0.4f, 6.5f, 0.4f), mesh =>
    {
        // Six bands of height 1 alternate from black at the foot to white at the top. The globe's
        // underside, at 5.92, dips just below the post's end at 6.
        for (var i = 0; i < 6; i++)
            mesh.Paint(i % 2 == 0 ? Palette.Black : Palette.White, Finish.Satin).Post(0, (i, i + 1), 0, 0.13f, 5);
        mesh.Paint(Palette.Marigold, Surfaces.Neon).Sphere(new(0, 6.4f, 0), 0.48f, 7);
    });

    public static readonly PropModel[] CafeTables = [.. new[] { Palette.Red, Palette.Teal, Palette.Marigold }.Select(CafeTable)];

    /// <summary>
    /// Only the pole is solid, 0.4 wide, while the canopy counts for cameras alone through Covered.
    /// The reach of 400 replaces the default of 130, so parasols show from much farther off.
    /// </summary>
    public static readonly PropModel[] Parasols =
        [.. new[] { Palette.Coral, Palette.Blue, Palette.Yellow, Palette.Teal }.Select(color =>
            PropModel.Loose("Parasol", new(0.4f, 5, 0.4f), mesh => Parasol(mesh, color), 400).Covered(mesh => Canopy(mesh, color)))];

    /// <summary>
    /// Size covers just the thin back wall, so people can stand under the roof, which reaches
    /// forward to 2.6.
    /// </summary>
    public static readonly PropModel BusShelter = new PropModel("Bus shelter") { Size = new(8, 5, 0.3f) }.Within(Reach * 1.6f, mesh =>
    {
        ShelterRoof(mesh.Paint(Palette.Teal, Finish.Satin));
        mesh.MirrorX(() => mesh.Slab((3.85f, 4.1f), (0, 5), (-0.15f, 0.15f)));
        mesh.Paint(Palette.Sky, Finish.Glass).Slab((-3.9f, 1), (0.8f, 4.6f), (-0.04f, 0.04f));
        mesh.Paint(Palette.Wood, Finish.Satin).Slab((-3.4f, 0.6f), (0.95f, 1.1f), (0.05f, 0.9f));
        // The half turn about the poster's own centre puts one on each face of the wall. At 2.7
        // wide it fills 1.1 to 3.8, between the end of the glass at 1 and the side post at 3.85.
        foreach (var yaw in new[] { 0f, 180f })
        {
            using (mesh.At(new Vector3(2.45f, 2.7f, 0), yaw))
                Adverts.Poster(mesh, Brands.Adverts[0], 2.7f, 3.8f);
        }
    }).Covered(ShelterRoof);

    static void ShelterRoof(MeshBuilder mesh) => mesh.Slab(Extent.Wide(8.8f), (5, 5.3f), (-0.4f, 2.6f));

    static PropModel CafeTable(Color color) => PropModel.Loose("Café table", new(1.8f, 1.5f, 1.8f), mesh =>
    {
        Parasol(mesh, color);
        // A post this short and wide serves as the table top. The solid box is 1.8 across and ends
        // before the chairs, whose seats run from 1.2 to 2.1.
        mesh.Paint(Palette.White, Finish.Plastic).Post(0, (1.4f, 1.5f), 0, 0.95f, 9);
        // One chair is drawn and mirrored to the other side. Its rear legs go on up to 1.3, where
        // the backrest begins.
        mesh.Paint(Palette.Wood, Finish.Satin).MirrorX(() => mesh.Slab((1.2f, 2.1f), (0.85f, 0.95f), (-0.45f, 0.45f))
            .Slab((2.05f, 2.15f), (1.3f, 1.9f), (-0.45f, 0.45f))
            .MirrorZ(() => mesh.Post(1.28f, (0, 0.85f), 0.4f, 0.05f, 3).Post(2.1f, (0, 1.3f), 0.4f, 0.05f, 3)));
    }).Covered(mesh => Canopy(mesh, color));

    static void Parasol(MeshBuilder mesh, Color color)
    {
        mesh.Paint(Palette.White, Finish.Satin).Post(0, (0, 5.4f), 0, 0.07f, 4);
        // Taken after the pole, so that only the cloth is given a second side and can be seen from
        // below.
        var canopy = mesh.VertexCount;
        Canopy(mesh, color).BothSides(canopy);
    }

    /// <summary>
    /// The profile hangs a straight edge from 4.6 to 4.3 and rises to a peak at 5.6. The number of
    /// sides must stay even: with 7, two coloured panels would meet. It draws outer faces only,
    /// which is enough for the hull; Parasol adds the backs.
    /// </summary>
    static MeshBuilder Canopy(MeshBuilder mesh, Color color) =>
        mesh.Lathe([new(2.7f, 4.3f), new(2.7f, 4.6f), new(0, 5.6f)], 8, (_, side) =>
        {
            mesh.Paint(side % 2 == 0 ? color : Palette.White, Finish.Cloth);
            return true;
        });
}
