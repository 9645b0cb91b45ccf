/*
 * Tracks the loudness of the mix, rising fast and falling slowly, and divides it out; Soften bends
 * the peaks that outrun it. Loudness carries over between calls, so one instance serves one
 * continuous stream.
 */
namespace Marigold.Engine.Audio;

/// <summary>Turns the whole mix down while it is too loud, and rounds off what still pokes through.</summary>
sealed class Limiter
{
    const float Ceiling = 0.8f;
    const float Attack = 1 / (0.001f * SoundClip.SampleRate);
    const float Release = 1 / (0.25f * SoundClip.SampleRate);

    float loudness = Ceiling;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // Both ears share one gain, and the floor at Ceiling keeps that gain from exceeding 1.
            var peak = MathF.Max(Ceiling, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            loudness += (peak - loudness) * (peak > loudness ? Attack : Release);
            var gain = Ceiling / loudness;
            stereo[i] = Soften(stereo[i] * gain);
            stereo[i + 1] = Soften(stereo[i + 1] * gain);
        }
    }

    static float Soften(float sample)
    {
        const float Headroom = 1 - Ceiling;
        var excess = MathF.Abs(sample) - Ceiling;
        // An excess of 0.2 gives 0.8 + 0.2 * 0.2 / 0.4 = 0.9; the result approaches 1 but never
        // passes it.
        return excess <= 0 ? sample : MathF.CopySign(Ceiling + Headroom * excess / (Headroom + excess), sample);
    }
}
