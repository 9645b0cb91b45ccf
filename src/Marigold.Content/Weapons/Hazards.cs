/*
 * Builds the barrel and gas tank that explode, along with the blast and burning wreck they turn
 * into. Both start from Drum, which gives a mesh, a hull and a rigid body, and then get a script
 * holding functions that make the blast and wreck only when called. The meshes are drawn in code
 * on first use and shared from then on. WithBlastDamage stands apart: it adds a short-lived
 * damaging trigger to an explosion made elsewhere.
 */
using Marigold.Content.Effects;
using Marigold.Content.Kit;

namespace Marigold.Content.Weapons;

/// <summary>Things that blow up when shot. Their origins are at their middles.</summary>
public static class Hazards
{
    /// <summary>
    /// Public so that others can place the drums: with the origin in the middle, a barrel stands on
    /// the ground at 0.95 above it and a tank at 1.25.
    /// </summary>
    public const float BarrelHeight = 1.9f;
    public const float TankHeight = 2.5f;

    const float BarrelRadius = 0.66f;
    const float TankRadius = 0.42f;
    const float SeenFrom = 260f;
    const float WreckSeconds = 30f;

    static readonly Lazy<Mesh> BarrelMesh = new(DrawBarrel);
    static readonly Lazy<Mesh> TankMesh = new(DrawTank);
    static readonly Lazy<Mesh> WreckMesh = new(DrawWreck);

    public static Entity Barrel()
    {
        Entity barrel = Drum("Barrel", BarrelMesh.Value, BarrelRadius, BarrelHeight, mass: 60f);
        barrel.Tag = Tags.ExplosiveBarrel;
        barrel.Add(new ExplosiveBarrelScript
        {
            explosionPrefab = () => Blast(0.8f),
            destroyedBarrelPrefab = () => Wreck(1f),
            explosionForce = 9000f,
        });
        return barrel;
    }

    public static Entity GasTank()
    {
        Entity tank = Drum("Gas tank", TankMesh.Value, TankRadius, TankHeight, mass: 40f);
        // The jet leaves from the side outlet of the valve: 2.5 * 0.42 is 1.05 above the middle,
        // the same height at which DrawTank puts the outlet. Move one and the other must follow.
        Entity jet = tank.AddChild(Fx.FlameJet(5f).AlongZ())
            .At(new Vector3(0.2f, TankHeight * 0.42f, 0f), Quaternion.Facing(new Vector3(1f, 0.5f, 0.2f)));
        // The hiss sits on the jet, which starts inactive, so switching the jet on starts flame
        // and sound together.
        jet.Add(new SoundSource { Clip = WeaponSounds.Flame, Loop = true, PlayWhenEnabled = true, Pitch = 1.8f, Spatial = 1f });
        (tank.Tag, jet.Active) = (Tags.GasTank, false);
        tank.Add(new GasTank
        {
            jet = jet,
            body = tank.Require<RigidBody>(),
            explosionPrefab = () => Blast(0.65f),
            destroyedBarrelPrefab = () => Wreck(0.65f),
            explosionRadius = 10f,
        });
        return tank;
    }

    /// <summary>Gives a vehicle's explosion the fireball that sets its neighbours alight and hurts the player.</summary>
    public static Entity WithBlastDamage(this Entity explosion, float radius)
    {
        const float FireballSeconds = 0.3f;
        // Only this child is given 0.3 seconds; the explosion keeps its own lifetime.
        Entity fireball = explosion.AddChild("Fireball").Lasting(FireballSeconds);
        fireball.Layer = Layers.IgnoreCasts;
        fireball.Add(new SphereCollider { Radius = radius, IsTrigger = true, Senses = LayerMask.Of(Layers.Player, Layers.Car) });
        fireball.Add(new BlastDamage());
        return explosion;
    }

    static Entity Blast(float size)
    {
        Entity blast = Fx.Explosion(size);
        // The soot stays 12 across whatever the size, which scales only the explosion. As a child
        // it goes when the blast does.
        blast.AddChild("Soot", Vector3.Up * 0.03f).Add(new Decal(Sprite.Scorch, new Vector2(12f), Color.Grey(0.05f, 0.6f)));
        return blast.AlongZ().Lasting(Fx.ExplosionSeconds);
    }

    static Entity Wreck(float scale)
    {
        Entity wreck = Drum("Burst drum", WreckMesh.Value, BarrelRadius, BarrelHeight * 0.7f, mass: 25f).Lasting(WreckSeconds);
        // Narrows the one wreck mesh without lowering it. The tank's 0.65 turns the barrel's
        // radius of 0.66 into 0.43, close to the tank's own 0.42.
        wreck.Transform.LocalScale = new Vector3(scale, 1f, scale);
        wreck.AddChild(Fx.Fire(0.45f).Lasting(8f));
        return wreck;
    }

    static Entity Drum(string name, Mesh mesh, float radius, float height, float mass)
    {
        var drum = new Entity(name) { Layer = Layers.Props };
        Vector2[] rim = Outline.Circle(radius, 10);
        drum.Add(new MeshRenderer(mesh) { MaxDistance = SeenFrom });
        // Two rings of ten points, at the bottom and the top, are enough to span a closed convex
        // drum. It is simpler than the drawn mesh and ignores rims, valves and torn edges.
        drum.Add(new HullCollider { Points = [.. rim.AtY(-height / 2f), .. rim.AtY(height / 2f)] });
        drum.Add(new RigidBody { Mass = mass, AngularDrag = 0.4f });
        return drum;
    }

