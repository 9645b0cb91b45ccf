using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Number plates, centred on the origin and read from +z.</summary>
static partial class NumberPlates
{
    const float Width = 1.0f;
    const float Height = 0.25f;

    /// <summary>The plate that a vehicle leaves the factory with, as part of its body.</summary>
    public static void Stamp(MeshBuilder builder, string registration)
    {
        builder.Paint(Coat.Enamel).Panel(Vector3.Zero, Width, Height);
        if (registration == "")
            return;

        builder.Paint(Coat.Plastic).Box(new(0, 0, -0.09f), new(Width + 0.05f, Height + 0.05f, 0.14f));
        builder.Paint(Coat.Cloth(0xF2A31B)).Panel(new(Width / 2 - 0.05f, 0, 0.015f), 0.1f, Height);
        using (builder.At(-0.05f, 0, 0.015f))
            builder.Paint(Coat.Shadow).Lettering(registration, Height * 0.6f, maxWidth: Width - 0.2f);
    }
}
