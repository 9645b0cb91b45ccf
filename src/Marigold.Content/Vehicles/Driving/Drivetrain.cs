using Marigold.Content.Effects;

namespace Marigold.Content.Vehicles;

/// <summary>Makes a rig drivable: gives it its weight, wheels, controller, engine sound and a way aboard.</summary>
public static partial class Drivetrain
{
    const float Gravity = 9.81f;

    /// <summary>The share of the pull that the air has taken by top speed.</summary>
    const float AirResistance = 0.66f;

    /// <summary>More than the foot brake can overcome: the controllers take a locked front wheel for a vehicle that has stopped.</summary>
    const float BrakingGrip = 7f;

    /// <summary>Low, so that the hand brake swings the tail round rather than just stopping it.</summary>
    const float SkidGrip = 1.2f;

    // A front tyre that builds its grip slowly is what makes steering by keys smooth: a tap at town speeds, which half locks the
    // wheels, then only moves the car over a lane, and the full lock that a corner takes still finds the tyre's whole grip.
    const float FrontPeakSlip = 0.4f;
    const float RearPeakSlip = 0.07f;

    const float WheelMassShare = 0.02f;
    const float ShortVehicle = 6.5f;

    public static void Fit(VehicleRig rig)
    {
        Handling handling = Handlings.Of(rig.Model);
        RigidBody body = rig.Root.Get<RigidBody>() ?? rig.Root.Add(new RigidBody());
        body.Mass = handling.Mass;
        body.Drag = AirResistance * handling.Pull / (handling.TopSpeed / RoadVehicle.KmhPerUnit);

        if (rig is CarRig car)
            FitCar(car, handling, body);
        else
            FitBike((BikeRig)rig, handling, body);
    }

    /// <param name="handBrakeStiffness">What the controller sets the rear tyres' sideways stiffness to under the hand brake.</param>
    static T Wire<T>(T controller, VehicleRig rig, Handling handling, float centreHeight, float handBrakeStiffness)
        where T : RoadVehicle
    {
        int axle = rig.Wheels.Length / 2;
        RigWheel front = rig.Wheels[0], rear = rig.Wheels[axle];
        float stiffness = handBrakeStiffness / handling.HandBrakeGrip;

        controller.m_rigidBody = rig.Root.Require<RigidBody>();
        controller.centerOfMass = rig.Root.Anchor("Centre of Mass", new Vector3(0f, centreHeight, (front.Centre.Z + rear.Centre.Z) / 2f));
        controller.m_rigidBody.CenterOfMass = controller.centerOfMass.LocalPosition;
        controller.topSpeed = handling.TopSpeed;
        // Cars back at no more than the controller's own 30 km/h: faster, one that comes free of a wall shoots away backwards.
        if (rig is BikeRig)
            controller.reverseSpeed = 15f;
        controller.maxTorque = handling.Pull * handling.Mass * rear.Radius / axle;
        controller.wheelColliders =
            [.. rig.Wheels.Select((wheel, index) => AddWheel(rig, wheel, handling, driven: index >= axle, stiffness))];
        controller.tireMeshes = [.. rig.Wheels.Select(wheel => wheel.Mesh)];
        controller.rpmSpeedometer = rig.RevNeedle;
        controller.speedSpeedometer = rig.SpeedNeedle;
        controller.exhaustSmokes = [.. rig.Exhausts.Select(pipe => pipe.Entity.Add(Fx.Exhaust(rig.Exhausts.Length)))];
        controller.hornClip = rig.Model.Horn;
        controller.projectedShadow = rig.Shadow;
        controller.headlightFlare = Lamps(rig.Headlamps, 1.25f);
        Array.ForEach(controller.headlightFlare, AddBeam);
        controller.brakeFlare = Lamps(rig.BrakeLamps, 0.7f);
        controller.indicator_Left_Flare = Lamps(rig.LeftIndicators, 0.7f);
        controller.indicator_Right_Flare = Lamps(rig.RightIndicators, 0.7f);
        return rig.Root.Add(controller);
    }

