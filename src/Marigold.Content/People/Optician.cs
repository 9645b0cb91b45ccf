/*
 * Models glasses, a patch, a visor or a mask on the head of one figure, as its look asks. Model
 * works in a frame about the centre of the skull, builds paired shapes as one half that is
 * mirrored in X, and binds the result to the head. Lens and HalfOfMask draw flat shapes first and
 * then wrap them on the face.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>Models what is worn over the eyes.</summary>
sealed class Optician(Figure figure)
{
    static readonly Vector2 Eye = new(0.088f, -0.014f);

    readonly MeshBuilder mesh = figure.Mesh;
    readonly Form face = figure.Skull.Form;

    public void Model()
    {
        // Leaving before Bind means a far figure has no Eyewear vertices, so PersonMeshes.Only
        // gives null for that piece.
        if (figure.Detail == Detail.Far)
            return;

        using var onNeck = mesh.At(Skull.Centre);
        mesh.CreaseAngle = 100;
        switch (figure.Look.Eyewear)
        {
            case Eyewear.Glasses or Eyewear.Sunglasses:
                mesh.MirrorX(() => HalfOfSpectacles(figure.Look.Eyewear == Eyewear.Sunglasses));
                break;
            case Eyewear.Patch:
                mesh.Paint(Palette.Black, Finish.Cloth)
                    .Ellipsoid(face.Project(new Vector3(Eye, 0.004f)), new Vector3(0.062f, 0.052f, 0.032f), 7);
                mesh.Tube([.. Enumerable.Range(0, 12).Select(step => Strap(step * 30))], 0.008f, 3, loop: true);
                break;
            case Eyewear.Visor:
                mesh.Paint(Palette.Charcoal, Finish.Gloss)
                    .Sheet([Round(-0.075f, 0), Round(-0.062f, 0.03f), Round(0.05f, 0.03f), Round(0.085f, 0)], Vector3.UnitZ);
                // The lenses stand 0.036 off the face, just clear of the visor sheet, which stands
                // 0.03 off.
                mesh.Paint(figure.Look.Accent, Finish.Lit).MirrorX(() => Lens(Outline.RoundedRectangle(0.08f, 0.05f, 0.02f, 2), 0.036f));
                break;
            case Eyewear.Mask:
                mesh.Paint(figure.Look.Accent, Finish.Satin).MirrorX(HalfOfMask);
                break;
        }
        figure.Bind(Piece.Eyewear, Influence.OnHead);

        // The strap is a tilted ring: latitude -3 at azimuth 60, on the side of the patch, and 31
        // at azimuth 240.
        Vector3 Strap(float azimuth) => figure.Skull.Point(azimuth, 14 - 17 * MathF.Sin((azimuth + 30) * Scalar.ToRadians), 0.012f);

        // Eleven points, 17 degrees apart, from -85 to 85.
        Vector3[] Round(float y, float ease) => [.. Enumerable.Range(-5, 11).Select(step => face.Point(step * 17, y, ease))];
    }

    void HalfOfSpectacles(bool dark)
    {
        Vector2[] rim = Outline.Squircle(0.066f, 0.048f, 3, figure.IsNear ? 12 : 6);
        using (mesh.At(new Vector3(Eye, 0.233f), yaw: 11))
        {
            mesh.Paint(dark ? Palette.Black : Palette.Brown.Darker(0.5f), Finish.Plastic).Tube(rim.AtZ(0), 0.007f, 3, loop: true);
            // Black is restored after the lens because the bridge and arm below use the current
            // paint.
            if (dark)
                mesh.Paint(Palette.Navy.Darker(0.5f), Finish.Gloss).Polygon(rim.AtZ(0), Vector3.UnitZ).Paint(Palette.Black);
        }
        // Starts at x = 0, where the mirrored half meets it.
        mesh.Beam(new Vector3(0, 0.006f, 0.247f), new Vector3(0.026f, 0.002f, 0.245f), 0.011f);
        mesh.Tube([new(0.15f, 0.006f, 0.22f), new(0.2f, 0.008f, 0.13f), new(0.216f, 0.004f, -0.03f)], 0.007f, 3);
    }

    void Lens(Vector2[] outline, float height)
    {
        // Marks the first new vertex, so that Wrap leaves earlier geometry alone.
        int start = mesh.VertexCount;
        mesh.Polygon([.. outline.Select(point => new Vector3(point + Eye, height))], Vector3.UnitZ);
        face.Wrap(mesh, start);
    }

    void HalfOfMask()
    {
        int start = mesh.VertexCount;
        Vector2[] hole = Outline.Squircle(0.052f, 0.034f, 2, 10);
        Vector2[] edge = Outline.Squircle(0.09f, 0.066f, 2.6f, 10);
        // Pulls one point out and up into a corner.
        edge[1] += new Vector2(0.015f, 0.05f);
        mesh.Sheet([Ring(hole), Ring(edge)], Vector3.UnitZ);
        face.Wrap(mesh, start);

        static Vector3[] Ring(Vector2[] outline) => [.. outline.Append(outline[0]).Select(point => new Vector3(point + Eye, 0.014f))];
    }
}
