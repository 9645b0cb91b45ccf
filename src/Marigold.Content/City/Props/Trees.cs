/*
 * Builds the tree models as meshes that get coarser with distance and plants wild ones in open
 * ground. The static fields are made once from three recipes: Broadleaf for round crowns, MakePalm
 * for palms and Spire for the cypress. Each recipe hands Within a limit and a drawing callback,
 * nearest first, and its local functions capture the measurements that the levels share. Seeded
 * dice give a model the same shape on each run, whereas Grow picks with the site's own dice.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.City;

/// <summary>The island's trees.</summary>
static class Trees
{
    const float Near = 100f;
    const float Middle = 320f;
    const float Far = 2300f;

    /// <summary>
    /// The last argument seeds the dice, so these broadleaf trees differ in the lie of their boughs
    /// as well as in colour.
    /// </summary>
    public static readonly PropModel Plane = Broadleaf("Plane tree", Color.Hex(0x3F7A35), Color.Hex(0x9CC24E), 1);
    public static readonly PropModel Oak = Broadleaf("Oak", Color.Hex(0x2F6338), Color.Hex(0x6FA548), 2);
    public static readonly PropModel Jacaranda = Broadleaf("Jacaranda", Color.Hex(0x7659A8), Color.Hex(0xCBA8E6), 3);
    public static readonly PropModel Flame = Broadleaf("Flame tree", Color.Hex(0xB8562A), Color.Hex(0xF7B53C), 4);
    public static readonly PropModel Olive = Broadleaf("Olive", Color.Hex(0x55704A), Color.Hex(0xA9BC7E), 5);
    public static readonly PropModel Palm = MakePalm(height: 21, lean: 1.6f);
    public static readonly PropModel ShortPalm = MakePalm(height: 13, lean: 2.4f);

    /// <summary>
    /// Two levels suffice here: nine sides with loose leaves up to 150, then a four-sided spire up
    /// to 2300.
    /// </summary>
    public static readonly PropModel Cypress = new PropModel("Cypress") { Size = new(1.2f, 12, 1.2f), IsRound = true }
        .Within(Near * 1.5f, mesh =>
        Spire(mesh, sides: 9, [new(0.5f, 0.8f), new(1.7f, 2.6f), new(2f, 5.5f), new(1.7f, 9), new(1.1f, 13), new(0, 18)]))
        .Within(Far, mesh => Spire(mesh, sides: 4, [new(0.8f, 0), new(2.1f, 5), new(0, 18)]));

    /// <summary>
    /// Static fields are set in the order they are written, so both arrays must stay below the
    /// models or they would hold nulls.
    /// </summary>
    public static readonly PropModel[] Garden = [Plane, Oak, Jacaranda, Flame, Olive, Palm, ShortPalm, Cypress];
    /// <summary>
    /// Repeats are weights: with an even pick, three in seven are oaks and two in seven planes.
    /// </summary>
    static readonly PropModel[] Wild = [Oak, Oak, Oak, Plane, Plane, Olive, Cypress];

    /// <summary>A tree in the open. Nobody has pruned it, so its crown starts much lower than a street tree's.</summary>
    public static void Grow(Worksite site, Vector3 spot)
    {
        var tree = site.Dice.Pick(Wild);
        // Lowering the model buries part of the trunk. The cypress is exempt because its foliage
        // already starts 0.8 above the root and would go underground.
        site.Plant(tree, spot.X, spot.Y - (tree == Cypress ? 0 : 4.5f), spot.Z, 1.3f);
    }

    static PropModel Broadleaf(string name, Color shade, Color sun, int seed)
    {
        var dice = new Dice(seed);
        var heart = new Vector3(0, 12.6f, 0);
        // Six boughs ring the heart about 60 degrees apart, 10.8 to 13.4 up, and a seventh caps
        // them at 15. ToArray fixes the rolls; left lazy, the query would roll new boughs each
        // time it was read, and the near and middle crowns would not match.
        var boughs = Enumerable.Range(0, 6)
            .Select(i => (Centre: heart + (MapMaths.Toward(i * 60 + dice.Range(-16f, 16f)) * dice.Range(2.7f, 3.6f))
            .AtHeight(dice.Range(-1.8f, 0.8f)),
                Radius: dice.Range(2.2f, 2.9f)))
            .Append((Centre: heart + new Vector3(0.4f, 2.4f, 0), Radius: 3.2f)).ToArray();

        return new PropModel(name) { Size = new(0.9f, 8, 0.9f), IsRound = true }
            .Within(Near, mesh =>
            {
                mesh.Paint(Palette.Bark, Surfaces.Soil)
                    .Tube([new(0, -0.5f, 0), new(0.1f, 1, 0), new(-0.15f, 4.5f, 0.1f), new(0, 8, 0)], t => 0.6f - 0.25f * t);
                // Even positions 0, 2, 4 and 6 get a limb, which includes the cap.
                foreach (var bough in boughs.Where((_, i) => i % 2 == 0))
                    mesh.Cone(new(-0.05f, 6.4f, 0), bough.Centre, 0.32f, 0.12f, sides: 4, caps: false);

                // Noted after the bark and before the leaves, so that Light starts at the first
                // leaf and the bark keeps its own colour.
                var crown = mesh.VertexCount;
                foreach (var (centre, radius) in boughs)
                    Foliage.Clump(mesh, centre, new Vector3(radius, radius * 0.85f, radius), dice, leaves: 46, leafSize: 0.62f);
                Foliage.Light(mesh, crown, heart, 5.5f, shade, sun);
            })
            .Within(Middle, mesh => Plain(mesh, boughs, sides: 5))
            .Within(Far, mesh => Plain(mesh, [(heart + Vector3.Up * 0.4f, 5.6f)], sides: 5));

        // Solid ellipsoids stand in for leaves: seven at middle range, one of radius 5.6 far off.
        // They share heart and colours with the near crown, so the tree changes little between
        // levels.
        void Plain(MeshBuilder mesh, (Vector3 Centre, float Radius)[] clumps, int sides)
        {
            mesh.Paint(Palette.Bark, Finish.Matte).Cone(new(0, -0.5f, 0), heart, 0.65f, 0.35f, sides: 3, caps: false);
            var crown = mesh.VertexCount;
            foreach (var (centre, radius) in clumps)
                mesh.Paint(sun, Surfaces.Foliage).Ellipsoid(centre, new Vector3(radius * 1.18f, radius * 0.92f, radius * 1.18f), sides);
            Foliage.Light(mesh, crown, heart, 5.5f, shade, sun);
        }
    }

    static PropModel MakePalm(float height, float lean)
    {
        var top = new Vector3(lean, height, 0);
        return new PropModel("Palm") { Size = new(1, 8, 1), IsRound = true }
            .Within(Near * 1.2f, mesh => Draw(mesh, rings: 9, sides: 6, fronds: 15, leaflets: 9))
            .Within(Middle, mesh => Draw(mesh, rings: 2, sides: 4, fronds: 10, leaflets: 0))
            .Within(Far * 0.4f, mesh => Draw(mesh, rings: 1, sides: 3, fronds: 5, leaflets: 0));

        void Draw(MeshBuilder mesh, int rings, int sides, int fronds, int leaflets)
        {
            // The loop below reads spine[i + 1], so the curve must have one point more than there
            // are rings. The middle point sits slightly against the lean, which bows the trunk.
            var spine = Spline.Bend(new(0, -0.5f, 0), new(-lean * 0.2f, height * 0.55f, 0), top, rings);
            for (var i = 0; i < rings; i++)
            {
                // Each ring of the near trunk is wider at its top than at its foot, leaving a
                // ragged step at the joint. With one or two rings it tapers instead, and the
                // lowest ring is always flared at the base.
                var radius = 0.58f - 0.22f * i / rings;
                mesh.Paint(Palette.Tan.Darker(i % 2 == 0 ? 0.22f : 0.3f), Surfaces.Soil)
                    .Cone(spine[i], spine[i + 1], radius * (i == 0 ? 1.25f : 0.86f), radius * (rings > 2 ? 1.04f : 0.75f), sides,
                    caps: false);
            }

            if (leaflets > 0)
                mesh.Paint(Palette.Olive.Darker(0.25f)).Ellipsoid(top, new Vector3(0.8f, 1.1f, 0.8f), 5);

            var dice = new Dice(fronds);
            for (var i = 0; i < fronds; i++)
            {
                // Runs from low to high fronds: with 15 of them, from 0.03 to 0.97. It also sets
                // how far the green turns to the lighter shade.
                var rise = (i + 0.5f) / fronds;
                // Turning by the golden angle keeps successive fronds from lining up, whatever
                // their number.
                using (mesh.At(top, yaw: i * 137.5f))
                    Foliage.Frond(mesh, dice.Range(7f, 8.6f), rise, leaflets, Color.Hex(0x47802F).Blend(Color.Hex(0x8FBE45), rise));
            }

            mesh.Sway(0, height * 0.5f, height + 4, 0.7f);
        }
    }

    static void Spire(MeshBuilder mesh, int sides, Vector2[] profile)
    {
        mesh.Paint(Palette.Forest, Surfaces.Foliage).Lathe(profile, sides);
        // More than four sides marks the near level. Its leaves go on at heights 3, 5.2, 7.4, 9.6,
        // 11.8 and 14, in a spread that narrows from 2 to 0.9.
        if (sides > 4)
        {
            var dice = new Dice(sides);
            for (var y = 3f; y < 15; y += 2.2f)
                Foliage.Leaves(mesh, new Vector3(0, y, 0), new Vector3(2.3f - y * 0.1f, 2, 2.3f - y * 0.1f), dice, 10, 0.7f);
        }

        // Heights 0 and 18 match the foot and tip of the profiles. The trunk is added afterwards
        // to keep its bark colour.
        mesh.Gradient(0, 0, Color.Hex(0x264F36), 18, Color.Hex(0x5A8C48)).Sway(0, 4, 18, 0.4f);
        mesh.Paint(Palette.Bark, Finish.Matte).Post(0, (-0.5f, 1.5f), 0, 0.24f, 3);
    }
}
