using System.Buffers;

namespace Marigold.Content.Kit;

public sealed partial class MeshBuilder
{
    const float SameNormal = 0.9999f;

    /// <summary>Skins closed cross-sections of equally many points. It faces outward whichever way they run.</summary>
    /// <param name="paintFace">Called before each face with its section and point, to change the paint or, by false, leave it out.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool capStart = true, bool capEnd = true, FacePainter? paintFace = null)
    {
        float travel = 0;
        for (int i = 1; i < sections.Count; i++)
            travel += Vector3.Dot(AreaVector(sections[i - 1]) + AreaVector(sections[i]), Middle(sections[i]) - Middle(sections[i - 1]));

        // A thin wedge has sections of next to no area, and then either way round is as good.
        float sign = travel < 0 ? -1 : 1;
        if (capStart)
            Polygon(sections[0], AreaVector(sections[0]) * -sign);
        if (capEnd)
            Polygon(sections[^1], AreaVector(sections[^1]) * sign);
        return Skin(Flatten(sections), sections[0].Length, closed: true, flip: travel < 0, paintFace);
    }

    /// <summary>An open surface through rows of equally many points, seen from the side it mostly faces.</summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Vector3 facing, FacePainter? paintFace = null)
    {
        Vector3 front = Vector3.Zero;
        for (int row = 1; row < rows.Count; row++)
        {
            for (int i = 1; i < rows[row].Length; i++)
                front += Vector3.Cross(rows[row][i] - rows[row - 1][i - 1], rows[row][i - 1] - rows[row - 1][i]);
        }
        return Skin(Flatten(rows), rows[0].Length, closed: false, flip: Vector3.Dot(front, facing) < 0, paintFace);
    }

    /// <summary>Stands an (x, y) outline up and gives it a depth centred on z = 0.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0) =>
        Thicken(outline, -depth / 2, depth / 2, bevel, (points, z) => points.AtZ(z));

    /// <summary>Gives a side view of (z, y) points a width centred on x = 0.</summary>
    public MeshBuilder ExtrudeSideways(ReadOnlySpan<Vector2> outline, float width, float bevel = 0) =>
        Thicken(outline, -width / 2, width / 2, bevel, (points, x) => points.AtX(x));

    /// <summary>Raises a floor plan of (x, z) points from one height to another.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> outline, float bottom, float top, float bevel = 0) =>
        Thicken(outline, bottom, top, bevel, (points, y) => points.AtY(y));

    MeshBuilder Thicken(ReadOnlySpan<Vector2> outline, float from, float to, float bevel, Func<Vector2[], float, Vector3[]> place)
    {
        Vector2[] full = outline.ToArray();
        if (bevel <= 0)
            return Loft([place(full, from), place(full, to)]);

        Vector2[] inset = Outline.Inset(outline, bevel);
        float step = MathF.CopySign(MathF.Min(bevel, MathF.Abs(to - from) / 2), to - from);
        return Loft([place(inset, from), place(full, from + step), place(full, to - step), place(inset, to)]);
    }

    /// <summary>Joins a grid of points into faces, smoothing across the edges that are gentler than the crease angle.</summary>
    MeshBuilder Skin(ReadOnlySpan<Vector3> points, int columns, bool closed, bool flip, FacePainter? paintFace = null)
    {
        var grid = new Grid(points, columns, closed, flip, MathF.Cos(float.DegreesToRadians(CreaseAngle)) - 1e-4f);
        int[] latest = ArrayPool<int>.Shared.Rent(points.Length);
        Vector3[] latestNormal = ArrayPool<Vector3>.Shared.Rent(points.Length);
        latest.AsSpan().Fill(-1);
        Span<int> corners = stackalloc int[4];
        for (int row = 0; row < grid.FaceRows; row++)
        {
            for (int column = 0; column < grid.FaceColumns; column++)
            {
                if (grid.FaceNormal(row, column) == Vector3.Zero || paintFace?.Invoke(row, column) == false)
                    continue;
                for (int corner = 0; corner < 4; corner++)
                {
                    int pointRow = row + corner / 2;
                    int pointColumn = column + (corner is 1 or 2 ? 1 : 0);
                    int point = grid.Index(pointRow, pointColumn);
                    Vector3 normal = grid.NormalAt(pointRow, pointColumn, grid.FaceNormal(row, column));
                    bool shared = latest[point] >= 0 && Vector3.Dot(latestNormal[point], normal) > SameNormal;
                    if (!shared || (paintFace is not null && !InCurrentPaint(latest[point])))
                        (latest[point], latestNormal[point]) = (AddVertex(points[point], normal), normal);
                    corners[flip ? 3 - corner : corner] = latest[point];
                }
                AddUnlessThin(corners[0], corners[1], corners[2]);
                AddUnlessThin(corners[0], corners[2], corners[3]);
            }
        }
        ArrayPool<int>.Shared.Return(latest);
        ArrayPool<Vector3>.Shared.Return(latestNormal);
        grid.Dispose();
        return this;
    }

    bool InCurrentPaint(int vertex)
    {
        var fresh = new Vertex(default, default, Color, Surface);
        return Vertices[vertex].Color.Equals(fresh.Color) && Vertices[vertex].Surface.Equals(fresh.Surface);
    }

    void AddUnlessThin(int a, int b, int c)
    {
        var all = Vertices;
        if (all[a].Position != all[b].Position && all[b].Position != all[c].Position && all[a].Position != all[c].Position)
            AddTriangle(a, b, c);
    }

    static Vector3[] Flatten(IReadOnlyList<Vector3[]> rows)
    {
        int columns = rows[0].Length;
        var points = new Vector3[rows.Count * columns];
        for (int row = 0; row < rows.Count; row++)
        {
            if (rows[row].Length != columns)
                throw new ArgumentException($"Section {row} has {rows[row].Length} points where the first has {columns}.", nameof(rows));
            rows[row].CopyTo(points, row * columns);
        }
        return points;
    }

    static Vector3 Middle(Vector3[] section)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 point in section)
            sum += point;
        return sum / section.Length;
    }
}

/// <summary>Sets the builder's paint for one face of a loft, and says whether to make that face.</summary>
public delegate bool FacePainter(int section, int point);
