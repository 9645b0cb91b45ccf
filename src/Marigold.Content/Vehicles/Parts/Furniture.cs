/*
 * Models the driver's surroundings and holds the places that go with them. The steering wheel and
 * the needle are lazy meshes, built on first use and shared after that, while the methods draw
 * into the caller's builder. NeedleSweep ties the needle's rest to the marks that Dial draws, so
 * that the two stay in step.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Seats, dials and steering wheels. Places are measured from the floor under the driver's hips.</summary>
static class Furniture
{
    public const float DashboardAhead = 1.32f;
    public const float DashboardHeight = 1.38f;
    public const float WheelRadius = 0.36f;
    public const float WheelTilt = 20f;
    /// <summary>
    /// Each dial's distance from the middle. The centres are thus 0.3 apart and the rings 0.142 in
    /// radius, which leaves a gap of 0.016.
    /// </summary>
    public const float DialSpacing = 0.15f;

    const float DialRadius = 0.13f;
    const float NeedleSweep = 215f;

    public static readonly Vector3 Wheel = new(0f, 1.3f, 1.0f);
    public static readonly Vector3 Dials = new(0f, 1.44f, 1.3f);
    public static readonly Vector3 Eye = new(0f, 1.98f, -0.05f);

    public static readonly Lazy<Mesh> SteeringWheel = new(() =>
    {
        MeshBuilder wheel =
            new MeshBuilder().Paint(Coat.Plastic).Torus(Vector3.Zero, Vector3.Forward, WheelRadius, 0.04f, sides: 16, tubeSides: 4);
        wheel.Beam(new(-WheelRadius, -0.03f, 0), new(WheelRadius, -0.03f, 0), 0.04f, 0.09f)
            .Beam(Vector3.Zero, new(0, -WheelRadius, 0), 0.08f, 0.04f);
        wheel.Cylinder(new(0, -0.04f, -0.05f), new(0, -0.04f, 0.05f), 0.11f, sides: 8);
        // The disc lies at -0.055, just clear of the hub's end at -0.05, so that it shows on the
        // driver's side.
        return wheel.Paint(Coat.Lacquer(0xF2A31B)).Disc(new(0, -0.04f, -0.055f), Vector3.Back, 0.04f, 6).ToMesh();
    });

    /// <summary>At rest it points at the first mark; a negative turn about z sweeps it clockwise.</summary>
    public static readonly Lazy<Mesh> Needle = new(() =>
    {
        // Drawn pointing up, then rolled by 107.5 degrees to the first mark. Its tip reaches
        // 0.1196, inside the face's 0.13.
        var needle = new MeshBuilder().Paint(new Coat(Color.Hex(0xFF5A2A), Glow: 0.5f));
        using (needle.At(Vector3.Zero, roll: NeedleSweep / 2))
            needle.Polygon([new(-0.011f, -0.025f, 0), new(0.011f, -0.025f, 0), new(0, DialRadius * 0.92f, 0)], Vector3.Back);
        return needle.ToMesh();
    });

    /// <summary>Two dials under a hood, round the origin and read from behind.</summary>
    public static void Binnacle(MeshBuilder builder)
    {
        using (builder.At(new Vector3(0, 0, 0.15f)))
            builder.Paint(Coat.Plastic).Extrude(Outline.RoundedRectangle(0.68f, 0.34f, 0.15f, 2), 0.28f);
        builder.MirrorX(() => Dial(builder, new Vector3(DialSpacing, 0, 0)));
    }

    /// <summary>
    /// Ring, face and marks lie in steps of 0.004 toward the reader, or they would share a plane
    /// and flicker.
    /// </summary>
    public static void Dial(MeshBuilder builder, Vector3 centre)
    {
        const int Marks = 8;
        builder.Paint(Coat.Alloy).Disc(centre, Vector3.Back, DialRadius + 0.012f);
        builder.Paint(Coat.Shadow).Disc(centre + Vector3.Back * 0.004f, Vector3.Back, DialRadius);
        builder.Paint(new Coat(Color.White, Glow: 0.35f));
        foreach (float angle in Skin.Steps(-NeedleSweep / 2, NeedleSweep / 2, Marks))
        {
            // A panel faces +z, so the yaw of 180 turns each mark to the reader, who looks from
            // -z.
            using (builder.At(centre + Vector3.Back * 0.008f, yaw: 180, roll: angle))
                builder.Panel(new(0, DialRadius * 0.8f, 0), 0.01f, 0.03f);
        }
    }

    public static void Seat(MeshBuilder builder, Vector3 floor, float width, Coat cloth)
    {
        Bench(builder, floor, width, cloth);
        using (builder.At(floor + new Vector3(0, 1.78f, -0.72f), pitch: -8))
            builder.Extrude(Outline.RoundedRectangle(0.5f, 0.38f, 0.12f, 1), 0.18f);
    }

    public static void Bench(MeshBuilder builder, Vector3 floor, float width, Coat cloth, bool plain = false)
    {
        // Each point is a distance forward, then a height: the cushion slopes from 0.38 at its
        // front to 0.33, and the back leans away to 1.55.
        Vector2[] side = [new(0.65f, 0.1f), new(0.68f, 0.38f), new(-0.34f, 0.33f), new(-0.56f, 1.55f), new(-0.78f, 1.52f), new(-0.62f, 0.1f)];
        using (builder.At(floor))
            builder.Paint(cloth).ExtrudeSideways(side, width, plain ? 0f : 0.06f);
    }
}
