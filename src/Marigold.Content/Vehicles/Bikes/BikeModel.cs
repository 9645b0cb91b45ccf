namespace Marigold.Content.Vehicles;

/// <summary>One row of the table of two-wheelers. Places are in the bike's space, whose origin lies on the road between the wheels.</summary>
public sealed class BikeModel(string name) : VehicleModel(name)
{
    public required float FrontAxle { get; init; }
    public required float RearAxle { get; init; }
    public float WheelRadius { get; init; } = 0.62f;

    /// <summary>The thickness of the front tyre and of the rear one.</summary>
    public Vector2 TyreWidths { get; init; } = new(0.22f, 0.27f);

    public int Spokes { get; init; } = 5;
    public Coat Rim { get; init; } = Coat.Alloy;

    /// <summary>Degrees by which the steering column leans back.</summary>
    public float Rake { get; init; } = 25f;

    /// <summary>The height of the top of the fork.</summary>
    public float HeadHeight { get; init; } = 2.05f;

    /// <summary>The rider's root, 1.6 below the saddle.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The right hand, measured from the seat.</summary>
    public Vector3 Grip { get; init; } = new(0.62f, 2.3f, 1f);

    public required Vector3[] Exhausts { get; init; }

    internal Action<Cyclework> Draw { get; init; }

    public Vector3 Head => new(0f, HeadHeight, FrontAxle - (HeadHeight - WheelRadius) * MathF.Tan(Rake * Scalar.ToRadians));
    public Vector3 FrontHub => new(0f, WheelRadius, FrontAxle);
    public Vector3 RearHub => new(0f, WheelRadius, RearAxle);
    public Vector3 ArmPivot => new(0f, WheelRadius + 0.1f, RearAxle + WheelRadius + 0.4f);
    public Vector3 Dials => Head + new Vector3(0f, 0.32f, 0.16f);

    public override BikeRig BuildRig(Color paint) => BikeAssembly.Build(this, paint);
}
