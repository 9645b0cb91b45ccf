/*
 * Draws the auto-rickshaw into mesh builders at one level of detail, all of it from the
 * constructor. Nose, tub and hood are drawn for the right side only and mirrored; floor, seats,
 * fork and lamps follow, then either the near details or plain wheels. Surfaces are functions of a
 * station, which runs round the Plan from nose to tail, and a height, so pieces meet where they
 * share stations and heights. The public constants also place the rig's anchors.
 */
namespace Marigold.Content.Vehicles;

/// <summary>The auto-rickshaw's shapes: a round nose, an open waist and a tub under a canvas hood.</summary>
sealed class RickshawBody : Framework
{
    public const float WheelRadius = 0.52f;
    public const float HalfWidth = 1.38f;
    public const float Floor = 0.62f;
    public const float RoofHeight = 3.55f;

    public static readonly Vector3 FrontHub = new(0f, WheelRadius, 2.15f);
    public static readonly Vector3 RearHub = new(1.2f, WheelRadius, -1.75f);
    public static readonly Vector3 Seat = new(0f, Floor + 0.12f, 0.25f);
    public static readonly Vector3 Tiller = Seat + Furniture.Wheel;
    public static readonly Vector3 Dials = Tiller + new Vector3(0f, 0.05f, 0.32f);
    public static readonly Footprint Plan = new(HalfWidth, 2.3f, -2.7f, NoseDepth: 1.6f, TailDepth: 0.55f, Squareness: 3f);

    const float Waist = 1.95f;
    const float Eaves = 3.2f;
    const float NoseEnd = 0.68f;
    const float TubFront = -1f;

    static readonly Coat Canvas = new(Paints.Lemon, 0.2f);
    static readonly Coat Vinyl = new(Color.Hex(0x8C2F2A), 0.4f);

    public RickshawBody(Detail detail)
        : base(detail)
    {
        // Whatever these three methods draw is mirrored, so they must keep to positive x and end
        // their surfaces on the centre line.
        Body.BothSides(() =>
        {
            DrawNose();
            DrawTub();
            DrawHood();
        });
        // The outline runs down one side and back up the other. Starting at 0.01 and stopping at
        // 5.99 keeps the middle of the nose from being given twice.
        Body.In(Coat.Plastic).Prism([.. Skin.Steps(0.01f, 5.99f, Round(18)).Select(station => Around(station))], Floor - 0.14f, Floor);
        Furniture.Bench(Body.Trim, new Vector3(0, Floor + 0.3f, -1.65f), 2.3f, Vinyl, plain: !IsNear);
        Body.In(Vinyl).Box(Seat + new Vector3(0, 0.14f, 0.05f), new(1.1f, 0.4f, 0.9f))
            .Box(Seat + new Vector3(0, 0.75f, -0.5f), new(1.1f, 0.6f, 0.16f));

        Mudguard(Fork.Painted, FrontHub, WheelRadius + 0.13f, 0.56f, 15, 150, skirt: 0.2f);
        Pipes(Fork.In(Coat.Iron), 0.06f, FrontHub + Vector3.Right * 0.24f, FrontHub + new Vector3(0.2f, 0.6f, -0.15f));
        AddLensPair(LampKind.Head, Body, OnNose(0.3f, 1.5f) + Vector3.Forward * 0.11f, new(0.19f, 0.19f, 0.07f));
        AddLensPair(LampKind.FrontIndicator, Body, OnNose(0.5f, 1.55f), new(0.08f, 0.08f, 0.08f));
        AddLensPair(LampKind.Brake, Body, new(0.92f, 1.25f, Plan.Rear + 0.06f), new(0.12f, 0.16f, 0.07f));
        AddLensPair(LampKind.RearIndicator, Body, new(0.92f, 1.55f, Plan.Rear + 0.06f), new(0.11f, 0.09f, 0.06f));
        AddLensPair(LampKind.Reverse, Body, new(0.92f, 1.02f, Plan.Rear + 0.06f), new(0.1f, 0.05f, 0.06f));
        // A near shape leaves its wheels out, because the rig hangs them on as moving parts. The
        // far one has them drawn into the body, where they neither steer nor spin.
        if (IsNear)
            DrawDetails();
        else
            DrawWheels();
    }

