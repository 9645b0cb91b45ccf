/*
 * Draws the quad bike into its mesh builder while the constructor runs, after the base constructor
 * has added the handlebar and its column. Painted and plastic pods make the nose, tail and saddle,
 * and DrawSide gives the right-hand wing and footboard that BothSides repeats on the left. At far
 * detail DrawSide stops early and DrawFittings is skipped, and the base class adds plain wheels
 * instead. The measures serve the drawing as well as the rig's anchors, so a hub or exhaust that
 * moves takes its shapes along.
 */
namespace Marigold.Content.Vehicles;

/// <summary>The quad bike's shapes: a tank and saddle between four flared wings, with a bull bar and a rack.</summary>
sealed class QuadBody : RunaboutBody
{
    const float WheelRadius = 0.6f;

    static readonly RunaboutPlan Measures = new(
        new Bounds(new(-1.3f, 0f, -2.1f), new(1.3f, 1.9f, 2.2f)),
        FrontHub: new(1.02f, WheelRadius, 1.35f),
        RearHub: new(1.02f, WheelRadius, -1.35f),
        TyreStyle.Balloon,
        Seat: new(0f, 0.05f, -0.45f),
        Eye: new(0f, 3.1f, 0.45f),
        Tiller: new(0f, 2.3f, 0.55f),
        GripSpread: 0.62f)
    {
        Exhaust = new(0.45f, 0.98f, -2.05f),
    };

    public QuadBody(Detail detail)
        : base(detail, Measures, columnFoot: new(0f, 1.4f, 0.95f))
    {
        // Sections are listed from back to front, their first value rising from -0.1 to 2.
        Pod(Body.Painted, 3f,
            (-0.1f, 1.2f, 1.62f, 0.28f), (0.25f, 1.1f, 1.9f, 0.42f), (0.8f, 1.05f, 1.88f, 0.5f), (1.5f, 1f, 1.62f, 0.68f),
                (2f, 1.08f, 1.36f, 0.56f));
        Pod(Body.Painted, 3.5f, (-2f, 1.2f, 1.42f, 0.62f), (-1.4f, 1.05f, 1.48f, 0.74f), (-0.7f, 1.05f, 1.42f, 0.45f), (0f, 1.05f, 1.4f, 0.34f));
        Pod(Body.In(Coat.Plastic), 3f,
            (-1.45f, 1.4f, 1.6f, 0.3f), (-1.25f, 1.35f, 1.72f, 0.4f), (-0.45f, 1.35f, 1.65f, 0.36f), (0.05f, 1.4f, 1.74f, 0.22f));
        Body.In(Coat.Iron).BevelBox(new(0f, 0.8f, 0f), new(0.66f, 0.62f, 3.3f), 0.1f);
        Body.BothSides(DrawSide);

        AddLensPair(LampKind.Head, Body, new(0.3f, 1.24f, 2f), new(0.18f, 0.1f, 0.07f));
        AddLensPair(LampKind.FrontIndicator, Body, new(0.57f, 1.26f, 1.9f), new(0.07f, 0.06f, 0.07f));
        AddTailLamps(new(0.1f, 1.31f, -2f));
        if (IsNear)
            DrawFittings();
    }

    void DrawSide()
    {
        // The guards clear the tyre by 0.26. The rear arc nearly mirrors the front one: 180 - 178
        // gives its start of 2, and 180 - 38 gives 142 against its 145.
        Mudguard(Body.Painted, Plan.FrontHub - Vector3.Right * 0.1f, WheelRadius + 0.26f, 0.86f, 38, 178, skirt: 0.14f);
        Mudguard(Body.Painted, Plan.RearHub - Vector3.Right * 0.1f, WheelRadius + 0.26f, 0.86f, 2, 145, skirt: 0.14f);
        Body.In(Coat.Plastic).Box(new(0.78f, 0.56f, 0f), new(0.95f, 0.08f, 1.2f));
        if (!IsNear)
            return;

        for (int fin = 0; fin < 4; fin++)
            Body.In(Coat.Alloy).Box(new(0.33f, 0.74f + fin * 0.09f, 0.15f), new(0.16f, 0.04f, 0.55f));
        foreach (Vector3 hub in (Vector3[])[Plan.FrontHub, Plan.RearHub])
        {
            // Only the right-hand hubs are needed, as BothSides repeats the side. The axle keeps
            // the hub's height and runs from x = 0.2 out to 1.02; the yellow strut climbs inward
            // from x = 0.72 to 0.4.
            Body.In(Coat.Iron).Cylinder(hub with { X = 0.2f }, hub, 0.06f, sides: 6);
            Body.In(Coat.Lacquer(0xF2C230)).Cylinder(hub with { X = 0.72f }, hub + new Vector3(-0.62f, 0.55f, 0f), 0.075f, sides: 6);
        }
    }

    void DrawFittings()
    {
        // Called once and not through BothSides, since the rack's cross bars below already span x
        // from -0.72 to 0.72 and the exhaust is on one side only.
        Pipes(Body.In(Coat.Piano), 0.05f, new(0.28f, 0.6f, 1.6f), new(0.3f, 0.68f, 2.15f), new(0.45f, 1.06f, 2.2f), new(0f, 1.06f, 2.2f));
        Pipes(Body.Trim, 0.04f, new(0.5f, 1.42f, -1.3f), new(0.72f, 1.72f, -1.4f), new(0.72f, 1.72f, -2.05f), new(0f, 1.72f, -2.05f));
        foreach (float z in (float[])[-1.62f, -1.84f])
            Body.Trim.Cylinder(new(-0.72f, 1.72f, z), new(0.72f, 1.72f, z), 0.03f, sides: 5);
        // Widens toward the tip, which is the same point that the rig's exhaust anchor uses.
        Body.In(Coat.Chrome).Cone(Plan.Exhaust + Vector3.Forward * 0.9f, Plan.Exhaust, 0.09f, 0.13f, sides: 8);
    }
}
