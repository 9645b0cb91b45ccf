/*
 * Assembles the pursuit vehicles that PoliceForce gives to the WantedManager. Car takes the
 * ordinary police car from the catalogue, switches off its usual driving components and adds a
 * PoliceVehicleAI with a visible crew. Helicopters returns a template that remembers the
 * helicopter on the inner circle and picks an orbit for each new one; Helicopter then builds it
 * from the meshes and mounting points in HelicopterModel.
 */
using Marigold.Content.Effects;
using Marigold.Content.Kit;
using Marigold.Content.People;
using Marigold.Content.Sounds;
using Marigold.Content.Vehicles;
using Marigold.Content.Weapons;

namespace Marigold.Content.Population;

/// <summary>Builds the cars and helicopters that answer the wanted level.</summary>
public static class PoliceVehicles
{
    const float InnerOrbit = 68f, OuterOrbit = 92f;

    /// <summary>Where a police car means to come to rest, short of the player, to let its crew out.</summary>
    const float StopsShort = 26f;

    /// <summary>
    /// A little less than a police car slows by with its back wheels locked on a dry road, so that one coming at full speed stops
    /// a few metres short of where it means to, and not on the player.
    /// </summary>
    const float StoppingDeceleration = 7f;

    public static Entity Car(Template officer)
    {
        var rig = (CarRig)Catalogue.Build(Cars.Police);
        Entity root = rig.Root;
        var controller = root.Require<CarControl>();
        // The usual driving components are disabled so that they do not work against the chase AI,
        // but are left in place: the AI's torque is still read from the controller below.
        controller.Enabled = root.Require<RidingCar>().Enabled = root.Require<CarImpactCheck>().Enabled = false;

        // The right-hand door stand is the left one with its X negated. The rig must have at least
        // two doors and one passenger seat, or the indexing throws.
        var chase = root.Add(new PoliceVehicleAI
        {
            sirenClip = PoliceSounds.Siren,
            maxSpeed = 105f,
            onReachedDistance = StopsShort,
            stoppingDeceleration = StoppingDeceleration,
            maxTorque = controller.maxTorque,
            maxBrakeTorque = 40000f,
            m_SteerSensitivity = 0.035f,
            rayOffset = rig.Bounds.Max.Z,
            rayHeight = 1.3f,
            rayLength = 9f,
            rayLayerMask = LayerMask.Of(Layers.Default),
            policePrefab = officer,
            policeSpawnPosL = rig.DoorStand,
            policeSpawnPosR = root.AddChild("Right Door Stand", rig.DoorStand.LocalPosition * new Vector3(-1f, 1f, 1f)).Transform,
            policeSitting_L_Go = rig.Seat.Entity.AddChild(Townsfolk.Driver(Looks.Police[0])),
            policeSitting_R_Go = rig.PassengerSeats[0].Entity.AddChild(Townsfolk.Driver(Looks.Police[^1])),
            doorL = rig.Doors[0].Transform,
            doorR = rig.Doors[1].Transform,
        });
        // Made after the chase component because it watches that component's siren. It needs at
        // least one lamp, as it divides by their number while the siren plays.
        root.Add(new BeaconFlasher(chase, Beacons.Add(rig)));
        return root;
    }

    /// <summary>While one holds the inner circle, the next flies the other way round a wider one, so that they never meet.</summary>
    public static Template Helicopters()
    {
        // Captured by the returned template, so it lasts from call to call. The first call finds
        // nothing and fills the inner circle; later calls give outer helicopters for as long as
        // that one flies. A wreck may still exist in the scene, hence the isDestroyed test, which
        // lets the next call fill the inner circle again.
        Entity? inner = null;
        return () => inner.Exists() && !inner.Require<PoliceHelicopterAI>().isDestroyed
            ? Helicopter(OuterOrbit, reverse: true)
            : inner = Helicopter(InnerOrbit, reverse: false);
    }

    static Entity Helicopter(float orbit, bool reverse)
    {
        var root = new Entity("Police Helicopter") { Layer = Layers.Npc };
        // Being kinematic, it is moved by its script and not by gravity or knocks.
        root.Add(new RigidBody { Mass = 2500f, IsKinematic = true });
        root.Add(new CapsuleCollider { Axis = Vector3.Forward, Center = Vector3.Back * 2.5f, Radius = 2.2f, Height = 16f });

        // Tilted 22 degrees and turned a quarter towards -X, the side that the door gun is on, so
        // light and gun face the same way.
        Entity lamp = root.AddChild("Searchlight", HelicopterModel.Lamp, new Vector3(22f, -90f, 0f));
        lamp.Add(new Light(LightKind.Spot)
        {
            Color = Color.Hex(0xDDE8FF), Intensity = 2.5f, Range = 130f, SpotAngle = 18f, OnlyAtNight = true,
        });

        // Reading the mesh values builds them for the first helicopter, and later ones share them.
        // The gun's timer starts at 4 - 1.2 = 2.8, so the first shot is due after 1.2 seconds and
        // not the full 4.
        root.Add(new PoliceHelicopterAI
        {
            maxHealth = 240,
            moveSpeed = 32f,
            orbitDistance = orbit,
            orbitDirectionReverse = reverse,
            orbitSpeed = 13f,
            desiredHeight = 22f,
            offset2 = 0.99f,
            forwardRayOffset = 6f,
            reverseRayOffset = 14f,
            sphereCastSize = 4f,
            obstacleRayLength = 6f,
            obstacleALayerMask = LayerMask.Of(Layers.Default),
            mainRenderer = root.AddModel("Body", HelicopterModel.Body.Value),
            mainRotors = [AddRotor(root, HelicopterModel.MainRotor.Value, HelicopterModel.MainHub, roll: 0f)],
            tailRotors = [AddRotor(root, HelicopterModel.TailRotor.Value, HelicopterModel.TailHub, roll: 90f)],
            heliSfx = root.Add(new SoundSource
            {
                Clip = PoliceSounds.Rotor, Loop = true, PlayWhenEnabled = true,
                Spatial = 1f, NearDistance = 40f, FarDistance = 450f, Doppler = 0.2f,
            }),
            gun = Officers.AddGun(root.AddChild("Door Gun", new Vector3(-2.3f, -0.8f, 0.5f)), shootDelay: 4f),
            smokeGo = AddUnlit(root, Fx.Smoke(2.2f)),
            fireGo = AddUnlit(root, Fx.Fire(2.4f)),
            explosionGo = AddUnlit(root, Fx.Explosion(1.3f).WithBlastDamage(radius: 8f)),
            destroyedMaterial = VehicleMaterials.Burnt,
            destroyedGlassMaterial = VehicleMaterials.BurntGlass,
        });
        return root;
    }

    /// <summary>
    /// A roll of 0 leaves the blades turning flat, as the main rotor needs; 90 tips them upright
    /// for the tail.
    /// </summary>
    static Rotor AddRotor(Entity root, Mesh blades, Vector3 hub, float roll) =>
        root.AddModel("Rotor", blades).Entity.At(hub, Quaternion.Euler(0f, 0f, roll)).Add(new Rotor());

    static Entity AddUnlit(Entity root, Entity effect)
    {
        // Switched off before it joins the helicopter, so that smoke, fire or blast does not start
        // on a new one. The AI holds the reference with which to turn it on.
        effect.Active = false;
        return root.AddChild(effect.At(new Vector3(0f, 2.4f, -2f)));
    }
}
