using System.Runtime.CompilerServices;

namespace Marigold.Engine.Maths;

/// <summary>Helpers for single numbers. Angles are degrees and blend factors clamp to 0..1.</summary>
/// <remarks>
/// Those that building the island calls by the million are compiled fully from the first call: the runtime leaves code at its plain
/// first compilation for as long as it keeps meeting new code, which a loading world does throughout. Callers still inline them.
/// </remarks>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Clamp01(this float value) => Math.Clamp(value, 0f, 1f);

    public static float Clamp(this float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>The value a fraction of the way to the target.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Blend(this float from, float to, float fraction) => from + (to - from) * fraction.Clamp01();

    /// <summary>Steps toward the target without passing it.</summary>
    public static float MoveToward(this float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    /// <summary>Where the value lies between two others, 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float FractionBetween(this float value, float from, float to) => from == to ? 0f : ((value - from) / (to - from)).Clamp01();

    /// <summary>A 0..1 fraction with a gentle start and end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(this float fraction)
    {
        float t = fraction.Clamp01();
        return t * t * (3f - 2f * t);
    }

    /// <summary>Wraps into 0..length, for negative values too.</summary>
    public static float Wrap(this float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, -180..180.</summary>
    public static float AngleTo(this float from, float to)
    {
        float turn = (to - from).Wrap(360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float BlendAngle(this float from, float to, float fraction) => from + from.AngleTo(to) * fraction.Clamp01();

    /// <summary>Follows a target like a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float Spring(this float from, float to, ref float velocity, float smoothTime, float elapsed)
    {
        float rate = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-rate * elapsed);
        float offset = from - to;
        float drift = (velocity + rate * offset) * elapsed;
        velocity = (velocity - rate * drift) * decay;
        return to + (offset + drift) * decay;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value);
}