    static WheelCollider AddWheel(VehicleRig rig, RigWheel wheel, Handling handling, bool driven, float stiffness)
    {
        float sideways = handling.Grip * (driven ? handling.RearGrip : 1f) / stiffness;
        float forward = driven ? MathF.Max(2.4f, handling.Pull / Gravity * 2.8f) : BrakingGrip;
        Entity mount = rig.Root.AddChild("Wheel Collider", wheel.Centre + Vector3.Up * handling.Travel / 2f);
        var collider = mount.Add(new WheelCollider
        {
            Radius = wheel.Radius,
            SuspensionDistance = handling.Travel,
            SpringRate = handling.SpringRate,
            Mass = handling.Mass * WheelMassShare,
            LockedGrip = driven ? SkidGrip / forward : 1f,
            KeepsGripWhenLight = driven && rig.Bounds.Size.Z < ShortVehicle,
            ForwardFriction = new FrictionCurve(0.1f, forward, 0.9f, forward * 0.8f),
            SidewaysFriction = new FrictionCurve(driven ? RearPeakSlip : FrontPeakSlip, sideways, 0.9f, sideways * 0.9f, stiffness),
        });

        var behindTread = new Vector3(0f, -wheel.Radius * 0.7f - handling.Travel / 2f, -wheel.Radius / 2f);
        ParticleSystem smoke = mount.AddChild("Tyre Smoke", behindTread, new Vector3(15f, 0f, 0f)).Add(Fx.TyreSmoke());
        mount.Add(new WheelControl { Enabled = driven || handling.TurnInPlace == 0f, wheelCollider = collider, wheelSmoke = smoke });
        return collider;
    }

    static LensFlaresControl[] Lamps(Lamp[] lamps, float brightness) =>
    [
        .. lamps.Select(lamp => lamp.Flare.Entity.Add(
            new LensFlaresControl { Enabled = false, lensFlare = lamp.Flare, lens = lamp.Lens, defaultFlareBrightness = brightness })),
    ];

    static void AddBeam(LensFlaresControl headlamp) => headlamp.beam = headlamp.Entity
        .AddChild("Beam", Vector3.Forward * 0.3f, new Vector3(4f, 0f, 0f))
        .Add(new Light(LightKind.Spot)
        {
            Enabled = false, Color = headlamp.lensFlare.Color, Range = 110f, SpotAngle = 70f, Intensity = 1.8f,
        });

    /// <param name="spread">Above 1, each gear is longer than the last.</param>
    static int[] GearSpeeds(Handling handling, float spread) =>
    [
        .. Enumerable.Range(1, handling.Gears)
            .Select(gear => (int)((handling.TopSpeed + 1f) * MathF.Pow((float)gear / handling.Gears, spread))),
    ];

    static SoundSource AddEngineLayer(VehicleRig rig, SoundClip clip, float volume, float pitch) =>
        rig.Root.AddChild("Engine").Add(new SoundSource
        {
            Clip = clip, Volume = volume, Pitch = pitch, Loop = true, Spatial = 1f, NearDistance = 9f, FarDistance = 100f, Doppler = 0.3f,
        });

    static SoundSource AddSwitchClick(VehicleRig rig) =>
        rig.Root.AddChild("Light Switch").Add(new SoundSource { Spatial = 1f, Volume = 0.6f });

    /// <summary>The trigger takes in every spot from which the seat is offered: within its reach, and close beside any side of the body.</summary>
    /// <param name="reachedFrom">Where the seat's reach is measured from, in the vehicle's own space.</param>
    static void WireBoarding(Boarding boarding, VehicleRig rig, Vector3 centre, Vector3 reachedFrom)
    {
        (boarding.sitPos, boarding.leftHand, boarding.rightHand, boarding.bodyBox) = (rig.Seat, rig.LeftHand, rig.RightHand, rig.Bounds);
        float reach = boarding.SeatReach + Vector3.Distance(centre, reachedFrom);
        float radius = MathF.Max(reach, FarthestCorner(rig.Bounds, centre) + Boarding.BesideBody);
        rig.Root.Add(new SphereCollider { IsTrigger = true, Center = centre, Radius = radius, Senses = LayerMask.Of(Layers.Player) });
        rig.Root.Add(boarding);
    }

    /// <summary>From the trigger's centre to the farthest corner of the body at the ground.</summary>
    static float FarthestCorner(Bounds body, Vector3 centre)
    {
        Vector3 min = body.Min, max = body.Max;
        Vector3[] corners = [min, min with { X = max.X }, min with { Z = max.Z }, max with { Y = min.Y }];
        return corners.Max(corner => Vector3.Distance(centre, corner));
    }
}
