namespace Marigold.Engine.Physics;

/// <summary>A tyre's grip in one direction, as a share of its load: rising to a peak with slip, then falling to a slide.</summary>
/// <param name="Stiffness">Scales the whole curve.</param>
public readonly record struct FrictionCurve(float PeakSlip, float PeakGrip, float SlideSlip, float SlideGrip, float Stiffness = 1)
{
    /// <summary>The most the tyre can hold at this slip.</summary>
    internal float Limit(float slip) => PeakGrip.Blend(SlideGrip, MathF.Abs(slip).FractionBetween(PeakSlip, SlideSlip)) * Stiffness;

    /// <summary>The slip for each unit of grip below the peak.</summary>
    internal float Give => PeakSlip / MathF.Max(PeakGrip * Stiffness, 1e-4f);
}
