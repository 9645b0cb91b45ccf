using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Lamp posts. Each reaches out along +z.</summary>
static class Lamps
{
    const float Near = 120f;
    const float Far = 420f;

    static readonly Color Ironwork = Palette.Forest.Darker(0.45f);
    static readonly Vector3 StreetHead = new(0, 14.55f, 4.3f);
    static readonly Vector3 LanternHead = new(0, 8.6f, 0);

    /// <summary>A tall swan neck over the road, with the town's banner.</summary>
    public static readonly PropModel Street = new PropModel("Street lamp")
    {
        Size = new(0.6f, 14, 0.6f),
        IsLoose = true,
        Lamp = Head(StreetHead, 30, StreetGlass),
    }.Within(Near, mesh =>
    {
        Glaze(mesh, StreetHead, StreetGlass);
        mesh.Paint(Ironwork, Finish.Satin).Lathe([new(0.5f, 0), new(0.42f, 0.4f), new(0.34f, 2.2f), new(0.2f, 2.6f)], 6);
        mesh.Tube([new(0, 2.5f, 0), .. Spline.Bend(new(0, 12, 0), new(0, 15.4f, 0), new(0, 15.05f, 3.6f), 4)], t => 0.2f - 0.08f * t, 5);
        mesh.Taper(new(0, 14.6f, 4.3f), new(1.3f, 2.2f), new(0.5f, 1.4f), 0.55f);
        Banner(mesh);
    }).Within(Far, mesh => Banner(Glaze(mesh, StreetHead, StreetGlass).Paint(Ironwork, Finish.Satin)
        .Tube([default, new(0, 13.6f, 0), new(0, 15.1f, 1.6f), new(0, 14.9f, 5)], 0.24f, 3)));

    /// <summary>A lantern on a cast post, for the old town, the parks and the promenade.</summary>
    public static readonly PropModel Lantern = new PropModel("Lantern")
    {
        Size = new(0.6f, 9, 0.6f),
        IsLoose = true,
        Lamp = Head(LanternHead, 22, LanternGlass),
    }.Within(Near, mesh =>
    {
        Glaze(mesh, LanternHead, LanternGlass);
        mesh.Paint(Palette.Black, Finish.Satin)
            .Lathe([new(0.48f, 0), new(0.3f, 0.7f), new(0.28f, 2), new(0.15f, 2.4f), new(0.11f, 7.5f), new(0.38f, 8)], 6)
            .Taper(new(0, 9.3f, 0), new(1.3f, 1.3f), new(0.12f, 0.12f), 0.8f).Beam(new(-0.8f, 7.1f, 0), new(0.8f, 7.1f, 0), 0.1f);
    }).Within(Far * 0.7f, mesh => Glaze(mesh, LanternHead, LanternGlass).Paint(Palette.Black, Finish.Satin)
        .Post(0, (0, 8), 0, 0.2f, 3).Cone(new(0, 9.3f, 0), new(0, 10, 0), 0.8f, 0, 4, false));

    /// <summary>The town's banner on its bar, read along the street. Both models carry the same one, so that it stays as it is at any distance.</summary>
    static void Banner(MeshBuilder mesh)
    {
        mesh.Paint(Ironwork, Finish.Satin).Beam(new(0, 11.3f, 0), new(0, 11.3f, 2), 0.1f);
        mesh.Paint(Palette.Marigold, Finish.Cloth).Slab(Extent.Wide(0.05f), (7.8f, 11.2f), (0.35f, 1.9f), Sides.Left | Sides.Right);
        using (mesh.At(0, 9.9f, 1.12f))
            mesh.MirrorX(() => mesh.Paint(Palette.White).Polygon(Outline.Star(0.62f, 0.36f, 8).AtX(0.05f), Vector3.Right));
    }

    static void StreetGlass(MeshBuilder mesh) => mesh.Ellipsoid(default, new(0.5f, 0.36f, 0.85f), 4);

    static void LanternGlass(MeshBuilder mesh) => mesh.Taper(new(0, -0.6f, 0), new(0.55f, 0.55f), new(0.95f, 0.95f), 1.3f);

    /// <summary>The glass that is always there, and lights with the windows.</summary>
    static MeshBuilder Glaze(MeshBuilder mesh, Vector3 head, Action<MeshBuilder> glass)
    {
        using (mesh.At(head, scale: 0.94f))
            glass(mesh.Paint(Palette.Lamplight, Finish.Lamp));

        return mesh;
    }

    static LampHead Head(Vector3 position, float range, Action<MeshBuilder> bulb) => new(
        position,
        PropModel.Draw(mesh => bulb(mesh.Paint(Palette.Lamplight, Finish.Lit with { Glow = 4 }))),
        PropModel.Draw(mesh => mesh.Cone(default, new(0, -position.Y, 0), 0.4f, position.Y * 0.42f, 10, caps: false)
            .Gradient(0, -position.Y, Color.Black, 0, Palette.Lamplight * 0.2f)),
        range);
}
