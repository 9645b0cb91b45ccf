using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>
/// The shape of one head, about the point between its ears. Latitudes are degrees: 0 at the eyes, 90 on top, -68 under the chin.
/// </summary>
sealed class Skull
{
    public const float Chin = -68f;

    public static readonly Vector3 Centre = new(0, 3.385f, 0.005f);

    const float Dome = 0.245f;

    public Skull(Look look)
    {
        float jaw = look.Features.Jaw * (look.Female ? 0.88f : 1) + 0.1f * look.Weight;
        float cheeks = (look.Female ? 0.975f : 1) + 0.04f * look.Weight;
        Slice[] face =
        [
            new(Height(Chin), 0.002f, 0.122f, 0.118f),
            new(-0.281f, 0.062f * jaw, 0.18f, 0.05f),
            new(-0.252f, 0.112f * jaw, 0.202f, -0.025f),
            new(-0.2f, 0.156f * (1 + jaw) / 2, 0.212f, -0.105f),
            new(-0.135f, 0.182f * cheeks, 0.219f, -0.175f),
            new(-0.07f, 0.196f * cheeks, 0.22f, -0.218f),
            new(0, 0.2f, 0.218f, -0.235f),
            new(0.03f, 0.199f, 0.218f, -0.234f),
        ];
        Form = new Form(
            2.3f, y => y <= 0 ? Form.Interpolate(face, y) : face[^2].Sizes * MathF.Pow(1 - MathF.Min(1, y * y / (Dome * Dome)), 0.44f));
    }

    public Form Form { get; }

    public static float Height(float latitude) =>
        Dome * (latitude > 0 ? MathF.Sin(latitude * Scalar.ToRadians) : latitude * Scalar.ToRadians);

    /// <summary>A point on the scalp, or some way above it.</summary>
    public Vector3 Point(float azimuth, float latitude, float lift = 0)
    {
        Vector3 point = latitude >= 90 ? new Vector3(0, Dome, 0) : Form.Point(azimuth, Height(latitude));
        return point + point.Normalized() * lift;
    }

    /// <summary>Covers the head from a line round it up to the crown, with a thickness that curls in at the edge.</summary>
    /// <param name="pointAt">Gives the outer surface for an azimuth and a latitude.</param>
    public void Shell(MeshBuilder mesh, float[] azimuths, int rows, Curve edge, Func<float, float, Vector3> pointAt, bool curled = true)
    {
        float[] round = [.. azimuths, .. azimuths[1..^1].Reverse().Select(azimuth => -azimuth)];
        var rings = new List<Vector3[]>();
        if (curled)
            rings.Add([.. round.Select(azimuth => Point(azimuth, MathF.Max(edge.At(MathF.Abs(azimuth)) - 1.5f, -45), -0.004f))]);
        for (int row = 0; row <= rows; row++)
            rings.Add([.. round.Select(azimuth => pointAt(azimuth, edge.At(MathF.Abs(azimuth)).Blend(90, (float)row / rows)))]);

        // The crown is one point, whatever each column would make of it.
        Array.Fill(rings[^1], pointAt(180, 90));
        mesh.Loft(rings, capStart: false, capEnd: false);
    }
}
