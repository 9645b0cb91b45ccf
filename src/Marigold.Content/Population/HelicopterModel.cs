/*
 * Models the police helicopter in code as three meshes: a body and two rotors, each built when
 * first asked for and then reused. The body is a lofted hull to which the engine, tail, skids,
 * lettering and lamp are added in one MeshBuilder. The rotors are separate meshes centred on their
 * own origin, so that they can spin. The hub and lamp positions are shared with the code that
 * mounts the rotors and the searchlight, which keeps those in line with the modelled shafts and
 * housing.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Population;

/// <summary>The shapes of the police helicopter. The origin is the middle of the cabin.</summary>
public static class HelicopterModel
{
    public static readonly Vector3 MainHub = new(0f, 3.55f, -0.6f);
    public static readonly Vector3 TailHub = new(-0.45f, 1.75f, -13.3f);
    public static readonly Vector3 Lamp = new(0f, -2.05f, 3.3f);

    /// <summary>
    /// Static fields are set in the order they are written, so Sections is still null here. Lazy
    /// puts off BuildBody until Body is first read, when the table is filled.
    /// </summary>
    public static readonly Lazy<Mesh> Body = new(BuildBody);
    public static readonly Lazy<Mesh> MainRotor = new(() => Blades(count: 4, radius: 10.5f, width: 0.6f));
    public static readonly Lazy<Mesh> TailRotor = new(() => Blades(count: 3, radius: 1.7f, width: 0.3f));

    const int Sides = 20;

    /// <summary>From nose to tail: where each section is, its half width and half height, and the height of its middle.</summary>
    static readonly (float Z, float Wide, float Tall, float Y)[] Sections =
    [
        (5.5f, 0.2f, 0.15f, -0.7f), (5.25f, 0.75f, 0.6f, -0.66f), (4.7f, 1.25f, 1f, -0.5f), (3.9f, 1.62f, 1.5f, -0.2f),
        (3f, 1.84f, 1.83f, -0.02f), (2.2f, 1.92f, 1.95f, 0.03f), (1.95f, 1.93f, 1.96f, 0.03f), (0.35f, 1.95f, 1.98f, 0.04f),
        (0.1f, 1.95f, 1.98f, 0.04f), (-1.4f, 1.88f, 1.9f, 0.08f), (-2.8f, 1.5f, 1.5f, 0.4f), (-4.2f, 0.8f, 0.85f, 0.92f),
        (-5.6f, 0.55f, 0.6f, 1.15f), (-13.4f, 0.26f, 0.32f, 1.5f),
    ];

    /// <summary>
    /// The paint rule below picks faces by row number in Sections, so a row added or removed there
    /// moves the windows and the livery.
    /// </summary>
    static Mesh BuildBody()
    {
        var b = new MeshBuilder();
        Vector3[][] rings = [.. Sections.Select(s => Outline.Squircle(s.Wide, s.Tall, 2.6f, Sides).AtZ(s.Z, s.Y))];
        b.Loft(rings, paintFace: (section, point) =>
        {
            // Takes the middle of the face's front edge and scales it so that -1 is the bottom of
            // the section and 1 the top; the modulo joins the last point to the first. In section
            // 3 an edge at Y 0.7 gives (0.7 + 0.2) / 1.5 = 0.6.
            Vector3 middle = (rings[section][point] + rings[section][(point + 1) % Sides]) / 2f;
            float height = (middle.Y - Sections[section].Y) / Sections[section].Tall;
            // Sections 2 to 4 form the windscreen, and 6 and 8 the side windows, which stop short
            // of the roof. The short sections 5 and 7, each 0.25 long, stay painted as pillars
            // between them.
            bool glass = section is >= 2 and <= 4 ? height > 0.02f : section is 6 or 8 && height is > 0.02f and < 0.8f;
            Color livery = height < -0.45f || section > 10 ? Palette.Navy : Palette.White;
            b.Paint(glass ? Palette.Glass.Darker(0.45f) : livery, glass ? Finish.Glass : Finish.Gloss);
            return true;
        });

        AddEngine(b);
        AddTail(b);
        b.MirrorX(() => AddSkid(b));
        // The lettering is placed once for each side and not mirrored, since a mirror would turn
        // the word back to front. At 1.97 it stands just clear of the hull's greatest half width,
        // 1.95.
        foreach (float side in new[] { -1f, 1f })
        {
            using (b.Paint(Palette.Navy, Finish.Satin).At(new Vector3(side * 1.97f, -0.45f, 0.3f), yaw: side * 90f))
                b.Lettering("POLICE", 0.62f);
        }

        b.Paint(Palette.Iron, Finish.Metal).Cylinder(Lamp + Vector3.Up * 0.5f, Lamp, 0.38f);
        b.Paint(Palette.Lamplight, Finish.Lamp).Disc(Lamp + Vector3.Down * 0.01f, Vector3.Down, 0.32f);
        return b.ToMesh();
    }

    static void AddEngine(MeshBuilder b)
    {
        b.Paint(Palette.Navy, Finish.Gloss).Ellipsoid(new Vector3(0f, 2.05f, -1.1f), new Vector3(1.15f, 0.9f, 2.9f), 14);
        b.Paint(Palette.Iron, Finish.Metal).Cylinder(MainHub + Vector3.Down, MainHub, 0.2f);
        b.MirrorX(() => b.Cone(new Vector3(0.6f, 2.2f, -2.8f), new Vector3(0.85f, 2.4f, -4.1f), 0.3f, 0.38f));
    }

    static void AddTail(MeshBuilder b)
    {
        // Each point of the fin is a Z and a height. Its top edge runs from -13.7 to -14.5 at 4.3,
        // so the red light below, at -14.1, sits over the middle.
        Vector2[] fin = [new(-12.2f, 1.5f), new(-13.7f, 4.3f), new(-14.5f, 4.3f), new(-13.7f, 1.5f), new(-14.1f, 0f), new(-13.5f, 0f)];
        b.Paint(Palette.White, Finish.Gloss)
            .ExtrudeSideways(fin, 0.22f, 0.07f)
            .Prism([new(-2f, -10.2f), new(2f, -10.2f), new(2f, -9.5f), new(0f, -9.1f), new(-2f, -9.5f)], 1.28f, 1.42f, 0.05f);
        b.Paint(Palette.Marigold).MirrorX(() => b.BevelBox(new Vector3(2f, 1.5f, -9.9f), new Vector3(0.12f, 1.2f, 0.9f), 0.05f));
        b.Paint(Palette.Iron, Finish.Metal).Cylinder(TailHub with { X = 0f }, TailHub, 0.16f);
        b.Paint(Palette.Red, Finish.Lit).Sphere(new Vector3(0f, 4.4f, -14.1f), 0.16f, 6);
    }

    static void AddSkid(MeshBuilder b)
    {
        // Models the +X side alone; the caller mirrors it. Both struts end at X 2 and Y -2.9, on
        // the line of the runner.
        b.Paint(Palette.Iron, Finish.Metal)
            .Tube(Spline.Rounded([new(2f, -2.9f, -2.8f), new(2f, -2.9f, 3.4f), new(2f, -2.35f, 4.4f)], 0.6f), 0.13f);
        foreach (float z in new[] { -1.3f, 2.1f })
            b.Tube(Spline.Bend(new Vector3(0.9f, -1.7f, z), new Vector3(1.9f, -1.8f, z), new Vector3(2f, -2.9f, z), 4), 0.11f);
    }

    static Mesh Blades(int count, float radius, float width)
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Iron, Finish.Metal).Ellipsoid(Vector3.Zero, new Vector3(width, width * 0.5f, width));
        b.Around(count, () =>
        {
            // The last tenth of each blade is the coloured tip: on the main rotor it runs from
            // 9.45 to 10.5.
            b.Paint(Palette.Charcoal, Finish.Satin).Beam(Vector3.Zero, Vector3.Forward * radius * 0.9f, width, 0.08f);
            b.Paint(Palette.Marigold).Beam(Vector3.Forward * radius * 0.9f, Vector3.Forward * radius, width, 0.08f);
        });
        return b.ToMesh();
    }
}
