/*
 * Finds a height at z by blending the two points around it, bent by slopes taken from neighbouring
 * chords. Points must rise strictly in Z, as Chord divides by their spacing. Beyond either end the
 * end height holds, so a single number gives a level line.
 */
namespace Marigold.Content.Vehicles;

/// <summary>A line of a side view: heights along the vehicle, rear to front, joined smoothly and without overshoot.</summary>
public sealed class Profile(params (float Z, float Y)[] points)
{
    public static implicit operator Profile(float height) => new((0f, height));

    public float At(float z)
    {
        if (z <= points[0].Z)
            return points[0].Y;

        for (int i = 0; i < points.Length - 1; i++)
        {
            if (z > points[i + 1].Z)
                continue;

            float length = points[i + 1].Z - points[i].Z;
            float t = (z - points[i].Z) / length;
            float bend = Slope(i) * (1 - t) - Slope(i + 1) * t;
            return float.Lerp(points[i].Y, points[i + 1].Y, t.Smooth()) + bend * t * (1 - t) * length;
        }
        return points[^1].Y;
    }

    /// <summary>
    /// The harmonic mean leans to the gentler chord: 0.2 and 0.6 give 0.3. Chords of opposite sign,
    /// or a level one, give 0, so the curve turns at its point.
    /// </summary>
    float Slope(int i)
    {
        float before = Chord(Math.Max(i - 1, 0));
        float after = Chord(Math.Min(i, points.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Chord(int i) => (points[i + 1].Y - points[i].Y) / (points[i + 1].Z - points[i].Z);
}
