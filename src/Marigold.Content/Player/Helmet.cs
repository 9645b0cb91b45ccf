/*
 * Builds a helmet entity from five overlapping ellipsoids, with a sphere collider that starts
 * switched off, so that it collides with nothing until it is enabled.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Player;

/// <summary>The player's full-face crash helmet, centred on its origin.</summary>
public static class Helmet
{
    const float Radius = 0.33f;

    /// <summary>
    /// Made on first use and then shared by the helmets that Build returns.
    /// </summary>
    static readonly Lazy<Mesh> Shell = new(() =>
    {
        var helmet = new MeshBuilder();
        helmet.Paint(Color.Hex(0xFFB21E), new Surface(Gloss: 0.85f));
        helmet.Ellipsoid(new Vector3(0f, 0.02f, 0f), new Vector3(0.29f, Radius, Radius));
        helmet.Ellipsoid(new Vector3(0f, -0.17f, 0.09f), new Vector3(0.24f, 0.14f, 0.28f));
        helmet.Paint(Color.Hex(0xF6F1E6), new Surface(Gloss: 0.85f));
        // Narrower than the shell but topping out at 0.368 against its 0.35, so it shows as a
        // stripe over the crown.
        helmet.Ellipsoid(new Vector3(0f, 0.035f, -0.008f), new Vector3(0.16f, Radius + 0.003f, Radius + 0.008f));
        helmet.Paint(Color.Hex(0x141A2B), new Surface(Gloss: 0.95f, Metal: 0.5f));
        // Reaches 0.372 forward, past the shell's 0.33, but is narrower at the sides, so it breaks
        // through at the front.
        helmet.Ellipsoid(new Vector3(0f, 0.01f, 0.11f), new Vector3(0.272f, 0.14f, 0.262f));
        helmet.Paint(Color.Hex(0x22242B), new Surface());
        helmet.Ellipsoid(new Vector3(0f, -0.25f, 0.01f), new Vector3(0.22f, 0.075f, 0.25f));
        return helmet.ToMesh();
    });

    public static Entity Build()
    {
        var helmet = new Entity("Helmet") { Layer = Layers.Player };
        helmet.Add(new SphereCollider { Radius = Radius, Bounciness = 0.35f, Enabled = false });
        helmet.AddChild("Shell").Add(new MeshRenderer(Shell.Value));
        return helmet;
    }
}
