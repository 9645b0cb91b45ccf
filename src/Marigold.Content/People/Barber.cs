/*
 * Draws a figure's hair into the mesh that the figure's other pieces share. Model moves the origin
 * to the skull's centre, lets Style run one cut, then tints and binds what was added. Cuts are
 * made from the tools here: Shell covers the scalp down to a hairline for Cap and Curtain, Lock
 * lays pointed strands on it, and Tail and Tie make hanging bunches. Detail thins out columns,
 * rows and strands, and a hat flattens or removes them. The strand tools leave the hair's colour
 * as the current paint, which the next piece counts on.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>Models hair: a shell over the scalp, and on it the locks that give each style its outline.</summary>
sealed partial class Barber(Figure figure)
{
    /// <summary>Under a hat, hair is pressed to this.</summary>
    const float Flattened = 0.013f;

    /// <summary>
    /// Hairlines pair an azimuth with the lowest latitude that hair reaches there. One half serves
    /// both sides, since lookups use the azimuth's absolute value. This one is at 34 on the brow,
    /// dips to -15 for the sideburn, rises to 4 over the ear and falls to -42 at the nape.
    /// </summary>
    static readonly Curve ShortLine =
        new((0, 34), (30, 35), (50, 31), (62, 12), (72, -15), (82, -15), (88, 4), (104, 3), (118, -24), (145, -39), (180, -42));
    static readonly Curve TiedLine = new((0, 36), (30, 31), (55, 18), (74, -6), (88, 3), (104, 2), (120, -24), (180, -38));
    static readonly Curve HorseshoeLine = new((70, -14), (82, -14), (88, 4), (104, 3), (118, -24), (145, -38), (180, -40));
    static readonly Curve BobLine = new((0, 33), (30, 28), (50, 14), (62, -56), (90, -60), (180, -58));
    static readonly Curve LongLine = new((0, 37), (30, 29), (50, 12), (62, -70), (88, -82), (118, -100), (145, -138), (180, -146));

    static readonly float[] FarColumns = [0, 55, 72, 125, 180];
    static readonly float[] MiddleColumns = [0, 30, 50, 62, 78, 92, 118, 148, 180];
    /// <summary>
    /// Order matters: Thickness raises the columns with an odd index as combed ridges. Horseshoe
    /// also needs 72 to be here, since it starts from that column.
    /// </summary>
    static readonly float[] NearColumns = [0, 16, 33, 50, 62, 72, 82, 89, 104, 118, 133, 148, 164, 180];

    readonly MeshBuilder mesh = figure.Mesh;
    readonly Skull skull = figure.Skull;
    readonly Color color = figure.Look.Hair.Color;
    /// <summary>
    /// No hat gives false, and so do the two styles named, so hair keeps its full shape with them.
    /// </summary>
    readonly bool hatted = figure.Look.Hat is { Style: not (HatStyle.Aerials or HatStyle.SpaceHelmet) };
    /// <summary>
    /// Seeding from the name makes a figure's hair come out the same each time it is built at a
    /// given detail.
    /// </summary>
    readonly Dice dice = new(figure.Look.Name.Length);

    public void Model()
    {
        using var onNeck = mesh.At(Skull.Centre);
        // The mesh may already hold other pieces, so the tint below starts from the first vertex
        // of hair.
        int start = mesh.VertexCount;
        mesh.CreaseAngle = 180;
        figure.Paint(color, Piece.Hair);
        if (figure.Look.Hat?.Style != HatStyle.Helmet)
            Style(figure.Look.Hair.Style);
        mesh.Recolour(start, (point, hair) => hair.Darker(0.22f).Blend(hair.Lighter(0.05f), point.Y.FractionBetween(-0.15f, 0.26f)));
        figure.Bind(Piece.Hair, Influence.OnHair);
    }

    /// <summary>Hair that follows the skull, thin at the sides and thick on top.</summary>
    void Cap(Curve line, float sides, float top, float combing = 0) =>
        Shell(line,
            (azimuth, latitude) => skull.Point(azimuth, latitude, Thickness(sides.Blend(top, (latitude / 55).Smooth()), azimuth, combing)));

    /// <summary>Hair that falls straight from the widest part of the head, and turns under at its ends.</summary>
    void Curtain(Curve line)
    {
        int start = mesh.VertexCount;
        Shell(line, (azimuth, latitude) =>
        {
            Vector3 point = skull.Point(azimuth, MathF.Max(latitude, 0), Thickness(0.032f, azimuth, combing: 0.008f));
            // Goes from 0 at the widest part to 1 at the ends. With a hairline of -58, latitude
            // -29 gives 0.5. The limit of -1 avoids dividing by zero, and over the face, where the
            // line is above 0, the result clamps to 0.
            float fall = (latitude / MathF.Min(line.At(MathF.Abs(azimuth)), -1)).Clamp01();
            // Halfway down the hair stands about 5% wider than the head, and at its ends 10%
            // narrower, which turns it under.
            float spread = 1 + 0.16f * fall - 0.26f * fall * fall * fall;
            return latitude >= 0 ? point : new Vector3(point.X * spread, Skull.Height(latitude), point.Z * spread);
        });
        mesh.Shade(start, point => point.Y < 0 && point.Flat().Length() < 0.19f ? 0.6f : 0);
    }

    void Shell(Curve line, Func<float, float, Vector3> pointAt)
    {
        // Lines that end below -50 at the back, the bob and the long cut, get two more rows so
        // that their fall can bend. Far figures go without.
        int rows = figure.ByDetail(2, 4, 6, 8) + (line.At(180) < -50 && figure.Detail > Detail.Far ? 2 : 0);
        skull.Shell(
            mesh, figure.ByDetail(FarColumns, MiddleColumns, NearColumns, NearColumns), rows, line, pointAt, figure.Detail > Detail.Far);
    }

    float Thickness(float wanted, float azimuth, float combing)
    {
        // Few faces cut deep into the curve that they stand for.
        float sag = figure.ByDetail(0.012f, 0.008f, 0, 0);
        // A column that isn't in the list gives index -1, whose remainder is -1 and not 1, so it
        // gets no ridge.
        float ridge = figure.IsNear && Array.IndexOf(NearColumns, MathF.Abs(azimuth)) % 2 == 1 ? combing : 0;
        return sag + (hatted ? MathF.Min(wanted, Flattened) : wanted + ridge);
    }

    /// <summary>A pointed lock lying over the scalp, through (azimuth, latitude, lift) points from its root to its tip.</summary>
    void Lock(float width, params Vector3[] course)
    {
        // Y is the latitude here. One point above 25 is enough to drop the whole lock under a hat,
        // since it would pierce it.
        if (figure.Detail == Detail.Far || (hatted && course.Any(point => point.Y > 25)))
            return;

        Vector3[] marks = Array.ConvertAll(course, point => skull.Point(point.X, point.Y, point.Z));
        Vector3[] path = Spline.Through(marks, figure.ByDetail(1, 1, 2, 3));
        var sections = new Vector3[path.Length][];
        for (int i = 0; i < path.Length; i++)
        {
            float along = (float)i / (path.Length - 1);
            // The root starts at 0.7 of the width, and the square root brings the tip to exactly
            // zero. A width of 0.075 gives about 0.053 at the root and 0.057 halfway. The closed
            // tip is why the loft needs no end cap.
            float girth = width * MathF.Sqrt(1 - along * along) * (0.7f + 0.3f * MathF.Sin(MathF.PI * along)) * (1 - 0.25f * along);
            Vector3 heading = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            // One outward direction, that of the second mark from the skull's centre, serves the
            // whole lock and keeps its sections from twisting. A course therefore needs at least
            // two marks.
            Vector3 side = Vector3.Cross(marks[1], heading).Normalized();
            Vector3 outward = Vector3.Cross(heading, side);
            sections[i] =
                [path[i] + side * girth, path[i] + outward * girth * 0.5f, path[i] - side * girth, path[i] - outward * girth * 0.5f];
        }
        mesh.Paint(color.Lighter(dice.Range(0, 0.05f)) * dice.Range(0.94f, 1.12f)).Loft(sections, capEnd: false).Paint(color);
    }

    /// <summary>A hanging bunch of hair that swells and comes to a point.</summary>
    void Tail(float radius, params Vector3[] course) => mesh.Paint(color).Tube(
        Spline.Through(course, figure.ByDetail(1, 1, 2, 3)),
        along => radius * (0.5f * (1 - along) + 0.8f * MathF.Sin(MathF.PI * along)),
        figure.ByDetail(3, 5, 7, 8));

    void Tie(Vector3 at, Vector3 direction, float radius)
    {
        if (figure.IsNear)
            mesh.Paint(figure.Look.Accent).Torus(at, direction, radius, 0.014f, 8, 4).Paint(color);
    }
}
