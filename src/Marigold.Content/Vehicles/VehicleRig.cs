namespace Marigold.Content.Vehicles;

public enum LampKind
{
    Head,
    Brake,
    Reverse,
    FrontIndicator,
    RearIndicator,
}

/// <summary>One lamp: its flare, and the glowing lens that is drawn over the dull one while it is on.</summary>
public sealed record Lamp(LensFlare Flare, Renderer Lens);

/// <summary>One wheel. The mesh is a direct child of the root, centred on the hub as the vehicle stands at rest.</summary>
public sealed record RigWheel(Transform Mesh, Vector3 Centre, float Radius);

/// <summary>The built parts of one vehicle, for controllers to be fitted to. The root's origin lies on the road.</summary>
public abstract class VehicleRig
{
    public VehicleModel Model { get; init; }
    public Color Paint { get; init; }

    /// <summary>Its own, as its factory plates read.</summary>
    public string Registration { get; init; }

    public Entity Root { get; init; }

    /// <summary>The whole vehicle in one piece, as it is drawn from furthest off.</summary>
    public Mesh Distant { get; set; }

    /// <summary>Round the whole vehicle, in the root's space.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>Cars: front left, front right, rear left, rear right. Two-wheelers: front, rear.</summary>
    public RigWheel[] Wheels { get; set; }

    public Transform Seat { get; set; }
    public Transform LeftHand { get; set; }
    public Transform RightHand { get; set; }
    public Transform CameraTarget { get; set; }
    public Transform RevNeedle { get; set; }
    public Transform SpeedNeedle { get; set; }
    public Lamp[] Headlamps { get; set; }
    public Lamp[] BrakeLamps { get; set; }
    public Lamp[] LeftIndicators { get; set; }
    public Lamp[] RightIndicators { get; set; }

    /// <summary>The pools of light ahead, switched off.</summary>
    public Renderer[] HeadlightPools { get; set; }
    public Entity HeadlightBeam { get; set; }

    public Renderer Shadow { get; set; }

    /// <summary>The tips of the exhausts, facing the way the smoke leaves.</summary>
    public Transform[] Exhausts { get; set; }

    /// <summary>Everything that takes the body paint or the glass tint lies below this.</summary>
    public Entity Bodywork { get; init; }

    /// <summary>Level 0 is the full model.</summary>
    public LodGroup Lod { get; init; }
}

/// <summary>A vehicle on four wheel colliders, the rickshaw included.</summary>
public sealed class CarRig : VehicleRig
{
    /// <summary>On the road beside the driver's door.</summary>
    public Transform DoorStand { get; set; }

    /// <summary>The driver's eye, facing ahead.</summary>
    public Transform Eye { get; set; }

    /// <summary>The front passenger's place first.</summary>
    public Transform[] PassengerSeats { get; set; } = [];

    /// <summary>Tilted about x; it turns about z, and carries the hands.</summary>
    public Transform SteeringWheel { get; set; }

    public Lamp[] ReverseLamps { get; set; }

    /// <summary>The driver's (left) door, then the right one. Each stands on its hinge; a positive yaw opens the left.</summary>
    public Entity[] Doors { get; set; } = [];

    /// <summary>Holds the doors and lids, with their bodies and hinges.</summary>
    public Entity OpeningParts { get; set; }

    /// <summary>The same parts shut, as one plain mesh. It is off: traffic shows it in their place, and so spares the physics.</summary>
    public Entity ShutParts { get; set; }

    /// <summary>The car's main renderer.</summary>
    public MeshRenderer Body { get; set; }

    public Entity? Bonnet { get; set; }
    public Entity? Boot { get; set; }
    public Entity? Windscreen { get; set; }
    public Entity? RearScreen { get; set; }

    /// <summary>A carried axle's wheels, left then right, which copy the driven ones.</summary>
    public Transform[] ExtraWheels { get; set; } = [];

    /// <summary>The rickshaw's fork, which yaws, and the one front wheel that spins in it.</summary>
    public Transform? Fork { get; set; }

    public Transform? ForkWheel { get; set; }
}

/// <summary>A two-wheeler.</summary>
public sealed class BikeRig : VehicleRig
{
    /// <summary>The handlebar, which carries the hands, then the fork. Each is tilted about x by the rake and turns about its y.</summary>
    public Transform[] Steering { get; set; }

    /// <summary>Degrees about x; negative, since the column leans back.</summary>
    public float Rake { get; set; }

    /// <summary>Folded away while the bike moves.</summary>
    public Entity Stand { get; set; }

    /// <summary>The swing arm, which faces +z toward its target, a sibling of it.</summary>
    public Transform SwingArm { get; set; }
}
