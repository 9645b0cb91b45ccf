/*
 * Holds the cuts that Style chooses between. A cut first lays a base over the scalp, with Cap,
 * Curtain or its own sheet, and most then add locks, cones, curls or tails for the outline. Points
 * on the head are given as azimuth in degrees from the face (180 is the back), latitude (90 is the
 * crown) and lift off the skull. Cuts rely on Model having moved the builder's origin to the
 * skull's centre and set the hair's paint. Lock leaves out what a hat would cover, while tails and
 * buns are moved below it here.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.People;

sealed partial class Barber
{
    void Style(HairStyle style)
    {
        // A style without an arm here gives null and adds no geometry, which leaves the scalp
        // bare.
        Action? cut = style switch
        {
            HairStyle.Balding => Horseshoe,
            HairStyle.Buzz => () => Cap(ShortLine, 0.008f, 0.014f),
            HairStyle.Crop => Crop,
            HairStyle.Quiff => Quiff,
            HairStyle.Parted => Parted,
            HairStyle.Spiky => Spiky,
            HairStyle.Curls => () => Curls(0.012f, 0.04f, 0.056f),
            HairStyle.Afro => () => Curls(0.06f, 0.095f, 0.07f),
            HairStyle.Mohawk => Mohawk,
            HairStyle.Bob => () => Loose(BobLine),
            HairStyle.Long => () => Loose(LongLine),
            HairStyle.Ponytail => Ponytail,
            HairStyle.Bun => Bun,
            HairStyle.Plaits => Plaits,
            _ => null,
        };
        cut?.Invoke();
    }

    void Horseshoe()
    {
        // The columns run from 72 degrees round the back to 288. The second half mirrors the
        // first, and its limit of 180 keeps the back from being entered twice, which makes 17
        // columns.
        float[] columns =
        [
            .. NearColumns.Where(azimuth => azimuth >= 72),
            .. NearColumns.Where(azimuth => azimuth is >= 72 and < 180).Reverse().Select(azimuth => 360 - azimuth),
        ];
        (float Up, float Lift)[] rows =
            figure.Detail == Detail.Far ? [(0, 0.02f), (1, 0.02f)] : [(0, -0.003f), (0.1f, 0.016f), (0.7f, 0.024f), (1, -0.003f)];
        // Keeping every fourth or second of 17 columns still keeps the first, the back and the
        // last. Far detail is left with 72, 118, 180, 242 and 288. Another number of columns could
        // lose an end.
        columns = [.. columns.Where((_, index) => index % figure.ByDetail(4, 2, 1, 1) == 0)];
        // Rows rise from the hairline at 0 to latitude 26 at 1. The negative lifts on the outer
        // rows of the finer version sink its edges into the scalp, so no gap shows beneath them.
        mesh.Sheet([.. rows.Select(row => Array.ConvertAll(columns, azimuth => Point(azimuth, row.Up, row.Lift)))], -Vector3.UnitZ);

        Vector3 Point(float azimuth, float up, float lift) =>
            skull.Point(azimuth, HorseshoeLine.At(180 - MathF.Abs(180 - azimuth)).Blend(26, up), azimuth is 72 or 288 ? 0.003f : lift);
    }

    void Crop()
    {
        Cap(ShortLine, 0.012f, 0.036f, combing: 0.005f);
        // Five locks make the fringe. Their tips all swing 10 degrees to one side, and end at
        // latitude 26 in the middle, 27.5 beside it and 29 at the outside.
        for (int azimuth = -42; azimuth <= 42; azimuth += 21)
            Lock(0.058f, new(azimuth * 1.5f, 72, 0.022f), new(azimuth + 3, 48, 0.038f),
                new(azimuth + 10, 26 + MathF.Abs(azimuth) / 14, 0.014f));
    }

    void Quiff()
    {
        Cap(ShortLine, 0.012f, 0.034f, combing: 0.004f);
        // The locks root at the front hairline with no lift and rise as they run back, which makes
        // the standing front. Every lock of this cut passes above latitude 25, so under a hat only
        // the cap remains.
        Lock(0.075f, new(-8, 33, 0), new(-4, 42, 0.075f), new(18, 60, 0.115f));
        Lock(0.07f, new(-32, 33, 0), new(-28, 46, 0.06f), new(-18, 68, 0.1f));
        Lock(0.07f, new(16, 33, 0), new(24, 42, 0.066f), new(50, 56, 0.1f));
        Lock(0.06f, new(40, 32, 0), new(54, 42, 0.045f), new(88, 46, 0.06f));
        Lock(0.06f, new(-48, 30, 0), new(-62, 42, 0.04f), new(-100, 48, 0.056f));
        Lock(0.08f, new(0, 58, 0.02f), new(20, 80, 0.062f), new(160, 72, 0.092f));
        Lock(0.075f, new(45, 52, 0.015f), new(80, 64, 0.05f), new(132, 54, 0.07f));
        Lock(0.075f, new(-45, 54, 0.015f), new(-85, 66, 0.052f), new(-145, 58, 0.076f));
        if (!figure.IsNear)
            return;

        // The back is what the camera sees of the player all day.
        for (int azimuth = 116; azimuth <= 244; azimuth += 32)
            Lock(0.076f, new(azimuth, 66, 0.02f), new(azimuth, 40, 0.038f), new((azimuth - 180) * 0.85f + 184, 10, 0.036f));
        // These roots, at 132, 164, 196 and 228, fall midway between those of the row above, so
        // the lower locks fill its gaps.
        for (int azimuth = 132; azimuth <= 228; azimuth += 32)
            Lock(0.07f, new(azimuth, 30, 0.008f), new(azimuth, 2, 0.02f), new((azimuth - 180) * 0.8f + 180, -28, 0.022f));
    }

    void Parted()
    {
        Cap(ShortLine, 0.016f, 0.032f, combing: 0.005f);
        Lock(0.07f, new(-36, 40, 0.012f), new(0, 42, 0.046f), new(42, 34, 0.034f), new(72, 18, 0.018f));
        Lock(0.08f, new(-48, 54, 0.016f), new(10, 62, 0.046f), new(68, 46, 0.036f), new(96, 24, 0.022f));
        // The leap from azimuth -90 to 140 passes over the crown. Lock turns the marks into
        // positions before it curves through them, so the path doesn't sweep round the head.
        Lock(0.08f, new(-90, 62, 0.016f), new(140, 84, 0.028f), new(118, 52, 0.034f), new(124, 24, 0.02f));
        Lock(0.055f, new(-42, 40, 0.012f), new(-66, 32, 0.028f), new(-100, 18, 0.02f));
    }

    void Spiky()
    {
        Cap(ShortLine, 0.012f, 0.03f);
        foreach (var (count, latitude) in new[] { (9, 33f), (6, 54f), (3, 74f) })
        {
            for (int i = 0; i < count; i++)
            {
                // Adding the latitude to the azimuth staggers the three rings, so that spikes
                // don't line up. The root is sunk 0.01 to hide the cone's open base.
                Vector3 root = skull.Point(360f * i / count + latitude, latitude, -0.01f);
                Vector3 lean = (root.Normalized() + new Vector3(dice.Range(-0.3f, 0.3f), 0.5f, 0.45f)).Normalized();
                // Near figures get all 18 spikes, middle ones the 10 with an even index, and far
                // or hatted ones just the cap.
                if (!hatted && (figure.IsNear || (figure.Detail == Detail.Middle && i % 2 == 0)))
                    mesh.Cone(root, root + lean * dice.Range(0.13f, 0.17f), 0.08f, 0, 5, caps: false);
            }
        }
    }

    void Mohawk()
    {
        // The shaven sides are skin mixed with dark hair. The hair's own paint must come back
        // before the crest, as the cones take whatever paint is current.
        mesh.Paint(figure.Look.Skin.Blend(Complexions.DarkHair, 0.45f));
        Cap(ShortLine, 0.005f, 0.006f);
        mesh.Paint(color);
        for (int angle = 38; angle < 190; angle += figure.Detail == Detail.Far ? 50 : 21)
        {
            // The angle runs from the brow over the crown: 38 is latitude 38 in front, 90 the
            // crown, and 185 latitude -5 behind. The roots lie on the midline, so the sideways
            // scaling thins the cones without moving them.
            Vector3 root = skull.Point(angle > 90 ? 180 : 0, 90 - MathF.Abs(90 - angle), -0.02f);
            using (mesh.Scaled(0.6f, 1, 1))
                mesh.Cone(root, root * 1.75f - new Vector3(0, 0, 0.05f), 0.08f, 0, figure.ByDetail(3, 4, 6, 6), caps: false);
        }
    }

    void Curls(float sides, float top, float curl)
    {
        Cap(ShortLine, sides, top);
        if (hatted || !figure.IsNear)
            return;

        // Each curl is a golden angle on from the last, which spreads them evenly.
        const int Count = 46;
        for (int i = 0; i < Count; i++)
        {
            float azimuth = 0f.AngleTo(i * 137.5f);
            // Even steps in the sine of the latitude give each curl an equal share of the surface.
            // The thick cut, with sides above 0.03, reaches down to about -23 degrees, the other
            // to about 12.
            float latitude = MathF.Asin(1 - (i + 0.5f) / Count * (sides > 0.03f ? 1.4f : 0.8f)) * Scalar.ToDegrees;
            // Curls less than 5 degrees above the hairline are dropped, or they would hang over
            // the face and ears.
            if (latitude < ShortLine.At(MathF.Abs(azimuth)) + 5)
                continue;
            Vector3 at = skull.Point(azimuth, latitude, sides.Blend(top, (latitude / 55).Smooth()) - curl * 0.4f);
            mesh.Paint(color * dice.Range(0.92f, 1.2f)).Sphere(at, curl * dice.Range(0.95f, 1.2f), 6);
        }
    }

    void Loose(Curve line)
    {
        Curtain(line);
        SweptFringe();
    }

    void SweptFringe()
    {
        // The two locks part near azimuth -25 and fall to either side of the face. Both start
        // above latitude 25, so a hat removes them.
        Lock(0.075f, new(-24, 58, 0.014f), new(8, 37, 0.036f), new(44, 17, 0.03f), new(64, -14, 0.028f));
        Lock(0.06f, new(-26, 56, 0.014f), new(-42, 30, 0.034f), new(-62, -10, 0.028f));
    }

    void Ponytail()
    {
        Cap(TiedLine, 0.016f, 0.028f, combing: 0.005f);
        SweptFringe();
        // Under a hat the tail starts lower, to come out beneath the brim. Its other points and
        // the tie are measured from this height and move with it.
        float height = hatted ? -0.03f : 0.11f;
        Tail(0.075f, new(0, height, -0.2f), new(0, height + 0.025f, -0.33f), new(0, height - 0.16f, -0.385f),
            new(0.02f, height - 0.44f, -0.33f));
        Tie(new Vector3(0, height + 0.015f, -0.255f), new Vector3(0, 0.3f, -1), 0.055f);
    }

    void Bun()
    {
        Cap(TiedLine, 0.018f, 0.028f, combing: 0.005f);
        Lock(0.06f, new(2, 46, 0.014f), new(36, 30, 0.028f), new(78, 8, 0.02f));
        Lock(0.06f, new(-2, 46, 0.014f), new(-36, 30, 0.028f), new(-78, 8, 0.02f));
        // The knot's radius of 0.1 is more than its lift of 0.075, so it stays sunk in the hair.
        // Under a hat it drops to the nape.
        Vector3 knot = skull.Point(180, hatted ? -12 : 48, 0.075f);
        mesh.Sphere(knot, 0.1f, figure.ByDetail(4, 6, 10, 12));
        Tie(knot * 0.86f, knot, 0.082f);
    }

    void Plaits()
    {
        Cap(TiedLine, 0.018f, 0.028f, combing: 0.005f);
        SweptFringe();
        mesh.MirrorX(() =>
        {
            // Only one plait is described, and MirrorX makes its twin. It starts behind the ear
            // and comes forward over the shoulder, with the tie just above its tip.
            Tail(0.055f, new(0.16f, -0.04f, -0.12f), new(0.22f, -0.2f, -0.08f), new(0.225f, -0.37f, 0.1f), new(0.2f, -0.6f, 0.21f));
            Tie(new Vector3(0.21f, -0.52f, 0.18f), new Vector3(0, -1, 0.4f), 0.03f);
        });
    }
}
