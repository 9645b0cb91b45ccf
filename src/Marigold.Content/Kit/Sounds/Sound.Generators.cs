namespace Marigold.Content.Kit;

/// <summary>The shape of an oscillator, from the softest to the brightest.</summary>
public enum Waveform { Sine, Triangle, Square, Saw }

/// <summary>White noise hisses, pink noise rushes and brown noise rumbles.</summary>
public enum NoiseColour { White, Pink, Brown }

public sealed partial class Sound
{
    public Sound Tone(Waveform waveform, Contour hertz, Contour level)
    {
        var phase = 0.0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var step = hertz[i * Tick] * Tick;
            Samples[i] += Oscillate(waveform, (float)phase, step) * level[i * Tick];
            phase += step;
            phase -= Math.Floor(phase);
        }

        return this;
    }

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its frequency: bells, electric pianos, zaps.</summary>
    public Sound Modulated(Contour hertz, float ratio, Contour depth, Contour level)
    {
        var phase = 0.0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var time = i * Tick;
            Samples[i] += (float)Math.Sin(phase + depth[time] * Math.Sin(phase * ratio)) * level[time];
            phase += Math.Tau * hertz[time] * Tick;
        }

        return this;
    }

    public Sound Noise(NoiseColour colour, Contour level)
    {
        float slow = 0, middle = 0, fast = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var white = Between(-1, 1);
            slow = 0.99765f * slow + white * 0.099f;
            middle = 0.963f * middle + white * 0.2965f;
            fast = 0.57f * fast + white * 1.0527f;
            var value = colour switch
            {
                NoiseColour.White => white,
                NoiseColour.Pink => (slow + middle + fast + white * 0.1848f) * 0.3f,
                _ => slow * 0.6f,
            };
            Samples[i] += value * level[i * Tick];
        }

        return this;
    }

    /// <summary>
    /// Clicks for resonators to ring with: steady for an engine or a rotor, <paramref name="uneven"/> near 1 for fire or debris.
    /// </summary>
    public Sound Pulses(Contour perSecond, Contour level, float uneven = 0)
    {
        var untilNext = 0f;
        for (var i = 0; i < Samples.Length - 1; i++)
        {
            var step = perSecond[i * Tick] * Tick;
            untilNext -= step;
            if (untilNext > 0 || step <= 0)
                continue;

            var early = Math.Clamp(-untilNext / step, 0, 1);
            var strength = level[i * Tick] * (1 - Between(0, uneven));
            Samples[i] += strength * early;
            Samples[i + 1] += strength * (1 - early);
            untilNext += 1 + Between(-uneven, uneven);
        }

        return this;
    }

    /// <summary>One decaying partial of a struck thing. A few at unrelated frequencies make metal or glass.</summary>
    public Sound Ring(float hertz, float seconds, float level = 1, float at = 0) =>
        Layer(ring => ring.Tone(Waveform.Sine, hertz, Contour.Decay(seconds, 0.0005f)), level, at, seconds);

    /// <summary>The falling low note that gives a blow, a shot or a drum its weight.</summary>
    public Sound Thump(float hertz, float seconds, float level = 1, float at = 0) =>
        Layer(thump => thump.Tone(Waveform.Sine, Contour.Glide(hertz * 2.4f, hertz, seconds / 5), Contour.Decay(seconds)), level, at, seconds);

    /// <summary>A puff of noise round one frequency: a slap, a scuff, a crack.</summary>
    public Sound Burst(Contour hertz, float seconds, float level = 1, float at = 0, float attack = 0.001f, float sharpness = 0.9f) => Layer(
        burst => burst.Noise(NoiseColour.White, Contour.Decay(seconds, attack)).BandPass(hertz, sharpness).Normalise(),
        level, at, attack + seconds);

    static float Oscillate(Waveform waveform, float phase, float step) => waveform switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Waveform.Square => (phase < 0.5f ? 1 : -1) + RoundOff(phase, step) - RoundOff((phase + 0.5f) % 1, step),
        _ => 2 * phase - 1 - RoundOff(phase, step),
    };

    // A perfectly sharp edge would fold back into the audible range as a whine.
    static float RoundOff(float phase, float step)
    {
        if (phase < step)
            return -(1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return 0;
    }
}
