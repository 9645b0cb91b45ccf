/*
 * Adds the extras that a look wears on top of its clothes. Accessories picks the makers whose flag
 * is set and, for each, sets the accent paint, runs it and binds what it drew to the torso. Many
 * makers measure the shirt or seat form first, so those forms must exist before Accessories runs,
 * and the extras then follow the wearer's build.
 */
using Marigold.Content.Animations;
using Marigold.Content.Kit;

namespace Marigold.Content.People;

sealed partial class Tailor
{
    void Accessories()
    {
        (Extras Extra, Action Make)[] makers =
        [
            (Extras.Tie, Tie), (Extras.Scarf, Scarf), (Extras.Backpack, Backpack), (Extras.Satchel, Satchel), (Extras.Chain, Chain),
            (Extras.DutyBelt, DutyBelt), (Extras.Apron, Apron), (Extras.SwimRing, SwimRing), (Extras.Ruff, Ruff),
            (Extras.ChestPanel, ChestPanel), (Extras.AirTanks, AirTanks), (Extras.Watch, Watch),
        ];
        foreach (var (_, make) in makers.Where(maker => look.Extras.HasFlag(maker.Extra)))
        {
            // Repeated for every maker, because some, such as Scarf and Ruff, start drawing
            // without choosing a paint, and others leave a different one behind.
            figure.Paint(look.Accent, Piece.Extras);
            make();
            figure.Bind(Piece.Extras, Influence.OnTorso);
        }
    }

    /// <summary>A case with rounded edges from near, and a plain box from further off.</summary>
    void Case(Vector3 centre, Vector3 size, float bevel) => _ = figure.IsNear ? mesh.BevelBox(centre, size, bevel) : mesh.Box(centre, size);

    void Tie() => OnFront(() =>
    {
        // Over a shirt or uniform the tie hangs down to 2.24, and its widest point is at 2.3. With
        // other tops it stops at 2.5.
        float end = top.Style is TopStyle.Shirt or TopStyle.Uniform ? 2.24f : 2.5f;
        Patch(look.Accent.Darker(0.12f), 5, new(-0.03f, 0.03f, 2.98f), new(-0.016f, 0.016f, 2.91f));
        Patch(look.Accent, end > 2.4f ? 2 : 4, new(-0.016f, 0.016f, 2.92f), new(-0.04f, 0.04f, end + 0.06f), new(-0.002f, 0.002f, end));
    });

    void Scarf()
    {
        mesh.Torus(new Vector3(0, 3.04f, -0.015f), new Vector3(0, 1, 0.25f), 0.135f, 0.05f, sides, 5);
        OnFront(() => Patch(look.Accent.Darker(0.08f), 6, new(0.03f, 0.13f, 3f), new(0.05f, 0.17f, 2.5f)));
    }

    void ShoulderStraps(Color color) =>
        OnFront(() => mesh.MirrorX(() => Patch(color, 4, new(0.16f, 0.22f, 2.99f), new(0.18f, 0.24f, 2.7f), new(0.22f, 0.27f, 2.42f))));

    void Backpack()
    {
        // Negative, as the back lies towards -Z. The case is 0.26 deep and centred 0.09 behind
        // this, so it sinks 0.04 into the shirt and leaves no gap; the pocket sinks 0.04 into the
        // case likewise.
        float back = shirt.Point(180, 2.6f).Z;
        Case(new Vector3(0, 2.56f, back - 0.09f), new Vector3(0.48f, 0.66f, 0.26f), 0.09f);
        mesh.Paint(look.Accent.Darker(0.18f));
        Case(new Vector3(0, 2.42f, back - 0.23f), new Vector3(0.34f, 0.26f, 0.1f), 0.035f);
        ShoulderStraps(look.Accent.Darker(0.25f));
    }

    void Satchel()
    {
        // The bag hangs at 0.62 of the hip's half-width, so it moves outward on a heavier wearer.
        float hip = shirt.Point(90, 1.95f).X;
        Case(new Vector3(-hip * 0.62f, 1.98f, -0.25f), new Vector3(0.36f, 0.28f, 0.13f), 0.04f);
        OnFront(() => Patch(look.Accent, 5, new(0.17f, 0.23f, 2.99f), new(0.1f, 0.17f, 2.8f), new(-0.27f, -0.2f, 2.12f)));
        OnBack(() => Patch(look.Accent, 5, new(-0.23f, -0.17f, 2.99f), new(-0.17f, -0.1f, 2.8f), new(0.17f, 0.24f, 2.1f)));
    }

