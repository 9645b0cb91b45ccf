/*
 * Builds two speedometers in the same square and appends them to the player's list, the analogue
 * one first. Each builder gives a SpeedometerUIManager its moving image, a needle to turn or a
 * band to fill, and AddReadout then adds the number and the unit button and attaches the manager.
 * Numerals, marks, needle and band all take their angles from DialStart and DialSweep, so they
 * stay in step when those change.
 */
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The speedometer styles of the driving panel. Pressing the unit changes it.</summary>
public static class Speedometers
{
    // Dials are drawn on a square sheet. Angles are clockwise from three o'clock.
    const float Sheet = 200f;
    const float Middle = Sheet / 2f;
    /// <summary>
    /// Lower left. The sweep of 240 degrees ends at 390, which is 30, at the lower right, leaving
    /// an even gap of 120 at the bottom.
    /// </summary>
    const float DialStart = 150f;
    const float DialSweep = 240f;
    const int Revs = 8;
    /// <summary>
    /// Colours both the numerals and the marks from here on. With 30 degrees to each rev it begins
    /// at 150 + 180 = 330 degrees.
    /// </summary>
    const int RedLine = 6;

    static readonly Picture DialFace = new Drawing(Sheet, Sheet, (brush, _) => DrawDial(brush));
    static readonly Picture Needle = new Drawing(Sheet, Sheet, (brush, _) => DrawNeedle(brush));
    static readonly Picture Band = new Drawing(Sheet, Sheet, DrawBand);

    public static void Add(Entity dials, PlayerControl player) => player.speedometerUIList.AddRange(Analogue(dials), Digital(dials));

    static SpeedometerUIManager Analogue(Entity parent)
    {
        Entity dial = parent.Element("Analogue speedometer", Place.Fill());
        dial.Picture(DialFace, Place.Fill());
        for (int thousand = 0; thousand <= Revs; thousand++)
        {
            SKPoint at = At(DialStart + DialSweep * thousand / Revs, 60f);
            // Sheet units become shares of the dial, so numerals keep their places at any dial
            // size. For 4 the angle is 270, the point (100, 40), and the box 0.45 to 0.55 across
            // and 0.15 to 0.25 down.
            var place = Place.Share((at.X - 10f) / Sheet, (at.Y - 10f) / Sheet, (at.X + 10f) / Sheet, (at.Y + 10f) / Sheet);
            dial.Text($"{thousand}", place, Theme.Caption, align: 0.5f, thousand >= RedLine ? Theme.Bad : Theme.Muted);
        }

        // The needle is drawn pointing at DialStart, so with no rotation it stands at zero, and a
        // turn of DialSweep takes it to the last mark.
        var speedometer = new SpeedometerUIManager { needleImg = dial.Picture(Needle, Place.Fill()), maxNeedleRotation = DialSweep };
        return AddReadout(dial, speedometer, Place.Share(0.29f, 0.6f, 0.71f, 0.8f), 32f, Place.Share(0.3f, 0.79f, 0.7f, 0.92f));
    }

    static SpeedometerUIManager Digital(Entity parent)
    {
        Entity dial = parent.Element("Digital speedometer", Place.Fill());
        dial.Box("Face", Place.Fill(4f), Theme.Glass, Theme.Round);
        // A faint copy of the whole band stays behind the filled one, showing the part not yet
        // reached.
        dial.Picture(Band, Place.Fill(), Color.Grey(1f, 0.16f));
        // DialStart + 90 is 240, the same direction counted from twelve o'clock instead of three.
        // The fill must start where DrawBand's first segment does.
        Image band = dial.Element("Revs", Place.Fill()).Add(
            new Image { Picture = Band, Color = Theme.Accent, FillKind = FillKind.Clockwise, Arc = (DialStart + 90f, DialSweep) });
        var speedometer = new SpeedometerUIManager { needleImg = band, needleType = SpeedometerNeedleType.ImageFill };
        return AddReadout(dial, speedometer, Place.Share(0.18f, 0.3f, 0.82f, 0.66f), 58f, Place.Share(0.3f, 0.66f, 0.7f, 0.82f));
    }

    static SpeedometerUIManager AddReadout(Entity dial, SpeedometerUIManager speedometer, Place number, float size, Place unit)
    {
        void ChangeUnit() => speedometer.ChangeSpeedType(speedometer.speedType == SpeedType.Kmph ? 1 : 0);

        speedometer.speedText = dial.Text("0", number, new TextStyle(size, Bold: true), align: 0.5f);
        Entity button = dial.Element("Speed unit", unit).Dress(new Button { Clicked = ChangeUnit }, radius: Theme.Round).Entity;
        speedometer.speedTypeText = button.Text("Km/h", Place.Fill(), Theme.Caption, align: 0.5f, Theme.Muted);
        // Attached last, once its image and texts are set.
        return dial.Add(speedometer);
    }

    static void DrawDial(Brush brush)
    {
        brush.Disc(Middle, Middle, 96f, Theme.Panel);
        brush.Canvas.DrawCircle(Middle, Middle, 95f, brush.Stroke(Color.Grey(1f, 0.22f), 2f));
        const int MarksPerRev = 4;
        // 32 steps of 7.5 degrees need 33 marks, hence the <=. Every fourth is major and falls on
        // a numeral; mark 24 is the red line.
        for (int mark = 0; mark <= Revs * MarksPerRev; mark++)
        {
            bool major = mark % MarksPerRev == 0;
            Color color = mark >= RedLine * MarksPerRev ? Theme.Bad : major ? Theme.Text : Theme.Muted;
            float angle = DialStart + DialSweep * mark / (Revs * MarksPerRev);
            brush.Canvas.DrawLine(At(angle, major ? 72f : 81f), At(angle, 87f), brush.Stroke(color, major ? 3.5f : 1.5f));
        }
    }

    static void DrawNeedle(Brush brush)
    {
        // A negative radius lands on the far side of the middle, giving the needle a tail of 12,
        // of which 3 shows beyond the hub drawn over it.
        brush.Canvas.DrawLine(At(DialStart, -12f), At(DialStart, 78f), brush.Stroke(Theme.Accent, 4f));
        brush.Disc(Middle, Middle, 9f, Theme.Accent);
        brush.Disc(Middle, Middle, 4f, Theme.Ink);
    }

    static void DrawBand(Brush brush, Color tint)
    {
        const int Segments = 24;
        const float Gap = 2.4f;
        SKPaint paint = brush.Stroke(tint, 14f);
        var cap = paint.StrokeCap;
        // Each segment has 10 degrees, of which 7.6 are drawn. The gap is only about 3.4 units
        // long at radius 80, so caps reaching 7 units past each end would close it. The old cap is
        // put back for later users of the paint.
        paint.StrokeCap = SKStrokeCap.Butt;
        for (int segment = 0; segment < Segments; segment++)
            brush.Canvas.DrawArc(Circle(80f), DialStart + DialSweep * segment / Segments + Gap / 2f, DialSweep / Segments - Gap, false, paint);
        paint.StrokeCap = cap;
    }

    static SKRect Circle(float radius) => new(Middle - radius, Middle - radius, Middle + radius, Middle + radius);

    /// <summary>
    /// The sheet's y grows downward, so growing angles run clockwise, as in DrawArc. For example,
    /// 150 degrees at radius 60 gives about (48, 130).
    /// </summary>
    static SKPoint At(float degrees, float radius) =>
        new(Middle + MathF.Cos(degrees * Scalar.ToRadians) * radius, Middle + MathF.Sin(degrees * Scalar.ToRadians) * radius);
}
