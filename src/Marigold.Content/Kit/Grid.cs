/*
 * Works out a normal for each four-cornered face between neighbouring rows of points, then blends
 * them into smooth normals on request. The constructor fills faceNormals, and NormalAt averages
 * the faces that meet at a point, leaving out those across a crease. The array is rented from the
 * shared pool, so the grid must be disposed once, after the last normal is read.
 */
using System.Buffers;

namespace Marigold.Content.Kit;

/// <summary>The faces between rows of points, and the smoothed normals at their corners.</summary>
readonly struct Grid : IDisposable
{
    /// <summary>
    /// May be longer than asked for and hold old values, so only slots the constructor wrote may be
    /// read.
    /// </summary>
    readonly Vector3[] faceNormals;
    readonly int columns;
    readonly bool closed;
    /// <summary>
    /// The cosine of the sharpest bend still smoothed: 0.5 smooths up to 60 degrees.
    /// </summary>
    readonly float creaseCosine;

    public Grid(ReadOnlySpan<Vector3> points, int columns, bool closed, bool flip, float creaseCosine)
    {
        this.columns = columns;
        this.closed = closed;
        this.creaseCosine = creaseCosine;
        FaceRows = points.Length / columns - 1;
        // A closed row has one more face, from its last point back to its first: 12 points in 4
        // columns make 2 rows of 4 faces, or of 3 when open.
        FaceColumns = closed ? columns : columns - 1;
        faceNormals = ArrayPool<Vector3>.Shared.Rent(points.Length);
        for (int row = 0; row < FaceRows; row++)
        {
            for (int column = 0; column < FaceColumns; column++)
            {
                // Crosses the diagonals rather than two sides, so a face with two corners in one
                // place, as at the tip of a cone, still gets a normal.
                Vector3 area = Vector3.Cross(
                    points[Index(row + 1, column + 1)] - points[Index(row, column)],
                    points[Index(row + 1, column)] - points[Index(row, column + 1)]);
                float size = area.Length();
                faceNormals[Index(row, column)] = size < 1e-10f ? Vector3.Zero : area / (flip ? -size : size);
            }
        }
    }

    public int FaceRows { get; }

    public int FaceColumns { get; }

    /// <summary>
    /// Wraps one step past either end of a row: with 4 columns, (1, -1) is 7 and (1, 4) is 4. The
    /// row is not wrapped.
    /// </summary>
    public int Index(int row, int column) => row * columns + (column < 0 ? columns - 1 : column == columns ? 0 : column);

    /// <summary>Zero for a face with no area.</summary>
    public Vector3 FaceNormal(int row, int column) => faceNormals[Index(row, column)];

    /// <summary>The mean of the faces round a point that do not make a crease with the given one.</summary>
    public Vector3 NormalAt(int row, int column, Vector3 face)
    {
        Vector3 sum = Vector3.Zero;
        for (int r = Math.Max(row - 1, 0); r <= row && r < FaceRows; r++)
        {
            for (int c = column - 1; c <= column; c++)
            {
                // An open grid skips columns past its sides, which Index would otherwise wrap to
                // the far side.
                if ((closed || (c >= 0 && c < FaceColumns)) && Vector3.Dot(FaceNormal(r, c), face) >= creaseCosine)
                    sum += FaceNormal(r, c);
            }
        }
        // Falls back to the given face when nothing was added or the normals cancel out.
        return sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : face;
    }

    /// <summary>
    /// Copies of this struct share the array, so disposing of one ends them all.
    /// </summary>
    public void Dispose() => ArrayPool<Vector3>.Shared.Return(faceNormals);
}
