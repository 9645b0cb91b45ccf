using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>A lens on a piece of a vehicle that steers by a handlebar.</summary>
sealed record Lens(LampKind Kind, Panelwork Owner, Vector3 Centre, Vector3 Radii)
{
    public void Draw(MeshBuilder builder, bool lit, int sides)
    {
        Coat coat = Kind switch
        {
            LampKind.Head or LampKind.Reverse => Coat.ClearLens,
            LampKind.Brake => Coat.RedLens,
            _ => Coat.AmberLens,
        };
        builder.Paint(lit ? coat.Lit : coat).Ellipsoid(Centre, Radii + new Vector3(lit ? 0.015f : 0f), sides);
    }

    /// <summary>The glowing lens as seen from its piece's pivot.</summary>
    public LampMesh Bake(Vector3 pivot = default, float pitch = 0f)
    {
        var lit = new Panelwork();
        Draw(lit.Trim, lit: true, sides: 8);
        Vector3 face = Centre + Vector3.Forward * (Radii.Z + 0.1f) * (Kind is LampKind.Head or LampKind.FrontIndicator ? 1 : -1);
        return new LampMesh(lit.About(pivot, pitch).Trim.ToMesh(), Quaternion.Euler(-pitch, 0, 0) * (face - pivot));
    }
}

/// <summary>The pieces of a vehicle that steers by a handlebar, at one level of detail, and the shapes they are made from.</summary>
class Framework
{
    public Framework(Detail detail)
    {
        IsNear = detail == Detail.Near;
        Fork = IsNear ? new Panelwork() : Body;
        Bar = IsNear ? new Panelwork() : Body;
    }

    public bool IsNear { get; }
    public Panelwork Body { get; } = new();
    public Panelwork Fork { get; }
    public Panelwork Bar { get; }
    public List<Lens> Lenses { get; } = [];

    /// <summary>Where the blank factory plates are on the body, each read from its +z.</summary>
    public List<Matrix4x4> PlateFaces { get; } = [];

    /// <summary>The sides of something round: as many as given close up, and few from afar.</summary>
    public int Round(int sides) => IsNear ? sides : Math.Max(3, sides * 2 / 5);

    public void AddLens(LampKind kind, Panelwork owner, Vector3 centre, Vector3 radii)
    {
        var lens = new Lens(kind, owner, centre, radii);
        Lenses.Add(lens);
        if (IsNear || kind is LampKind.Head or LampKind.Brake)
            lens.Draw(owner.Trim, lit: false, Round(radii.X > 0.1f ? 10 : 6));
    }

    public void AddLensPair(LampKind kind, Panelwork owner, Vector3 right, Vector3 radii)
    {
        AddLens(kind, owner, right with { X = -right.X }, radii);
        AddLens(kind, owner, right, radii);
    }

    /// <summary>A smooth body along z through sections of (z, bottom, top, half width): tanks, saddles, fairings.</summary>
    public void Pod(MeshBuilder builder, float squareness, params (float Z, float Bottom, float Top, float HalfWidth)[] sections)
    {
        float crease = builder.CreaseAngle;
        builder.CreaseAngle = 65;
        builder.Loft([.. sections.Select(section => Outline
            .Squircle(section.HalfWidth, (section.Top - section.Bottom) / 2, squareness, IsNear ? 12 : 6)
            .AtZ(section.Z, (section.Top + section.Bottom) / 2))]);
        builder.CreaseAngle = crease;
    }

