/*
 * Draws the inside of the cabin onto Body, for a car at Near only. The constructor calls
 * BuildInterior after it has mirrored the right half, so nothing here is mirrored later: pairs go
 * through MirrorX and the rest spans the full width. BuildInterior works out how far the floor
 * reaches, and BuildDashboard and BuildBulkhead then close its two ends at those limits.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

// Floor, dashboard and seats, measured from the driver's seat so that the same pose fits every car.
sealed partial class Coachwork
{
    void BuildInterior()
    {
        Vector3 seat = Shape.Seat;
        MeshBuilder trim = Body.Trim;
        // Read before anything is drawn, so that Shade at the end starts with the interior and
        // passes over the trim that was already there.
        int first = trim.VertexCount;
        float half = Shell.Belt.HalfWidth - 0.08f;
        float front = MathF.Min(seat.Z + 1.9f, Shell.CabinFoot.Front - 0.3f);
        // Appending the driver's own z keeps Min from throwing when a car has no seat rows.
        float rear = MathF.Max(Shell.CabinFoot.Rear + 0.3f, Shape.SeatRows.Append(seat.Z).Min() - 0.85f);
        float narrow = Shape.HalfWidth - WellDepth;
        // A floor above the arches may be wide from end to end. A lower one is wide only between
        // the wheel wells: with the front axle at 1.4 and half an arch of 0.45, clearFront is at
        // most 0.95.
        bool aboveWheels = seat.Y > Shell.ArchTop;
        float clearFront = aboveWheels ? front : MathF.Min(front, Shape.Axles[0] - Shell.ArchHalfLength);
        float clearRear = aboveWheels ? rear : MathF.Max(rear, Shape.Axles[1] + Shell.ArchHalfLength);
        trim.Paint(Coat.Plastic)
            .Floor(new Vector3(0, seat.Y, (front + rear) / 2), narrow * 2, front - rear)
            .Floor(new Vector3(0, seat.Y + 0.01f, (clearFront + clearRear) / 2), (Shape.HalfWidth - 0.12f) * 2, clearFront - clearRear);

        BuildDashboard(half, front);
        BuildBulkhead(half, rear);
        trim.MirrorX(() => Furniture.Seat(trim, seat, 1.0f, model.Upholstery));
        foreach (float z in Shape.SeatRows)
        {
            if (Shape.SeatRows.Length > 1)
                trim.MirrorX(() => Furniture.Bench(trim, new Vector3(half - 0.85f, seat.Y, z), 1.5f, model.Upholstery, plain: true));
            else
                Furniture.Bench(trim, new Vector3(0, seat.Y + 0.08f, z), narrow * 2 + 0.5f, model.Upholstery);
        }

        trim.Paint(Coat.Cabin).BoxBetween(new(-0.2f, seat.Y, seat.Z - 0.3f), new(0.2f, seat.Y + 0.5f, seat.Z + 1.5f), Sides.NoBottom);
        trim.Paint(Coat.Alloy).Cone(new(0, seat.Y + 0.5f, seat.Z + 0.7f), new(0, seat.Y + 0.8f, seat.Z + 0.65f), 0.025f, 0.055f, sides: 5);
        using (trim.At(Shell.Cabin(0f, 0f, 0.92f) + new Vector3(0, -0.07f, -0.08f), yaw: 195))
            trim.Paint(Coat.Plastic)
                .Box(Vector3.Zero, new(0.36f, 0.11f, 0.04f)).Paint(Coat.DarkGlass).Panel(Vector3.Forward * 0.024f, 0.33f, 0.085f);
        trim.Shade(first, seat.Y, seat.Y + 1.3f, 0.5f);
    }

    void BuildDashboard(float half, float footwell)
    {
        MeshBuilder trim = Body.In(Coat.Cabin);
        Vector3 seat = Shape.Seat;
        float face = seat.Z + Furniture.DashboardAhead;
        float top = seat.Y + Furniture.DashboardHeight;

        // The top reaches from the foot of the windscreen back to the dashboard's face.
        Vector3[] screen =
        [
            .. Skin.Steps(-Footprint.SideStart, Footprint.SideStart, 8)
                .Select(station => Shell.Cabin(station, station, 0f) + Vector3.Up * 0.045f),
        ];
        // Kept ahead of the next row, which lies at face + 0.14, or the sheet would fold back
        // where the screen's foot comes close. With face at 1, a point at z 1.1 moves to 1.07 and
        // is then held at 1.16.
        screen = Array.ConvertAll(screen, point => point with { X = point.X * 0.985f, Z = MathF.Max(point.Z - 0.03f, face + 0.16f) });
        Vector3[] Row(float y, float z) => Array.ConvertAll(screen, point => new Vector3(point.X.Clamp(-half, half), y, z));
        trim.Sheet([screen, Row(top, face + 0.14f), Row(top - 0.1f, face), Row(top - 0.5f, face + 0.06f)], Vector3.Up + Vector3.Back);
        trim.Paint(Coat.Plastic)
            .Sheet([Row(top - 0.5f, face + 0.06f), Row(seat.Y + 0.55f, MathF.Max(footwell, face + 0.1f))], Vector3.Back + Vector3.Down);
        using (trim.At(new Vector3(0, seat.Y + 0.3f, footwell), yaw: 180))
            trim.Panel(Vector3.Zero, (Shape.HalfWidth - WellDepth) * 2, 0.6f);

        // Turned to face the seats, so a larger local z is nearer to them. The black box stands
        // out by half its depth, 0.03, and the glowing panel at 0.035 just clears it.
        using (trim.At(new Vector3(0, top - 0.27f, face), yaw: 180))
        {
            trim.Paint(Coat.Alloy).Panel(new(0, 0.1f, 0.005f), half * 2, 0.025f);
            trim.Paint(Coat.Piano).Box(new(0, -0.05f, 0), new(0.56f, 0.42f, 0.06f));
            trim.Paint(new Coat(Color.Hex(0x3E8F9C), Glow: 0.2f)).Panel(new(0, 0.03f, 0.035f), 0.44f, 0.18f);
            trim.MirrorX(() => trim.Paint(Coat.Alloy).Disc(new(0.15f, -0.16f, 0.035f), Vector3.Forward, 0.045f, 6));
            trim.MirrorX(() => trim.Paint(Coat.Shadow).Panel(new(half - 0.2f, 0.02f, 0.005f), 0.24f, 0.11f));
        }

        using (trim.At(seat + Furniture.Dials))
            Furniture.Binnacle(trim);
        trim.Paint(Coat.Plastic)
            .Cylinder(seat + Furniture.Wheel, seat + Furniture.Wheel + new Vector3(0, -0.16f, 0.45f), 0.08f, sides: 6, caps: false);
    }

    void BuildBulkhead(float half, float z)
    {
        MeshBuilder trim = Body.In(Coat.Cabin);
        Vector3[] ledge =
        [
            .. Skin.Steps(Footprint.SideEnd, Footprint.Tail + 1f, 6).Select(station => Shell.Cabin(station, station, 0f) + Vector3.Up * 0.04f),
        ];
        ledge = Array.ConvertAll(ledge, point => point with { X = point.X * 0.98f, Z = MathF.Min(point.Z + 0.04f, z) });
        float shelf = Shape.Deck.At(z);
        Vector3[] Row(float y, float reach) => Array.ConvertAll(ledge, point => new Vector3(point.X.Clamp(-reach, reach), y, z));
        // Held between floor and shelf. With the floor at 0.4, the shelf at 0.95 and the arches at
        // 0.75 it is 0.75, and below that the wall steps in to clear the wheel wells. With the
        // floor at 0.8 it is 0.8, and the lowest part has no height.
        float archTop = MathF.Max(Shape.Seat.Y, MathF.Min(shelf, Shell.ArchTop));
        float narrow = Shape.HalfWidth - WellDepth;
        trim.Sheet([ledge, Row(shelf, half), Row(archTop, half), Row(archTop, narrow), Row(Shape.Seat.Y, narrow)], Vector3.Up + Vector3.Forward);
    }
}
