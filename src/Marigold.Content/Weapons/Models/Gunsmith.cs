using Marigold.Content.Kit;

namespace Marigold.Content.Weapons;

/// <summary>Models a weapon from its usual parts. The origin is the middle of the right fist, and side views are (z, y) points.</summary>
sealed class Gunsmith
{
    /// <summary>How far above the fist a barrel lies.</summary>
    public const float Bore = 0.19f;

    public static readonly Color Gunmetal = Color.Hex(0x4A505B);
    public static readonly Color Polymer = Color.Hex(0x2C2E35);
    public static readonly Color Walnut = Color.Hex(0x8A512B);
    public static readonly Color Drab = Color.Hex(0x5C6840);

    /// <summary>The inside of a tube, a little short of black so that its hollow still shades.</summary>
    static readonly Color Soot = Color.Hex(0x17181B);

    static readonly Surface Blued = new(Gloss: 0.5f, Metal: 0.35f);

    public Gunsmith() => Mesh = Body;

    public MeshBuilder Body { get; } = new();

    /// <summary>What slides or spins.</summary>
    public MeshBuilder Moving { get; } = new();

    /// <summary>What is gone for a moment after a shot.</summary>
    public MeshBuilder Round { get; } = new();

    /// <summary>A flame, drawn about its root, that is shown on a part of its own so that it can flicker.</summary>
    public MeshBuilder Flame { get; } = new();

    /// <summary>Where the flame's root lies on the weapon.</summary>
    public Vector3 FlameRoot { get; set; }

    /// <summary>Whichever part is being added to.</summary>
    public MeshBuilder Mesh { get; private set; }

    public Vector3 Muzzle { get; set; }

    public Gunsmith On(MeshBuilder part)
    {
        Mesh = part;
        return this;
    }

    public Gunsmith Metal(Color color) => Paint(color, Blued);

    public Gunsmith Plain(Color color) => Paint(color, Finish.Satin);

    public Gunsmith Paint(Color color, Surface surface)
    {
        Mesh.Paint(color, surface);
        return this;
    }

    public Gunsmith Plate(float width, params (float Z, float Y)[] sideView)
    {
        Mesh.ExtrudeSideways([.. sideView.Select(point => new Vector2(point.Z, point.Y))], width, MathF.Min(0.016f, width / 4));
        return this;
    }

    public Gunsmith Block(float back, float front, float bottom, float top, float width)
    {
        var size = new Vector3(width, top - bottom, front - back);
        Mesh.BevelBox(new Vector3(0, (bottom + top) / 2, (back + front) / 2), size,
            MathF.Min(0.018f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 4));
        return this;
    }

    public Gunsmith Pipe(float back, float front, float radius, float y = Bore, float x = 0)
    {
        Mesh.Cylinder(new Vector3(x, y, back), new Vector3(x, y, front), radius, radius > 0.06f ? 14 : 8);
        return this;
    }

