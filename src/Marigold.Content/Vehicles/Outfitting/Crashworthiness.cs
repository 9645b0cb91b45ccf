/*
 * Gives a finished rig its physics, in one pass from Fit. Fit puts the rigid body on the root
 * first, because Hang later joins the doors and lids to it. A car with a CarModel gets hulls,
 * lamps, glass and hinged parts from FitCar, while other rigs get one box for their bodywork.
 * Colliders go through Solid, which sets the tag and the friction, and the root's CarImpactCheck
 * is handed the effects and sounds of a crash.
 */
using Marigold.Content.Effects;

namespace Marigold.Content.Vehicles;

/// <summary>Makes a rig solid and breakable: colliders, hinges, glass and the effects of a crash.</summary>
static class Crashworthiness
{
    /// <summary>Nothing solid hangs lower than this, so that kerbs are left to the wheels.</summary>
    const float Clearance = 0.58f;

    const float PanelFriction = 0.25f;
    const float PartMass = 40f;

    /// <summary>Above the spin at which a part tears off, which the usual cap would never let it reach.</summary>
    const float PartTopSpin = 14f;
    /// <summary>
    /// Serves as both the size of the box buried in the root and its height above Clearance, so
    /// that the box's centre lies at 0.58 + 0.4 = 0.98.
    /// </summary>
    const float BlastCore = 0.4f;

    static readonly Vector3 LampSize = new(0.5f, 0.25f, 0.25f);

    public static void Fit(VehicleRig rig)
    {
        RigidBody body = rig.Root.Add(new RigidBody());
        if (rig is CarRig { Model: CarModel model } car)
            FitCar(car, model, body);
        else if (rig is CarRig rickshaw)
            AddBox(rickshaw.Body.Entity, rig.Bounds with { Min = rig.Bounds.Min with { Y = Clearance } });
        else
            AddBox(
                rig.Bodywork,
                new Bounds(new Vector3(-0.38f, Clearance, rig.Bounds.Min.Z + 0.15f), new Vector3(0.38f, 1.7f, rig.Bounds.Max.Z - 0.1f)));

        // Barrels and fireballs hurt and throw a vehicle only through a collider on its root. This one is buried in the bodywork.
        AddBox(rig.Root, Bounds.Around(rig.Bounds.Centre with { Y = Clearance + BlastCore }, new Vector3(BlastCore)));
        // The effects are passed as functions, so each call builds a fresh entity and reads the
        // rig's paint at that moment.
        rig.Root.Add(new CarImpactCheck
        {
            standsFastForPlayer = rig is CarRig,
            glassImpact = () => Fx.Debris(Color.Hex(0xCFEAF2), count: 22, size: 0.5f),
            bodyImpactBig = () => Impact(rig.Paint, chips: 14, size: 1.4f),
            bodyImpactSmall = () => Impact(rig.Paint, chips: 4, size: 0.7f),
            sparkImpact = () => Fx.Sparks(count: 12),
            crashSound = rig.Root.AddChild("Crash Sound").Add(new SoundSource { Spatial = 1f, NearDistance = 16f, FarDistance = 160f }),
            smallCrash = VehicleSounds.SmallCrashes,
            mediumCrash = VehicleSounds.MediumCrashes,
            largeCrash = VehicleSounds.LargeCrashes,
        });
    }

