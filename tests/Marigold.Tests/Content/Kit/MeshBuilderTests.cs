/*
 * Checks the geometry that MeshBuilder and the triangulator produce by measuring it instead of
 * comparing stored meshes. Solids are judged by signed volume and by their normals, flat fills by
 * area, and lettering by which points its triangles cover. Triangles turns the index list into
 * vertex triples and Area gives each a vector, on which the solid and lettering tests rest.
 */
using Marigold.Content.Kit;

namespace Marigold.Tests.Content;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 2 + 1 = 3, so a depth of 2 gives the volume 6 expected below.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from the shapes: the beam is a 3-4-5 diagonal 1 thick, the gable 2 * 3 * 1 /
    /// 2, and the frame a 1 by 1 section swept round a 16 long loop.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.BevelBox(Vector3.One, new(1, 2, 3), 0.05f), 5.97f),
        ["beam"] = (mesh => mesh.Beam(Vector3.Zero, new(0, 3, 4), 1), 5),
        ["gable"] = (mesh => mesh.Taper(Vector3.Zero, new(2, 3), new(0, 3), 1), 3),
        ["cone"] = (mesh => mesh.Cone(Vector3.Zero, new(0, 0, -3), 1, 0, 48), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, 48), 4.19f),
        ["capsule"] = (mesh => mesh.Capsule(Vector3.Zero, new(10, 0, 0), 1, 48), 35.3f),
        ["torus"] = (mesh => mesh.Torus(Vector3.Zero, Vector3.UnitX, 2, 0.5f, 48, 32), 9.87f),
        ["lathe downward"] = (mesh => mesh.Lathe([new(0, 1), new(1, 1), new(1, 0), new(0, 0)], 48), MathF.PI),
        ["tube"] = (mesh => mesh.Tube([Vector3.Zero, new(0, 1, 0), new(0, 2, 0)], 1, 48), MathF.Tau),
        ["concave extrusion"] = (mesh => mesh.Extrude(Ell, 2), 6),
        ["clockwise extrusion"] = (mesh => mesh.ExtrudeSideways(Outline.Wound(Ell, anticlockwise: false), 2, 0.01f), 6),
        ["prism"] = (mesh => mesh.Prism(Ell, 0, 2), 6),
        ["swept frame"] = (mesh => mesh.Sweep(Outline.Rectangle(1, 1), Outline.Rectangle(4, 4).AtY(0), loop: true), 16),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward_even_when_mirrored(string name)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(new Vector3(3, 1, 2), yaw: 30, pitch: 10))
        using (mesh.Scaled(1, 2, 1))
            mesh.MirrorX(() => Solids[name].Draw(mesh));

        // Each face and the origin span a tetrahedron of signed volume. Over a closed surface
        // these sum to the volume inside wherever the mesh stands, and faces wound inward
        // subtract.
        float volume = Triangles(mesh).Sum(face => Vector3.Dot(face.A.Position, Area(face)) / 3);
        // Doubling the height and drawing a mirrored twin make 4 times the volume, so the box of 6
        // measures 24. The 2% allows for round shapes built of flat faces.
        Assert.InRange(volume / (4 * Solids[name].Volume), 0.98f, 1.02f);
        Assert.All(Triangles(mesh), face => Assert.True(Vector3.Dot(Area(face), face.A.Normal + face.B.Normal + face.C.Normal) > 0));
    }

    [Fact]
    public void An_outline_is_filled_round_its_holes()
    {
        Vector2[] hole = Outline.Rectangle(1, 1);
        // The second hole is moved up by 2 to keep clear of the first, leaving 32 - 1 - 1 = 30.
        Vector2[] joined = Triangulator.WithHoles(Outline.Rectangle(4, 8), [hole, [.. hole.Select(point => point + new Vector2(0, 2))]]);

        float area = Triangulator.Fill(joined).Chunk(3).Sum(face => Outline.SignedArea([.. face.Select(index => joined[index])]));

        Assert.Equal(30, area, 3);
    }

    [Fact]
    public void Lettering_reads_from_the_front_and_keeps_its_holes()
    {
        var mesh = new MeshBuilder().Lettering("O.", height: 1);
        float width = MeshBuilder.LetteringWidth("O.", 1);
        float middleOfO = (width - MeshBuilder.LetteringWidth("O", 1)) / 2;

        Assert.All(Triangles(mesh), face => Assert.True(Area(face).Z > 0));
        Assert.True(Covers(middleOfO, 0.44f));
        Assert.False(Covers(middleOfO, 0));
        // The full stop's side is empty at this height; text written backwards would put the O
        // here.
        Assert.False(Covers(-width / 2 + 0.2f, 0.44f));

        bool Covers(float x, float y) => Triangles(mesh).Any(face =>
            Outline.Contains([face.A.Position.AsVector2(), face.B.Position.AsVector2(), face.C.Position.AsVector2()], new(x, y)));
    }

    static Vector3 Area((Vertex A, Vertex B, Vertex C) face) =>
        Vector3.Cross(face.B.Position - face.A.Position, face.C.Position - face.A.Position) / 2;

    static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(MeshBuilder mesh) =>
        mesh.Indices.ToArray().Chunk(3).Select(face => (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]));
}
