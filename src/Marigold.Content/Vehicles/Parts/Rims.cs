/*
 * Draws a rim in the paint the caller has chosen, and a brake in paints of its own. Draw lays down
 * the barrel, then the face of the style, then a hub cap over the inner ends of the spokes.
 * Profiles are pairs of radius and height along y, and Spokes repeats one spoke round that axis.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>
/// ModCatalogue uses these numbers as places in the stock, so a value put in the middle would shift
/// those after it.
/// </summary>
public enum RimStyle
{
    FiveSpoke,
    Twin,
    Fan,
    Steel,
    Star,
    Turbine,
    Dish,
    Mesh,
}

/// <summary>Rims and brakes for a tyre of radius 1, turning about y with their face toward +y.</summary>
static class Rims
{
    public const float Radius = 0.68f;

    const float Face = 0.35f;
    const float Barrel = Radius - 0.07f;

    public static void Draw(MeshBuilder builder, RimStyle style)
    {
        // Taken before the barrel is drawn, so that Shade starts at the barrel's own vertices.
        int first = builder.VertexCount;
        builder.Lathe([new(Radius, Face - 0.03f), new(Barrel + 0.01f, Face + 0.02f), new(Barrel - 0.02f, 0.05f)], Tyres.Sides);
        builder.Shade(first, 0.05f, Face - 0.05f, 0.8f);
        switch (style)
        {
            case RimStyle.FiveSpoke:
                Spokes(builder, 5, hubWidth: 0.2f, tipWidth: 0.17f);
                break;
            case RimStyle.Twin:
                // Both sets start from the same points at the hub and lean opposite ways, which
                // makes five V-shaped pairs.
                Spokes(builder, 5, 0.09f, 0.07f, twist: 0.11f);
                Spokes(builder, 5, 0.09f, 0.07f, twist: -0.11f);
                break;
            case RimStyle.Fan:
                Spokes(builder, 10, 0.08f, 0.1f);
                break;
            case RimStyle.Star:
                Spokes(builder, 6, 0.3f, 0.09f);
                break;
            case RimStyle.Turbine:
                Spokes(builder, 9, 0.1f, 0.2f, twist: 0.22f);
                break;
            case RimStyle.Mesh:
                Spokes(builder, 8, 0.05f, 0.04f, twist: 0.28f);
                Spokes(builder, 8, 0.05f, 0.04f, twist: -0.28f);
                break;
            case RimStyle.Steel:
                builder.Lathe([new(0.44f, 0.22f), new(0.3f, 0.3f), new(0f, 0.3f)], 12);
                Spokes(builder, 8, 0.2f, 0.3f, rise: 0.24f);
                break;
            // Dish comes here. Its centre rises to 0.41, above the hub cap's 0.37, so the cap is
            // left out.
            default:
                builder.Lathe([new(Barrel, 0.27f), new(0.4f, Face), new(0f, Face + 0.06f)], Tyres.Sides);
                return;
        }
        builder.Lathe([new(0.2f, 0.2f), new(0.15f, Face + 0.02f), new(0f, Face + 0.02f)], 8);
    }

    /// <summary>A disc in front of the dark inside of the wheel.</summary>
    public static void DrawBrake(MeshBuilder builder) => builder
        .Paint(Coat.Shadow).Disc(new(0, 0.06f, 0), Vector3.Up, Radius * 1.2f, 9)
        .Paint(Coat.Iron).Disc(new(0, 0.1f, 0), Vector3.Up, 0.44f, 12);

    static void Spokes(MeshBuilder builder, int count, float hubWidth, float tipWidth, float twist = 0f, float rise = Face) =>
        builder.Around(count, () =>
    {
        // A twisted spoke ends off to one side, so it is shortened to stop on the barrel: a twist
        // of 0.28 gives a reach of 0.542, and the tip is still 0.61 from the axis. The twist must
        // stay below Barrel.
        float reach = MathF.Sqrt(Barrel * Barrel - twist * twist);
        builder.Sheet([Ridge(0f, hubWidth, rise - 0.03f, 0.08f), Ridge(twist, tipWidth, rise, reach)], Vector3.Up);

        static Vector3[] Ridge(float x, float width, float y, float z) =>
            [new(x - width * 0.6f, y - 0.1f, z), new(x - width * 0.45f, y, z), new(x + width * 0.45f, y, z), new(x + width * 0.6f, y - 0.1f, z)];
    });
}