    /// <summary>Turns a profile of (z, radius) points round a line parallel to the barrel.</summary>
    public Gunsmith Turned(float y, params (float Z, float Radius)[] profile)
    {
        using (Mesh.Along(new Vector3(0, y, 0), Vector3.UnitZ))
            Mesh.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Z))], 14);
        return this;
    }

    /// <summary>
    /// The flared back end of a shouldered tube, from its neck at <paramref name="neck"/> to its mouth at <paramref name="back"/>:
    /// a bell in the current paint with a rim round a dark, hollow inside, so that from over the shoulder it reads as a tube. The
    /// inside is kept out of the weather, so that no snow settles in it.
    /// </summary>
    public Gunsmith Flare(float y, float neck, float back, float radius, float mouth, float rim)
    {
        var (color, surface) = (Mesh.Color, Mesh.Surface);
        using (Mesh.Along(new Vector3(0, y, 0), Vector3.UnitZ))
            Mesh.Lathe([new(0, neck), new(mouth, back), new(rim, back), new(radius, neck)], 14, (step, _) =>
            {
                if (step == 0)
                    Mesh.Paint(Soot, Finish.Matte with { Indoors = true });
                else
                    Mesh.Paint(color, surface);
                return true;
            });
        return this;
    }

    /// <summary>A pipe with a dark mouth, which becomes the muzzle.</summary>
    public Gunsmith Barrel(float back, float front, float radius, float y = Bore)
    {
        var (color, surface) = (Mesh.Color, Mesh.Surface);
        Muzzle = new Vector3(0, y, front);
        Pipe(back, front, radius, y).Paint(Color.Black, Finish.Matte)
            .Mesh.Disc(Muzzle + new Vector3(0, 0, 0.002f), Vector3.UnitZ, radius * 0.68f, 10);
        return Paint(color, surface);
    }

    public Gunsmith Ribs(float back, float front, int count, float bottom, float top, float width)
    {
        for (int i = 0; i < count; i++)
            Mesh.Box(new Vector3(0, (bottom + top) / 2, back.Blend(front, (i + 0.5f) / count)),
                new Vector3(width, top - bottom, (front - back) / count / 2));
        return this;
    }

    public Gunsmith Handle(float z = 0) => Plate(0.085f, (z - 0.04f, 0.12f), (z - 0.1f, -0.15f), (z + 0.03f, -0.16f), (z + 0.08f, 0.12f));

    /// <summary>The right hand's handle, with a trigger and its guard.</summary>
    public Gunsmith Grip(Color color)
    {
        Plain(color).Handle().Metal(Polymer);
        Mesh.Tube([new(0, 0.01f, 0.05f), new(0, 0, 0.17f), new(0, 0.04f, 0.21f), new(0, 0.12f, 0.21f)], 0.011f, 4);
        Mesh.Beam(new Vector3(0, 0.12f, 0.115f), new Vector3(0, 0.04f, 0.135f), 0.02f);
        return this;
    }

    public Gunsmith Stock(Color color) => Plain(color)
        .Plate(0.09f, (-0.1f, 0.235f), (-0.3f, 0.2f), (-0.6f, 0.21f), (-0.6f, -0.07f), (-0.3f, 0.06f), (-0.1f, 0.1f))
        .Plain(Palette.Rubber).Block(-0.65f, -0.595f, -0.08f, 0.22f, 0.1f);

    public Gunsmith Sights(float back, float front, float y) => Metal(Polymer)
        .Block(back, back + 0.03f, y, y + 0.035f, 0.06f)
        .Plain(Palette.Marigold).Block(front - 0.03f, front, y, y + 0.04f, 0.016f);

    public Gunsmith Scope(float back, float front, float y)
    {
        Metal(Polymer)
            .Turned(y, (back, 0), (back, 0.055f), (back + 0.1f, 0.055f), (back + 0.14f, 0.036f), (front - 0.2f, 0.036f),
                (front - 0.1f, 0.068f), (front, 0.068f), (front, 0));
        Block(back + 0.16f, back + 0.2f, y - 0.12f, y + 0.045f, 0.08f).Block(front - 0.26f, front - 0.22f, y - 0.12f, y + 0.045f, 0.08f);
        Mesh.Paint(Palette.Sky, Finish.Glass).Disc(new Vector3(0, y, front + 0.002f), Vector3.UnitZ, 0.055f)
            .Disc(new Vector3(0, y, back - 0.002f), -Vector3.UnitZ, 0.042f);
        return this;
    }

    /// <summary>The bar over a heavy weapon that the left hand hangs it from.</summary>
    public Gunsmith CarryingHandle()
    {
        Metal(Polymer)
            .Mesh.Tube(Spline.Rounded([new(-0.17f, 0.2f, 0.75f), new(-0.17f, 0.43f, 0.75f), new(0.12f, 0.43f, 0.75f),
                new(0.12f, 0.2f, 0.75f)], 0.06f), 0.026f);
        return this;
    }

    /// <summary>Four tail fins round the z axis at a height.</summary>
    public Gunsmith Fins(float y, float back, float front, float span)
    {
        using (Mesh.Along(new Vector3(0, y, 0), Vector3.UnitZ))
            Mesh.Around(
                4, () => Mesh.ExtrudeSideways([new(0, back), new(span, back), new(span, back.Blend(front, 0.4f)), new(0, front)], 0.012f));
        return this;
    }
}
