/*
 * Makes the shared models of bushes, flowers, pots and rocks, and offers Tuft, FlowerBed and Hedge
 * for drawing greenery elsewhere. Flowering and FlowerBed both build on Tuft, which gets its
 * leaves and shading from Foliage and then adds blooms. Tuft and FlowerBed only draw into a mesh,
 * whereas Hedge draws into a worksite and makes itself solid there. Models are drawn while the
 * static fields initialise, in the order they are written.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>Bushes, flowers, pots and rocks.</summary>
static class Shrubs
{
    const float Near = 80f;
    const float Far = 260f;

    /// <summary>
    /// Shade and Sun must stay above the models: those are drawn during initialisation, and would
    /// read unset colours if they came first.
    /// </summary>
    static readonly Color Shade = Color.Hex(0x2F6534);
    static readonly Color Sun = Color.Hex(0x7DB04A);

    public static readonly PropModel Bush = Flowering("Bush", null);
    public static readonly PropModel Bougainvillea = Flowering("Bougainvillea", Color.Hex(0xE2508F));
    public static readonly PropModel Oleander = Flowering("Oleander", Palette.White);
    /// <summary>
    /// Bush is listed twice, so an even pick gives it half the time and each flowering kind a
    /// quarter. The array must follow the three models it holds.
    /// </summary>
    public static readonly PropModel[] Any = [Bush, Bush, Bougainvillea, Oleander];

    /// <summary>
    /// Size is left at zero, so the flowers can be walked through. The detailed bed shows out to
    /// 56, then a plain five-sided cone tinted towards marigold takes over.
    /// </summary>
    public static readonly PropModel Marigolds = new PropModel("Marigolds")
        .Within(Near * 0.7f, mesh => FlowerBed(mesh, new Vector3(0, 0.1f, 0), new Vector3(1.45f, 0.6f, 1.45f), 20))
        .Within(Far, mesh =>
        mesh.Paint(Palette.Marigold.Blend(Sun, 0.35f), Surfaces.Foliage).Cone(default, new(0, 1, 0), 1.7f, 0, 5, caps: false));

    public static readonly PropModel Pot = new PropModel("Flower pot") { Size = new(1.3f, 1.4f, 1.3f), IsLoose = true }.Within(Near, mesh =>
    {
        // The leaves reach down to 1.1, below the rim at 1.35, so no gap shows between plant and
        // pot. Size covers the pot only.
        Tuft(mesh, new Vector3(0, 2, 0), new Vector3(0.85f, 0.9f, 0.85f), Palette.Coral, 22);
        mesh.Paint(Palette.Terracotta, Finish.Matte).Lathe([new(0.42f, 0), new(0.68f, 1.1f), new(0.76f, 1.35f), new(0, 1.3f)], 7);
    });

    public static readonly PropModel Boulder = new PropModel("Boulder") { Size = new(4, 2.4f, 3.2f) }.Within(500, mesh =>
    {
        // The fixed seed gives the same rock on every run.
        var dice = new Dice(2);
        mesh.CreaseAngle = 0;
        mesh.Paint(Palette.Khaki.Blend(Palette.Grey, 0.55f), Surfaces.Rock).Loft(
        [
            .. new[] { (Y: -1.5f, Radius: 3f), (Y: 1.3f, Radius: 2.9f), (Y: 2.7f, Radius: 1.5f) }
                .Select(ring => Array.ConvertAll(Outline.Squircle(ring.Radius, ring.Radius * 0.75f, 2, 6).AtY(ring.Y), point =>
                point + dice.InSphere() * 0.6f)),
        ], capStart: false);
    });

    /// <summary>A mound of leaves dotted with blooms.</summary>
    public static void Tuft(MeshBuilder mesh, Vector3 centre, Vector3 radii, Color? bloom, int blooms)
    {
        // The seed is the bloom count, so tufts with equal counts get the same arrangement. The
        // count also sets the leaves, up to 24, even when bloom is null: FlowerBed passes null and
        // 24 to get leaves alone.
        var dice = new Dice(blooms);
        var first = mesh.VertexCount;
        Foliage.Clump(mesh, centre, radii, dice, leaves: Math.Min(blooms, 24), leafSize: radii.Y * 0.42f);
        // Light works on stored vertices, which are already transformed, so the centre has to go
        // through the mesh's matrix too. It runs before the blooms are added, which would
        // otherwise be recoloured as leaves.
        Foliage.Light(mesh, first, Vector3.Transform(centre, mesh.Matrix), radii.Y, Shade, Sun);
        for (var i = 0; bloom is { } color && i < blooms; i++)
        {
            var outward = dice.OnSphere();
            // Folds the lower half of the sphere upwards, so no bloom is spent on the hidden
            // underside.
            outward.Y = MathF.Abs(outward.Y);
            mesh.Paint(color * dice.Range(0.88f, 1.08f), Finish.Matte)
                .Disc(centre + outward * radii * 1.02f, outward + Vector3.Up * 0.4f, dice.Range(0.12f, 0.2f), 6);
        }
    }

    /// <summary>A low mound of leaves under round heads of marigold.</summary>
    public static void FlowerBed(MeshBuilder mesh, Vector3 centre, Vector3 radii, int heads)
    {
        Color[] shades = [Palette.Marigold, Palette.Orange, Palette.Marigold, Palette.Yellow];
        Tuft(mesh, centre, radii, null, 24);
        for (var i = 0; i < heads; i++)
        {
            // Seeds of a flower head lie this way too: evenly, and with no rows to be seen.
            var spread = MapMaths.Toward(i * 137.5f) * MathF.Sqrt((i + 0.5f) / heads) * 0.9f;
            // The spread stays below 0.9, so the square root never meets a negative number. With
            // 20 heads the last lies 0.89 out and 0.46 up, in shares of the radii. The final term
            // lifts heads by 0.1, 0.17 or 0.24 in turn.
            var head = centre + spread.AtHeight(MathF.Sqrt(1 - spread.LengthSquared())) * radii + Vector3.Up * (0.1f + i % 3 * 0.07f);
            mesh.Paint(shades[i % shades.Length], Finish.Cloth).Ellipsoid(head, new Vector3(0.21f, 0.17f, 0.21f), 5);
        }
    }

    /// <summary>A clipped hedge, solid to its top.</summary>
    public static void Hedge(Worksite site, Extent x, Extent z, float height = 2.6f)
    {
        var first = site.Mid.VertexCount;
        site.Mid.Paint(Sun, Surfaces.Foliage)
            .Taper(new(x.Middle, 0, z.Middle), new(x.Size, z.Size), new(x.Size - 0.5f, z.Size - 0.5f), height);
        // The gradient ends one unit above the hedge, so its top stops short of full Sun: a 2.6
        // hedge gets 2.6 / 3.6, about 0.72 of the way.
        site.Mid.Gradient(first, 0, Shade, height + 1, Sun);
        site.Solid(x, (0, height), z);
        // Hedges that run along z, or begin beyond 4, end here; they are already drawn and solid,
        // and use no rolls of the site's dice.
        if (z.Size > x.Size || z.From > 4)
            return;

        // Only a hedge along the street is seen closely enough to need loose leaves.
        foreach (var sprig in x.Split(2))
            Foliage.Leaves(site.Fine.Paint(Sun.Blend(Shade, 0.3f), Surfaces.Foliage), new(sprig.Middle, height * 0.62f, z.Middle),
                new(1.3f, height * 0.45f, z.Size / 2), site.Dice, 9, 0.45f);
    }

    static PropModel Flowering(string name, Color? bloom) => new PropModel(name) { Size = new(4.4f, 2.8f, 3.6f), IsSoft = true }
        .Within(Near, mesh =>
        {
            // Two overlapping mounds of unequal size keep the bush from looking like a ball, and
            // their different counts give them different seeds. Both reach below the ground, so no
            // underside shows.
            Tuft(mesh, new Vector3(-0.7f, 1.3f, 0), new Vector3(1.9f, 1.7f, 1.8f), bloom, 30);
            Tuft(mesh, new Vector3(1.2f, 0.9f, 0.5f), new Vector3(1.4f, 1.25f, 1.4f), bloom, 16);
        })
        .Within(Far, mesh => mesh.Paint(Sun.Blend(Shade, 0.5f).Blend(bloom ?? Sun, 0.25f), Surfaces.Foliage)
            .Ellipsoid(new Vector3(0, 1.1f, 0), new Vector3(2.6f, 1.9f, 2.1f), 5));
}
