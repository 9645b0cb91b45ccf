/*
 * Draws the details of the right flank for BuildRightHalf, and writes on both flanks. At Near,
 * Door is a piece of its own that is hung on both sides, so it is drawn here once; at other levels
 * Door is Body itself and is mirrored with it. Z falls from front to rear while stations grow, and
 * Station turns one into the other. DoorFront and DoorRear must be set first, since stripes,
 * outlines and lettering are divided by them.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>A band of colour along the flank, between two z and two levels. A chequered one has that many rows of squares.</summary>
public readonly record struct Stripe(Coat Coat, float Front, float Rear, float Low, float High, int Chequers = 0);

// What is seen from the side: doors, handles, mirrors and liveries.
sealed partial class Coachwork
{
    public Vector3 DoorHinge => Shell.Wall(Station(DoorFront), 0.5f) - Vector3.Right * 0.05f;

    /// <summary>Writes on both flanks: on the front doors where the words lie within them.</summary>
    public void Letter(string text, Coat coat, float z, float y, float height, float maxWidth)
    {
        if (!IsNear)
            return;

        // Drawn once for each flank, as a mirrored copy would read backwards. For the same reason
        // it has to run after the constructor has mirrored Body, as Fittings does.
        foreach (float side in (float[])[1f, -1f])
        {
            // Only z is tested, so maxWidth has to keep the words within the door.
            MeshBuilder builder = (z > DoorRear && z < DoorFront ? DoorSigns[side > 0 ? 1 : 0] : Body).In(coat);
            using (builder.At(new Vector3(side * (Shape.HalfWidth + 0.025f), y, z), yaw: side * 90))
                builder.Lettering(text, height, maxWidth: maxWidth);
        }
    }

    /// <summary>What is on the left and the right door that cannot be mirrored.</summary>
    public Panelwork[] DoorSigns { get; } = [new(), new()];

    void AddStripe(Stripe stripe)
    {
        if (stripe.Chequers == 0)
        {
            Band(stripe.Coat, stripe.Front, stripe.Rear, stripe.Low, stripe.High);
            return;
        }

        const float SquareLength = 0.22f;
        float rowHeight = (stripe.High - stripe.Low) / stripe.Chequers;
        // Whole squares only: from 1 to -1 there are 2 / 0.22, so 9, and the last 0.02 stays bare.
        // Each step back holds one square, a row higher than the last until the rows start again,
        // so two rows alternate low and high.
        int count = Detail == Detail.Far ? 0 : (int)((stripe.Front - stripe.Rear) / SquareLength);
        for (int i = 0; i < count; i++)
        {
            float low = stripe.Low + rowHeight * (i % stripe.Chequers);
            Band(stripe.Coat, stripe.Front - i * SquareLength, stripe.Front - (i + 1) * SquareLength, low, low + rowHeight);
        }
    }

    /// <summary>A dark strip between the arches, which makes the flank look slimmer.</summary>
    void AddSill()
    {
        float front = Shape.Axles[0] - Shell.ArchHalfLength - 0.1f;
        float rear = Shape.Axles[1] + Shell.ArchHalfLength + 0.1f;
        if (HasBonnet)
            Body.In(Coat.Plastic).Patch(Shell.Wall, [Station(front), Station(rear)], _ => [0f, DoorBottom * 0.85f], Layer);
    }

    /// <summary>
    /// Cuts the band at the door's edges, so that its middle swings with the door. With the door
    /// from 0.9 to -0.3, a band from 1.5 to 0.2 gives 1.5 to 0.9 on Body and 0.9 to 0.2 on Door;
    /// the third part would run from -0.3 to 0.2 and is skipped.
    /// </summary>
    void Band(Coat coat, float front, float rear, float low, float high)
    {
        Part(Body, front, MathF.Max(rear, DoorFront));
        Part(low < DoorBottom ? Body : Door, MathF.Min(front, DoorFront), MathF.Max(rear, DoorRear));
        Part(Body, MathF.Min(front, DoorRear), rear);

        void Part(Panelwork piece, float from, float to)
        {
            if (from > to)
            {
                float[] stations = Skin.Between(Stations, Station(from), Station(to));
                // The lower edge rises over a wheel arch. Where the wall's foot is above the whole
                // band, the clamp stops at high and the band shrinks to no height instead of
                // turning over.
                piece.In(coat).Patch(
                    Shell.Wall, stations, station => Skin.Clamped(Levels, WallFoot(station).Clamp(low, high), high), Layer * 0.4f);
            }
        }
    }

    void FinishDoors()
    {
        DoorOutline(Door, DoorFront, DoorRear, frontEdge: true);
        if (model.RearDoorEnd is { } end)
            DoorOutline(Body, DoorRear, end, frontEdge: false);

        // The door's thickness shows when it swings open.
        float[] stations = Skin.Between(Stations, Station(DoorFront), Station(DoorRear));
        InnerPanel(Door, stations, DoorBottom);
        foreach (float station in (float[])[stations[0], stations[^1]])
        {
            float foot = MathF.Max(DoorBottom, Shell.ArchLevel(station));
            // Levels below the foot are raised to it, and Distinct then drops the repeats: 0, 0.2,
            // 0.5 and 1 with a foot of 0.3 become 0.3, 0.5 and 1.
            Vector3[] outer = [.. Section.Levels.Select(level => MathF.Max(level, foot)).Distinct().Select(level => Shell.Wall(station, level))];
            Vector3[] edge = [.. outer, Inner(station, 1f), Inner(station, foot)];
            Vector3 outward = station == stations[0] ? Vector3.Forward : Vector3.Back;
            // The same outline closes the door's edge and, facing the other way, the frame around
            // it.
            Door.Painted.Polygon(edge, outward);
            Body.Painted.Polygon(edge, -outward);
        }

        Vector3 rest = Inner(Station((DoorFront + DoorRear) / 2), 0.62f);
        Door.In(model.Upholstery).Box(rest, new(0.14f, 0.12f, (DoorFront - DoorRear) * 0.6f));
        InnerPanel(Body, Skin.Between(Stations, Station(DoorRear), DeckStation(Footprint.SideEnd)), 0f);
    }

    Vector3 Inner(float station, float level)
    {
        Vector3 wall = Shell.Wall(station, level);
        // Only x is replaced, so the lining stands upright however the wall curves. Taking 0.08
        // off moves it inward on the right side only, where x is positive.
        return wall with { X = Shell.Belt.At(station).X - 0.08f };
    }

    void InnerPanel(Panelwork piece, float[] stations, float low)
    {
        Vector3[] Row(Func<float, Vector3> at) => Array.ConvertAll(stations, station => at(station));
        // The last row goes back out to the wall at the belt, which closes the gap between lining
        // and skin.
        piece.In(Coat.Cabin).Sheet(
            [Row(station => Inner(
                station,
                MathF.Max(low, Shell.ArchLevel(station)))), Row(station => Inner(station, 1f)), Row(station => Shell.Wall(station, 1f))],
            Vector3.Left);
    }

    void DoorOutline(Panelwork piece, float front, float rear, bool frontEdge)
    {
        MeshBuilder lines = piece.In(Coat.Shadow);
        foreach (float station in frontEdge ? [Station(front), Station(rear)] : (float[])[Station(rear)])
        {
            // Over an arch the line stops 0.1 above its edge; elsewhere it runs down to the door's
            // bottom.
            float foot = Shell.ArchLevel(station) is > 0 and var arch ? arch + 0.1f : DoorBottom;
            lines.Line(Shell.Wall, Skin.Clamped(Section.Levels, foot, 1f).Distinct().Select(level => new Vector2(station, level)), ShutLine);
        }

        float[] sill = [.. Skin.Between(Stations, Station(front), Station(rear)).Where(station => Shell.ArchLevel(station) == 0)];
        if (sill.Length > 1 && HasBonnet)
            lines.Line(Shell.Wall, sill.Select(station => new Vector2(station, DoorBottom)), ShutLine);

        Vector3 handle = Shell.Wall(Station(rear + 0.4f), 0.82f);
        piece.In(model.ChromeWindows ? Coat.Chrome : Coat.Plastic).Box(handle, new(0.12f, 0.07f, 0.36f));
    }

    void AddMirror()
    {
        Vector3 foot = Shell.Cabin(ScreenCorner + 0.2f, ScreenCorner + 0.2f, 0.04f);
        Vector3 size = model.TallMirrors ? new(0.3f, 0.62f, 0.14f) : new(0.38f, 0.25f, 0.17f);
        // Sunk 0.02 into the car's widest line so that no gap shows: at a half width of 0.9, a
        // housing 0.38 wide spans 0.88 to 1.26.
        Vector3 centre = new Vector3(Shape.HalfWidth + size.X / 2 - 0.02f, foot.Y + size.Y * 0.62f, foot.Z - 0.12f);
        MeshBuilder shell = Door.In(model.TallMirrors || Shape.Cladding ? Coat.Plastic : null);
        if (!IsNear)
        {
            shell.Box(centre, size);
            return;
        }

        shell.BevelBox(centre, size, 0.06f);
        Door.In(Coat.Plastic).Beam(foot, centre - Vector3.Up * size.Y * 0.3f, 0.09f, 0.07f);
        using (Door.Trim.At(centre - Vector3.Forward * (size.Z / 2 + 0.005f), yaw: 180))
            Door.In(Coat.Chrome).Panel(Vector3.Zero, size.X - 0.1f, size.Y - 0.1f);
    }
}
