namespace Marigold.Content.Vehicles;

/// <summary>How a vehicle drives. Brakes are fixed torques, so the mass is also what sets how well it stops.</summary>
/// <param name="TopSpeed">In km/h.</param>
/// <param name="Pull">Acceleration from rest, in units a second squared.</param>
/// <param name="Grip">Cornering, in g. The world is twice life size, so everything here is well above life.</param>
public sealed record Handling(float Mass, float TopSpeed, float Pull, float Grip)
{
    /// <summary>The rear's grip over the front's. Towards 1 the tail comes round.</summary>
    public float RearGrip { get; init; } = 1.22f;

    /// <summary>The share of that grip left under the hand brake.</summary>
    public float HandBrakeGrip { get; init; } = 0.13f;

    /// <summary>How near hard cornering takes it to lifting its inner wheels; it sets the height of the centre of mass.</summary>
    public float Lean { get; init; } = 0.72f;

    public float SpringRate { get; init; } = 1.35f;
    public float Travel { get; init; } = 0.6f;
    public int Gears { get; init; } = 3;

    /// <summary>Set for vehicles on the second controller.</summary>
    public RidingCarNext.EnterType? Entry { get; init; }

    /// <summary>Above 0, the front wheels only trail, and the vehicle is swung round with this angular acceleration.</summary>
    public float TurnInPlace { get; init; }
}
