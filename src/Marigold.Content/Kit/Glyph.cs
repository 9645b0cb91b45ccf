/*
 * Turns a letter of a sign font into flat triangles and outlines. Of looks the letter up in
 * Traced, whose function Trace gets the path from Skia, Contours flattens it into points scaled to
 * the capital height, and Thinned drops points that hardly matter. Trace then sorts contours into
 * outer edges and holes, fills each outer edge with its holes cut out, and keeps the contours as
 * wound edges. A letter with no ink, such as a space, gives empty arrays but still has its
 * Advance.
 */
using SkiaSharp;

namespace Marigold.Content.Kit;

/// <summary>One letter as triangles, y up, with capitals one unit tall. Outer edges run anticlockwise and holes clockwise.</summary>
sealed record Glyph(Vector2[] Points, int[] Triangles, Vector2[][] Edges, float Advance)
{
    /// <summary>
    /// Divided out again through the capital height, so it sets the precision of the tracing and
    /// not the size of the result.
    /// </summary>
    const float TracedSize = 256;
    const int CurveSteps = 4;

    /// <summary>A point that bends the edge by less than this area is dropped: a town has thousands of letters.</summary>
    const float SmallestDetail = 0.0035f;

    static readonly Memo<(char Letter, SignFont Font), Glyph> Traced = new(key => Trace(key.Letter, key.Font));

    public static Glyph Of(char letter, SignFont font) => Traced[(letter, font)];

    static Glyph Trace(char letter, SignFont style)
    {
        using var font = new SKFont(style.Typeface(), TracedSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // A font that reports no capital height is taken to have one of 0.72 of its size, about
        // 184 here, which also keeps the scale from dividing by zero.
        float capital = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : TracedSize * 0.72f;
        using SKPath path = font.GetTextPath(letter.ToString());
        using SKPath? merged = path.Simplify();
        Vector2[][] contours = [.. Contours(merged ?? path, 1 / capital).Select(Thinned).Where(contour => contour.Length > 2)];
        // A contour inside an even number of others is an outer edge. In an O the outside lies in
        // none and is outer, the inside lies in one and is a hole. One point is enough to test, as
        // simplified contours do not cross.
        ILookup<bool, Vector2[]> byKind = contours.ToLookup(
            contour => contours.Count(other => other != contour && Outline.Contains(other, contour[0])) % 2 == 0);

        var points = new List<Vector2>();
        var triangles = new List<int>();
        foreach (Vector2[] outer in byKind[true])
        {
            Vector2[] joined = Triangulator.WithHoles(outer, byKind[false].Where(hole => Outline.Contains(outer, hole[0])));
            // Indices are shifted by the points already stored, so this must come before the
            // points are added. If the dot of an i has 20 points, the stem's indices start at 20.
            triangles.AddRange(Triangulator.Fill(joined).Select(index => index + points.Count));
            points.AddRange(joined);
        }
        Vector2[][] edges = [.. byKind.SelectMany(kind => kind.Select(contour => Outline.Wound(contour, anticlockwise: kind.Key)))];
        return new Glyph([.. points], [.. triangles], edges, font.MeasureText(letter.ToString()) / capital);
    }

    static List<List<Vector2>> Contours(SKPath path, float scale)
    {
        var contours = new List<List<Vector2>>();
        var controls = new SKPoint[4];
        using SKPath.RawIterator iterator = path.CreateRawIterator();
        for (SKPathVerb verb = iterator.Next(controls); verb != SKPathVerb.Done; verb = iterator.Next(controls))
        {
            // Skia's y runs downward, so it is negated here. This reverses the winding too, which
            // Wound settles later.
            Vector3[] at = Array.ConvertAll(controls, point => new Vector3(point.X, -point.Y, 0) * scale);
            if (verb == SKPathVerb.Move)
                contours.Add([at[0].AsVector2()]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(at[1].AsVector2());
            else if (verb != SKPathVerb.Close)
            {
                // Starts at 1 because the curve's first point is already in the contour as the end
                // of the previous piece. The float counter gives 0.25, 0.5, 0.75 and 1, where
                // whole numbers would divide to zero.
                for (float step = 1; step <= CurveSteps; step++)
                {
                    Vector3 point = verb == SKPathVerb.Cubic
                        ? Spline.Cubic(at[0], at[1], at[2], at[3], step / CurveSteps)
                        : Spline.Quadratic(at[0], at[1], at[2], step / CurveSteps);
                    contours[^1].Add(point.AsVector2());
                }
            }
        }
        return contours;
    }

    static Vector2[] Thinned(List<Vector2> contour)
    {
        // Removes one point at a time and measures again, because each removal changes what its
        // neighbours bend. Stops at four points however slight they are.
        while (contour.Count > 4)
        {
            int least = Enumerable.Range(0, contour.Count).MinBy(Detail);
            if (Detail(least) > SmallestDetail)
                break;
            contour.RemoveAt(least);
        }
        return [.. contour];

        // Wraps round the ends, since the contour is closed without repeating its first point: of
        // 10 points, point 0 is measured between 9 and 1.
        float Detail(int i) =>
            MathF.Abs(Outline.Turn(contour[(i + contour.Count - 1) % contour.Count], contour[i], contour[(i + 1) % contour.Count]));
    }
}
