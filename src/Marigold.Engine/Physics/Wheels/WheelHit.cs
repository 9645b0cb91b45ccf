namespace Marigold.Engine.Physics;

/// <summary>Where a wheel stands and how it slips. Slips stay under 0.2 while the tyre grips.</summary>
/// <param name="ForwardSlip">Positive when the wheel spins, negative when it drags.</param>
/// <param name="SidewaysSlip">Positive when it slides to its right; over 2 when it goes nearly broadside.</param>
public readonly record struct WheelHit(Collider Collider, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SidewaysSlip);
