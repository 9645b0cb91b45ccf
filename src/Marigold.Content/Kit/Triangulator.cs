/*
 * Turns an outline, with or without holes, into triangles. WithHoles first splices each hole into
 * the outline, and Fill then walks the corners and clips those that form an empty triangle. Both
 * bring their input to a known winding first, because each later test reads a positive turn as a
 * left turn with the inside on the left. Indices from Fill refer to the array it was given, so
 * after WithHoles they belong to the joined array.
 */
namespace Marigold.Content.Kit;

/// <summary>Fills simple outlines with triangles by clipping ears.</summary>
public static class Triangulator
{
    /// <summary>Indices into the outline, three for each triangle, all anticlockwise whichever way the outline runs.</summary>
    public static List<int> Fill(ReadOnlySpan<Vector2> outline)
    {
        var remaining = new List<int>(outline.Length);
        for (int i = 0; i < outline.Length; i++)
            remaining.Add(i);
        // Only the order of the indices is reversed, so they still point into the caller's
        // outline.
        if (Outline.SignedArea(outline) < 0)
            remaining.Reverse();

        var triangles = new List<int>(outline.Length * 3);
        int at = 0;
        int misses = 0;
        while (remaining.Count > 2)
        {
            at %= remaining.Count;
            int a = remaining[(at + remaining.Count - 1) % remaining.Count];
            int b = remaining[at];
            int c = remaining[(at + 1) % remaining.Count];
            float turn = Outline.Turn(outline[a], outline[b], outline[c]);

            // An outline that crosses itself runs out of ears; clipping regardless ends the loop.
            bool stuck = misses > remaining.Count;
            // A corner on a straight line is dropped without a triangle, and so is an inward
            // corner removed when stuck.
            if (stuck || turn == 0 || (turn > 0 && IsEmpty(outline, remaining, outline[a], outline[b], outline[c])))
            {
                if (turn > 0)
                    triangles.AddRange(a, b, c);
                remaining.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }
            // After a clip, this steps past the corner that moved into the gap, which spreads the
            // cuts round the outline. A square gives 3, 0, 1 and then 1, 2, 3.
            at++;
        }
        return triangles;
    }

    /// <summary>Joins holes to their outline by slits of no width, giving one outline that <see cref="Fill"/> can take.</summary>
    public static Vector2[] WithHoles(ReadOnlySpan<Vector2> outline, IEnumerable<Vector2[]> holes)
    {
        var joined = new List<Vector2>(Outline.Wound(outline, anticlockwise: true));
        // Slits run only to corners at the same X or further right, so the rightmost hole goes
        // first and its corners can then serve the holes to its left.
        foreach (Vector2[] source in holes.OrderByDescending(hole => hole.Max(point => point.X)))
        {
            Vector2[] hole = Outline.Wound(source, anticlockwise: false);
            int start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
            int shore = NearestInSight(joined, hole[start]);
            // The hole is walked from its rightmost point back to that point, then the shore is
            // repeated. With shore S and hole h0, h1, h2 starting at h1, the run reads S, h1, h2,
            // h0, h1, S, two points more than the hole has.
            joined.InsertRange(shore + 1, [.. hole[start..], .. hole[..(start + 1)], joined[shore]]);
        }
        return [.. joined];
    }

    static bool IsEmpty(ReadOnlySpan<Vector2> outline, List<int> remaining, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (int index in remaining)
        {
            Vector2 point = outline[index];
            // Compared by position, not index, because a slit leaves two corners on one spot and
            // the twin would otherwise block the ear.
            if (point == a || point == b || point == c)
                continue;
            if (Outline.Turn(a, b, point) >= 0 && Outline.Turn(b, c, point) >= 0 && Outline.Turn(c, a, point) >= 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Returns the closest corner that faces the point along an uncrossed line, or index 0 when
    /// none qualifies.
    /// </summary>
    static int NearestInSight(List<Vector2> outline, Vector2 from)
    {
        int best = 0;
        float nearest = float.MaxValue;
        for (int i = 0; i < outline.Count; i++)
        {
            float distance = Vector2.DistanceSquared(from, outline[i]);
            if (outline[i].X >= from.X && distance < nearest && OpensToward(outline, i, from) && !Crosses(outline, from, outline[i]))
                (best, nearest) = (i, distance);
        }
        return best;
    }

    // The two ends of an earlier slit lie on one spot, and only one of them faces the new hole.
    static bool OpensToward(List<Vector2> outline, int corner, Vector2 point)
    {
        Vector2 before = outline[(corner + outline.Count - 1) % outline.Count];
        Vector2 after = outline[(corner + 1) % outline.Count];
        bool leftOfBefore = Outline.Turn(before, outline[corner], point) > 0;
        bool leftOfAfter = Outline.Turn(outline[corner], after, point) > 0;
        // An outward corner sees only what is left of both its edges; an inward one sees whatever
        // is left of either.
        return Outline.Turn(before, outline[corner], after) > 0 ? leftOfBefore && leftOfAfter : leftOfBefore || leftOfAfter;
    }

    static bool Crosses(List<Vector2> outline, Vector2 from, Vector2 to)
    {
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i];
            Vector2 b = outline[(i + 1) % outline.Count];
            // Strict signs mean that touching does not count, so the edges meeting at the target
            // corner do not block the line to it.
            if (Outline.Turn(from, to, a) * Outline.Turn(from, to, b) < 0 && Outline.Turn(a, b, from) * Outline.Turn(a, b, to) < 0)
                return true;
        }
        return false;
    }
}
