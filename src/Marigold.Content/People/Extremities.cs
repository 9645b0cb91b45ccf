/*
 * Adds hands and shoes to a figure's mesh and binds their vertices to pieces and bones. Model is
 * the entry and mirrors Hand and Shoe across x, so each is written for one side. Figure.Bind
 * claims every vertex added since its last call, so each part has to be bound before the next
 * begins. The level of detail chooses between fingers, a mitten or no hand, and sets the number of
 * shoe sections.
 */
using Marigold.Content.Animations;
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>Models fingers, thumbs and shoes.</summary>
sealed class Extremities(Figure figure)
{
    const float Knuckles = -0.175f;

    /// <summary>
    /// Listed from the thumb's side. Length is measured down from the knuckles, so the longest
    /// finger ends at -0.175 - 0.185 = -0.36.
    /// </summary>
    static readonly (float Z, float Length)[] Fingers = [(0.056f, 0.17f), (0.019f, 0.185f), (-0.019f, 0.172f), (-0.055f, 0.14f)];

    /// <summary>From heel to toe: half the width, and the height of the upper.</summary>
    static readonly (float Z, float Half, float Top)[] Last =
    [
        (-0.135f, 0.045f, 0.17f), (-0.105f, 0.078f, 0.215f), (0, 0.088f, 0.225f), (0.09f, 0.09f, 0.215f), (0.2f, 0.1f, 0.15f),
        (0.3f, 0.102f, 0.122f),
        (0.385f, 0.078f, 0.104f), (0.425f, 0.036f, 0.078f),
    ];

    readonly MeshBuilder mesh = figure.Mesh;
    readonly Look look = figure.Look;

    public void Model()
    {
        // Hands come first because they need this angle; Shoe sets its own and leaves it in place.
        mesh.CreaseAngle = 100;
        mesh.MirrorX(Hand).MirrorX(Shoe);
    }

    void Hand()
    {
        float scale = figure.Physique.Slimness;
        Piece piece = look.Gloves is null ? Piece.Body : Piece.Extras;
        using var wrist = mesh.At(Skeleton.BindMatrix(HumanBone.RightHand));
        figure.Paint(look.Gloves ?? look.Skin, piece);
        if (figure.Detail == Detail.Far)
            return;

        using var sized = mesh.Scaled(scale, 1, scale);
        if (figure.IsNear)
        {
            mesh.Ellipsoid(new Vector3(0, Knuckles, 0), new Vector3(0.041f, 0.04f, 0.085f), 6);
            foreach (var (z, length) in Fingers)
                Digit([new(0, Knuckles + 0.01f, z), new(0, -0.22f, z * 1.05f), new(-0.004f, -0.28f, z * 1.08f),
                    new(-0.014f, Knuckles - length, z * 1.08f)], 0.026f);
        }
        else
        {
            (float Y, float Girth)[] mitten = [(-0.16f, 1f), (-0.28f, 0.9f), (-0.35f, 0.6f)];
            mesh.Loft([.. mitten.Select(at => Outline.Squircle(0.038f * at.Girth, 0.082f * at.Girth, 3, 6).AtY(at.Y))]);
        }
        // Must come before the thumb is added, or the thumb would be bound to the arm instead.
        figure.Bind(piece, Influence.OnArm);
        Digit([new(-0.008f, -0.03f, 0.03f), new(-0.024f, -0.09f, 0.088f), new(-0.034f, -0.145f, 0.115f),
            new(-0.04f, -0.19f, 0.122f)], 0.035f);
        figure.Bind(piece, Influence.OnThumb);
    }

    void Digit(Vector3[] joints, float radius)
    {
        // Lies half a radius past the last joint, where the hero tube narrows to 0.35 and rounds
        // off the digit. Detail.Middle skips the third joint, so callers must pass four.
        Vector3 tip = joints[^1] + (joints[^1] - joints[^2]).Normalized() * radius * 0.5f;
        if (figure.Detail == Detail.Hero)
            mesh.Tube([.. joints, tip], along => radius * (along < 1 ? 1 - 0.3f * along : 0.35f), 6);
        else
            mesh.Tube(figure.IsNear ? joints : [joints[0], joints[1], joints[3]], along => radius * (1.1f - 0.35f * along), 4);
    }

