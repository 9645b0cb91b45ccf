/*
 * Finds the two stops around the parameter's value, then mixes their poses or their travel by the
 * same amount, so that root motion matches what is seen. The stops must be in ascending order of
 * At, as the search goes upwards and takes the first gap that fits.
 */
namespace Marigold.Engine.Animation;

/// <summary>Blends the two motions that lie either side of a parameter's value. Lines of lines blend in two dimensions.</summary>
public sealed class BlendLine(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    const float Negligible = 0.002f;

    public override float Length { get; } = stops.Min(stop => stop.Motion.Length);

    internal override void Sample(in Playhead playhead, out Pose pose)
    {
        var (lower, upper, amount) = Neighbours(playhead.Parameters);
        lower.Sample(playhead, out pose);
        // At a stop, one sample is enough.
        if (amount == 0)
            return;

        upper.Sample(playhead, out var other);
        pose.BlendToward(other, amount, BoneMask.All);
    }

    internal override Vector3 Travel(float since, in Playhead playhead)
    {
        var (lower, upper, amount) = Neighbours(playhead.Parameters);
        return Vector3.Lerp(lower.Travel(since, playhead), upper.Travel(since, playhead), amount);
    }

    (Motion Lower, Motion Upper, float Amount) Neighbours(Parameters parameters)
    {
        var value = parameters[parameter];
        for (var next = 1; next < stops.Length; next++)
        {
            // With stops at 0, 2 and 6, a value of 3 gives 1.5 in the first gap, which is passed
            // over, then 0.25 in the second. Below the first stop the amount is negative and
            // becomes 0.
            var amount = (value - stops[next - 1].At) / (stops[next].At - stops[next - 1].At);
            if (amount < 1 - Negligible)
                return (stops[next - 1].Motion, stops[next].Motion, amount > Negligible ? amount : 0);
        }

        return (stops[^1].Motion, stops[^1].Motion, 0);
    }
}
