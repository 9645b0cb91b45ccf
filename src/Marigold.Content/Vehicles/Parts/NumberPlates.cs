using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Number plates, centred on the origin and read from +z.</summary>
static partial class NumberPlates
{
    const float Width = 1.0f;
    const float Height = 0.25f;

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

    /// <summary>One vehicle's own registration, on each of its factory plates.</summary>
    public static Mesh Lettering(ReadOnlySpan<Matrix4x4> plates, string registration)
    {
        var builder = new MeshBuilder().Paint(Coat.Shadow);
        foreach (Matrix4x4 plate in plates)
        {
            using (builder.At(Matrix4x4.CreateTranslation(-0.05f, 0, 0.015f) * plate))
                builder.Lettering(registration, Height * 0.6f, maxWidth: Width - 0.2f);
        }
        return builder.ToMesh();
    }
}
