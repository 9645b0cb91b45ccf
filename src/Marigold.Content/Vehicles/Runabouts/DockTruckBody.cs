/*
 * Draws the dock truck while its constructor runs, once at near detail and once at far. The base
 * constructor goes first and adds the handlebar, its column and either the dials or plain wheels;
 * the hull, planks, crates and lamps follow here. What only shows close by waits on IsNear.
 * Runabout bakes the result as soon as the constructor returns, and takes the measures for the
 * seat, wheels and anchors from the near drawing.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>The dock truck's shapes: a planked deck with a load, a battery housing, and a step at the back to stand on.</summary>
sealed class DockTruckBody : RunaboutBody
{
    /// <summary>
    /// Doubles as the height of the hubs, so that the tyres touch the road at y = 0.
    /// </summary>
    const float WheelRadius = 0.46f;
    const float Deck = 1.22f;
    const float Step = 0.62f;
    const int Planks = 6;

    static readonly Coat Strap = Coat.Cloth(0x2F6FB5);

    /// <summary>
    /// Static, because it is handed to the base constructor before there is an instance to read
    /// from.
    /// </summary>
    static readonly RunaboutPlan Measures = new(
        new Bounds(new(-1.25f, 0f, -2.8f), new(1.25f, 2.4f, 2.5f)),
        FrontHub: new(1.02f, WheelRadius, 1.55f),
        RearHub: new(1.02f, WheelRadius, -1.15f),
        TyreStyle.Road,
        Seat: new(0f, Step, -2.25f),
        Eye: new(0f, 3.35f, 0.15f),
        Tiller: new(0f, Step + 2.2f, -1.45f),
        GripSpread: 0.5f)
    {
        Exhaust = new(0.85f, 0.5f, -2.7f),
    };

    public DockTruckBody(Detail detail)
        : base(detail, Measures, columnFoot: new(0f, 2.2f, -1.2f))
    {
        Body.Painted.BevelBox(new(0f, Deck - 0.14f, 0.4f), new(2.5f, 0.24f, 4.1f), 0.07f);
        Body.Painted.BevelBox(new(0f, 0.72f, 0.2f), new(2.3f, 0.56f, 1.5f), 0.08f)
            .BevelBox(new(0f, 0.76f, 2.28f), new(2.4f, 0.56f, 0.36f), 0.1f);
        Pod(Body.Painted, 5f, (-1.68f, Step, 2.2f, 0.8f), (-1.5f, Step, 2.4f, 0.88f), (-0.95f, Deck, 2.36f, 0.88f), (-0.7f, Deck, 2.05f, 0.82f));
        Body.In(Coat.Iron).Box(new(0f, 0.68f, 0.3f), new(1.4f, 0.5f, 4f));
        Body.Painted.BevelBox(new(0f, Step - 0.12f, -2.2f), new(2f, 0.22f, 1.2f), 0.06f);
        Body.In(Coat.Rubber).Box(new(0f, Step, -2.2f), new(1.7f, 0.03f, 0.95f)).BevelBox(new(0f, 0.56f, 2.46f), new(2.3f, 0.2f, 0.14f), 0.04f);
        for (int plank = 0; plank < Planks; plank++)
        {
            // The remainder is 0 or 1, so every second plank is darker by 0.12. The 2.5 below is
            // half of Planks - 1 and must change with it: six planks then centre on x from -0.95
            // to 0.95, with gaps of 0.03.
            Coat wood = Coat.Wood with { Color = Coat.Wood.Color.Darker(plank % 2 * 0.12f) };
            Body.In(wood).Box(new((plank - 2.5f) * 0.38f, Deck, 0.85f), new(0.35f, 0.06f, 3f));
        }

        DrawCrate(new(-0.35f, Deck, 0.2f), new(1.3f, 1.05f, 1.3f), yaw: 4f);
        DrawCrate(new(0.45f, Deck, 1.55f), new(1f, 0.7f, 0.95f), yaw: -9f);
        AddLensPair(LampKind.Head, Body, new(0.62f, 0.85f, 2.46f), new(0.14f, 0.14f, 0.06f));
        AddLensPair(LampKind.FrontIndicator, Body, new(0.95f, 0.85f, 2.46f), new(0.08f, 0.08f, 0.05f));
        AddTailLamps(new(0.42f, Step - 0.12f, -2.8f));
        if (IsNear)
            Body.BothSides(DrawFittings);
    }

    void DrawCrate(Vector3 foot, Vector3 size, float yaw)
    {
        // Held until the method returns, the early return included, so the strap and battens are
        // also placed from the crate's foot and share its yaw.
        using var placed = Body.Trim.At(foot, yaw);
        Body.In(Coat.Wood with { Color = Coat.Wood.Color.Lighter(0.25f) }).Block(Vector3.Zero, size);
        if (!IsNear)
            return;

        // Slightly larger than the crate, since faces at the same depth would flicker.
        Body.In(Strap).Block(Vector3.Zero, new Vector3(size.X + 0.1f, size.Y + 0.04f, 0.12f));
        Body.In(Coat.Wood).MirrorZ(() => Body.Trim.Block(new(0f, 0f, size.Z / 2 - 0.04f), new(size.X + 0.06f, size.Y + 0.03f, 0.14f)));
    }

    void DrawFittings()
    {
        // BothSides supplies the left half, so x stays positive here, and the front rail ends at x
        // = 0 to meet its reflection.
        Pipe(Body.In(Coat.Piano), 0.05f, new(0.92f, Step, -2.7f), new(0.92f, 2.2f, -2.6f), new(0.85f, 2.2f, -1.5f));
        Pipe(Body.Trim, 0.045f, new(1.15f, Deck, 2.3f), new(1.15f, Deck + 0.55f, 2.3f), new(0f, Deck + 0.55f, 2.3f));
        for (int vent = 0; vent < 4; vent++)
            Body.In(Coat.Shadow).Box(new(0.87f, 1.5f + vent * 0.14f, -1.2f), new(0.05f, 0.06f, 0.5f));
        // Each stripe leans 0.16 forward, half the spacing of 0.32.
        for (int stripe = 0; stripe < 4; stripe++)
            Body.In(Coat.Piano).Beam(new(1.15f, 0.54f, stripe * 0.32f - 0.36f), new(1.15f, 0.9f, stripe * 0.32f - 0.2f), 0.03f, 0.13f);
    }
}
