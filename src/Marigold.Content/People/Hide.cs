namespace Marigold.Content.People;

/// <summary>A surface whose faces share their corners however it branches, so that light and bending run across it without a seam.</summary>
sealed class Hide
{
    readonly List<Corner> corners = [];
    readonly List<(int[] Corners, Band Band, Vector3? OwnNormal)> faces = [];

    public Vector3 this[int corner] => corners[corner].Position;

    public int Add(Vector3 position, Func<Vector3, Influence> influenceAt, float occlusion = 0)
    {
        corners.Add(new Corner(position, influenceAt(position), occlusion, []));
        return corners.Count - 1;
    }

    /// <summary>Joins two rings of equally many corners. A face that <paramref name="bandAt"/> gives no band is left open.</summary>
    /// <param name="lip">The thickness of a hem, which is not smoothed into the cloth on either side.</param>
    public void Bridge(int[] from, int[] to, bool flip, bool lip, Func<int, Band?> bandAt)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            if (bandAt(i) is { } band)
                Face(flip ? [from[i], to[i], to[next], from[next]] : [from[i], from[next], to[next], to[i]], band, lip);
        }
    }

    public void Emit(Figure figure)
    {
        var made = new Dictionary<(int Corner, Color Color, Piece Piece, Vector3 Normal), int>();
        foreach (var (quad, band, ownNormal) in faces)
        {
            int[] vertices = Array.ConvertAll(quad, index =>
            {
                Corner corner = corners[index];
                Vector3 normal = ownNormal ?? corner.FaceNormals.Aggregate(Vector3.Zero, Vector3.Add);
                if (!made.TryGetValue((index, band.Color, band.Piece, normal), out int vertex))
                {
                    figure.Paint(band.Color, band.Piece).Occlusion = corner.Occlusion;
                    vertex = made[(index, band.Color, band.Piece, normal)] = figure.Mesh.AddVertex(corner.Position, normal);
                    figure.Bind(band.Piece, _ => corner.Influence);
                }
                return vertex;
            });
            figure.Mesh.AddQuad(vertices[0], vertices[1], vertices[2], vertices[3]);
        }
        figure.Mesh.Occlusion = 0;
    }

    void Face(int[] quad, Band band, bool lip)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(this[quad[2]] - this[quad[0]], this[quad[3]] - this[quad[1]]));
        faces.Add((quad, band, lip ? normal : null));
        foreach (int corner in lip ? [] : quad)
            corners[corner].FaceNormals.Add(normal);
    }

    sealed record Corner(Vector3 Position, Influence Influence, float Occlusion, List<Vector3> FaceNormals);
}
