/*
 * Makes the list of number plates on sale, one template for each style, all bearing the
 * registration given to Stock. A style's mesh and material are shared by its plates, and only the
 * text is made anew for each.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

// The plates that the workshop sells. Each is large enough to cover the factory's.
static partial class NumberPlates
{
    static readonly Style[] Styles =
    [
        new(new(1.04f, 0.27f), 0.03f, Coat.Plastic, Paints.Ivory, Paints.Ink),
        new(new(1.3f, 0.28f), 0.02f, Coat.Piano, Paints.Lemon, Paints.Ink),
        new(new(1.04f, 0.28f), 0.08f, Coat.Chrome, Paints.Ink, Paints.Ivory),
        new(new(1.02f, 0.44f), 0.07f, Coat.Enamel, Paints.Cobalt, Paints.Lemon),
        new(new(1.25f, 0.34f), 0.16f, Coat.Lacquer(0xD9A428), Paints.Wine, Paints.Ivory),
    ];

    public static TemplateList Stock(string registration) => new(Array.ConvertAll(Styles, Template (style) => () => style.Build(registration)));

    sealed class Style(Vector2 size, float corner, Coat frame, Color ground, Color ink)
    {
        const float Face = 0.035f;

        readonly Material material = new Material { Color = ground }.Freeze();

        /// <summary>
        /// The frame is 0.07 larger than the face, a border of 0.035 all round: 1.04 by 0.27
        /// becomes 1.11 by 0.34. The face is combined first, matching the order of materials in
        /// Build; swapping one alone would colour the frame instead.
        /// </summary>
        readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Combine(
            new MeshBuilder().Paint(Coat.Bare with { Gloss = 0.4f })
                .Polygon(Outline.RoundedRectangle(size.X, size.Y, corner, 2).AtZ(Face), Vector3.Forward),
            new MeshBuilder().Paint(frame).Extrude(Outline.RoundedRectangle(size.X + 0.07f, size.Y + 0.07f, corner + 0.02f, 2), Face)));

        public Entity Build(string registration)
        {
            Entity plate = new Entity("Number Plate")
                .Holding(new MeshRenderer(mesh.Value, material, Material.Standard) { CastsShadows = false });
            // Lifted 0.006 off the face so that the plate does not hide the text.
            plate.AddChild("Registration", Vector3.Forward * (Face + 0.006f), new Vector3(0, 180, 0))
                .Add(new WorldText(registration) { Color = ink, Height = size.Y * 1.2f, MaxWidth = size.X - 0.1f });
            return plate;
        }
    }
}
