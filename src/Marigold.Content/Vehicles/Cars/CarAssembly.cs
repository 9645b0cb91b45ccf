/*
 * Build takes the model's meshes from CarMeshes, begins a rig and hangs parts on it in turn: body,
 * opening parts, wheels, lamps, seats and exhausts. Panels and fixed glass go under rig.Bodywork,
 * while lamps, seats, exhausts and the steering wheel go under rig.Root. RigParts.Begin must come
 * first, since the later steps add to the tree it returns.
 */
namespace Marigold.Content.Vehicles;

/// <summary>Puts a car's shared meshes together into a fresh tree.</summary>
static class CarAssembly
{
    const float DoorStandGap = 1.15f;

    public static CarRig Build(CarModel model, Color paint)
    {
        CarMeshes meshes = CarMeshes.Of(model);
        CarRig rig = RigParts.Begin<CarRig>(model, paint);
        BodyShape shape = model.Body;
        rig.Bounds = new Bounds(new(-shape.HalfWidth, 0f, shape.Rear), new(shape.HalfWidth, meshes.Shell.RoofHeight(shape.Seat.Z), shape.Front))
            .Including(model.Cargo ?? default);

        AddBody(rig, meshes);
        AddOpeningParts(rig, meshes);
        AddWheels(rig, model);
        rig.SetLamps(kind => Array.ConvertAll(meshes.Lamps[kind], lamp => RigParts.AddLamp(rig.Root, kind, lamp)));
        AddSeats(rig, shape);
        // A tip more than 1 above the seat's height is pitched by -70, and a lower one stays
        // level. Both are turned by 180 to face the rear.
        rig.Exhausts = Array.ConvertAll(
            meshes.Exhausts, tip => rig.Root.Anchor("Exhaust", tip, new Vector3(tip.Y > shape.Seat.Y + 1 ? -70 : 0, 180, 0)));
        rig.Ground(-shape.HalfWidth * 0.65f, shape.HalfWidth * 0.65f);
        return rig;
    }

    static void AddBody(CarRig rig, CarMeshes meshes)
    {
        rig.Body = rig.Show(rig.Bodywork.AddChild(CarImpactCheck.BodyName), meshes.Body);
        rig.LetterPlates(meshes.Plates);
        rig.Show(rig.Bodywork.AddChild("Middle Body"), meshes.Middle, Detail.Middle);
        rig.Distant = rig.Show(rig.Bodywork.AddChild("Far Body"), meshes.Far, Detail.Far).Mesh;
        if (meshes.SideGlass.TriangleCount > 0)
            rig.Show(rig.Bodywork.AddChild("Side Glass"), Pane(meshes.SideGlass));
        rig.Windscreen = AddGlass(rig, rig.Bodywork, meshes.Windscreen);
        if (meshes.RearScreen is { } rearScreen)
            rig.RearScreen = AddGlass(rig, rig.Bodywork, rearScreen);
    }

    static void AddOpeningParts(CarRig rig, CarMeshes meshes)
    {
        rig.OpeningParts = rig.Bodywork.AddChild("Opening Parts");
        rig.Doors = [Hang(rig, "Left Door", meshes.Doors[0]), Hang(rig, "Right Door", meshes.Doors[1])];
        rig.Bonnet = meshes.Bonnet is { } bonnet ? Hang(rig, "Bonnet", bonnet) : null;
        rig.Boot = meshes.Boot is { } boot ? Hang(rig, "Boot", boot) : null;
        // Starts inactive while Opening Parts is active, so the two sets do not show together.
        rig.ShutParts = rig.Bodywork.AddChild("Shut Parts");
        rig.ShutParts.Active = false;
        rig.Show(rig.ShutParts, meshes.ShutParts);
    }

    /// <summary>
    /// The entity stands at the hinge and carries the panel, so turning it swings the panel about
    /// that point. The glass is its child and swings along.
    /// </summary>
    static Entity Hang(CarRig rig, string name, HingedMesh mesh)
    {
        Entity part = rig.OpeningParts.AddChild(name, mesh.Hinge);
        rig.Show(part, mesh.Panel);
        if (mesh.Glass is { } glass)
            AddGlass(rig, part, glass);
        return part;
    }

    static Entity AddGlass(CarRig rig, Entity parent, GlassMesh glass)
    {
        Entity pane = parent.AddChild(GlassGlobal.ColliderName);
        rig.Show(pane, Pane(glass.Whole));
        return pane;
    }

    static MeshRenderer Pane(Mesh mesh) => new(mesh, VehicleMaterials.Glass) { CastsShadows = false };

    static void AddWheels(CarRig rig, CarModel model)
    {
        BodyShape shape = model.Body;
        // Left then right for each axle, front axle first. The split below rests on this order and
        // needs at least two axles: a lorry with three makes six wheels, and its last pair goes to
        // ExtraWheels as meshes only.
        RigWheel[] wheels =
        [
            .. shape.Axles.SelectMany(axle => (float[])[-1f, 1f], (axle, side) =>
                CarWheels.Add(rig, "Wheel", new Vector3(side * shape.HalfTrack, shape.WheelRadius, axle), model.Tyre, model.Rim)),
        ];
        rig.Wheels = wheels[..4];
        rig.ExtraWheels = Array.ConvertAll(wheels[4..], wheel => wheel.Mesh);
    }

    static void AddSeats(CarRig rig, BodyShape shape)
    {
        Entity root = rig.Root;
        Vector3 seat = shape.Seat;
        rig.Seat = root.Anchor("Driver's Seat", seat);
        rig.DoorStand = root.Anchor("Door Stand", new Vector3(-shape.HalfWidth - DoorStandGap, 0f, seat.Z - 0.3f));
        rig.Eye = root.Anchor("Driver's Eye", seat + Furniture.Eye);
        // The passenger mirrors the driver. Only the first row behind gets anchors, drawn in to
        // 0.8 of the seat's x with the driver's side first; an empty SeatRows leaves the front
        // passenger alone.
        rig.PassengerSeats =
        [
            root.Anchor("Passenger Seat", seat with { X = -seat.X }),
            .. shape.SeatRows.Take(1)
                .SelectMany(z => (float[])[1f, -1f], (z, side) => root.Anchor("Rear Seat", new Vector3(seat.X * side * 0.8f, seat.Y, z))),
        ];

        Entity wheel = root.AddChild("Steering Wheel", seat + Furniture.Wheel, new Vector3(Furniture.WheelTilt, 0, 0));
        rig.Show(wheel, new MeshRenderer(Furniture.SteeringWheel.Value) { CastsShadows = false });
        rig.SteeringWheel = wheel.Transform;
        // Both hands are anchored to the wheel, not the root, so they follow as it turns.
        rig.LeftHand = wheel.Anchor("Left Hand", Vector3.Left * Furniture.WheelRadius);
        rig.RightHand = wheel.Anchor("Right Hand", Vector3.Right * Furniture.WheelRadius);
        rig.RevNeedle = rig.AddNeedle(root, "Rev Needle", seat + Furniture.Dials + Vector3.Left * Furniture.DialSpacing);
        rig.SpeedNeedle = rig.AddNeedle(root, "Speed Needle", seat + Furniture.Dials + Vector3.Right * Furniture.DialSpacing);
    }
}