    void Chain() => OnFront(() => mesh.Paint(Palette.Brass, Finish.Metal).Tube(
        Spline.Through([new(-0.11f, 3f, 0.02f), new(-0.09f, 2.86f, 0.022f), new(0, 2.76f, 0.022f), new(0.09f, 2.86f, 0.022f),
            new(0.11f, 3f, 0.02f)], 2), 0.011f, 3));

    void DutyBelt()
    {
        mesh.Paint(Palette.Black, Finish.Satin);
        // Each pouch is an azimuth and a height. Subtracting half the height lines up their tops
        // at 0.06: the tall one reaches down to -0.24, the shortest to -0.06.
        foreach (var (azimuth, height) in new[] { (100f, 0.3f), (-60f, 0.14f), (-130f, 0.13f), (150f, 0.12f) })
        {
            using (mesh.At(seat.Point(azimuth, 2.06f, 0.035f), yaw: azimuth))
                Case(new Vector3(0, 0.06f - height / 2, 0), new Vector3(0.11f, height, 0.08f), 0.02f);
        }
    }

    void Apron()
    {
        OnFront(() =>
        {
            Patch(look.Accent, 5, new(-0.15f, 0.15f, 2.76f), new(-0.16f, 0.16f, 2.4f), new(-0.25f, 0.25f, 2.2f), new(-0.28f, 0.28f, 1.76f));
            mesh.MirrorX(() => Patch(look.Accent, 5, new(0.1f, 0.13f, 3f), new(0.115f, 0.15f, 2.76f)));
        });
    }

    void SwimRing()
    {
        const int Segments = 16;
        // The tube is 0.11 thick about this radius, so its inner edge lies 0.04 inside the shirt
        // at the sides.
        float radius = shirt.Point(90, 2.1f).X + 0.07f;
        using var waist = mesh.At(0, 2.1f, 0);
        using var oval = mesh.Scaled(1, 1, 0.85f);
        mesh.Lathe(Outline.Arc(new Vector2(radius, 0), 0.11f, -180, 180, figure.IsNear ? 8 : 6), Segments, (_, segment) =>
        {
            // Colours change every two segments, so the 16 segments give eight stripes that
            // alternate evenly all the way round.
            mesh.Paint(segment / 2 % 2 == 0 ? look.Accent : Palette.White, Finish.Plastic);
            return true;
        });
    }

    void Ruff() => mesh.Prism(Outline.Star(0.29f, 0.22f, figure.IsNear ? 12 : 7), 3f, 3.08f, bevel: 0.02f);

    void ChestPanel()
    {
        // The case is 0.1 deep and centred here, so its face is at 0.05. Lamps and strip sit at
        // 0.053 to stay just in front of it.
        float front = shirt.Point(0, 2.6f).Z;
        mesh.Paint(Palette.Charcoal, Finish.Plastic);
        Case(new Vector3(0, 2.6f, front), new Vector3(0.32f, 0.22f, 0.1f), 0.025f);
        Color[] lamps = [Palette.Red, Palette.Yellow, Palette.Mint];
        for (int i = 0; i < lamps.Length; i++)
            mesh.Paint(lamps[i], Finish.Lit).Disc(new Vector3(0.085f * (i - 1), 2.56f, front + 0.053f), Vector3.UnitZ, 0.026f, 6);
        mesh.Paint(look.Accent, Finish.Lit).Panel(new Vector3(0, 2.645f, front + 0.053f), 0.22f, 0.05f);
    }

    void AirTanks()
    {
        float back = shirt.Point(180, 2.6f).Z;
        // With centres at 0.125 and a radius of 0.12, the mirrored tanks stand 0.01 apart.
        mesh.Paint(look.Accent, Finish.Plastic)
            .MirrorX(() => mesh.Capsule(new Vector3(0.125f, 2.32f, back - 0.1f), new Vector3(0.125f, 2.8f, back - 0.1f), 0.12f, sides / 2));
        ShoulderStraps(Palette.Slate);
    }

    void Watch()
    {
        // Too small to matter from further off, so it is modelled only on near figures.
        if (!figure.IsNear)
            return;

        using var forearm = mesh.At(Skeleton.BindMatrix(HumanBone.LeftHand));
        // Follows the arm's own scale: 0.0496 for a woman.
        float radius = 0.062f * figure.Physique.Slimness;
        mesh.Paint(Palette.Black, Finish.Satin).Cylinder(Vector3.Zero, new Vector3(0, 0.04f, 0), radius, 8);
        mesh.Paint(Palette.Silver, Finish.Metal).Cylinder(new Vector3(0, 0.02f, 0), new Vector3(-radius - 0.006f, 0.02f, 0), 0.03f, 8);
        // Bound to the arm here, ahead of the torso binding that Accessories makes after each
        // maker, so that the watch moves with the wrist.
        figure.Bind(Piece.Extras, Influence.OnArm);
    }
}
