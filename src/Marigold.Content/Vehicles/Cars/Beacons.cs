/*
 * Hangs two hidden lit lamps over the roof of a police car. Place finds the bar from the roof
 * height, and Draw shapes lit and unlit lenses from the same sizes, so they line up when given the
 * same bar. Red is on the left, at negative x, and comes first in the array from Add.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>The red and blue lamps on a police car's roof.</summary>
public static class Beacons
{
    static readonly Memo<bool, Mesh> Lit = new(left =>
    {
        var lens = new MeshBuilder();
        // Drawn about zero, since the beacon entity already stands at the bar.
        Draw(lens, Vector3.Zero, left, lit: true);
        return lens.ToMesh();
    });

    /// <summary>Adds the two lamps, red then blue, each switched off. Activate one to light its lens, its flare and the street.</summary>
    public static Entity[] Add(CarRig rig)
    {
        Vector3 bar = Place(CarMeshes.Of((CarModel)rig.Model).Shell);
        return Array.ConvertAll([true, false], left =>
        {
            Entity beacon = rig.Root.AddChild(left ? "Red Beacon" : "Blue Beacon", bar);
            beacon.Active = false;
            beacon.Add(new MeshRenderer(Lit[left]) { CastsShadows = false });
            Entity glow = beacon.AddChild("Glow", new Vector3(left ? -0.65f : 0.65f, 0.2f, 0f));
            glow.Add(new LensFlare { Color = Tint(left), Brightness = 0.5f });
            glow.Add(new Light { Color = Tint(left), Range = 22f });
            return beacon;
        });
    }

    internal static Vector3 Place(Shell shell) => new(0f, shell.RoofHeight(-0.4f) + 0.13f, -0.4f);

    internal static void Draw(MeshBuilder builder, Vector3 bar, bool left, bool lit)
    {
        var lens = new Coat(Tint(left), 0.85f, Glow: 0.15f);
        // A lit lens is 0.03 larger, 0.95 by 0.45 at its wide end, so it covers an unlit one
        // instead of sharing its faces.
        float swell = lit ? 0.03f : 0f;
        builder.Paint(lit ? lens.Lit : lens)
            .Taper(
                bar + new Vector3(left ? -0.65f : 0.65f, -0.08f, 0f), new(0.92f + swell, 0.42f + swell), new(0.84f + swell, 0.3f + swell),
                0.2f + swell);
    }

    static Color Tint(bool left) => Color.Hex(left ? 0xE8232Bu : 0x2361F0u);
}
