/*
 * Paints a face as flat strips in x and y, then bends them onto the skull. Draw puts the origin at
 * the skull's centre, builds eyes and brows mirrored and the mouth once, and passes the new
 * vertices to Form.Wrap, which reads z as height above the surface. The parts share Strip, whose
 * layer number decides what covers what. Expression values move the curves but do not decide
 * whether a strip is drawn; that depends on the look and the detail, so faces to be compared must
 * share both.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

/// <summary>What a face is doing. Each value is 0 at rest and 1 at its fullest.</summary>
readonly record struct Expression(float Frown = 0, float Worry = 0, float Shut = 0, float Smile = 0, float Open = 0, float Pout = 0);

/// <summary>
/// Draws eyes, brows and mouth onto a skull. Every expression has the same vertices, so their differences are the blend shapes.
/// </summary>
sealed class Face(MeshBuilder mesh, Figure figure, Expression expression)
{
    const float EyeX = 0.086f;
    const float EyeY = -0.018f;
    const float MouthY = -0.174f;

    /// <summary>The gap between one layer of paint and the next.</summary>
    const float Layer = 0.0012f;

    /// <summary>In the order of <see cref="FaceShape"/>.</summary>
    public static readonly Expression[] Shapes =
    [
        new(Frown: 1, Shut: 0.22f, Smile: -1.1f),
        new(Shut: 1),
        new(Smile: 1, Open: 0.3f, Shut: 0.1f),
        new(Open: 0.55f, Pout: 1),
        new(Open: 0.8f),
        new(Worry: 1, Shut: 0.7f, Smile: -1.2f),
    ];

    static readonly Color Ink = Color.Hex(0x24161A);
    static readonly Color Lips = Color.Hex(0xB8404A);

    readonly Look look = figure.Look;
    readonly int steps = figure.ByDetail(1, 2, 6, 8);
    readonly float size = figure.Look.Features.EyeSize * (figure.Look.Female ? 1.08f : 1);

    /// <summary>A coarse skull sags inside the true one, and paint must clear it all the same.</summary>
    float Ground => figure.IsNear ? 0.001f : 0.003f;

    public void Draw()
    {
        using var onNeck = mesh.At(Skull.Centre);
        int start = mesh.VertexCount;
        mesh.MirrorX(Eye).MirrorX(Brow);
        Mouth();
        figure.Skull.Form.Wrap(mesh, start);
    }

    void Eye()
    {
        float half = 0.046f * size;
        float iris = 0.0255f * size;
        using var socket = mesh.At(EyeX, EyeY, 0);
        if (figure.IsNear)
        {
            mesh.Paint(look.Skin.Blend(Lips, 0.12f).Darker(0.12f), Finish.Skin);
            Strip(0, half * 1.08f, 0, x => OpenLid(x / 1.08f) * 1.36f, x => Lower(x / 1.08f) - 0.002f);
        }
        mesh.Paint(Palette.White, Finish.Satin);
        Strip(0, half, 1, Upper, Lower);
        Disc(figure.IsNear ? look.Eyes : look.Eyes.Darker(0.5f), new Vector2(-0.003f, 0.003f), iris, 2);
        if (figure.IsNear)
        {
            Disc(Ink, new Vector2(-0.003f, 0.003f), iris * 0.56f, 3);
            mesh.Surface = Finish.Satin with { Glow = 0.25f };
            // M11 changes sign in the mirrored eye, which cancels the mirroring: both highlights
            // sit toward +x from their irises instead of facing each other.
            Disc(Palette.White, new Vector2(mesh.Matrix.M11 * 0.008f - 0.003f, 0.012f), iris * 0.24f, 4);
        }

        float lashes = look.Female ? 0.011f : 0.0065f;
        mesh.Paint(Ink, Finish.Matte);
        // Follows Upper, so the lashes come down with the lid. They thicken outward, by a factor
        // of 0.3 at the inner corner and 1.2 at the outer.
        Strip(0.003f, half * 1.1f, 5, x => Upper(x) + lashes * (0.75f + 0.45f * x / half), x => Upper(x) - 0.001f);

        // Is 1 in the middle and 0 at the corners. Lashes reach past the corners, where without
        // the floor of 0 a negative base would make Pow return NaN.
        float Span(float x) => MathF.Max(0, 1 - x * x / (half * half));
        float OpenLid(float x) => 0.07f * x + 0.03f * size * MathF.Pow(Span(x), 0.55f);
        float Lower(float x) => 0.07f * x - 0.021f * size * MathF.Pow(Span(x), 0.7f) * (1 - 0.4f * expression.Shut);
        // Shut at 1 brings the upper lid onto the lower. Frown adds to it toward the nose: Angry
        // gives 0.22 + 0.3 = 0.52 at the inner corner and 0.22 at the outer.
        float Upper(float x) => OpenLid(x).Blend(Lower(x), expression.Shut + 0.3f * expression.Frown * (-x / half).Clamp01());

        void Disc(Color color, Vector2 centre, float radius, int layer)
        {
            mesh.Paint(color);
            Strip(centre.X, radius, layer, x => Within(x, 1), x => Within(x, -1));

            float Within(float x, float side)
            {
                float y = centre.Y + side * MathF.Sqrt(MathF.Max(0, radius * radius - (x - centre.X) * (x - centre.X)));
                // The lids cut the circle off, so a shut eye flattens it to nothing while its
                // vertices remain. Max keeps the two bounds in order.
                return y.Clamp(Lower(x), MathF.Max(Lower(x), Upper(x)));
            }
        }
    }

    void Brow()
    {
        const float Half = 0.054f;
        float thickness = look.Features.Brows * (look.Female ? 0.013f : 0.022f);
        using var ridge = mesh.At(EyeX + 0.006f, EyeY + 0.062f, 0);
        mesh.Paint(look.Hair.Color.Darker(0.25f), Finish.Matte);
        Strip(0, Half, 6, x => Line(x) + thickness * (1 - 0.8f * (x / Half).Clamp01() * (x / Half)), Line);

        float Line(float x)
        {
            // Is 1 at the nose and 0 at the outer end, so worry lifts the inner end and a frown
            // lowers it.
            float inward = (1 - x / Half) / 2;
            float arch = (look.Female ? 0.014f : 0.009f) * (1 - MathF.Pow(x / Half - 0.15f, 2));
            return arch + inward * (0.026f * expression.Worry - 0.036f * expression.Frown) + 0.006f * expression.Open;
        }
    }

    void Mouth()
    {
        float smile = look.Features.Mood + expression.Smile;
        float half = (look.Female ? 0.05f : 0.058f) * (1 - 0.42f * expression.Pout + 0.16f * MathF.Max(expression.Smile, 0));
        float fullness = look.Female ? 1.25f : 0.85f;
        using var lips = mesh.At(0, MouthY, 0);
        if (figure.IsNear || look.Female)
        {
            Color lip = look.Skin.Blend(Lips * look.Skin.Lighter(0.7f), look.Female ? 0.7f : 0.28f);
            mesh.Paint(lip.Darker(0.08f), Finish.Skin);
            Strip(0, half, 0, x => Upper(x) + 0.009f * fullness * Span(x), Upper);
            mesh.Paint(lip);
            Strip(0, half, 0, Lower, x => Lower(x) - 0.014f * fullness * Span(x));
        }
        mesh.Paint(Color.Hex(0x4F1E22), Finish.Matte);
        // The curves stay 0.0032 or more apart, so a closed mouth still shows as a dark line.
        Strip(0, half * 1.06f, 1, Upper, Lower);
        if (!figure.IsNear)
            return;

        mesh.Paint(Palette.White);
        // Teeth hang from the upper lip. Oh has a Pout of 1, which brings their height to 0 but
        // keeps the vertices.
        Strip(0, half * 0.72f, 2, x => Upper(x) - 0.002f, x => Upper(x) - 0.002f - 0.018f * expression.Open * (1 - expression.Pout));

        float Span(float x) => MathF.Pow(MathF.Max(0, 1 - x * x / (half * half)), 0.6f);
        // With smile at 1 the corners rise by 0.014 and the middle sinks by 0.006; a negative
        // smile reverses this.
        float Line(float x) => smile * 0.02f * (x * x / (half * half) - 0.3f);
        float Upper(float x) => Line(x) + 0.0016f + 0.012f * expression.Open * Span(x);
        float Lower(float x) => Line(x) - 0.0016f - (0.002f + 0.04f * expression.Open) * Span(x);
    }

    /// <summary>Fills between two curves. Its columns crowd toward the ends, where round shapes turn fastest.</summary>
    void Strip(float centre, float half, int layer, Func<float, float> top, Func<float, float> bottom)
    {
        for (int step = 0; step <= steps; step++)
        {
            float x = centre - half * MathF.Cos(MathF.PI * step / steps);
            int low = mesh.AddVertex(new Vector3(x, bottom(x), Ground + Layer * layer), Vector3.UnitZ);
            mesh.AddVertex(new Vector3(x, top(x), Ground + Layer * layer), Vector3.UnitZ);
            // Each column adds its bottom vertex and then its top, so low - 2 and low - 1 are the
            // column before. The first column has none to join.
            if (step > 0)
                mesh.AddQuad(low - 2, low, low + 1, low - 1);
        }
    }
}
