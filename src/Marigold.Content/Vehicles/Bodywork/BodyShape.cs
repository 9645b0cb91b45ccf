namespace Marigold.Content.Vehicles;

/// <summary>The lines of a car's body. The origin lies on the road, about midway between the axles.</summary>
public sealed record BodyShape
{
    public required float Front { get; init; }
    public required float Rear { get; init; }
    public float HalfWidth { get; init; } = 1.85f;

    /// <summary>The top of the lower body: boot, belt line and bonnet.</summary>
    public required Profile Deck { get; init; }

    public required CabinShape Cabin { get; init; }

    /// <summary>Front first, then the driven axle, then any carried one.</summary>
    public required float[] Axles { get; init; }

    public float WheelRadius { get; init; } = 0.68f;
    public float Sill { get; init; } = 0.42f;

    /// <summary>How far the underside rises toward the nose and the tail.</summary>
    public float Overhang { get; init; } = 0.12f;

    /// <summary>How much higher the middle of the bonnet is than its edges.</summary>
    public float Crown { get; init; } = 0.13f;

    public float NoseDepth { get; init; } = 1.15f;
    public float TailDepth { get; init; } = 0.95f;

    /// <summary>Of the ends seen from above: 2 is an ellipse, 6 nearly a box.</summary>
    public float Squareness { get; init; } = 3.4f;

    public Section Flank { get; init; } = Section.Creased;
    public Section Nose { get; init; } = Section.RoundNose;
    public Section Tail { get; init; } = Section.SteppedTail;
    public float ArchGap { get; init; } = 0.15f;
    public float ArchSquareness { get; init; } = 2.5f;
    public float ArchFlare { get; init; } = 0.05f;

    /// <summary>Black plastic arches and sills, in place of painted ones.</summary>
    public bool Cladding { get; init; }

    /// <summary>An open load bed behind the cabin, in place of a boot.</summary>
    public bool OpenBed { get; init; }

    /// <summary>Where the driver's hips are over the cabin floor.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The z of each further row of seats.</summary>
    public float[] SeatRows { get; init; } = [];

    public float WheelWidth => WheelRadius * Tyres.Width;

    /// <summary>From the middle of the car to the middle of a tyre.</summary>
    public float HalfTrack => HalfWidth - WheelWidth / 2 + ArchFlare - 0.06f;
}

/// <summary>What fills the side of the cabin between two pillars.</summary>
public enum Pane
{
    Window,
    Solid,
}

/// <summary>A pillar's z at the belt and at the roof, and what follows behind it.</summary>
public readonly record struct Pillar(float Foot, float Head, Pane Behind = Pane.Window);

/// <summary>The glasshouse and roof that stand on a body.</summary>
public sealed record CabinShape
{
    /// <summary>The foot of the windscreen; none where it rises straight from the nose.</summary>
    public float? Front { get; init; }

    /// <summary>The foot of the rear screen; none where it rises straight from the tail.</summary>
    public float? Rear { get; init; }

    public required float RoofFront { get; init; }
    public required float RoofRear { get; init; }

    /// <summary>The height of the roof's edge.</summary>
    public required Profile Roof { get; init; }

    /// <summary>Front to rear. The front door ends at the first.</summary>
    public required Pillar[] Pillars { get; init; }

    /// <summary>How far the roof's edge stands in from the belt.</summary>
    public float Tumblehome { get; init; } = 0.3f;

    public float RoofCrown { get; init; } = 0.14f;
    public float ScreenBow { get; init; } = 0.75f;
    public float RearBow { get; init; } = 0.5f;
    public float Bulge { get; init; } = 0.05f;

    /// <summary>The painted band between the top of the windows and the roof.</summary>
    public float Header { get; init; } = 0.08f;

    public Pane Back { get; init; } = Pane.Window;

    /// <summary>A roof in a colour of its own.</summary>
    public Color? RoofColor { get; init; }
}
