/*
 * Builds the VehicleExtended from a rig's measurements and its model. For makes the dormant
 * effects, the paints and the seats while it fills in the component, and only then passes it to
 * ModCatalogue.Offer, which writes the workshop's lists into it. The caller receives the
 * component, as nothing here adds it to the rig.
 */
using Marigold.Content.Effects;
using Marigold.Content.Weapons;

namespace Marigold.Content.Vehicles;

/// <summary>Wires a vehicle's central component: its health effects, its seats and all that the workshop can do to it.</summary>
static class Equipment
{
    const float HealthPerLength = 14f;

    /// <summary>
    /// Swings to -50 by 0.4, holds until 0.6 and is shut again at 1. That keeps within the -65 to
    /// which Crashworthiness limits this door.
    /// </summary>
    static readonly Curve PassengerDoor = new((0f, 0f), (0.4f, -50f), (0.6f, -50f), (1f, 0f));

    public static VehicleExtended For(VehicleRig rig)
    {
        VehicleModel model = rig.Model;
        float size = (rig.Bounds.Size.X / 3.7f).Clamp(0.55f, 1.3f);
        Vector3 engine = rig is CarRig { Bonnet: { } bonnet }
            ? bonnet.Transform.LocalPosition + new Vector3(0f, -0.2f, 0.9f)
            : rig.Bounds.Centre with { Y = rig.Bounds.Size.Y * 0.6f };
        // Health grows with length in whole steps of 50, from a floor of 100: a length of 12 gives
        // 168 / 50 = 3.36, cut to 3, so 150.
        var vehicle = new VehicleExtended
        {
            vehicleName = model.Name,
            size = rig.Bounds.Size,
            maxHealth = Math.Max(100, (int)(rig.Bounds.Size.Z * HealthPerLength / 50) * 50),
            smokeGo = Dormant(rig, Fx.Smoke(size), engine),
            fireGo = Dormant(rig, Fx.Fire(size), engine),
            explosionGo = Dormant(rig, Fx.Explosion(size).Smouldering().WithBlastDamage(radius: 8f), rig.Bounds.Centre),
            destroyedMaterial = VehicleMaterials.Burnt,
            destroyedGlassMaterial = VehicleMaterials.BurntGlass,
            carMeshRoot = rig.Bodywork,
            lodGroup = rig.Lod,
            comparePaintMat = VehicleMaterials.PaintOf(rig.Paint),
            hasColorProfile = true,
            defaultPaint = new ColorProfile(rig.Paint),
            colorProfileList = new ColorProfileList(Array.ConvertAll(model.Paints, paint => new ColorProfile(paint))),
            garageModSupported = model.Customisable,
            seats = rig is CarRig car ? Array.ConvertAll(car.PassengerSeats, seat => Seat(car, seat)) : [],
        };
        vehicle.explosionGo.Tag = Tags.Explosion;
        if (model.Customisable)
            ModCatalogue.Offer(vehicle, rig);
        return vehicle;
    }

    static Entity Dormant(VehicleRig rig, Entity effect, Vector3 place)
    {
        effect.Active = false;
        return rig.Root.AddChild(effect.At(place));
    }

    /// <summary>
    /// The step takes its distance from the driver's and its side from the seat: a DoorStand at x
    /// -1.5 and a seat at x 0.6 give 1.5. Only the first passenger seat can have a door.
    /// </summary>
    static VehicleSeat Seat(CarRig rig, Transform seat)
    {
        Vector3 place = seat.LocalPosition;
        bool hasDoor = seat == rig.PassengerSeats[0] && rig.Doors.Length > 1;
        return new VehicleSeat
        {
            seatPos = seat,
            enterPos = rig.Root.Anchor("Passenger's Step", new Vector3(MathF.CopySign(rig.DoorStand.LocalPosition.X, place.X), 0f, place.Z)),
            isLeft = place.X < 0,
            door = hasDoor ? rig.Doors[1].Transform : null,
            enterCurve = hasDoor ? PassengerDoor : null,
        };
    }
}
