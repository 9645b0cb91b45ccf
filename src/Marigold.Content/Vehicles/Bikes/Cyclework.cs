/*
 * Turns a BikeModel and a level of detail into geometry held in Body, Fork, Bar and Arm. The
 * constructor sets up the pieces, then hands itself to the model's Draw, which calls back into the
 * public part builders here and in Framework. Near, the four pieces are separate and the wheels
 * are left out; from afar all are the same Panelwork, and plain wheels are added to it last. Some
 * builders skip themselves or simplify when not near, so callers needn't check.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Builds one two-wheeler: the running gear that they all share, and then the model's own clothes.</summary>
sealed class Cyclework : Framework
{
    public const float DialTilt = 55f;
    /// <summary>
    /// Half the distance between the dials: they sit at x -0.145 and 0.145.
    /// </summary>
    public const float DialSpacing = 0.145f;

    /// <summary>
    /// Measured from the rider's seat, not from the road, so the pegs move with the seat.
    /// </summary>
    static readonly Vector3 Peg = new(0.42f, 0.56f, 0.15f);

    public Cyclework(BikeModel model, Detail detail)
        : base(detail)
    {
        Model = model;
        // Model and Arm must be set before Draw runs, because the drawing methods read both. Draw
        // itself must not be null.
        Arm = IsNear ? new Panelwork() : Body;
        model.Draw(this);
        if (IsNear)
            return;

        // From afar Wheel ignores the spokes and rim and makes a plain eight-sided tyre.
        Wheel(Body.Trim, model.FrontHub, model.WheelRadius, model.TyreWidths.X, model.Spokes, model.Rim);
        Wheel(Body.Trim, model.RearHub, model.WheelRadius, model.TyreWidths.Y, model.Spokes, model.Rim);
    }

    public BikeModel Model { get; }
    public Panelwork Arm { get; }
    /// <summary>
    /// The table gives the hand relative to the seat: (0, 0, -0.45) plus (0.62, 2.3, 1) puts the
    /// grip at (0.62, 2.3, 0.55).
    /// </summary>
    public Vector3 Grip => Model.Seat + Model.Grip;

    /// <summary>A point on the steering axis, from the front hub (0) to the head (1).</summary>
    public Vector3 OnFork(float fraction) => Vector3.Lerp(Model.FrontHub, Model.Head, fraction);

    public void Forks(Coat upper, Coat lower, float spread = 0.2f, float top = 1f)
    {
        Vector3 side = Vector3.Right * spread;
        Pipes(Fork.In(upper), 0.05f, OnFork(0.4f * top) + side, OnFork(top) + side);
        // The lower leg overlaps the upper one at any positive top: they meet between 0.4 and 0.45
        // of the axis at full height, and between 0.12 and 0.135 when top is 0.3.
        Pipes(Fork.In(lower), 0.068f, OnFork(-0.04f) + side, OnFork(0.45f * top) + side);
        if (!IsNear || top < 1)
            return;

        foreach (float yoke in (float[])[0.78f, 0.99f])
            Fork.In(Coat.Iron).Beam(OnFork(yoke) - side * 1.35f, OnFork(yoke) + side * 1.35f, 0.17f, 0.06f);
    }

    public void Instruments(Coat housing)
    {
        if (!IsNear)
            return;

        MeshBuilder trim = Bar.Trim;
        // This frame lasts until the method ends, so the points below are relative to the dials
        // and tilted with them.
        using var tilted = trim.At(Model.Dials, pitch: DialTilt);
        trim.MirrorX(() =>
        {
            trim.Paint(housing).Cone(new(DialSpacing, 0, 0.005f), new(DialSpacing, 0, 0.17f), 0.15f, 0.1f, sides: 10);
            Furniture.Dial(trim, new Vector3(DialSpacing, 0, 0));
        });
    }

    /// <summary>Swing arm, chain, foot pegs and, where a spring colour is given, twin shock absorbers.</summary>
    public void RearGear(Coat arm, Coat? springs)
    {
        // Sets the arms 0.09 outside the tyre's flank: a rear tyre 0.4 wide gives 0.29.
        Vector3 side = Vector3.Right * (Model.TyreWidths.Y / 2 + 0.09f);
        MeshBuilder builder = Arm.In(arm);
        builder.MirrorX(() => builder.Beam(Model.ArmPivot + side, Model.RearHub + side + Vector3.Back * 0.08f, 0.07f, 0.15f));
        if (!IsNear)
            return;

        // Uses minus side outside any mirror, so the chain runs on the left only.
        builder.Paint(Coat.Plastic).Beam(Model.ArmPivot - side + Vector3.Up * 0.16f, Model.RearHub - side + Vector3.Up * 0.24f, 0.08f, 0.06f);
        Pipes(Body.In(Coat.Rubber), 0.04f, Model.Seat + Peg with { X = 0.2f }, Model.Seat + Peg + Vector3.Right * 0.14f);
        if (springs is not { } coat)
            return;

        Vector3 foot = Model.RearHub + side + new Vector3(0.05f, 0.05f, 0.12f);
        Vector3 top = foot + new Vector3(0f, 0.72f, 0.28f);
        Pipes(Body.In(Coat.Chrome), 0.03f, foot, top);
        // The coil covers the rod from a quarter to nine tenths of its length, leaving bare chrome
        // at both ends. Ribbed makes one side, so the mirror is needed here.
        Body.Trim.MirrorX(() => Ribbed(Body.In(coat), Vector3.Lerp(foot, top, 0.25f), Vector3.Lerp(foot, top, 0.9f), 0.075f, ribs: 4, sides: 5));
    }

    public void Crankcase(Vector3 centre, Vector3 size, Coat coat, Coat covers)
    {
        MeshBuilder trim = Body.In(coat);
        if (!IsNear)
        {
            // Barrels aren't drawn from afar, so the box grows upwards in their place. Its bottom
            // stays put: centre 0.68 and height 0.48 span 0.44 to 0.92 near, and 0.44 to 1.22
            // here.
            trim.Box(centre + Vector3.Up * 0.15f, size + Vector3.Up * 0.3f);
            return;
        }

        trim.BevelBox(centre, size, 0.1f);
        // One cylinder runs right through the case and shows 0.06 on each side as the covers.
        Vector3 across = Vector3.Right * (size.X / 2 + 0.06f);
        trim.Paint(covers).Cylinder(
            centre - across + Vector3.Forward * 0.14f, centre + across + Vector3.Forward * 0.14f, size.Y * 0.4f, sides: 10);
    }

    /// <summary>An air-cooled cylinder with its fins.</summary>
    public void Barrel(Vector3 foot, Vector3 head, Coat cap)
    {
        if (!IsNear)
            return;

        Ribbed(Body.In(Coat.Iron), foot, head, 0.25f, ribs: 5, sides: 8);
        // The negative distance moves away from the foot, so the cap stands 0.1 beyond the head.
        Body.In(cap).Cylinder(head, head.MoveToward(foot, -0.1f), 0.21f, sides: 8);
    }

    public void Silencer(Vector3 from, Vector3 tip, float radius, Coat coat)
    {
        Body.In(coat).Cone(from, tip, radius * 0.65f, radius, Round(8));
        // Lies 0.005 past the tip, so the dark outlet doesn't coincide with the cone's end.
        if (IsNear)
            Body.In(Coat.Shadow).Disc(tip.MoveToward(from, -0.005f), tip - from, radius * 0.6f, 8);
    }

    public void RoundHeadlamp(float height, float radius, Coat shell)
    {
        Vector3 face = OnFork(height) + Vector3.Forward * 0.4f;
        MeshBuilder trim = Fork.In(shell);
        // The frame closes before the lens and indicators are added, as their centres are given in
        // bike space.
        using (trim.Along(face, Vector3.Forward))
            trim.Lathe(
                [new(0f, -0.36f), new(radius * 0.75f, -0.26f), new(radius * 1.12f, -0.04f), new(radius * 1.1f, 0.02f), new(0f, 0.02f)],
                Round(12));
        AddLens(LampKind.Head, Fork, face + Vector3.Forward * 0.02f, new(radius, radius, 0.06f));
        Indicators(LampKind.FrontIndicator, Fork, face + new Vector3(radius + 0.2f, -0.06f, -0.2f));
    }

    /// <summary>The tail lamp with the indicators beside it and the plate below.</summary>
    public void TailLamp(Vector3 centre, float halfWidth = 0.15f)
    {
        AddLens(LampKind.Brake, Body, centre, new(halfWidth, 0.075f, 0.08f));
        Indicators(LampKind.RearIndicator, Body, centre + new Vector3(0.32f, -0.12f, 0.02f));
        if (!IsNear)
            return;

        // The yaw turns the plate to face backwards. StampBlank must run inside this frame, and
        // its result is kept in PlateFaces.
        using (Body.Trim.At(centre + new Vector3(0f, -0.27f, -0.08f), yaw: 180, pitch: -20, scale: 0.58f))
            PlateFaces.Add(NumberPlates.StampBlank(Body.Trim));
    }

    public void Indicators(LampKind kind, Panelwork owner, Vector3 right)
    {
        AddLensPair(kind, owner, right, new(0.07f, 0.05f, 0.06f));
        // One stalk crosses the whole bike and ends inside both lenses, so it needs neither a
        // mirror nor caps.
        if (IsNear)
            owner.In(Coat.Plastic).Cylinder(right with { X = -right.X }, right, 0.018f, sides: 4, caps: false);
    }

    static void Ribbed(MeshBuilder builder, Vector3 from, Vector3 to, float radius, int ribs, int sides)
    {
        // Odd heights take the full radius and even ones 0.6 of it, which makes one ridge per rib:
        // a radius of 0.25 alternates with 0.15.
        float[] heights = Skin.Steps(0f, Vector3.Distance(from, to), ribs * 2);
        using (builder.Along(from, to - from))
            builder.Lathe([.. heights.Select((height, i) => new Vector2(i % 2 == 0 ? radius * 0.6f : radius, height))], sides);
    }
}
