using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Number plates, centred on the origin and read from +z.</summary>
static partial class NumberPlates
{
    const float Width = 1.0f;
    const float Height = 0.25f;

    [ThreadStatic]
    static MeshBuilder? scratch;

    /// <summary>A factory plate as it is seen from further off, a plain panel in the body that all of a model share.</summary>
    public static void Stamp(MeshBuilder builder) => builder.Paint(Coat.Enamel).Panel(Vector3.Zero, Width, Height);

    /// <summary>A factory plate near at hand, framed and left blank for each vehicle's own <see cref="Lettering"/>. Gives its place.</summary>
    public static Matrix4x4 StampBlank(MeshBuilder builder)
    {
        Stamp(builder);
        builder.Paint(Coat.Plastic).Box(new(0, 0, -0.09f), new(Width + 0.05f, Height + 0.05f, 0.14f));
        builder.Paint(Coat.Cloth(0xF2A31B)).Panel(new(Width / 2 - 0.05f, 0, 0.015f), 0.1f, Height);
        return builder.Matrix;
    }

    /// <summary>One vehicle's own registration, as it is written on each of its factory plates.</summary>
    public static Mesh Lettering(string registration)
    {
        // Every car that is built letters its plates, so the builder's memory is kept from one to the next.
        MeshBuilder builder = scratch ??= new MeshBuilder();
        builder.Clear();
        using (builder.At(-0.05f, 0, 0.015f))
            builder.Paint(Coat.Shadow).Lettering(registration, Height * 0.6f, maxWidth: Width - 0.2f);
        return builder.ToMesh();
    }
}
