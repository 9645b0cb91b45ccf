using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

public static partial class Drivetrain
{
    const float BikeCentreHeight = 0.28f;

    // The controller plays the layer that follows the gears most quietly, and the changes would be drowned.
    const float GearLayerGain = 3.2f;
    const float ThrottleLayerGain = 0.6f;

    /// <summary>Chosen for the controller's fixed torques: steady about the length, and light enough to turn against the drag.</summary>
    static readonly Vector3 BikeInertia = new(900f, 220f, 520f);

    static void FitBike(BikeRig rig, Handling handling, RigidBody body)
    {
        body.Inertia = BikeInertia;
        EngineVoice engine = rig.Model.Engine;

        // So short a wheelbase spins at once unless the rear holds far better than the front.
        Handling planted = handling with { RearGrip = 1.8f, HandBrakeGrip = 0.75f };
        var bike = Wire(new BikeControl(), rig, planted, BikeCentreHeight, handBrakeStiffness: 0.05f);
        bike.gearRatio = GearSpeeds(handling, spread: 0.95f);
        bike.handel = rig.Steering;
        bike.handleXoffset = rig.Rake;
        bike.projectedHeadlight = rig.HeadlightPools[0];
        bike.headlightBeam = rig.HeadlightBeam;
        bike.bikeAudio = AddEngineLayer(rig, engine.Slow.Running, volume: 0.2f, pitch: 1f);
        bike.secEngine = AddEngineLayer(rig, engine.Running, volume: 0.05f, pitch: 0.5f);
        bike.thirdEngine = AddEngineLayer(rig, engine.Slow.Loaded, volume: 0f, pitch: 1f);
        (bike.secEngine.Gain, bike.thirdEngine.Gain) = (GearLayerGain, ThrottleLayerGain);
        bike.bikeAudio.PlayWhenEnabled = bike.thirdEngine.PlayWhenEnabled = true;
        rig.SwingArm.Entity.Add(new BikeSpringFaceTo { target = rig.Wheels[1].Mesh });

        rig.CameraTarget.LocalPosition = Vector3.Up * 3.5f;
        Entity stand = rig.Stand;
        WireBoarding(
            new RidingBike
            {
                bike = bike,
                vehicle_rb = body,
                bikeCamTarget = rig.CameraTarget,
                camHeight = 1.6f,
                camDistance = 8f,
                btnIcon = Icons.Bike,
                headlightAudio = AddSwitchClick(rig),
                headlightSounds = VehicleSounds.LightSwitch,
                onVehicleEnterEvent = () => stand.Active = false,
                onVehicleExitEvent = () => stand.Active = true,
            },
            rig,
            Vector3.Up * 0.6f,
            reachedFrom: Vector3.Zero);
    }
}