    void Shoe()
    {
        var (style, color) = look.Shoes;
        float scale = look.Female ? 0.88f : 1;
        float sole = style is ShoeStyle.Trainers or ShoeStyle.Boots ? 0.052f : 0.028f;
        float bulk = style is ShoeStyle.Flats or ShoeStyle.Sandals ? 0.76f : style == ShoeStyle.Smart ? 0.9f : 1;
        Color soleColor = style == ShoeStyle.Trainers ? Palette.White : style == ShoeStyle.Sandals ? color : Palette.Brown.Darker(0.55f);
        // Rows of Last to keep. Upper tests these numbers and not the section's index, so colours
        // stay in place at each detail. Far sandals lack row 4 and so have no strap.
        int[] rows = figure.ByDetail<int[]>([1, 3, 6], [0, 2, 4, 6, 7], [0, 1, 2, 3, 4, 5, 6, 7], [0, 1, 2, 3, 4, 5, 6, 7]);
        using var under = mesh.At(Skeleton.BindPosition(HumanBone.RightFoot).Flat());
        using var sized = mesh.Scaled(scale * (1 + bulk) / 2, 1, scale);
        mesh.CreaseAngle = figure.Detail == Detail.Far ? 180 : 62;
        Vector3[][] sections = [.. rows.Select(row => Section(Last[row]))];
        figure.Paint(style == ShoeStyle.Sandals ? look.Skin : Upper(6, 1), Piece.Shoes).Loft(sections, paintFace: (section, point) =>
        {
            // With eight outline points, faces 0 to 7 give 0, 1, 2, 3, 2, 1, 0, -1: the sole's
            // edges are 0 and the underside is -1. Detail.Far has four points, where 0 is the
            // whole side, so no sole colour is used.
            int fromSole = Math.Min(point, sections[0].Length - 2 - point);
            mesh.Paint(fromSole <= 0 && figure.Detail > Detail.Far ? soleColor : Upper(rows[section], fromSole));
            return true;
        });
        if (figure.IsNear && style is ShoeStyle.Trainers or ShoeStyle.Boots)
            Laces(style == ShoeStyle.Trainers ? Palette.White : Palette.Tan);
        figure.Bind(Piece.Shoes, Influence.OnShoe);

        Color Upper(int row, int fromSole) => style switch
        {
            ShoeStyle.Sandals => row == 4 ? color : look.Skin,
            ShoeStyle.Flats => row is >= 1 and <= 3 && fromSole > 1 ? look.Skin : color,
            ShoeStyle.Trainers when row >= 6 || (row == 0 && figure.IsNear) => color.Blend(Palette.White, 0.7f),
            _ => color,
        };

        Vector3[] Section((float Z, float Half, float Top) at)
        {
            float top = at.Top * bulk;
            Vector2[] right = figure.Detail == Detail.Far
                ? [new(at.Half, 0), new(at.Half * 0.6f, top)]
                : [new(at.Half, 0), new(at.Half * 1.04f, sole), new(at.Half * 0.88f, sole.Blend(top, 0.65f)), new(at.Half * 0.42f, top)];
            Vector2[] outline = [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
            return outline.AtZ(at.Z);
        }
    }

    void Laces(Color color)
    {
        // Piece.Bottom serves here to pick the finish. Shoe calls Bind after the laces, which
        // makes them part of Piece.Shoes.
        figure.Paint(color, Piece.Bottom);
        for (int i = 0; i < 3; i++)
        {
            // Each lace lies 0.022 lower and 0.038 further forward, a slope of about 30 degrees
            // that the pitch matches.
            using (mesh.At(new Vector3(0, 0.193f - 0.022f * i, 0.13f + 0.038f * i), pitch: 30))
                mesh.Box(Vector3.Zero, new Vector3(0.085f, 0.012f, 0.018f), Sides.NoBottom);
        }
    }
}
