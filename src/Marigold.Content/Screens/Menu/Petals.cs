/*
 * Draws a flock of petals whose places are worked out afresh from the clock at each drawing, so no
 * petal keeps any state of its own. The flock is scattered once from a fixed seed, and nearness
 * ties speed, size and opacity together.
 */
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>Marigold petals that blow across the menu.</summary>
sealed class Petals : Graphic
{
    const int Count = 22;
    const float Overhang = 40f;

    static readonly SKPath Shape = SKPath.ParseSvgPathData("M0 -1Q.75 -.2 .5 .7Q.25 1.1 0 .85Q-.25 1.1 -.5 .7Q-.75 -.2 0 -1z");
    static readonly (Vector2 Start, float Nearness, float Phase)[] Flock = Scatter(new Dice(7));

    protected override void Draw(Brush brush, SKRect box)
    {
        SKCanvas canvas = brush.Canvas;
        float time = Clock.RealTime;
        foreach (var (start, nearness, phase) in Flock)
        {
            // Wrapping over the width plus both overhangs puts the jump out of sight: in a box
            // 1000 wide, x runs from -40 to 1040. The overhang must stay larger than a petal's
            // reach plus its sway of 14.
            float x = (start.X * box.Width - time * 22f.Blend(60f, nearness)).Wrap(box.Width + 2f * Overhang) - Overhang;
            float y = (start.Y * box.Height + time * 12f.Blend(30f, nearness)).Wrap(box.Height + 2f * Overhang) - Overhang;
            float size = 4f.Blend(10f, nearness);
            canvas.Save();
            canvas.Translate(x, y + 14f * MathF.Sin(time * 0.8f + phase));
            canvas.RotateRadians(phase + time * 0.6f);
            // The width swings between 0.3 and 1 times the size, so a petal seems to turn over
            // without ever vanishing.
            canvas.Scale(size * (0.65f + 0.35f * MathF.Sin(time * 2.1f + phase)), size);
            canvas.DrawPath(Shape, brush.Fill(Theme.Accent.Blend(Color.Hex(0xF07F13), start.X).WithAlpha(0.5f + 0.4f * nearness)));
            canvas.Restore();
        }
    }

    static (Vector2, float, float)[] Scatter(Dice dice) =>
        [.. Enumerable.Range(0, Count).Select(_ => (new Vector2(dice.Value(), dice.Value()), dice.Value(), dice.Range(0f, MathF.Tau)))];
}
