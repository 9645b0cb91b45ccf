/*
 * Draws the overlay pictures to fit whatever box they are given. Stretched turns a drawing method
 * into a Picture, and the method works out its sizes from the box at each draw. The ribbon
 * multiplies its colours by the tint, while the two scope drawings take only the tint's alpha.
 */
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>Pictures that stretch with the window.</summary>
static class Overlays
{
    public static readonly Picture Vignette = Fade.Radial(centreAlpha: 0f, rimAlpha: 1f, radius: 0.72f);
    public static readonly Picture Ribbon = new Stretched(DrawRibbon);
    public static readonly Picture ScopeRim = new Stretched(DrawScopeRim);
    public static readonly Picture Reticle = new Stretched(DrawReticle);

    static readonly Fade Glow = Fade.Radial(centreAlpha: 1f, rimAlpha: 0f);

    /// <summary>A dark strip between two marigold rules, all thinning away toward both ends.</summary>
    static void DrawRibbon(Brush brush, SKRect box, Color tint)
    {
        const float Rule = 2f;

        // The two layers add up: where the glow is strongest, 0.7 and 0.6 let 0.3 × 0.4 = 0.12
        // show through, so 0.88 is covered at full tint.
        Strip(box, Theme.Ink.WithAlpha(0.7f));
        Strip(box, Theme.Ink.WithAlpha(0.6f));
        Strip(box with { Bottom = box.Top + Rule }, Theme.Accent);
        Strip(box with { Top = box.Bottom - Rule }, Theme.Accent);

        // A slice through the middle of a very tall glow fades sideways only.
        void Strip(SKRect strip, Color color)
        {
            brush.Canvas.Save();
            brush.Canvas.ClipRect(strip);
            // A strip 1180 wide and 148 high gets a glow 23748 high, of which the clip keeps only
            // the middle. Without the clip the glow would spill far above and below.
            Glow.Draw(brush, SKRect.Inflate(strip, 0f, strip.Width * 10f), color * tint);
            brush.Canvas.Restore();
        }
    }

    static void DrawScopeRim(Brush brush, SKRect box, Color tint)
    {
        float lens = box.Height * 0.46f;
        // A stroke as wide as the box, centred half that width outside the lens, blackens
        // everything beyond it. At 1920 by 1080 it runs from 496.8 to 2416.8, past the corners at
        // about 1101.
        brush.Canvas.DrawCircle(box.MidX, box.MidY, lens + box.Width / 2f, brush.Stroke(Color.Black.WithAlpha(tint.A), box.Width));
        brush.Canvas.DrawCircle(box.MidX, box.MidY, lens, brush.Stroke(Color.Black.WithAlpha(tint.A * 0.35f), 28f));
    }

    static void DrawReticle(Brush brush, SKRect box, Color tint)
    {
        // Same share of the height as in DrawScopeRim, so that the arms end at the rim; change
        // both together.
        float lens = box.Height * 0.46f;
        Color ink = Color.Black.WithAlpha(tint.A * 0.9f);
        for (int arm = 0; arm < 4; arm++)
        {
            // The turns add up, and four of 90 degrees bring the canvas back to where it began.
            // Another number of arms needs another angle.
            brush.Canvas.RotateDegrees(90f, box.MidX, box.MidY);
            brush.Canvas.DrawLine(box.MidX + 8f, box.MidY, box.MidX + lens, box.MidY, brush.Stroke(ink, 1.2f));
            // The thick part starts at 0.55 of the lens, beyond the last mark at 0.44.
            brush.Canvas.DrawLine(box.MidX + lens * 0.55f, box.MidY, box.MidX + lens, box.MidY, brush.Stroke(ink, 5f));
            for (int mark = 1; mark <= 4; mark++)
                brush.Disc(box.MidX + mark * lens * 0.11f, box.MidY, 2.2f, ink);
        }

        brush.Disc(box.MidX, box.MidY, 2f, Theme.Bad.WithAlpha(tint.A));
    }

    sealed class Stretched(Action<Brush, SKRect, Color> draw) : Picture
    {
        public override void Draw(Brush brush, SKRect box, Color tint) => draw(brush, box, tint);
    }
}