    /// <summary>An arched guard over a wheel. Degrees count from straight ahead, over the top.</summary>
    public void Mudguard(MeshBuilder builder, Vector3 hub, float radius, float width, float from, float to, float skirt = 0.1f)
    {
        Vector2[] section = [new(-width / 2, -skirt), new(-width * 0.36f, 0f), new(0f, 0.04f), new(width * 0.36f, 0f), new(width / 2, -skirt)];
        builder.Loft([.. Skin.Steps(from, to, Round(8)).Select(degrees =>
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
            return Array.ConvertAll(section, point => hub + new Vector3(point.X, sin * (radius + point.Y), cos * (radius + point.Y)));
        })]);
    }

    /// <summary>A bent pipe on the right, and its twin on the left.</summary>
    public void Pipes(MeshBuilder builder, float radius, params Vector3[] path) => builder.MirrorX(() => Pipe(builder, radius, path));

    public void Pipe(MeshBuilder builder, float radius, params Vector3[] path) =>
        builder.Tube(IsNear && path.Length > 2 ? Spline.Rounded(path, 0.18f, 2) : path, radius, Round(6));

    /// <summary>The bar from a clamp out to both grips, with levers and, on stalks of some length, mirrors.</summary>
    public void Handlebar(Vector3 clamp, Vector3 grip, Coat coat, float mirrorStalk = 0.4f)
    {
        MeshBuilder bar = Bar.In(coat);
        Vector3 inner = grip + new Vector3(-0.16f, 0f, 0.04f);
        Pipes(bar, 0.032f, clamp, clamp + Vector3.Right * 0.16f, inner + new Vector3(-0.14f, -0.02f, 0.03f), inner);
        if (!IsNear)
            return;

        bar.MirrorX(() =>
        {
            bar.Paint(Coat.Rubber).Cylinder(inner, grip + new Vector3(0.13f, 0f, -0.03f), 0.048f, sides: 6);
            bar.Paint(Coat.Alloy).Beam(inner + Vector3.Forward * 0.06f, grip + new Vector3(0.1f, -0.02f, 0.13f), 0.03f, 0.02f);
            if (mirrorStalk <= 0)
                return;

            Vector3 mirror = inner + new Vector3(0.17f, mirrorStalk, 0.08f);
            bar.Paint(coat).Cylinder(inner, mirror, 0.018f, sides: 3, caps: false).Ellipsoid(mirror, new(0.13f, 0.09f, 0.035f), 8);
            bar.Paint(Coat.Chrome).Disc(mirror + Vector3.Back * 0.037f, Vector3.Back, 0.07f, 8);
        });
    }

    /// <summary>A wheel about the x axis: a round tyre on a spoked rim.</summary>
    public void Wheel(MeshBuilder builder, Vector3 hub, float radius, float width, int spokes, Coat rim)
    {
        using var upright = builder.Along(hub, Vector3.Right);
        float half = width / 2;
        float bead = radius - MathF.Min(width * 0.72f, 0.2f);
        if (!IsNear)
        {
            builder.Paint(Coat.Rubber).Lathe([new(0f, -half * 0.5f), new(radius, -half), new(radius, half), new(0f, half * 0.5f)], 8);
            return;
        }

        builder.CreaseAngle = 70;
        float shoulder = float.Lerp(bead, radius, 0.6f);
        builder.Paint(Coat.Rubber).Lathe(
            [
                new(bead, -half * 0.7f), new(shoulder, -half), new(radius, -half * 0.35f), new(radius, half * 0.35f), new(shoulder, half),
                new(bead, half * 0.7f),
            ], 20);
        builder.Paint(rim).Lathe([new(bead + 0.01f, half * 0.75f), new(bead - 0.06f, 0f), new(bead + 0.01f, -half * 0.75f)], 20);
        float thickness = 0.3f / spokes;
        builder.Around(
            spokes, () => builder.Cone(new(0.06f, 0, 0), new(0, 0, bead - 0.03f), thickness, thickness * 0.6f, sides: 4, caps: false));
        builder.Paint(Coat.Iron).Cylinder(Vector3.Down * half, Vector3.Up * half, 0.1f, sides: 8);
        builder.Paint(Coat.Alloy).Cylinder(Vector3.Up * half * 0.6f, Vector3.Up * half * 0.7f, bead * 0.55f, sides: 12);
    }
}
