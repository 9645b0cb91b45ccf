/*
 * Fits a car rig with its controller, cabin and extra wheels, once Fit has set the body's mass and
 * drag. FitCar picks one of two controllers by whether the handling has an Entry, and hands it to
 * Wire, which fills in the wheels and adds it to the root. Then it adds the boarding component
 * that matches that controller, and the parts that follow the rear wheels. Those parts read the
 * controller's tireMeshes, so they must come after Wire.
 */
using Marigold.Content.Player;

namespace Marigold.Content.Vehicles;

public static partial class Drivetrain
{
    /// <summary>The camera looks at a point this far above the roof, so that the road ahead is not hidden by the car.</summary>
    const float ViewOverRoof = 0.9f;

    /// <summary>The controller starts each gear at higher revs, so short upper gears would never let the engine off its red line.</summary>
    const float CarGearSpread = 1.3f;

    /// <summary>Engines of the second controller fade sooner with distance, and are turned up for a camera further off than this.</summary>
    const float FullEngineDistance = 10f;

    static void FitCar(CarRig rig, Handling handling, RigidBody body)
    {
        // Light about the vertical, so that it turns in keenly.
        body.Inertia = RigidBody.BoxInertia(handling.Mass, rig.Bounds.Size) * new Vector3(0.8f, 0.7f, 1f);
        // A body tips when its sideways pull in g times the height of its centre reaches half the
        // track. Dividing half the track by the mean grip of front and rear, then scaling by Lean,
        // stops short of that. For the Saloon the mean is 3.4 * 2.22 / 2 = 3.77, so the centre
        // lies at 0.72 / 3.77 = 0.19 of half the track.
        float centreHeight = handling.Lean * MathF.Abs(rig.Wheels[0].Centre.X) / (handling.Grip * (1f + handling.RearGrip) / 2f);

        FourWheeler car = handling.Entry is null ? Everyday(rig, handling) : Newer(rig, handling);
        // The default HandBrakeGrip of 0.13 gives the rear tyres a stiffness of 0.1 / 0.13 = 0.77,
        // and AddWheel divides the grip by it to compensate. When the hand brake drops the
        // stiffness to 0.1, 0.13 of the grip is left.
        Wire(car, rig, handling, centreHeight, handBrakeStiffness: 0.1f);
        car.steeringRotMultiplier = rig.Model is CarModel ? 0.75f : 0.4f;
        car.projectedHeadlight = rig.HeadlightPools;
        car.headlightBeam = rig.HeadlightBeam;
        car.reverseLFlare = Lamps(rig.ReverseLamps, 0.5f);
        car.headlightSounds = VehicleSounds.LightSwitch;

        if (car is CarControl everyday)
        {
            WireCabin(new RidingCar { _car = everyday, frontGlass = rig.Windscreen?.Get<GlassGlobal>() }, rig);
            AddFork(rig, everyday);
        }
        else
        {
            WireCabin(new RidingCarNext { _car = (CarNextController)car, enterType = handling.Entry!.Value }, rig);
        }

        // Matches exactly two extra wheels. Wheels are ordered front axle first, so indices 2 and
        // 3 are the rear pair that these copy.
        if (rig.ExtraWheels is [var left, var right])
        {
            rig.Root.Add(new ExtraWheels
            {
                targetRearLeft = car.tireMeshes[2], targetRearRight = car.tireMeshes[3], rearLeftList = [left], rearRightList = [right],
            });
        }
    }

    /// <summary>
    /// The Saloon's three gears end at 48, 118 and 201 km/h: 201 times a third, two thirds and one,
    /// each to the power 1.3, cut to whole numbers.
    /// </summary>
    static FourWheeler Everyday(CarRig rig, Handling handling) => new CarControl
    {
        gears = GearSpeeds(handling, CarGearSpread),
        handel = rig.SteeringWheel,
        engineLoop = AddEngineLayer(rig, rig.Model.Engine.Running, volume: 0.22f, pitch: 0.4f),
        engineLoad = AddEngineLayer(rig, rig.Model.Engine.Loaded, volume: 0f, pitch: 0.4f),
        headlightAudio = AddSwitchClick(rig),
    };

    static FourWheeler Newer(CarRig rig, Handling handling) => new CarNextController
    {
        steerMode = handling.TurnInPlace > 0f ? steerType.InPlace : steerType.Steer,
        steerTorque = handling.TurnInPlace,
        handleModel = rig.SteeringWheel,
        engineIdleSfx = rig.Model.Engine.Idle,
        engineHighSfx = rig.Model.Engine.Running,
        minEngineSoundPitch = 0.15f,
        maxEngineSoundPitch = 1.6f,
        idleEngineSoundVolume = 0.5f,
        engineGain = CameraDistance(rig) / FullEngineDistance,
    };

    /// <summary>
    /// Fills in the boarding before WireBoarding, which reads its SeatReach to size the trigger and
    /// then adds it to the root.
    /// </summary>
    static void WireCabin<TCar>(CarBoarding<TCar> boarding, CarRig rig)
        where TCar : FourWheeler
    {
        boarding.doorPos = rig.DoorStand;
        boarding.camTarget = rig.CameraTarget;
        boarding.camTarget.LocalPosition = rig.Bounds.Centre with { Y = ViewHeight(rig) };
        boarding.carRenderers = [.. rig.Root.GetAllBelow<Renderer>().Where(renderer => renderer.SharedMaterial.Shader == Shader.Glass)];
        boarding.camDistance = CameraDistance(rig);
        // OfType also drops the nulls from doors that have no hinge.
        boarding.doorsHings = [.. rig.Doors.Select(door => door.Get<HingeJoint>()).OfType<HingeJoint>()];
        boarding.isPoliceCar = rig.Model == Cars.Police;
        // A door stand 3 units from the seat gives 4.5; at 2.5 or nearer the minimum of 4 holds.
        boarding.playerDistanceDetect = MathF.Max(4f, Vector3.Distance(rig.Seat.LocalPosition, rig.DoorStand.LocalPosition) + 1.5f);
        boarding.interiorCam = InteriorCamera(rig);
        WireBoarding(boarding, rig, rig.Seat.LocalPosition, reachedFrom: rig.Seat.LocalPosition);
    }

    static float ViewHeight(CarRig rig) => MathF.Max(rig.Bounds.Max.Y, rig.Eye.LocalPosition.Y) + ViewOverRoof;

    /// <summary>
    /// A car 10 long with a view height of 4 gets 1 + 5.5 + 8.4 = 14.9, which Newer turns into an
    /// engine gain of 1.49.
    /// </summary>
    static float CameraDistance(CarRig rig) => 1f + rig.Bounds.Size.Z * 0.55f + ViewHeight(rig) * 2.1f;

    static Entity InteriorCamera(CarRig rig)
    {
        Entity mount = rig.Eye.Entity.AddChild("Interior Camera", new Vector3(0f, 0f, 0.14f), new Vector3(11f, 0f, 0f));
        // Left inactive, so that the interior view stays off until the mount is activated.
        mount.Active = false;
        Camera view = CameraRig.AddView(mount, "Interior view");
        (view.FieldOfView, view.NearClip) = (66f, 0.2f);
        return mount;
    }

    static void AddFork(CarRig rig, CarControl car)
    {
        // Needs both the fork and its wheel; a rig that lacks either is left as it is.
        if (rig is not { Fork: { } fork, ForkWheel: { } wheel })
            return;

        rig.Root.Add(new AutoRicksawExtraManager
        {
            frontAxle = fork, targetRearLeft = car.tireMeshes[2], rearLeftList = wheel, ricksawControl = car,
        });
    }
}
