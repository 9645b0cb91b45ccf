using System.Runtime.CompilerServices;

namespace Marigold.Engine.Rendering;

/// <summary>The six planes round what a projection can see.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    /// <param name="viewProjection">Into clip space, with depth from -1 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Z;
        planes[3] = columns.W - columns.Z;
        planes[4] = columns.W + columns.Y;
        planes[5] = columns.W - columns.Y;
    }

    public bool Touches(in Bounds bounds) => Touches(bounds, Vector3.Zero);

    /// <summary>Whether the box may be in view at any point while it slides along <paramref name="sweep"/>.</summary>
    public bool Touches(in Bounds bounds, Vector3 sweep)
    {
        var centre = new Vector4(bounds.Centre, 1f);
        Vector3 half = bounds.HalfSize;
        foreach (Vector4 plane in planes)
        {
            Vector3 inward = plane.AsVector3();
            if (Vector4.Dot(plane, centre) + Vector3.Dot(Vector3.Abs(inward), half) + MathF.Max(Vector3.Dot(inward, sweep), 0f) < 0f)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
