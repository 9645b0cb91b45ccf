/*
 * Builds the mesh of one hat into a figure's mesh builder, in a frame centred on the skull. Model
 * picks the path: helmets and aerials are shaped directly in that frame, while the other styles go
 * through Banded, in a tilted and lengthened frame where height 0 is the band and +Z the front.
 * Turn spins profiles of radius and height, and Peak and Tricorn add thin sheets. The builder's
 * frame, paint and surface are shared state, so each is set before the shape that uses it, and
 * Bind follows once the vertices exist.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>Models hats, about the centre of the skull.</summary>
sealed class Hatter(Figure figure, Hat hat)
{
    /// <summary>Half the width of a hat band; heads are <see cref="Oval"/> times as long.</summary>
    const float Fit = 0.217f;
    const float Oval = 1.15f;

    /// <summary>Hats on their own, about their own origin.</summary>
    public static readonly Memo<Hat, Mesh> Loose = new(hat =>
    {
        var figure = new Figure(new Look(nameof(Hat)), hat.Style == HatStyle.Helmet ? Detail.Hero : Detail.Near);
        using (figure.Mesh.At(-Skull.Centre))
            new Hatter(figure, hat).Model();
        return figure.Mesh.ToMesh();
    });

    readonly MeshBuilder mesh = figure.Mesh;
    readonly int sides = figure.ByDetail(6, 10, 16, 22);

    public void Model()
    {
        using var onNeck = mesh.At(Skull.Centre);
        // A six-sided crown turns 60 degrees from face to face, which a limit of 55 would crease;
        // 100 keeps it smooth.
        mesh.CreaseAngle = figure.Detail == Detail.Far ? 100 : 55;
        mesh.Paint(hat.Color, Finish.Cloth);
        if (hat.Style is HatStyle.Helmet or HatStyle.SpaceHelmet)
        {
            Helmet(hat.Style == HatStyle.Helmet ? 0.275f : 0.34f);
        }
        else if (hat.Style == HatStyle.Aerials)
        {
            Aerials();
        }
        else
        {
            // At Far the band has six sides, whose flats lie only cos 30° = 0.87 of the radius
            // out; 0.87 * 1.15 brings them back to about the full radius.
            using var seated = mesh.At(new Vector3(0, 0.078f, -0.008f), pitch: -9, scale: figure.Detail == Detail.Far ? 1.15f : 1);
            using var oval = mesh.Scaled(1, 1, Oval);
            Banded();
        }
        figure.Bind(Piece.Hat, Influence.OnHead);
    }

    void Banded()
    {
        switch (hat.Style)
        {
            case HatStyle.Cap or HatStyle.BackwardCap:
                Turn(Dome(0.21f));
                Peak(hat.Trim, 0.2f, hat.Style == HatStyle.Cap ? 0 : 180);
                break;
            case HatStyle.Beanie:
                // The fold replaces the dome's first point, hence [1..]. Step 1 joins points 1 and
                // 2, so the trim colours the outside of the cuff, from -0.02 to 0.06.
                Turn([new(Fit - 0.02f, -0.02f), new(Fit + 0.016f, -0.02f), new(Fit + 0.014f, 0.06f), .. Dome(0.24f)[1..]], trimmed: 1);
                mesh.Paint(hat.Trim).Sphere(new Vector3(0, 0.27f, 0), 0.055f, sides / 2);
                break;
            case HatStyle.Bandana:
                Turn(Dome(0.18f), trimmed: 0);
                mesh.MirrorX(
                    () => mesh.Paint(hat.Color).Cone(new Vector3(0.07f, -0.17f, -0.27f), new Vector3(0, 0.02f, -Fit), 0.045f, 0.015f, 4));
                break;
            case HatStyle.HardHat:
                // Turn and Peak paint with a colour alone, so the surface has to be set before
                // them.
                mesh.Surface = Finish.Plastic;
                Turn([new(Fit - 0.02f, 0), new(Fit + 0.04f, -0.005f), new(Fit + 0.008f, 0.02f), .. Dome(0.225f)[1..]]);
                Peak(hat.Color, 0.1f, 0);
                break;
            case HatStyle.SunHat:
                Brimmed(brim: 0.22f, droop: -0.05f, height: 0.19f, crown: 0.72f);
                break;
            case HatStyle.Trilby:
                Brimmed(brim: 0.09f, droop: 0.012f, height: 0.21f, crown: 0.8f);
                break;
            case HatStyle.TopHat:
                Brimmed(brim: 0.1f, droop: 0.025f, height: 0.44f, crown: 1.1f);
                break;
            case HatStyle.Tricorn:
                Tricorn();
                break;
            case HatStyle.PoliceCap:
                Turn([new(Fit, -0.005f), new(Fit, 0.065f), new(Fit + 0.05f, 0.145f), new(Fit + 0.02f, 0.175f), new(0, 0.195f)], trimmed: 0);
                mesh.Surface = Finish.Gloss;
                Peak(Palette.Black, 0.11f, 0);
                using (mesh.At(new Vector3(0, 0.095f, Fit + 0.026f), pitch: 28))
                    mesh.Paint(Palette.Brass, Finish.Metal).Polygon(Outline.Star(0.048f, 0.028f, 6).AtZ(0), Vector3.UnitZ);
                break;
        }
    }

    Vector2[] Dome(float height) => figure.Detail == Detail.Far
        ? [new(Fit, 0), new(Fit * 0.75f, height * 0.75f), new(0, height)]
        : [new(Fit, 0), new(Fit * 0.97f, height * 0.33f), new(Fit * 0.8f, height * 0.68f), new(Fit * 0.45f, height * 0.93f), new(0, height)];

    /// <summary>Turns a profile, with one of its steps in the trim's colour.</summary>
    void Turn(Vector2[] profile, int trimmed = -1) => mesh.Lathe(profile, sides, (step, _) =>
    {
        mesh.Paint(step == trimmed ? hat.Trim : hat.Color);
        return true;
    });

    /// <summary>
    /// The profile runs out under the brim, round its 0.012 thick edge, back to the band and up.
    /// Step 3, from 0.018 to 0.075, is the ribbon. The crown is the top's radius relative to Fit:
    /// 1.1 flares, 0.72 tapers.
    /// </summary>
    void Brimmed(float brim, float droop, float height, float crown) => Turn(
        [
            new(Fit - 0.03f, 0), new(Fit + brim, droop - 0.006f), new(Fit + brim, droop + 0.006f), new(Fit, 0.018f), new(Fit * 0.98f, 0.075f),
            new(Fit * crown, height - 0.02f), new(Fit * crown * 0.8f, height), new(0, height),
        ],
        trimmed: 3);

    void Tricorn()
    {
        Turn(Dome(0.2f));
        int start = mesh.VertexCount;
        // Multiples of six put a column exactly on each corner and halfway between corners.
        int count = figure.ByDetail(6, 12, 18, 24);
        mesh.Loft([Rim(0), Rim(0.85f), Rim(1)], false, false, (step, _) =>
        {
            mesh.Paint(step == 1 ? hat.Trim : hat.Color);
            return true;
        });
        mesh.BothSides(start);

        Vector3[] Rim(float outward) => [.. Enumerable.Range(0, count).Select(side =>
        {
            // This is 1 at 0, 120 and 240 degrees and 0 halfway between. At the outer rim a corner
            // has height 0.06 and reach Fit + 0.2, against 0.19 and Fit + 0.04 in between, where
            // the brim stands up.
            float corner = MathF.Pow((1 + MathF.Cos(3 * MathF.Tau * side / count)) / 2, 1.5f);
            return Quaternion.Yaw(360f * side / count) * new Vector3(
                0, outward * (0.19f - 0.13f * corner), Fit + outward * (0.04f + 0.16f * corner));
        })];
    }

    void Peak(Color color, float length, float yaw)
    {
        using var turned = mesh.At(Vector3.Zero, yaw);
        int columns = figure.ByDetail(3, 5, 9, 11);
        int start = mesh.VertexCount;
        mesh.Paint(color).Sheet([Row(0), Row(1)], Vector3.UnitY).BothSides(start);

        Vector3[] Row(float reach) => [.. Enumerable.Range(0, columns).Select(column =>
        {
            float across = 2f * column / (columns - 1) - 1;
            Vector3 root = Quaternion.Yaw(across * 62) * new Vector3(0, 0.012f, Fit - 0.01f);
            // The 0.96 keeps the ends from shrinking to nothing: at across = 1 the square root is
            // 0.2, so a peak 0.2 long is still 0.04 deep there.
            return root + reach * new Vector3(0, -0.055f - 0.012f * across * across, length * MathF.Sqrt(1 - across * across * 0.96f));
        })];
    }

    /// <summary>A closed shell with a dark visor, and a stripe over the crown.</summary>
    void Helmet(float radius)
    {
        Vector2[] profile =
        [
            new(0.4f, -0.9f), new(0.88f, -0.96f), new(0.98f, -0.68f), new(1.01f, -0.38f), new(1.02f, -0.05f), new(0.97f, 0.3f),
            new(0.83f, 0.62f),
            new(0.6f, 0.85f), new(0.3f, 0.98f), new(0, 1.01f),
        ];
        using var sized = mesh.At(new Vector3(0, 0, 0.005f), pitch: 10);
        using var oval = mesh.Scaled(radius * 0.98f, radius * 1.04f, radius * 1.12f);
        int start = mesh.VertexCount;
        mesh.Lathe(profile, sides, (step, side) =>
        {
            float azimuth = MathF.Abs(0f.AngleTo(360f * (side + 1) / sides));
            bool visor = step is 3 or 4 && azimuth < 70;
            // The stripe starts above the visor at the front, crosses the crown and runs down the
            // back to step 2.
            bool trim = (step > 4 && azimuth < 18) || (step > 1 && azimuth > 162);
            mesh.Paint(visor ? Palette.Navy.Darker(0.5f) : step == 0 ? Palette.Black : trim ? hat.Trim : hat.Color,
                visor ? Finish.Glass : Finish.Gloss);
            return true;
        });

        // The chin bar juts forward and down.
        mesh.Reshape(start, point => point + new Vector3(0, -0.1f, 0.16f) * point.Z.Clamp01() * point.Y.FractionBetween(-0.1f, -0.9f));
    }

    void Aerials() => mesh.MirrorX(() =>
    {
        mesh.Paint(hat.Color, Finish.Metal)
            .Cylinder(new Vector3(0.17f, -0.03f, -0.02f), new Vector3(0.255f, -0.03f, -0.02f), 0.085f, sides / 2 + 1);
        // The open ends do not show: the foot lies inside the ear's cylinder and the tip inside
        // the sphere.
        mesh.Cylinder(new Vector3(0.235f, 0, -0.02f), new Vector3(0.27f, 0.36f, -0.04f), 0.012f, 3, caps: false);
        mesh.Paint(hat.Trim, Finish.Lit).Sphere(new Vector3(0.27f, 0.37f, -0.04f), 0.035f, sides / 3 + 1);
    });
}
