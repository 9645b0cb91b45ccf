using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>A door or a lid, drawn about its hinge.</summary>
sealed record HingedMesh(Vector3 Hinge, Mesh Panel, GlassMesh? Glass);

/// <summary>A pane, whole and shattered.</summary>
sealed record GlassMesh(Mesh Whole, Mesh Broken)
{
    public static GlassMesh? Of(MeshBuilder glass) => glass.TriangleCount == 0 ? null : new(glass.ToMesh(), Damage.Shatter(glass));
}

/// <summary>A lamp's glowing lens, and where its flare goes.</summary>
sealed record LampMesh(Mesh Lens, Vector3 Place);

/// <summary>Everything baked for one model of car, which all cars of that model share.</summary>
sealed class CarMeshes
{
    static readonly Memo<CarModel, CarMeshes> Baked = new(model => new CarMeshes(model));

    CarMeshes(CarModel model)
    {
        var near = new Coachwork(model, Detail.Near);
        Shell = near.Shell;
        Body = Damage.WithDents(near.Body.ToMesh(), Shell);
        SideGlass = near.Body.Glass.ToMesh();
        Windscreen = GlassMesh.Of(near.Windscreen.Glass)!;
        Plates = [near.PlatePoint(front: true), near.PlatePoint(front: false)];
        Exhausts = near.ExhaustTips;

        Panelwork left = near.Door.Mirrored().Append(near.DoorSigns[0]);
        Panelwork right = new Panelwork().Append(near.Door).Append(near.DoorSigns[1]);
        Doors = [Hang(left, near.DoorHinge with { X = -near.DoorHinge.X }), Hang(right, near.DoorHinge)];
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
    public Vector3[] Plates { get; }
    public Vector3[] Exhausts { get; }

    public static CarMeshes Of(CarModel model) => Baked[model];

    public Vector3 DeckPoint(float z) => new(0f, Shell.DeckHeight(0f, z), z);

    static HingedMesh Hang(Panelwork piece, Vector3 hinge)
    {
        Panelwork local = piece.About(hinge);
        return new HingedMesh(hinge, local.ToMesh(), GlassMesh.Of(local.Glass));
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
