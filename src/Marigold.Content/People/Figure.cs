using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>One person being modelled in the bind pose: the shapes, and for each vertex its bones and the piece it belongs to.</summary>
sealed class Figure(Look look, Detail detail)
{
    readonly List<(Piece Piece, Influence Influence)> bindings = [];

    public Look Look => look;
    public Detail Detail => detail;
    public MeshBuilder Mesh { get; } = new(4096);
    public Physique Physique { get; } = new(look);
    public Skull Skull { get; } = new(look);
    public Cut Cut { get; } = new(look, detail);
    public IReadOnlyList<(Piece Piece, Influence Influence)> Bindings => bindings;

    /// <summary>Whether buttons, seams and fingers are worth their triangles.</summary>
    public bool IsNear => detail >= Detail.Near;

    /// <summary>Picks a count by the level of detail.</summary>
    public T ByDetail<T>(T far, T middle, T near, T hero) => detail switch
    {
        Detail.Far => far,
        Detail.Middle => middle,
        Detail.Near => near,
        _ => hero,
    };

    public Surface FinishOf(Piece piece) => piece switch
    {
        _ when look.Metallic => Finish.Metal,
        Piece.Body or Piece.Hair => Finish.Skin,
        Piece.Shoes => Finish.Satin,
        _ => Finish.Cloth,
    };

    public MeshBuilder Paint(Color color, Piece piece) => Mesh.Paint(color, FinishOf(piece));

    /// <summary>Gives every vertex added since the last call to a piece, and to bones.</summary>
    public void Bind(Piece piece, Func<Vector3, Influence> influenceAt)
    {
        while (bindings.Count < Mesh.VertexCount)
            bindings.Add((piece, influenceAt(Mesh.Vertices[bindings.Count].Position)));
    }
}
