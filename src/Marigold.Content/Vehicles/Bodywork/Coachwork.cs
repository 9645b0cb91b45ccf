namespace Marigold.Content.Vehicles;

/// <summary>Builds the pieces of one car at one level of detail. Close up, whatever opens or breaks is a piece of its own.</summary>
sealed partial class Coachwork
{
    const float ScreenCorner = 0.68f;
    const float RearCorner = Footprint.Tail - 0.55f;

    readonly CarModel model;

    public Coachwork(CarModel model, Detail detail)
    {
        this.model = model;
        Detail = detail;
        Shell = new Shell(model.Body);
        Door = Apart();
        Windscreen = Apart();
        RearScreen = Apart();
        Bonnet = HasBonnet ? Apart() : Body;
        Boot = HasBootLid ? Apart() : HasTailgate ? RearScreen : Body;

        float cornerZ = Shell.CabinFoot.At(ScreenCorner).Y;
        DoorFront = HasBonnet ? MathF.Min(cornerZ, Shape.Axles[0] - Shell.ArchHalfLength - 0.22f) : cornerZ;
        DoorRear = Shape.Cabin.Pillars[0].Foot;

        // Everything but the door is mirrored as it is drawn. The door is drawn once, and hung on both sides.
        Panelwork[] mirrored = [.. new[] { Body, Bonnet, Boot, Windscreen, RearScreen }.Distinct()];
        BuildRightHalf();
        foreach (Panelwork piece in mirrored)
            piece.Append(piece.Mirrored());

        BuildUnderside();
        AddPlates();
        if (IsNear)
            BuildInterior();
        model.Fittings?.Invoke(this);
    }

    public CarModel Model => model;
    public Detail Detail { get; }
    public Shell Shell { get; }
    public BodyShape Shape => model.Body;
    public bool IsNear => Detail == Detail.Near;

    public Panelwork Body { get; } = new();

    /// <summary>Where the blank factory plates are on the body, each read from its +z.</summary>
    public List<Matrix4x4> PlateFaces { get; } = [];

    /// <summary>The right front door, in the car's space.</summary>
    public Panelwork Door { get; }

    public Panelwork Bonnet { get; }
    public Panelwork Boot { get; }
    public Panelwork Windscreen { get; }
    public Panelwork RearScreen { get; }
    public float DoorFront { get; }
    public float DoorRear { get; }
    public bool HasBonnet => Shape.Cabin.Front is not null;
    public bool HasBootLid => Shape.Cabin.Rear is not null && !Shape.OpenBed;
    public bool HasTailgate => Shape.Cabin.Rear is null && model.Tailgate;

    public int ByDetail(int near, int middle, int far) => Detail switch { Detail.Near => near, Detail.Middle => middle, _ => far };

    Panelwork Apart() => IsNear ? new Panelwork() : Body;

    void BuildRightHalf()
    {
        BuildWalls();
        BuildDecks();
        BuildCabin();
        AddFacia(model.Face, front: true);
        if (model.Cargo is null)
            AddFacia(model.Back, front: false);
        foreach (Stripe stripe in model.Stripes)
            AddStripe(stripe);
        if (Detail != Detail.Far)
        {
            foreach (float axle in Shape.Axles.Where(HasArch))
                BuildArch(axle);
            AddMirror();
            AddSill();
        }
        if (IsNear)
            FinishDoors();
    }
}