    /// <summary>
    /// Stations past the tail walk back along the other side with x negated: with Tail at 3,
    /// station 5 is the mirror image of station 1.
    /// </summary>
    static Vector2 Around(float station) =>
        station <= Footprint.Tail ? Plan.At(station) : Plan.At(2 * Footprint.Tail - station) * new Vector2(-1, 1);

    // The nose is undercut for the wheel, swells at the lamps and leans back into the windscreen.
    static Vector3 OnNose(float station, float y)
    {
        // The nose reaches farthest forward at 1.3. The floor edge at 0.5 is set back 0.8 * 0.75 =
        // 0.6, and the eaves at 3.2 by 1.9 * 0.22 = 0.418. Exactly at the waist the steeper slope
        // applies, to the top of the panel and the foot of the glass alike, so the two meet.
        float setBack = y < 1.3f ? (1.3f - y) * 0.75f : (y - 1.3f) * (y < Waist ? 0.16f : 0.22f);
        return Plan.Inset(MathF.Max(0f, y - Waist) * 0.06f, setBack, 0f).At(station).AtHeight(y);
    }

    void DrawNose()
    {
        float[] stations = Skin.Steps(0f, NoseEnd, IsNear ? 6 : 2);
        float[] heights = IsNear ? [Floor - 0.12f, 1.1f, 1.3f, 1.6f, Waist] : [Floor - 0.12f, 1.3f, Waist];
        Body.Painted.Patch(OnNose, stations, _ => heights);
        Body.In(Coat.Cabin).Patch(OnNose, stations, _ => heights, lift: -0.12f, inside: true);
        // The glass stops at station 0.56, where the pillar below is drawn, though the painted
        // nose runs on to NoseEnd. The far shape paints dark glass into the body instead of using
        // the separate glass mesh.
        float[] screen = Skin.Steps(0f, 0.56f, IsNear ? 4 : 2);
        (IsNear ? Body.Glass : Body.In(Coat.DarkGlass)).Patch(OnNose, screen, _ => [Waist, Eaves]);
        Pipe(Body.Painted, 0.07f, OnNose(0.56f, Waist), OnNose(0.56f, Eaves));
        if (!IsNear)
            return;

        Body.In(Coat.Piano).Tube([.. stations.Select(station => OnNose(station, Waist))], 0.045f, sides: 4);
        Body.In(Canvas).Patch(OnNose, stations, _ => [1.76f, 1.88f], lift: 0.015f);
        // The bezel ends at the very point where the constructor puts the head lens, so both
        // expressions must change together.
        Body.In(Coat.Chrome).Cylinder(OnNose(0.3f, 1.5f) + Vector3.Back * 0.03f, OnNose(0.3f, 1.5f) + Vector3.Forward * 0.11f, 0.23f);
        Vector3 mirror = OnNose(0.56f, 2.45f) + new Vector3(0.42f, 0.1f, 0f);
        Body.In(Coat.Plastic).Beam(OnNose(0.56f, 2.3f), mirror, 0.03f).Ellipsoid(mirror, new(0.11f, 0.17f, 0.04f), 8);
    }

    void DrawTub()
    {
        // The evenly spaced z values add cuts along the wheel arch, which would otherwise be a
        // straight line between the few stations of the side.
        float[] stations = Skin.Between(
            [Footprint.SideEnd, .. Skin.Steps(2f, 3f, Round(6)), .. Skin.Steps(-1.1f, -2.1f, Round(6)).Select(Plan.OnSide)],
            Plan.OnSide(TubFront), Footprint.Tail);
        Vector3 Wall(float station, float y) => Plan.At(station).AtHeight(y);
        float Foot(float station)
        {
            // Distance from the rear hub as a share of the arch's radius of 0.64. Over the hub it
            // is 0 and the wall starts at 0.52 + 0.64 = 1.16; at 1 or beyond, the wall comes down
            // to 0.5. The test also keeps the square root from a negative number.
            float along = (Plan.At(station).Y - RearHub.Z) / (WheelRadius + 0.12f);
            return MathF.Abs(along) < 1 ? WheelRadius + (WheelRadius + 0.12f) * MathF.Sqrt(1 - along * along) : Floor - 0.12f;
        }

        Body.Painted.Patch(Wall, stations, station => [Foot(station), Waist]);
        Body.In(Coat.Cabin).Patch(Wall, stations, station => [Foot(station), Waist], inside: true);
        // The canvas side begins half a unit behind the front of the tub, at z = -1.5, which
        // leaves the space above the waist open ahead of it.
        float[] hooded = Skin.Between(stations, Plan.OnSide(TubFront - 0.5f), Footprint.Tail);
        Body.In(Canvas).Patch(Wall, hooded, _ => [Waist, Eaves]);
        Body.Trim.Patch(Wall, hooded, _ => [Waist, Eaves], inside: true);
        // The rear window is laid 0.03 proud of the canvas, so no hole has to be cut.
        Body.In(Coat.DarkGlass).Patch(Wall, Skin.Steps(2.68f, Footprint.Tail, 2), _ => [2.4f, 2.95f], lift: 0.03f);
        Mudguard(Body.In(Coat.Plastic), RearHub + Vector3.Right * 0.04f, WheelRadius + 0.16f, 0.5f, 0, 180, skirt: 0.06f);
        Pipe(Body.In(Coat.Piano), 0.045f, new(HalfWidth - 0.03f, Floor, TubFront), new(HalfWidth - 0.03f, Eaves, TubFront));
        Pipe(Body.Trim, 0.04f, new(HalfWidth - 0.03f, Floor, -0.3f), new(HalfWidth - 0.03f, Eaves, -0.3f));
        if (IsNear)
            Body.Trim.Tube([.. stations.Select(station => Wall(station, Waist))], 0.045f, sides: 4);
    }

