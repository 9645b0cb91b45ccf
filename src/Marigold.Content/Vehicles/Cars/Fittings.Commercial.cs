/*
 * Draws the van's lettering, the bus's doors and roof gear, and the lorry's load, each into the
 * builders of the Coachwork it is given. That Coachwork has one level of detail, so a method adds
 * the large shapes first, returns at Far, and keeps the finest parts for Near. Paint sets the coat
 * for whatever the builder draws next, so moving a call can recolour its neighbours. Words are
 * drawn in a frame turned to face each side, because MirrorX would make them read backwards.
 * LorryBack hands the bounds of the load to FrameLoad and SignLoad, which dress the box it has
 * drawn.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

// The van, the bus and the lorry.
static partial class Fittings
{
    public static void ParcelLivery(Coachwork car)
    {
        if (car.Detail == Detail.Far)
            return;

        MeshBuilder trim = car.Body.Trim;
        Shell shell = car.Shell;
        foreach (float side in (float[])[1f, -1f])
        {
            Vector3 middle = shell.Cabin(shell.CabinFoot.OnSide(-1.9f), shell.CabinHead.OnSide(-1.9f), 0.5f);
            // Adding 0.015 before multiplying by the side pushes the frame outward on both flanks,
            // so the letters do not lie in the wall and flicker. The pitch leans them with the
            // panel.
            using var onPanel = trim.At(middle with { X = (middle.X + 0.015f) * side }, yaw: 90 * side, pitch: -5.8f);
            using (trim.At(-0.55f, 0.2f, 0))
                trim.Paint(Coat.Lacquer(0x23406E)).Lettering("QUAYHOP", 0.58f, maxWidth: 2.7f);
            using (trim.At(-0.55f, -0.38f, 0))
                trim.Lettering(car.IsNear ? "PARCELS" : "", 0.3f, maxWidth: 2.7f);
            // A chevron with its tip at x = 1 and its notch at 1.5. The words are centred on -0.55
            // and at most 2.7 wide, so they end by 0.8 and leave 0.2 clear before the tip.
            trim.Paint(Coat.Lacquer(0xF2A31B)).Polygon(
                [new(2f, 0.55f, 0), new(1.5f, 0.55f, 0), new(1f, 0, 0), new(1.5f, -0.55f, 0), new(2f, -0.55f, 0), new(1.5f, 0, 0)],
                Vector3.Forward);
        }

        // One seam up the tail in two pieces: this line climbs the wall, and the next carries on
        // over the cabin from its foot at 0 to its head at 1, still in the Shadow coat set here.
        trim.Paint(Coat.Shadow).Line(shell.Wall, Section.Levels.Skip(2).Select(level => new Vector2(Footprint.Tail, level)), 0.035f);
        trim.Line(
            (station, height) => shell.Cabin(station, station, height),
            Skin.Steps(0, 1, 2).Select(height => new Vector2(Footprint.Tail, height)), 0.14f, 0.03f);
        trim.Paint(Coat.Plastic).Box(car.OnEnd(0.06f, 0.82f, front: false), new(0.3f, 0.1f, 0.12f));
    }

    public static void BusKit(Coachwork car)
    {
        MeshBuilder trim = car.Body.Trim;
        Shell shell = car.Shell;
        float roof = shell.RoofHeight(0f);
        // Comes before the return at Far because it changes the bus's outline. It starts 0.1 below
        // the roof so that no gap shows under its edge.
        trim.Paint(Coat.Enamel with { Color = Paints.Silver }).Taper(new(0, roof - 0.1f, -3.5f), new(3.2f, 5f), new(2.7f, 4.4f), 0.5f);
        if (car.Detail == Detail.Far)
            return;

        trim.Taper(new(0, roof - 0.05f, 4.5f), new(1.6f, 1.6f), new(1.4f, 1.4f), 0.18f);
        Vector3 sign = shell.Cabin(0f, 0f, 0.88f);
        // The box is 0.36 deep and centred 0.1 behind the sign's point, so its face is 0.08 ahead
        // of that point. The lettering below goes at 0.09, just clear of it.
        trim.Paint(Coat.Piano).Box(sign + Vector3.Back * 0.1f, new(3.3f, 0.5f, 0.36f));
        // At Near the door ahead of DoorRear is drawn on DoorSigns[1], which CarMeshes joins to
        // the right door, so it swings with it. Otherwise it goes on the body, the only part that
        // CarMeshes bakes for the distant levels.
        foreach (float z in (float[])[7.75f, 0.1f])
        {
            // Folding doors, on the kerb side only.
            Panelwork owner = z > car.DoorRear && car.IsNear ? car.DoorSigns[1] : car.Body;
            using var onFlank = owner.Trim.At(new Vector3(car.Shape.HalfWidth + 0.035f, 2.05f, z), yaw: 90);
            owner.In(Coat.Plastic).Panel(Vector3.Zero, 2.1f, 2.5f);
            // Mirrors within the door's own frame, not across the bus: the panes span 0.11 to 0.91
            // on either side of the door's middle, inside a panel that reaches 1.05.
            owner.Trim.MirrorX(() => owner.In(Coat.DarkGlass).Panel(new(0.51f, 0.05f, 0.03f), 0.8f, 2.15f));
        }
        if (!car.IsNear)
            return;

        using (trim.At(sign + Vector3.Forward * 0.09f))
            trim.Paint(new Coat(Paints.Marigold, Glow: 1.2f)).Lettering("12 HARBOUR", 0.3f, maxWidth: 3f);
        car.Letter("MARIGOLD LINES", Coat.Lacquer(0x2B3340), -5f, 2.83f, 0.38f, maxWidth: 5f);
        foreach (float z in (float[])[5.8f, 1.2f, -3.4f])
            trim.Paint(Coat.Lacquer(0xF2C230))
                .Cylinder(new(0.6f, car.Shape.Seat.Y, z), new(0.6f, roof - 0.3f, z), 0.045f, sides: 4, caps: false);
    }

    public static void LorryBack(Coachwork car)
    {
        MeshBuilder trim = car.Body.Trim;
        BodyShape shape = car.Shape;
        Bounds load = car.Model.Cargo!.Value;
        trim.Paint(Paints.Ivory, new Surface(Gloss: 0.4f)).BoxBetween(load.Min, load.Max);
        // The chassis fills the space under the load. It stops 0.2 short of the load's tail and
        // runs 0.2 into the cab, so that no gap opens between the two.
        trim.Paint(Coat.Shadow).BoxBetween(new(-1.1f, 1.1f, load.Min.Z + 0.2f), new(1.1f, load.Min.Y, shape.Rear + 0.2f));
        using (car.Body.Painted.At(0, shape.Cabin.Roof.At(0f) + 0.1f, 0))
            car.Body.Painted.ExtrudeSideways([new(6.6f, 0f), new(5.4f, 0.75f), new(3.7f, 1.2f), new(3.7f, 0f)], 3.7f, car.IsNear ? 0.12f : 0f);
        Vector2[] sash = [new(load.Min.Z, 2.5f), new(load.Max.Z, 2.5f), new(load.Max.Z, 3.2f), new(load.Min.Z, 3.9f)];
        // The sash stands off the load by 0.01 at Near, 0.04 at Middle and 0.1 at Far, since depth
        // is coarser at a distance and a thin gap would flicker.
        car.Body.BothSides(() => car.Body.Painted.Polygon(sash.AtX(load.Max.X + car.ByDetail(1, 4, 10) * 0.01f), Vector3.Right));
        if (car.Detail == Detail.Far)
            return;

        trim.Paint(Coat.Plastic).Box(new(0, 1.65f, load.Min.Z + 0.18f), new(4.8f, 0.5f, 0.2f));
        trim.MirrorX(() =>
        {
            Vector3[] guard = [new(0, 1.2f, -1.65f), new(0, 2.2f, -2.15f), new(0, 2.2f, -5.9f), new(0, 1.5f, -6.4f), new(0, 0.55f, -6.42f)];
            // Taken just before the sheet is drawn, so that BothSides doubles only the mudguard,
            // which is also seen from below, and not what the builder held before.
            int first = trim.VertexCount;
            trim.Paint(Coat.Plastic).Sheet(
                [[.. guard.Select(point => point with { X = 1.4f })], [.. guard.Select(point => point with { X = 2.45f })]],
                Vector3.Up).BothSides(first);
            trim.Paint(Coat.Alloy).Cylinder(new(1.75f, 1.45f, 0.6f), new(1.75f, 1.45f, 2.9f), 0.58f, car.ByDetail(12, 6, 6));
            trim.Paint(Coat.Iron).Box(new(1.75f, 1.5f, -0.55f), new(1.1f, 1f, 1.4f));
            // These are the lamps as part of the body. CarMeshes.Light calls the same AddLamp with
            // lit: true to bake the glowing lenses, so both follow one placing.
            foreach (LampKind kind in (LampKind[])[LampKind.Brake, LampKind.Reverse, LampKind.RearIndicator])
                car.AddLamp(trim, kind);
        });
        if (car.IsNear)
            FrameLoad(car, load);
        SignLoad(car, load);
    }

    /// <summary>
    /// Rails and posts overlap the edges of the box instead of touching them. With the side at
    /// 2.45, the rails reach 2.49 and the posts 2.5; that 0.01 keeps their outer faces from lying
    /// in one plane where they cross.
    /// </summary>
    static void FrameLoad(Coachwork car, Bounds load)
    {
        MeshBuilder trim = car.Body.In(Coat.Alloy);
        Vector3 size = load.Size;
        trim.MirrorX(() =>
        {
            foreach (float y in (float[])[load.Min.Y + 0.08f, load.Max.Y - 0.05f])
                trim.Box(new(load.Max.X - 0.03f, y, load.Centre.Z), new(0.14f, 0.2f, size.Z));
            foreach (float z in (float[])[load.Min.Z + 0.05f, load.Max.Z - 0.05f])
                trim.Box(new(load.Max.X - 0.05f, load.Centre.Y, z), new(0.2f, size.Y + 0.12f, 0.2f));
            trim.Box(new(0.7f, load.Centre.Y, load.Min.Z - 0.04f), new(0.07f, size.Y - 0.3f, 0.07f));
            trim.Box(new(0.95f, load.Min.Y + 1f, load.Min.Z - 0.06f), new(0.55f, 0.08f, 0.06f));
        });
        trim.Paint(Coat.Shadow).Box(new(0, load.Centre.Y, load.Min.Z), new(0.06f, size.Y, 0.03f));
    }

    static void SignLoad(Coachwork car, Bounds load)
    {
        MeshBuilder trim = car.Body.Trim;
        foreach (float side in (float[])[1f, -1f])
        {
            // Stands off further at Middle than at Near, for the same reason as the sash. The
            // height of 5.1 is fixed, so a load of another height needs a new one.
            using var onSide = trim.At(new Vector3((load.Max.X + (car.IsNear ? 0.02f : 0.05f)) * side, 5.1f, load.Centre.Z), yaw: 90 * side);
            trim.Paint(Coat.Lacquer(0xF07F1C)).Disc(new(3.7f, -0.1f, 0), Vector3.Forward, 0.95f, 18);
            trim.Paint(Coat.Lacquer(0x3F8A46)).Polygon(
                [new(3.7f, 0.7f, 0.01f), new(3.45f, 1.2f, 0.01f), new(2.85f, 1.25f, 0.01f), new(3.1f, 0.75f, 0.01f)], Vector3.Forward);
            // Has no Paint of its own, so the name takes the leaf's green; keep it after the leaf.
            using (trim.At(-1.1f, 0.25f, 0))
                trim.Lettering("SUNPLUMP", 0.95f, maxWidth: 6.8f);
            using (trim.At(-1.1f, -0.7f, 0))
                trim.Paint(Coat.Lacquer(0x3A3F47)).Lettering(car.IsNear ? "ISLAND FRUIT" : "", 0.45f);
        }
    }
}
