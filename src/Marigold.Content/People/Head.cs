/*
 * Builds the still parts of a head, in a frame at the skull's centre where +Z is the face. Skin
 * lofts rings of points taken from the Skull and colours them with Complexion; the nose and
 * moustache are laid out flat and then wrapped onto the skull, while Chinpiece takes its points
 * straight from it. At Far detail the skin stands alone, and a full beard is only painted on. The
 * steps that recolour or wrap note the vertex count first, so that they touch only what they
 * added.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>Models the parts of a head that do not move: skull, ears, nose and beard.</summary>
sealed class Head(Figure figure)
{
    static readonly Color Blood = Color.Hex(0xD65548);

    static readonly float[] FarRows = [Skull.Chin, -52, -10, 34];
    static readonly float[] MiddleRows = [Skull.Chin, -62, -47, -24, 0, 28, 58, 90];
    static readonly float[] NearRows = [Skull.Chin, -65.5f, -59, -49, -37, -24, -10, 6, 24, 44, 66, 90];

    static readonly (float Y, float Half, float Height)[] NoseRows =
        [(0.02f, 0.02f, -0.002f), (-0.03f, 0.02f, 0.012f), (-0.074f, 0.028f, 0.034f), (-0.097f, 0.038f, 0.043f), (-0.112f, 0.034f, 0.028f),
            (-0.118f, 0.02f, -0.002f)];

    readonly MeshBuilder mesh = figure.Mesh;
    readonly Look look = figure.Look;
    readonly Skull skull = figure.Skull;

    public void Model()
    {
        using var onNeck = mesh.At(Skull.Centre);
        mesh.CreaseAngle = 180;
        Skin();
        if (figure.Detail > Detail.Far)
        {
            Nose();
            mesh.MirrorX(Ear);
        }
        figure.Bind(Piece.Body, Influence.OnHead);
        if (figure.Detail > Detail.Far)
            Whiskers();
        figure.Bind(Piece.Body, Influence.OnHead);
    }

    void Skin()
    {
        int sides = figure.ByDetail(8, 12, 18, 26);
        int start = mesh.VertexCount;
        // Far rows stop at latitude 34 and leave the crown open; hair styles up to Balding add a
        // row at 90 to close it, which rests on the order of HairStyle.
        float[] rows = figure.ByDetail(look.Hair.Style <= HairStyle.Balding ? [.. FarRows, 90] : FarRows, MiddleRows, NearRows, NearRows);
        figure.Paint(look.Skin, Piece.Body).Loft(
            [.. rows.Select(latitude => Enumerable.Range(0, sides).Select(side => skull.Point(Azimuth(side), latitude)).ToArray())],
            capStart: false,
            capEnd: false);
        mesh.Recolour(start, (point, skin) => Complexion(point, skin)).Shade(start, -0.3f, -0.24f, 0.3f);

        // The face needs more of the columns than the back of the head does.
        float Azimuth(int side) => 360f * side / sides - 18 * MathF.Sin(MathF.Tau * side / sides);
    }

    Color Complexion(Vector3 point, Color skin)
    {
        float fromCheek = Vector3.Distance(point with { X = MathF.Abs(point.X) }, new Vector3(0.125f, -0.1f, 0.17f));
        float cheek = fromCheek.FractionBetween(0.085f, 0);
        skin = skin.Blend(Blood * skin.Lighter(0.6f), cheek * (look.Female ? 0.4f : 0.24f));
        if (look.Beard == Beard.None)
            return skin;

        // The jawline climbs from -0.125 around the chin to -0.065 towards the ears.
        float jawline = -0.125f + 0.06f * MathF.Abs(point.X).FractionBetween(0.15f, 0.2f);
        // At Far no whiskers are modelled, so a full beard has to come almost wholly from this
        // colour; otherwise it is a faint shade.
        float shadow = look.Beard == Beard.Full && figure.Detail == Detail.Far ? 0.9f : 0.22f;
        float onJaw = point.Y.FractionBetween(jawline + 0.02f, jawline - 0.04f) * point.Z.FractionBetween(-0.06f, 0.02f);
        return skin.Blend(look.Hair.Color, shadow * onJaw);
    }

    void Nose()
    {
        float size = look.Features.Nose * (look.Female ? 0.8f : 1);
        Vector2[] across = figure.IsNear
            ? [new(-1, 0), new(-0.74f, 0.55f), new(-0.32f, 0.94f), new(0.32f, 0.94f), new(0.74f, 0.55f), new(1, 0)]
            : [new(-1, 0), new(0, 1), new(1, 0)];
        int start = mesh.VertexCount;
        figure.Paint(look.Skin, Piece.Body).Sheet(
            [.. NoseRows.Select(
                row => Array.ConvertAll(across, at => new Vector3(at.X * row.Half * size, row.Y, at.Y * row.Height * size - 0.003f)))],
            Vector3.UnitZ);
        // Colouring and shading read the heights of the flat layout, so both come before Wrap
        // moves the points.
        mesh.Recolour(start, (point, skin) => skin.Blend(Blood * skin.Lighter(0.6f), 0.26f * point.Y.FractionBetween(-0.04f, -0.1f)));
        mesh.Shade(start, -0.118f, -0.1f, 0.45f);
        skull.Form.Wrap(mesh, start);
    }

    void Ear()
    {
        using var side = mesh.At(new Vector3(0.201f, -0.05f, -0.022f), yaw: -24, pitch: -10);
        figure.Paint(look.Skin.Blend(Blood * look.Skin.Lighter(0.6f), 0.12f), Piece.Body);
        mesh.Ellipsoid(Vector3.Zero, new Vector3(0.02f, 0.058f, 0.04f), figure.ByDetail(4, 4, 7, 10));
        if (!figure.IsNear)
            return;

        mesh.Paint(look.Skin.Blend(Blood, 0.2f).Darker(0.2f))
            .Ellipsoid(new Vector3(0.012f, 0, 0.006f), new Vector3(0.009f, 0.034f, 0.021f), 6);
        if (look.Extras.HasFlag(Extras.Earrings))
            mesh.Paint(Palette.Brass, Finish.Metal).Torus(new Vector3(0.008f, -0.082f, 0.005f), Vector3.UnitX, 0.03f, 0.006f, 8, 3);
    }

    void Whiskers()
    {
        figure.Paint(look.Hair.Color, Piece.Body);
        if (look.Beard == Beard.Full)
            Chinpiece(88, new Curve((0, -51), (16, -49), (26, -34), (55, -30), (76, -14), (88, -12)));
        if (look.Beard == Beard.Goatee)
            Chinpiece(30, new Curve((0, -51), (18, -50), (30, -58)));
        // A full beard or a goatee goes on to get the moustache as well; Beard.Moustache gets only
        // that.
        if (look.Beard is Beard.None or Beard.Stubble)
            return;

        int start = mesh.VertexCount;
        // Starting at x 0.002 lets the mirrored halves meet under the nose; the radius falls from
        // 0.018 there to 0.007 at the tip.
        mesh.MirrorX(() => mesh.Tube(
            [new(0.002f, -0.137f, 0.004f), new(0.04f, -0.142f, 0.004f), new(0.078f, -0.168f, 0)], t => 0.018f - 0.011f * t * t, 5));
        skull.Form.Wrap(mesh, start);
    }

    void Chinpiece(float spread, Curve edge)
    {
        int columns = figure.IsNear ? 13 : 7;
        (float Down, float Lift)[] rows = [(0, -0.003f), (0.12f, 0.014f), (0.5f, 0.022f), (0.8f, 0.03f), (0.95f, 0.03f), (1, 0.02f)];
        mesh.Sheet([.. rows.Select(row => Enumerable.Range(0, columns).Select(column => Point(column, row.Down, row.Lift)).ToArray())],
            Vector3.UnitZ);

        Vector3 Point(int column, float down, float lift)
        {
            float azimuth = spread * (2f * column / (columns - 1) - 1);
            // At down 0 the latitude is the edge's own, at 1 the chin's. The first and last
            // columns drop the lift, so that the sides of the beard end on the skin.
            return skull.Point(azimuth, edge.At(MathF.Abs(azimuth)).Blend(Skull.Chin, down), column % (columns - 1) == 0 ? 0 : lift);
        }
    }
}
