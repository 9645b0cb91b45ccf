namespace Marigold.Content.Kit;

/// <summary>A level or a frequency that changes over the seconds of a sound. A plain number is a flat contour.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    const float SixtyDecibels = 6.9078f;

    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(time => a[time] * b[time]);

    public static Contour operator +(Contour a, Contour b) => new(time => a[time] + b[time]);

    /// <summary>A struck envelope: up to 1 over <paramref name="attack"/>, then inaudible after <paramref name="seconds"/> more.</summary>
    public static Contour Decay(float seconds, float attack = 0.002f) =>
        new(time => time < attack ? time / attack : MathF.Exp(-SixtyDecibels * (time - attack) / seconds));

    /// <summary>A held envelope that is back at 0 after <paramref name="seconds"/>.</summary>
    public static Contour Swell(float seconds, float attack, float release) =>
        new(time => Ease(time / attack) * Ease((seconds - time) / release));

    /// <summary>Slides between two frequencies evenly in pitch, and stays on the second.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1)));

    /// <summary>Swings round 1 by <paramref name="depth"/>: vibrato or tremolo when multiplied in.</summary>
    public static Contour Wobble(float hertz, float depth) => new(time => 1 + depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Eases from each point to the next.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => new(time =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease((time - from.Time) / (to.Time - from.Time)));
        }

        return points[^1].Value;
    });

    static float Ease(float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        return amount * amount * (3 - 2 * amount);
    }
}
