using Marigold.Content.Effects;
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
        Kindle(Round, model);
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
        gun.muzzleBlast = Fx.AddMuzzleBlast(Muzzle.Entity, flashSize);
        gun.tracer = Muzzle.Entity.AddChild("Tracer").Add(Fx.Tracer());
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

    /// <summary>Lights the model's flame, if it has one, on a part of its own that flickers.</summary>
    public static void Kindle(Entity parent, WeaponModel model)
    {
        if (model.Flame.TriangleCount > 0)
            parent.AddModel("Flame", model.Flame, model.FlameRoot).Entity.Add(new Flickering());
    }

    static Entity Show(Entity parent, Mesh mesh, Vector3 at)
    {
        if (mesh.TriangleCount > 0)
            parent.AddModel("Model", mesh, at);
        return parent;
    }

    /// <summary>Thin tongues of flame that splay forward from the muzzle, each fading toward black, which adds nothing.</summary>
    static Mesh DrawFlash()
    {
        var mesh = new MeshBuilder();
        float[] lengths = [0.62f, 0.36f, 0.52f, 0.3f, 0.46f];
        foreach (var (i, length) in lengths.Index())
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, 360f * i / lengths.Length) * Quaternion.Euler(-52f, 0f, 0f)))
                Tongue(length, width: 0.075f);
        }
        using (mesh.At(Vector3.Zero, roll: 90f))
            Tongue(1.2f, width: 0.17f);
        Tongue(1.2f, width: 0.17f);
        return mesh.ToMesh();

        void Tongue(float length, float width)
        {
            Vector3[] rim = [Vector3.Zero, new(width, 0, length * 0.4f), new(0, 0, length), new(-width, 0, length * 0.4f)];
            int hub = mesh.Paint(Color.Hex(0xFF9A38)).AddVertex(new Vector3(0, 0, length * 0.3f), Vector3.UnitY);
            mesh.Paint(Color.Black);
            Array.ForEach(rim, point => mesh.AddVertex(point, Vector3.UnitY));
            for (int i = 0; i < rim.Length; i++)
                mesh.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % rim.Length);
        }
    }
}
