/*
 * Adds the extras of the hatchback, the sports car, the off-roader, the pickup, the taxi and the
 * police car, each method being the Fittings value of one row in Cars. Heights and stations come
 * mostly from the car's Shell and Shape, so the parts follow the body when it changes, while many
 * widths and offsets are fixed to suit that one model. What goes on Body stays with the car, and
 * what goes on Boot moves with the lid. A frame opened with using applies until its scope ends, so
 * a part drawn inside it is placed relative to that frame.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>What is bolted to one model only: wings, racks and signs.</summary>
static partial class Fittings
{
    public static void RoofLip(Coachwork car)
    {
        if (car.Detail == Detail.Far)
            return;

        Footprint roof = car.Shell.CabinHead;
        // The profile's points are z and height about the rear edge of the roof: the lip starts
        // 0.45 ahead of it and overhangs by 0.3. It spans 1.75 half-widths, or seven eighths of
        // the roof.
        using (car.Body.Painted.At(0, car.Shape.Cabin.Roof.At(roof.Rear), roof.Rear))
            car.Body.Painted.ExtrudeSideways(
                [new(0.45f, 0.12f), new(-0.3f, 0.08f), new(-0.28f, 0.02f), new(0.3f, 0f)], roof.HalfWidth * 1.75f, car.IsNear ? 0.02f : 0f);
        // The foot is sunk 0.03 into the roof, at the height the roof has there, so the cone's
        // open-looking base never shows on the curve.
        Vector3 aerial = new(0, car.Shell.RoofHeight(roof.Rear + 0.7f) - 0.03f, roof.Rear + 0.7f);
        car.Body.In(Coat.Plastic).Cone(aerial, aerial + new Vector3(0, 0.4f, -0.3f), 0.03f, 0.012f, sides: 3);
    }

    public static void Aero(Coachwork car)
    {
        float z = car.Shape.Rear + 0.55f;
        float deck = car.Shape.Deck.At(z);
        // Drawn on Boot, so that the wing lifts with the lid, and before the return at Far, as it
        // is part of the car's outline.
        MeshBuilder wing = car.Boot.In(Coat.Piano);
        using (wing.At(0, deck + 0.42f, z))
            wing.ExtrudeSideways([new(0.3f, 0f), new(0.2f, 0.06f), new(-0.42f, 0.12f), new(-0.1f, 0f)], 3.4f);
        if (car.Detail == Detail.Far)
            return;

        // Each strut starts 0.03 inside the deck and ends 0.45 above it, within the wing, whose
        // underside is at 0.42. The end plates sit at 1.7, half of the wing's span of 3.4.
        wing.MirrorX(() => wing
            .Beam(new(0.95f, deck - 0.03f, z + 0.25f), new(0.95f, deck + 0.45f, z), 0.05f, 0.2f)
            .Box(new(1.7f, deck + 0.48f, z - 0.08f), new(0.04f, 0.24f, 0.75f)));

        // The engine breathes through a scoop behind each door.
        float from = car.Shell.Outline.OnSide(car.DoorRear - 0.08f);
        float to = car.Shell.Outline.OnSide(car.DoorRear - 0.6f);
        // The scoop tapers toward the rear: its front edge covers levels 0.2 to 0.72 and its rear
        // edge 0.55 to 0.72. Comparing floats with == works here because the station is the very
        // value put in the list.
        car.Body.BothSides(() => car.Body.In(Coat.Shadow).Patch(
            car.Shell.Wall, [from, to], station => Skin.Clamped(Section.Levels, station == from ? 0.2f : 0.55f, 0.72f), lift: 0.02f));
    }

    public static void Expedition(Coachwork car)
    {
        MeshBuilder trim = car.Body.Trim;
        BodyShape shape = car.Shape;
        float roof = car.Shell.RoofHeight(0f);
        // The spare wheel. DrawPlain is given a hub 0.78 above the ground, as for a wheel on the
        // road; the inner frame takes that 0.78 off again, so the hub lands at 2.15, and the outer
        // one turns the axle to point along the car.
        using (trim.At(new Vector3(0, 2.15f, shape.Rear - 0.28f), yaw: 90))
        using (trim.At(0, -0.78f, 0))
            CarWheels.DrawPlain(trim, new Vector3(0, 0.78f, 0), car.Detail == Detail.Far ? Detail.Far : Detail.Middle);
        trim.Paint(Coat.Cloth(0xB0553A)).Box(new(-0.4f, roof + 0.32f, -2.3f), new(1.5f, 0.5f, 1.5f), Sides.NoBottom);
        if (car.Detail == Detail.Far)
            return;

        trim.Paint(Coat.Plastic).Tube(Outline.RoundedRectangle(2.9f, 3.7f, 0.3f, 1).AtY(roof + 0.34f, -1.5f), 0.045f, sides: 4, loop: true);
        trim.MirrorX(() => trim.Box(new(shape.HalfWidth + 0.05f, shape.Sill, 0.15f), new(0.36f, 0.08f, 2.3f)));
        if (!car.IsNear)
            return;

        // The crossbars turn up at x = 1.45, half of the rack's width of 2.9, to meet its rail at
        // roof + 0.34. The rail spans z from -3.35 to 0.35, so all three bars lie within it.
        foreach (float z in (float[])[0f, -1.5f, -3f])
            trim.Tube(
                [new(-1.45f, roof + 0.34f, z), new(-1.45f, roof + 0.03f, z), new(1.45f, roof + 0.03f, z), new(1.45f, roof + 0.34f, z)],
                0.04f, sides: 4);
        trim.Tube([new(1.86f, 2.3f, 1.75f), new(1.86f, 2.7f, 1.68f), new(1.72f, 3.85f, 1.25f), new(1.72f, 3.95f, 1.55f)], 0.09f, sides: 5);
        trim.Paint(Coat.Cloth(0x4E6B4A)).Cylinder(new(0.85f, roof + 0.28f, -2.9f), new(0.85f, roof + 0.28f, -0.8f), 0.26f, sides: 7);
        foreach (float x in (float[])[-0.9f, -0.3f, 0.3f, 0.9f])
        {
            Vector3 face = new(x, roof + 0.36f, 0.58f);
            // The cone has no caps, and the lens drawn next, of the same radius of 0.16, closes
            // its mouth.
            trim.Paint(Coat.Plastic).Cone(face + Vector3.Back * 0.2f, face, 0.08f, 0.16f, sides: 8, caps: false);
            trim.Paint(Coat.ClearLens).Disc(face, Vector3.Forward, 0.16f, 8);
        }
    }

    public static void RollBar(Coachwork car)
    {
        if (car.Detail == Detail.Far)
            return;

        MeshBuilder chrome = car.Body.In(Coat.Chrome);
        float deck = car.Shape.Deck.At(0f) - 0.05f;
        float z = car.Shell.CabinFoot.Rear - 0.3f;
        int sides = car.ByDetail(6, 3, 3);
        chrome.Tube(
            Spline.Rounded([new(-1.62f, deck, z), new(-1.42f, 3.5f, z), new(1.42f, 3.5f, z), new(1.62f, deck, z)], 0.3f, 2), 0.075f, sides);
        chrome.MirrorX(() => chrome.Cylinder(new(1.45f, 3.3f, z), new(1.64f, deck, z - 1.3f), 0.065f, sides, caps: false));
        if (car.IsNear)
        {
            // Turned by 180 degrees so that the name faces backward, and set 0.01 behind the tail
            // to stay clear of it.
            using (chrome.At(new Vector3(0, 1.95f, car.Shape.Rear - 0.01f), yaw: 180))
                chrome.Paint(Coat.Enamel).Lettering(car.Model.Name.ToUpperInvariant(), 0.26f);
        }
    }

    public static void TaxiSign(Coachwork car)
    {
        MeshBuilder trim = car.Body.Trim;
        Vector3 foot = new(0, car.Shell.RoofHeight(0f) - 0.05f, -0.1f);
        trim.Paint(Paints.Lemon, new Surface(Gloss: 0.6f, NightGlow: 1.5f)).Taper(foot, new(1.25f, 0.5f), new(1.1f, 0.3f), 0.42f);
        if (!car.IsNear)
            return;

        using (trim.At(foot + Vector3.Up * 0.22f))
        {
            // Draws the word twice, half a turn apart, so that it reads from the front and from
            // behind. The sign's depth shrinks from 0.5 to 0.3 over a height of 0.42, so each face
            // leans by atan(0.1 / 0.42), about 13.4 degrees, which the pitch matches. At 0.22 up,
            // the face is 0.198 from the middle, and the word at 0.21 is just clear of it.
            trim.Paint(Coat.Shadow).Around(2, () =>
            {
                using (trim.At(Vector3.Forward * 0.21f, pitch: -13.5f))
                    trim.Lettering("TAXI", 0.24f);
            });
        }
        car.Letter("MARICABS", Coat.Piano, (car.DoorFront + car.DoorRear) / 2, 1.2f, 0.24f, maxWidth: 1.6f);
    }

    public static void PoliceKit(Coachwork car)
    {
        MeshBuilder trim = car.Body.In(Coat.Plastic);
        Vector3 bar = Beacons.Place(car.Shell);
        trim.Box(bar + Vector3.Down * 0.12f, new(2.3f, 0.1f, 0.42f), Sides.NoBottom);
        // Both beacons are drawn unlit here, as part of the body, and at every level of detail.
        Beacons.Draw(trim, bar, left: true, lit: false);
        Beacons.Draw(trim, bar, left: false, lit: false);
        if (car.Detail == Detail.Far)
            return;

        float z = car.Shape.Front + 0.2f;
        // Goes back to Plastic at the end because the push bar below sets no coat of its own.
        trim.Paint(Coat.Alloy).Box(bar, new(0.36f, 0.16f, 0.38f), Sides.NoBottom).Paint(Coat.Plastic);
        trim.MirrorX(() => trim.Box(new(0.68f, 1.2f, z - 0.08f), new(0.1f, 1.15f, 0.3f)));
        // The crossbars are 1.36 long, twice 0.68, and so run from the middle of one upright to
        // the middle of the other.
        trim.Box(new(0, 1.68f, z), new(1.36f, 0.09f, 0.09f)).Box(new(0, 1.2f, z), new(1.36f, 0.09f, 0.09f));
        car.Letter("POLICE", Coat.Lacquer(0x1C2C52), (car.DoorFront + car.DoorRear) / 2, 1.2f, 0.38f, maxWidth: 1.85f);
        // Unlike lettering, a star is the same when mirrored, so MirrorX can draw both sides.
        trim.MirrorX(() =>
        {
            using (trim.At(new Vector3(car.Shape.HalfWidth + 0.02f, 1.2f, -1.25f), yaw: 90))
                trim.Paint(Coat.Lacquer(0xE0A626)).Polygon(Outline.Star(0.3f, 0.16f, 6).AtZ(0f), Vector3.Forward);
        });
    }
}
