using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>A door or a lid, and the box that it collides as, both about its hinge.</summary>
sealed record HingedMesh(Vector3 Hinge, Mesh Panel, Bounds Solid, GlassMesh? Glass);

/// <summary>A pane, whole and shattered.</summary>
sealed record GlassMesh(Mesh Whole, Mesh Broken, Vector3[] Hull)
{
    const float Thickness = 0.12f;

    public static GlassMesh? Of(MeshBuilder glass) =>
        glass.TriangleCount == 0 ? null : new(glass.ToMesh(), Damage.Shatter(glass), Outermost(glass.Vertices.ToArray()));

    static Vector3[] Outermost(Vertex[] pane)
    {
        float[] ways = [-1f, 0f, 1f];
        IEnumerable<Vertex> corners =
            from x in ways
            from y in (float[])[-1f, 1f]
            from z in ways
            select pane.MaxBy(vertex => Vector3.Dot(vertex.Position, new Vector3(x, y, z)));
        return [.. corners.Select(vertex => vertex.Position)
            .Distinct(), pane[pane.Length / 4].Position - pane[pane.Length / 4].Normal * Thickness];
    }
}

/// <summary>A lamp's glowing lens, and where its flare goes.</summary>
sealed record LampMesh(Mesh Lens, Vector3 Place);

/// <summary>Everything baked for one model of car, which all cars of that model share.</summary>
sealed class CarMeshes
{
    /// <summary>How far a door's solid reaches in from its hinge.</summary>
    const float DoorThickness = 0.12f;

    static readonly Memo<CarModel, CarMeshes> Baked = new(model => new CarMeshes(model));

    CarMeshes(CarModel model)
    {
        var near = new Coachwork(model, Detail.Near);
        Shell = near.Shell;
        Hulls = new CarHulls(Shell);
        Body = Damage.WithDents(near.Body.ToMesh(), Shell);
        SideGlass = near.Body.Glass.ToMesh();
        Windscreen = GlassMesh.Of(near.Windscreen.Glass)!;
        Plates = [.. near.PlateFaces];
        Exhausts = near.ExhaustTips;

        Panelwork left = near.Door.Mirrored().Append(near.DoorSigns[0]);
        Panelwork right = new Panelwork().Append(near.Door).Append(near.DoorSigns[1]);
        Vector3 hinge = near.DoorHinge;
        float height = (model.Body.Deck.At(hinge.Z) - model.Body.Sill) * 0.7f;

        // The slab stays within the skin, so that a door's edges are no step to someone who walks along the flank.
        Bounds slab = new(new(-DoorThickness, -height * 0.35f, near.DoorRear - hinge.Z), new(0f, height * 0.65f, 0f));
        Bounds mirrored = slab with { Min = slab.Min with { X = 0f }, Max = slab.Max with { X = DoorThickness } };
        Doors = [Hang(left, hinge with { X = -hinge.X }, mirrored), Hang(right, hinge, slab)];
        Panelwork shut = new Panelwork().Append(left).Append(right);
        if (near.HasBonnet)
        {
            Bonnet = Hang(near.Bonnet, DeckPoint(Shell.CabinFoot.Front + 0.12f));
            shut.Append(near.Bonnet);
        }
        if (near.HasBootLid || near.HasTailgate)
        {
            Boot = Hang(near.Boot, near.HasBootLid ? DeckPoint(Shell.CabinFoot.Rear - 0.1f) : Shell.Cabin(Footprint.Tail, Footprint.Tail, 1f));
            shut.Append(near.Boot);
        }
        RearScreen = near.HasTailgate ? null : GlassMesh.Of(near.RearScreen.Glass);
        ShutParts = MeshBuilder.Combine(shut.Painted, shut.Trim, shut.Glass);

        foreach (LampKind kind in Enum.GetValues<LampKind>())
            Lamps[kind] = [Light(near, kind, side: -1), Light(near, kind, side: 1)];
        Middle = Distant(model, Detail.Middle);
        Far = Distant(model, Detail.Far);
    }

    public Shell Shell { get; }
    public CarHulls Hulls { get; }
    public Mesh Body { get; }
    public Mesh SideGlass { get; }
    public GlassMesh Windscreen { get; }
    public GlassMesh? RearScreen { get; }

    /// <summary>Left, then right.</summary>
    public HingedMesh[] Doors { get; }

    public HingedMesh? Bonnet { get; }
    public HingedMesh? Boot { get; }
    public Mesh ShutParts { get; }

    /// <summary>Left, then right.</summary>
    public Dictionary<LampKind, LampMesh[]> Lamps { get; } = [];

    public Mesh Middle { get; }
    public Mesh Far { get; }
    /// <summary>The factory plates, front then rear, each read from its +z.</summary>
    public Matrix4x4[] Plates { get; }
    public Vector3[] Exhausts { get; }

    public static CarMeshes Of(CarModel model) => Baked[model];

    public Vector3 DeckPoint(float z) => new(0f, Shell.DeckHeight(0f, z), z);

    static HingedMesh Hang(Panelwork piece, Vector3 hinge, Bounds? solid = null)
    {
        Panelwork local = piece.About(hinge);
        Mesh panel = local.ToMesh();

        // A lid is curved, so the middle of its bounds is the part that it surely fills.
        return new HingedMesh(
            hinge, panel, solid ?? Bounds.Around(panel.Bounds.Centre, panel.Bounds.Size * new Vector3(0.85f, 0.4f, 0.7f)),
            GlassMesh.Of(local.Glass));
    }

    static LampMesh Light(Coachwork coachwork, LampKind kind, float side)
    {
        var lens = new MeshBuilder();
        using var placed = lens.Scaled(side, 1, 1);
        Vector3 place = coachwork.AddLamp(lens, kind, lit: true);
        return new LampMesh(lens.ToMesh(), place with { X = place.X * side });
    }

    static Mesh Distant(CarModel model, Detail detail)
    {
        Panelwork body = new Coachwork(model, detail).Body;
        foreach (float axle in model.Body.Axles)
            body.Trim.MirrorX(() => CarWheels.DrawPlain(body.Trim, new Vector3(model.Body.HalfTrack, model.Body.WheelRadius, axle), detail));
        return body.ToMesh();
    }
}
