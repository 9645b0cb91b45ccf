namespace Marigold.Content.People;

/// <summary>A surface whose faces share their corners however it branches, so that light and bending run across it without a seam.</summary>
sealed class Hide
{
    readonly List<Corner> corners = [];
    readonly List<(int[] Corners, Band Band, Vector3 Normal)> faces = [];

    public Vector3 this[int corner] => corners[corner].Position;

    public int Add(Vector3 position, Func<Vector3, Influence> influenceAt, float occlusion = 0)
    {
        corners.Add(new Corner(position, influenceAt(position), occlusion, []));
        return corners.Count - 1;
    }

    /// <summary>Joins two rings of equally many corners. A face that <paramref name="bandAt"/> gives no band is left open.</summary>
    public void Bridge(int[] from, int[] to, bool flip, Func<int, Band?> bandAt)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            if (bandAt(i) is { } band)
                Face(flip ? [from[i], to[i], to[next], from[next]] : [from[i], from[next], to[next], to[i]], band);
        }
    }

    /// <summary>Adds the surface to the figure. Faces that meet more sharply than the crease angle, as at a hem, keep their edge.</summary>
    public void Emit(Figure figure, float creaseAngle)
    {
        float crease = MathF.Cos(creaseAngle * Scalar.ToRadians);
        var made = new Dictionary<(int Corner, Color Color, Piece Piece, Vector3 Normal), int>();
        foreach (var (quad, band, faceNormal) in faces)
        {
            int[] vertices = Array.ConvertAll(quad, index =>
            {
                Corner corner = corners[index];
                Vector3 normal = corner.FaceNormals.Where(other => Vector3.Dot(other, faceNormal) > crease).Aggregate(Vector3.Zero, Vector3.Add);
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

    void Face(int[] quad, Band band)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(this[quad[2]] - this[quad[0]], this[quad[3]] - this[quad[1]]));
        faces.Add((quad, band, normal));
        foreach (int corner in quad)
            corners[corner].FaceNormals.Add(normal);
    }

    sealed record Corner(Vector3 Position, Influence Influence, float Occlusion, List<Vector3> FaceNormals);
}