    static Mesh DrawBarrel()
    {
        const float Half = BarrelHeight / 2f;
        var mesh = new MeshBuilder().Paint(Palette.Red, Finish.Plastic);
        // The profile runs up the side, 0.05 inward over the rim and 0.06 down again, which leaves
        // a sunken lid.
        mesh.Lathe([new(0, -Half), new(BarrelRadius, -Half), new(BarrelRadius, Half), new(BarrelRadius - 0.05f, Half),
            new(BarrelRadius - 0.05f, Half - 0.06f), new(0, Half - 0.06f)], 16);
        foreach (float y in (float[])[-Half + 0.03f, -0.42f, 0.42f, Half - 0.02f])
            mesh.Paint(Palette.Red.Darker(0.2f)).Torus(new Vector3(0, y, 0), Vector3.UnitY, BarrelRadius, 0.035f, 16, 4);
        mesh.Paint(Palette.Steel, Finish.Metal).Cylinder(new Vector3(0.35f, Half - 0.06f, 0), new Vector3(0.35f, Half, 0), 0.09f, 8);
        mesh.Around(3, () => Warning(mesh, BarrelRadius, 0.34f));
        return mesh.Shade(0, -Half, 0f, 0.35f).ToMesh();
    }

    static Mesh DrawTank()
    {
        const float Half = TankHeight / 2f;
        var mesh = new MeshBuilder().Paint(Palette.Blue, Finish.Plastic);
        mesh.Lathe([new(0, -Half), new(TankRadius, -Half), .. Outline.Arc(new Vector2(0, Half - 0.75f), TankRadius, 0, 90, 4)], 14);
        // Slightly wider than the body, since two surfaces at the same radius would flicker
        // through each other.
        mesh.Paint(Palette.White).Cylinder(new Vector3(0, 0.3f, 0), new Vector3(0, 0.48f, 0), TankRadius + 0.005f, 14, caps: false);
        // The dome ends at 0.92, so the valve starts at 0.85, inside it, and leaves no gap.
        mesh.Paint(Palette.Brass, Finish.Metal).Cylinder(new Vector3(0, Half - 0.4f, 0), new Vector3(0, Half - 0.05f, 0), 0.07f, 8);
        mesh.Cylinder(new Vector3(0, Half - 0.2f, 0), new Vector3(0.22f, Half - 0.2f, 0), 0.045f, 6);
        mesh.Paint(Palette.Red, Finish.Plastic).Torus(new Vector3(0, Half - 0.04f, 0), Vector3.UnitY, 0.14f, 0.035f, 10, 4);
        using (mesh.At(0, -0.15f, 0))
            mesh.Around(2, () => Warning(mesh, TankRadius, 0.26f));
        return mesh.Shade(0, -Half, 0f, 0.35f).ToMesh();
    }

    static Mesh DrawWreck()
    {
        // Half of the 0.7 of a barrel's height that Wreck gives its hull, so mesh and collider
        // agree.
        const float Half = BarrelHeight * 0.35f;
        Vector2[] rim = Outline.Circle(BarrelRadius, 14);
        // Even points flare out to 1.5 times the radius and rise by a noise-based amount; odd ones
        // drop 0.45, to 0.215, still above the middle ring at 0. The rim needs an even number of
        // points, or two alike would meet at the seam.
        Vector3[] torn =
        [
            .. rim.Select((point, i) => (point * (i % 2 == 0 ? 1.5f : 1.05f))
                .AtHeight(Half + (i % 2 == 0 ? 0.35f * Noise.Hash(i, 1) : -0.45f))),
        ];
        var mesh = new MeshBuilder().Paint(Palette.Black).Loft([rim.AtY(-Half), rim.AtY(0), torn], capEnd: false);
        // The top is left open, so the inside must be drawn as well.
        return mesh.Gradient(0, -Half, Palette.Rust.Darker(0.4f), Half, Palette.Black).BothSides(0).ToMesh();
    }

    /// <summary>A yellow diamond with a flame, bent round a drum.</summary>
    static void Warning(MeshBuilder mesh, float radius, float size)
    {
        // Remembers where the label begins, so that the bending below leaves the drum's earlier
        // vertices alone.
        int start = mesh.VertexCount;
        Vector2[] flame =
        [
            new(0, -0.5f), new(0.3f, -0.3f), new(0.3f, 0.05f), new(0.14f, -0.02f), new(0, 0.58f), new(-0.16f, 0.1f), new(-0.3f, 0.15f),
            new(-0.3f, -0.3f),
        ];
        mesh.Paint(Palette.Yellow, Finish.Satin)
            .MirrorX(() => mesh.Triangle(new(0, size, 0.012f), new(0, -size, 0.012f), new(size, 0, 0.012f)));
        // Lies at 0.035 against the diamond's 0.012, so the flame stays in front once bent.
        mesh.Paint(Palette.Black).Polygon([.. flame.Select(point => new Vector3(point * size, 0.035f))], Vector3.UnitZ);
        // Wraps the flat label by turning x into an angle, so widths are kept along the curve. On
        // the barrel the corner at 0.34 lands 0.34 / 0.66 radians round, about 30 degrees. Depth
        // becomes extra radius.
        mesh.Reshape(
            start, point => Quaternion.Yaw(point.X / radius * Scalar.ToDegrees) * new Vector3(0, point.Y, radius + point.Z + 0.012f));
    }
}