    void DrawHood()
    {
        // The brim is set back 0.3 at the nose, while the windscreen's top is set back 0.418, so
        // the hood juts out about 0.12 over the glass.
        Footprint edge = Plan.Inset(-0.03f, 0.3f, -0.03f);
        float[] stations = [.. Skin.Steps(0f, 1f, Round(5)), .. Skin.Steps(2f, 3f, Round(5))];
        Vector3[] Ring(float inset, float y) => Array.ConvertAll(stations, station => edge.Inset(inset, inset, inset).At(station).AtHeight(y));
        Vector3[] top = Ring(0.42f, RoofHeight - 0.04f);
        // Read before the canvas is drawn, so that only the hood's own vertices get a second face.
        // In(Canvas) draws into the same Trim builder.
        int first = Body.Trim.VertexCount;
        Body.In(Canvas).Sheet(
            [
                Ring(0f, Eaves - 0.14f), Ring(0.01f, Eaves + 0.05f), Ring(0.14f, RoofHeight - 0.14f), top,
                [.. top.Select(point => point with { X = 0, Y = RoofHeight })],
            ], Vector3.Up + Vector3.Right);
        if (IsNear)
            Body.Trim.BothSides(first);
    }

    void DrawDetails()
    {
        Handlebar(Tiller + new Vector3(0, -0.06f, 0.1f), Tiller + Vector3.Right * 0.45f, Coat.Piano, mirrorStalk: 0f);
        // The column belongs to the body and stays still while the bar turns above it.
        Body.In(Coat.Plastic).Cylinder(Tiller + new Vector3(0, -0.06f, 0.1f), new(0, Floor, 1.7f), 0.08f, sides: 6);
        using (Body.Trim.At(Dials))
            Furniture.Binnacle(Body.Trim);
        // The turn makes the plate and the sign face backwards. The sign's placement nests in the
        // plate's, so its 0.55 is measured up from the plate, and its -0.03 points back towards
        // the body.
        using (Body.Trim.At(new Vector3(0, 1f, Plan.Rear - 0.05f), yaw: 180))
        {
            PlateFaces.Add(NumberPlates.StampBlank(Body.Trim));
            using (Body.Trim.At(0, 0.55f, -0.03f))
                Body.In(Coat.Enamel).Lettering("FOR HIRE", 0.2f, maxWidth: 1.3f);
        }
        Pipes(
            Body.In(Coat.Chrome), 0.05f, new(1.05f, Floor, Plan.Rear + 0.3f), new(1.05f, Floor, Plan.Rear - 0.14f),
            new(0f, Floor, Plan.Rear - 0.14f));
    }

    void DrawWheels()
    {
        // The front wheel sits on the centre line and is drawn once; the rear one is drawn on the
        // right and mirrored.
        Wheel(Body.Trim, FrontHub, WheelRadius, 0.36f, spokes: 0, Coat.Alloy);
        Body.Trim.MirrorX(() => CarWheels.DrawPlain(Body.Trim, RearHub, Detail.Far));
    }
}
