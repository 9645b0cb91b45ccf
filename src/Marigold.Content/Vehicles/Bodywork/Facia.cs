namespace Marigold.Content.Vehicles;

/// <summary>
/// A shape on a nose or a tail. It runs from an inner to an outer place (0 the middle, 0.5 the corner, 1 the flank)
/// and between two levels (0 the sill, 1 the deck), which may climb toward its outer end.
/// </summary>
public readonly record struct Patch(float Inner, float Outer, float Low, float High, float LowClimb = 0f, float HighClimb = 0f)
{
    public float Middle => (Inner + Outer) / 2;
    public float MiddleLevel => (Low + High) / 2 + (LowClimb + HighClimb) / 4;

    public Patch Grown(float around, float upAndDown) =>
        this with { Inner = MathF.Max(0f, Inner - around), Outer = Outer + around, Low = Low - upAndDown, High = High + upAndDown };

    /// <summary>The part between two fractions of the way out.</summary>
    public Patch Slice(float from, float to) => new(
        float.Lerp(Inner, Outer, from), float.Lerp(Inner, Outer, to),
        Low + LowClimb * from, High + HighClimb * from, LowClimb * (to - from), HighClimb * (to - from));
}

/// <summary>The face of one end of a car.</summary>
public sealed record Facia
{
    public required Patch Lamp { get; init; }

    /// <summary>Round lenses set in the lamp; with none, the whole lamp is one lens.</summary>
    public int Bulbs { get; init; }

    /// <summary>The bulbs sit in a bright reflector, not a black housing.</summary>
    public bool Glazed { get; init; }

    public float BulbRadius { get; init; } = 0.11f;
    public Patch? Grille { get; init; }
    public int Slats { get; init; } = 3;
    public bool ChromeSurround { get; init; }

    /// <summary>Dark openings and panels in the bumper.</summary>
    public Patch[] Vents { get; init; } = [];

    /// <summary>A bumper that stands proud of the body; without one it is moulded in.</summary>
    public Coat? Bumper { get; init; }

    public float BumperLow { get; init; } = 0.06f;
    public float BumperHigh { get; init; } = 0.34f;
    public float PlateLevel { get; init; } = 0.32f;
}
