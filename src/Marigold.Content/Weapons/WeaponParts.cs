using Marigold.Content.Kit;

namespace Marigold.Content.Weapons;

/// <summary>A weapon's object while it is being put together, with the pieces that its rule may want.</summary>
public sealed class WeaponParts
{
    static readonly Color FlashColor = Color.Hex(0xFFC870);
    static readonly Lazy<Mesh> FlashMesh = new(DrawFlash);

    public WeaponParts(string name, WeaponModel model)
    {
        Root = new Entity(name) { Tag = Tags.Weapon, Layer = Layers.Ordnance };
        Root.Add(new BoxCollider { Center = model.Whole.Bounds.Centre, Size = model.Whole.Bounds.Size, IsTrigger = true, Enabled = false });
        Show(Root, model.Body, Vector3.Zero);
        Moving = Show(Root.AddChild("Moving part", Vector3.Up * Gunsmith.Bore), model.Moving, Vector3.Down * Gunsmith.Bore).Transform;
        Round = Show(Root.AddChild("Round"), model.Round, Vector3.Zero);
        Muzzle = Root.AddChild("Muzzle", model.Muzzle).Transform;
    }

    public Entity Root { get; }

    /// <summary>It turns about the barrel's line.</summary>
    public Transform Moving { get; }

    public Entity Round { get; }
    public Transform Muzzle { get; }

    /// <summary>Gives a gun its flash and the port that shells leave by.</summary>
    public T Firing<T>(T gun, float flashSize)
        where T : RaycastGunWeapon
    {
        gun.muzzleRender = Muzzle.Entity.AddModel("Flash", FlashMesh.Value, material: Materials.Glow);
        gun.muzzleRender.Transform.LocalScale = new Vector3(flashSize);
        (gun.muzzleRender.Enabled, gun.muzzleRender.CastsShadows) = (false, false);
        gun.muzzleLight = Muzzle.Entity.AddChild("Light", Vector3.Forward).Add(new Light
        {
            Color = FlashColor,
            Intensity = 1.2f,
            Range = 12f,
            Enabled = false,
        });
        gun.shellPos = Root.AddChild("Port", new Vector3(0.1f, 0.24f, 0.2f)).Transform;
        return gun;
    }

    /// <summary>Hangs an effect that points along z on the muzzle, switched off.</summary>
    public Entity Pouring(Entity effect)
    {
        effect.Active = false;
        return Muzzle.Entity.AddChild(effect);
    }

    public LineRenderer AddArc() => Root.AddChild("Arc").Add(new LineRenderer
    {
        Width = 0.16f,
        Color = Palette.Marigold.WithAlpha(0.3f),
        EndColor = Palette.Marigold * 1.3f,
    });

    static Entity Show(Entity parent, Mesh mesh, Vector3 at)
    {
        if (mesh.TriangleCount > 0)
            parent.AddModel("Model", mesh, at);
        return parent;
    }

    /// <summary>A star seen from behind and a flame from the side, each fading toward black, which adds nothing.</summary>
    static Mesh DrawFlash()
    {
        var mesh = new MeshBuilder();
        Fan(Outline.Star(0.46f, 0.2f, 7).AtZ(0.08f), new Vector3(0, 0, 0.08f));
        using (mesh.Along(Vector3.Zero, Vector3.UnitZ))
            mesh.Around(
                3, () => Fan([new(0, -0.03f, 0), new(0.22f, 0.3f, 0), new(0, 1.1f, 0), new(-0.22f, 0.3f, 0)], new Vector3(0, 0.2f, 0)));
        return mesh.ToMesh();

        void Fan(Vector3[] rim, Vector3 centre)
        {
            int hub = mesh.Paint(Color.Hex(0xFFD890)).AddVertex(centre, Vector3.UnitZ);
            mesh.Paint(Color.Hex(0x4A1400));
            Array.ForEach(rim, point => mesh.AddVertex(point, Vector3.UnitZ));
            for (int i = 0; i < rim.Length; i++)
                mesh.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % rim.Length);
        }
    }
}
