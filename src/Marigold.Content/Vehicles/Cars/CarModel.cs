namespace Marigold.Content.Vehicles;

/// <summary>One row of the table of cars.</summary>
public sealed class CarModel(string name) : VehicleModel(name)
{
    public required BodyShape Body { get; init; }
    public required Facia Face { get; init; }
    public required Facia Back { get; init; }
    public Stripe[] Stripes { get; init; } = [];
    public Coat Upholstery { get; init; } = Coat.Cloth(0x59606B);
    public TyreStyle Tyre { get; init; }
    public RimStyle Rim { get; init; }
    public bool ChromeWindows { get; init; }
    public bool TallMirrors { get; init; }

    /// <summary>The rear screen lifts.</summary>
    public bool Tailgate { get; init; }

    /// <summary>The z at which a rear door ends, on a car that has one.</summary>
    public float? RearDoorEnd { get; init; }

    /// <summary>The tip of the exhaust, when it is not under the tail.</summary>
    public Vector3? Exhaust { get; init; }

    public bool TwinExhaust { get; init; }
    public ExtraPlaces HasRoomFor { get; init; } = ExtraPlaces.Roof;

    /// <summary>A load carried behind the body, which needs a collider and lamps of its own.</summary>
    public Bounds? Cargo { get; init; }

    /// <summary>Adds what this model alone has: signs, racks, wings.</summary>
    internal Action<Coachwork>? Fittings { get; init; }

    public override CarRig BuildRig(Color paint) => CarAssembly.Build(this, paint);
}
