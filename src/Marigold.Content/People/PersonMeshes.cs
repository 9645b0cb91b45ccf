using Marigold.Content.Animations;
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>The meshes of one look at one level of detail, modelled once and shared by everyone who wears it.</summary>
public sealed class PersonMeshes
{
    static readonly Memo<(Look Look, Detail Detail), PersonMeshes> Modelled = new(key => new PersonMeshes(key.Look, key.Detail));

    readonly Figure figure;
    readonly Memo<int, Mesh?> selections;
    readonly Range faceVertices;

    PersonMeshes(Look look, Detail detail)
    {
        figure = new Figure(look, detail);
        new Body(figure).Model();
        new Extremities(figure).Model();
        new Head(figure).Model();

        int faceStart = figure.Mesh.VertexCount;
        if (detail > Detail.Far)
            new Face(figure.Mesh, figure, default).Draw();
        figure.Bind(Piece.Body, Influence.OnHead);
        faceVertices = faceStart..figure.Mesh.VertexCount;

        new Barber(figure).Model();
        new Tailor(figure).Model();
        new Optician(figure).Model();
        if (look.Hat is { } hat)
            new Hatter(figure, hat).Model();
        selections = new Memo<int, Mesh?>(Select);
    }

    /// <summary>The whole person in one mesh.</summary>
    public Mesh Whole => selections[~0]!;

    public static PersonMeshes Of(Look look, Detail detail) => Modelled[(look, detail)];

    /// <summary>Null for a piece that this look does without.</summary>
    public Mesh? Only(Piece piece) => selections[Bit(piece)];

    /// <summary>All but a hat that may be knocked off, or a top that may be dyed.</summary>
    public Mesh Without(bool hat, bool top) => selections[~((hat ? Bit(Piece.Hat) : 0) | (top ? Bit(Piece.Top) : 0))]!;

    static int Bit(Piece piece) => 1 << (int)piece;

    /// <summary>A texture is projected from the front, over a square of four units that stands on the ground.</summary>
    static Vertex Mapped(Vertex vertex) => vertex with { Uv = new Vector2(0.5f + vertex.Position.X / 4, 1 - vertex.Position.Y / 4) };

    Mesh? Select(int pieces)
    {
        int[] kept = [.. Enumerable.Range(0, figure.Mesh.VertexCount).Where(vertex => (pieces & Bit(figure.Bindings[vertex].Piece)) != 0)];
        if (kept.Length == 0)
            return null;

        int[] renumbered = [.. Enumerable.Repeat(-1, figure.Mesh.VertexCount)];
        for (int i = 0; i < kept.Length; i++)
            renumbered[kept[i]] = i;
        int[] indices = [.. figure.Mesh.Indices.ToArray().Select(vertex => renumbered[vertex]).Where(vertex => vertex >= 0)];
        bool expressive = figure.IsNear && (pieces & Bit(Piece.Body)) != 0;
        return new Mesh(Array.ConvertAll(kept, vertex => Mapped(figure.Mesh.Vertices[vertex])), indices)
        {
            Skin = Array.ConvertAll(kept, vertex => figure.Bindings[vertex].Influence.ToWeights()),
            BindPoses = Skeleton.InverseBind,
            BlendShapes = expressive ? Expressions(renumbered[faceVertices.Start], renumbered[faceVertices.End.Value - 1] + 1) : [],
        };
    }

    BlendShape[] Expressions(int start, int end) => [.. Face.Shapes.Select((expression, shape) =>
    {
        var posed = new MeshBuilder();
        new Face(posed, figure, expression).Draw();
        var offsets = new Vector3[end];
        for (int i = start; i < end; i++)
            offsets[i] = posed.Vertices[i - start].Position - figure.Mesh.Vertices[faceVertices][i - start].Position;
        return new BlendShape(FaceShape.Names[shape], offsets);
    })];
}
