/*
 * Draws the spoilers, roof loads, bonnet scoops and bumper guards as lists of templates. Part
 * pairs a drawing routine with a colour and returns a template; List puts an empty entity in front
 * of the parts. The drawing waits until a template is first called, and its meshes are then shared
 * by each copy. Shapes drawn with the paint builder take the part's colour, while those drawn with
 * the plain builder keep their own coats.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>The places where a model has room for an extra part, beside its bonnet and its bumper.</summary>
[Flags]
public enum ExtraPlaces
{
    None = 0,
    Spoiler = 1,
    /// <summary>
    /// The values are bits that can be combined, 3 being both places, so a further one would have
    /// to be 4.
    /// </summary>
    Roof = 2,
}

/// <summary>Bolt-on body parts, each drawn about the point where it meets the car. The first of every list is none at all.</summary>
static class ExtraParts
{
    /// <summary>
    /// Entry 0 is the empty one, so the parts drawn here are 1 to 3. The order is the index, and
    /// inserting a part shifts those after it.
    /// </summary>
    public static readonly TemplateList Spoilers = List(
        Part(
            Paints.Ink,
            (paint, _) => paint.ExtrudeSideways([new(0.3f, -0.12f), new(0.2f, 0.02f), new(-0.36f, 0.26f), new(-0.25f, -0.14f)], 2.5f, 0.02f)),
        Part(Paints.Ivory, (paint, _) => paint.Sweep(
            Outline.Squircle(0.22f, 0.05f, 2f, 8),
            Spline.Rounded([new(-1.35f, -0.2f, 0.1f), new(-1.25f, 0.36f, -0.1f), new(1.25f, 0.36f, -0.1f), new(1.35f, -0.2f, 0.1f)], 0.2f))),
        Part(Paints.Ink, (paint, plain) =>
        {
            // Profile points are (z, y). The blade is 3.3 wide and ends at 1.65 on each side,
            // inside the end plates centred on 1.66.
            paint.ExtrudeSideways([new(0.25f, 0.62f), new(0.15f, 0.69f), new(-0.5f, 0.78f), new(-0.15f, 0.63f)], 3.3f);
            paint.MirrorX(() => paint.BevelBox(new(1.66f, 0.7f, -0.14f), new(0.05f, 0.36f, 0.85f), 0.02f));
            plain.MirrorX(() => plain.Paint(Coat.Alloy).Beam(new(0.8f, -0.12f, 0.15f), new(0.8f, 0.66f, -0.1f), 0.05f, 0.2f));
        }));

    public static readonly TemplateList RoofLoads = List(
        Part(Paints.Graphite, (paint, plain) =>
        {
            Rails(plain);
            (float Z, float Half, float Rise)[] box =
                [(-1.5f, 0.5f, 0.12f), (-1.3f, 0.72f, 0.26f), (0.3f, 0.76f, 0.27f), (1.2f, 0.62f, 0.17f), (1.6f, 0.35f, 0.06f)];
            // Each section is raised by its own half height, so the undersides all lie level at
            // 0.2, on top of the rails: the section of rise 0.26 is centred at 0.46 and runs from
            // 0.2 to 0.72.
            paint.Loft([.. box.Select(section => Outline.Squircle(section.Half, section.Rise, 3.2f, 12).AtZ(section.Z, 0.2f + section.Rise))]);
        }),
        Part(Paints.Marigold, (paint, plain) =>
        {
            Rails(plain);
            paint.Ellipsoid(new(0, 0.27f, 0), new(0.55f, 0.07f, 2.3f), 14);
            // The stripe tops out at 0.29 + 0.062 = 0.352, just above the board's 0.34, so it
            // shows along the middle; deeper, it would vanish inside.
            plain.Paint(Coat.Enamel).Ellipsoid(new(0, 0.29f, 0), new(0.09f, 0.062f, 2.1f), 10);
            using (plain.At(0, 0.3f, -1.7f))
                plain.ExtrudeSideways([new(0.25f, 0), new(-0.05f, 0.3f), new(-0.25f, 0.36f), new(-0.15f, 0)], 0.04f);
        }),
        Part(Paints.Ink, (paint, plain) =>
        {
            paint.Tube([new(-1.15f, -0.15f, 0.4f), new(-1.1f, 0.1f, 0.4f), new(1.1f, 0.1f, 0.4f), new(1.15f, -0.15f, 0.4f)], 0.045f);
            foreach (float x in (float[])[-0.78f, -0.26f, 0.26f, 0.78f])
                SpotLamp(paint, plain, new Vector3(x, 0.3f, 0.55f));
        }));

    public static readonly TemplateList Scoops = List(
        Part(Paints.Ink, (paint, plain) =>
        {
            paint.ExtrudeSideways([new(-0.6f, -0.05f), new(0.1f, 0.17f), new(0.45f, 0.15f), new(0.42f, -0.2f)], 1f, 0.04f);
            // Set at z 0.455, just ahead of the scoop's foremost profile point at 0.45, so that
            // the dark mouth is not buried in the body.
            plain.Paint(Coat.Shadow).Panel(new(0, 0.04f, 0.455f), 0.82f, 0.13f);
        }),
        Part(Paints.Chilli, (paint, plain) =>
        {
            plain.Paint(Coat.Alloy).BevelBox(new(0, 0.02f, 0), new(0.6f, 0.44f, 0.8f), 0.08f);
            // The lower box reaches 0.02 + 0.22 = 0.24, which is where this one starts: 0.37 -
            // 0.13. Its front is at z 0.4, so the pipes, which end at 0.42, stand out by 0.02.
            plain.Paint(Coat.Chrome).BevelBox(new(0, 0.37f, 0.05f), new(0.72f, 0.26f, 0.7f), 0.09f);
            foreach (float x in (float[])[-0.21f, 0f, 0.21f])
                paint.Cylinder(new(x, 0.37f, 0.3f), new(x, 0.37f, 0.42f), 0.09f);
        }));

    public static readonly TemplateList Guards = List(
        Part(Paints.Ink, (paint, _) =>
            paint.Prism(
                Outline.Rounded([new(-1.8f, -0.9f), new(1.8f, -0.9f), new(1.6f, 0.02f), new(0, 0.26f), new(-1.6f, 0.02f)], 0.4f), -0.1f,
                -0.01f, 0.02f)),
        Part(Paints.Silver, (paint, plain) =>
        {
            paint.Tube(Spline.Rounded(
                [
                    new(-0.8f, 0f, -0.2f), new(-0.8f, 0.1f, 0.25f), new(-0.72f, 1.12f, 0.2f), new(0.72f, 1.12f, 0.2f),
                    new(0.8f, 0.1f, 0.25f), new(0.8f, 0f, -0.2f),
                ], 0.2f), 0.07f);
            // The ends at 0.77 fall within the thickness of the uprights, which lean in to about
            // 0.76 at this height, so no gap shows.
            paint.Cylinder(new(-0.77f, 0.62f, 0.23f), new(0.77f, 0.62f, 0.23f), 0.05f, sides: 6);
            foreach (float x in (float[])[-0.36f, 0.36f])
                SpotLamp(paint, plain, new Vector3(x, 0.84f, 0.36f));
        }));

    static TemplateList List(params Template[] parts) => new([() => new Entity("None"), .. parts]);

    /// <param name="draw">Given a builder for what can be repainted, and one for what cannot.</param>
    static Template Part(Color color, Action<MeshBuilder, MeshBuilder> draw)
    {
        Material material = new Material { Color = color }.Freeze();
        // Lazy runs the drawing once even if several threads ask together, and an exception from
        // it is kept and thrown again on later calls.
        var meshes = new Lazy<(Mesh Painted, Mesh Plain)>(() =>
        {
            (MeshBuilder paint, MeshBuilder plain) = (new MeshBuilder().Paint(Coat.Bare), new MeshBuilder());
            draw(paint, plain);
            return (paint.ToMesh(), plain.ToMesh());
        });
        return () =>
        {
            Entity part = new Entity("Extra Part").Holding(new MeshRenderer(meshes.Value.Painted, material));
            // Parts that draw nothing plain get no Fittings child, so code that looks for one must
            // allow for its absence.
            if (meshes.Value.Plain.TriangleCount > 0)
                part.AddChild("Fittings").Add(new MeshRenderer(meshes.Value.Plain));
            return part;
        };
    }

    /// <summary>
    /// The tubes' upper edge is at 0.16 + 0.045 = 0.205, so loads with their underside at 0.2 rest
    /// on them.
    /// </summary>
    static void Rails(MeshBuilder plain) => plain.Paint(Coat.Plastic).MirrorZ(() =>
        plain.Tube([new(-1.15f, -0.2f, 0.55f), new(-1.1f, 0.16f, 0.55f), new(1.1f, 0.16f, 0.55f), new(1.15f, -0.2f, 0.55f)], 0.045f, sides: 4));

    static void SpotLamp(MeshBuilder paint, MeshBuilder plain, Vector3 face)
    {
        // The face is the centre of the lamp's front, and the body tapers back from it. The lens
        // sits 0.005 ahead so that the two surfaces do not coincide.
        paint.Cone(face + Vector3.Back * 0.22f, face, 0.1f, 0.19f);
        plain.Paint(Coat.ClearLens).Disc(face + Vector3.Forward * 0.005f, Vector3.Forward, 0.16f, 10);
    }
}
