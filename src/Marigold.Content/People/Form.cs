using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>A level slice of a body part: half its width, and where its front and back lie.</summary>
readonly record struct Slice(float Y, float Half, float Front, float Back)
{
    public Vector3 Sizes => new(Half, Front, Back);
}

/// <summary>The smooth outer surface of a body part that stands round the y axis. Azimuths are degrees from the front toward +x.</summary>
sealed class Form(float squareness, Func<float, Vector3> sizesAt)
{
    const float Probe = 0.004f;

    /// <summary>Through slices given from the lowest up.</summary>
    public Form(float squareness, params Slice[] slices)
        : this(squareness, y => Interpolate(slices, y))
    {
    }

    /// <summary>The same surface under cloth of some thickness.</summary>
    public Form Grown(Func<float, float> easeAt) => new(squareness, y => sizesAt(y) + new Vector3(1, 1, -1) * easeAt(y));

    public Vector3 Point(float azimuth, float y, float ease = 0)
    {
        Vector3 sizes = sizesAt(y);
        var (sin, cos) = MathF.SinCos(azimuth * Scalar.ToRadians);
        float depth = (sizes.Y - sizes.Z) / 2 + ease;
        return new Vector3((sizes.X + ease) * Bulge(sin), y, (sizes.Y + sizes.Z) / 2 + depth * Bulge(cos));
    }

    public Vector3[] Ring(float y, int sides, float ease = 0) =>
        [.. Enumerable.Range(0, sides).Select(side => Point(360f * side / sides, y, ease))];

    /// <summary>Wraps what was drawn flat in x and y, with z as its height, onto the front, or onto the back as seen from behind.</summary>
    public void Wrap(MeshBuilder mesh, int since, bool back = false) => mesh.Reshape(since, point => Project(point, back));

    public Vector3 Project(Vector3 point, bool back = false)
    {
        float side = back ? -1 : 1;
        float z = Depth(point.X, point.Y, side);
        var slope = new Vector2(Depth(point.X + Probe, point.Y, side) - z, Depth(point.X, point.Y + Probe, side) - z) / Probe;
        Vector3 wrapped = new Vector3(point.X, point.Y, z) + Vector3.Normalize(new Vector3(-slope, 1)) * point.Z;
        return wrapped * new Vector3(side, 1, side);
    }

    public static Vector3 Interpolate(Slice[] slices, float y)
    {
        int upper = 1;
        while (upper < slices.Length - 1 && slices[upper].Y < y)
            upper++;
        var (from, to) = (slices[upper - 1], slices[upper]);
        float third = (to.Y - from.Y) / 3;
        return Spline.Cubic(
            from.Sizes, from.Sizes + Slope(upper - 1) * third, to.Sizes - Slope(upper) * third, to.Sizes, y.FractionBetween(from.Y, to.Y));

        Vector3 Slope(int at)
        {
            var (below, above) = (slices[Math.Max(at - 1, 0)], slices[Math.Min(at + 1, slices.Length - 1)]);
            return (above.Sizes - below.Sizes) / (above.Y - below.Y);
        }
    }

    float Depth(float x, float y, float side)
    {
        Vector3 sizes = sizesAt(y);
        float across = MathF.Min(MathF.Abs(x) / MathF.Max(sizes.X, 1e-4f), 0.995f);
        return side * (sizes.Y + sizes.Z) / 2 + (sizes.Y - sizes.Z) / 2 * MathF.Pow(1 - MathF.Pow(across, squareness), 1 / squareness);
    }

    float Bulge(float value) => Outline.Bulge(value, squareness);
}