    /// <summary>
    /// The rig and the meshes must come from the same model: a rear screen, bonnet or boot on the
    /// rig needs its counterpart in CarMeshes. Two doors and a windscreen are taken for granted.
    /// </summary>
    static void FitCar(CarRig rig, CarModel model, RigidBody body)
    {
        CarMeshes meshes = CarMeshes.Of(model);
        Solid(rig.Body.Entity, new HullCollider { Points = meshes.Hulls.Body });
        Solid(rig.Bodywork.AddChild("Cabin"), new HullCollider { Points = meshes.Hulls.Cabin });
        if (model.Cargo is { } cargo)
        {
            // The second box fills the space under the cargo, from height 1 up to its floor, and
            // from its rear end forward to where the body stops.
            AddBox(rig.Bodywork.AddChild("Cargo"), cargo);
            AddBox(
                rig.Bodywork.AddChild("Chassis"),
                new Bounds(cargo.Min with { Y = 1f }, new Vector3(cargo.Max.X, cargo.Min.Y, model.Body.Rear)));
        }
        foreach (Lamp lamp in rig.Headlamps)
            AddBox(lamp.Lens.Entity, Bounds.Around(lamp.Flare.Transform.LocalPosition + Vector3.Back * LampSize.Z, LampSize));

        MakeBreakable(rig.Windscreen!, meshes.Windscreen);
        if (rig.RearScreen is { } rearScreen)
            MakeBreakable(rearScreen, meshes.RearScreen!);

        // The doors hang on opposite sides, so they open about the same axis with opposite signs.
        Hang(rig.Doors[0], meshes.Doors[0], body, CarJointType.Door, Vector3.Up, opensTo: 65f);
        Hang(rig.Doors[1], meshes.Doors[1], body, CarJointType.Door, Vector3.Up, opensTo: -65f);
        if (rig.Bonnet is { } bonnet)
            Hang(bonnet, meshes.Bonnet!, body, CarJointType.Hood, Vector3.Left, opensTo: 55f);
        if (rig.Boot is { } boot)
            Hang(boot, meshes.Boot!, body, CarJointType.Trunk, Vector3.Right, opensTo: 70f);
    }

    /// <summary>
    /// The sign of opensTo gives the way the part swings, and zero is shut. The limits sort it: 65
    /// gives 0 to 65, and -65 gives -65 to 0, while the spring aims at half of it. The part must
    /// already carry its MeshRenderer and, where the mesh has glass, something below it named
    /// GlassGlobal.ColliderName.
    /// </summary>
    static void Hang(Entity part, HingedMesh mesh, RigidBody car, CarJointType type, Vector3 axis, float opensTo)
    {
        AddBox(part, mesh.Solid);
        part.Add(new RigidBody { Mass = PartMass, MaxAngularSpeed = PartTopSpin, AngularDrag = 0.6f });
        part.Add(new HingeJoint
        {
            Connected = car, Axis = axis, UseLimits = true, MinAngle = MathF.Min(0f, opensTo), MaxAngle = MathF.Max(0f, opensTo),
            MotorSpeed = 120f,

            // Lids are sprung: once the catch goes they stand ajar and bounce.
            Spring = type == CarJointType.Door ? 60f : 2500f, Damper = 25f, SpringTarget = opensTo * 0.5f,
        });
        part.Add(new SoundSource { Spatial = 1f, NearDistance = 10f, FarDistance = 70f });
        part.Add(new CarJointControl
        {
            type = type,
            isDoor = true,
            maxLock = opensTo > 0,
            swingOnX = type != CarJointType.Door,
            skinMesh = part.Require<MeshRenderer>(),
            doorSounds = VehicleSounds.Door,
            glass = mesh.Glass is { } glass ? MakeBreakable(part.FindBelow(GlassGlobal.ColliderName)!, glass) : null,
        });
    }

    static GlassGlobal MakeBreakable(Entity pane, GlassMesh glass)
    {
        Solid(pane, new HullCollider { Points = glass.Hull });
        return pane.Add(new GlassGlobal { meshFilter = pane.Require<MeshRenderer>(), replacedGlass = glass.Broken });
    }

    static void AddBox(Entity entity, Bounds bounds) => Solid(entity, new BoxCollider { Center = bounds.Centre, Size = bounds.Size });

    static void Solid(Entity entity, Collider collider)
    {
        entity.Tag = Tags.Vehicle;
        collider.Friction = PanelFriction;
        entity.Add(collider);
    }

    /// <summary>
    /// Debris and sparks hang below the dust, so that the caller gets a single entity. 14 chips at
    /// size 1.4 give debris of size 0.84 and 28 sparks.
    /// </summary>
    static Entity Impact(Color paint, int chips, float size)
    {
        Entity impact = Fx.Dust(Color.Grey(0.7f), size);
        impact.AddChild(Fx.Debris(paint, chips, size * 0.6f));
        impact.AddChild(Fx.Sparks(chips * 2));
        return impact;
    }
}
