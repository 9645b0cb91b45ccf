/*
 * Effects that rewrite the samples in place, so each one acts on everything composed before it and
 * nothing added later. The three pass filters share one sweep loop, Resonate runs several filters
 * side by side, and Echo and Reverb feed delayed sound back into itself. The buffer keeps its
 * length, so a tail that needs more time is cut off at the end.
 */
namespace Marigold.Content.Kit;

public sealed partial class Sound
{
    /// <summary>
    /// Tuning costs a contour call and a tangent, so a sweep moves in steps of 16 samples. Sample 0
    /// tunes too, which matters because an untuned filter has zero gain.
    /// </summary>
    const int RetuneEvery = 16;
    const float Flat = 0.707f;

    static readonly float[] RoomEchoes = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0613f];
    static readonly float[] RoomScatter = [0.0051f, 0.0126f, 0.0017f];

    public Sound LowPass(Contour hertz, float sharpness = Flat) => Filter(hertz, sharpness, new Vector3(1, 0, 0));

    public Sound BandPass(Contour hertz, float sharpness = 1) => Filter(hertz, sharpness, new Vector3(0, 1, 0));

    public Sound HighPass(Contour hertz, float sharpness = Flat) => Filter(hertz, sharpness, new Vector3(0, 0, 1));

    /// <summary>Replaces the sound by what it excites in a body with these resonances: an exhaust, a panel, a throat.</summary>
    public Sound Resonate(params (float Hertz, float Sharpness, float Level)[] modes)
    {
        // Each mode must hear the untouched input; reading Samples would feed it the output of the
        // modes before it.
        var dry = (float[])Samples.Clone();
        Array.Clear(Samples);
        foreach (var mode in modes)
        {
            var filter = new ToneFilter();
            filter.Tune(mode.Hertz, mode.Sharpness);
            for (var i = 0; i < dry.Length; i++)
                Samples[i] += filter.Next(dry[i]).Band * mode.Level;
        }

        return this;
    }

    /// <summary>Saturates the sound: about 1.5 warms it, 6 tears it. It comes out at full level.</summary>
    public Sound Drive(float amount)
    {
        // The peak going into the curve sets the bite: at 1.5 it lands on 0.91, at 6 it is pressed
        // almost flat against 1.
        Normalise(amount);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i]);
        return Normalise();
    }

    /// <summary>Repeats that grow fainter and duller, as off the far side of a street.</summary>
    public Sound Echo(float delay, float feedback)
    {
        var gap = Math.Max(1, ToSamples(delay));
        var dulled = 0f;
        for (var i = gap; i < Samples.Length; i++)
        {
            // The sample read back already holds earlier repeats, so each pass is dulled and
            // scaled by feedback again. The tiny offset keeps a fading tail out of slow denormal
            // arithmetic.
            dulled += (Samples[i - gap] + 1e-18f - dulled) * 0.3f;
            Samples[i] += dulled * feedback;
        }

        return this;
    }

    public Sound Reverb(float seconds, float level = 0.25f)
    {
        var wet = new float[Samples.Length];
        foreach (var delay in RoomEchoes)
        {
            var line = new float[ToSamples(delay)];
            // Chosen so a loop falls to a thousandth after the given seconds. With a delay of
            // 0.0371 and 1 second it is about 0.77, and 27 passes bring that to 0.001.
            var feedback = MathF.Pow(0.001f, delay / seconds);
            var dulled = 0f;
            for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
            {
                dulled += (line[slot] + 1e-18f - dulled) * 0.55f;
                line[slot] = Samples[i] + dulled * feedback;
                wet[i] += dulled;
            }
        }

        foreach (var delay in RoomScatter)
            Scatter(wet, new float[ToSamples(delay)]);
        for (var i = 0; i < wet.Length; i++)
            Samples[i] += wet[i] * level / MathF.Sqrt(RoomEchoes.Length);
        return this;
    }

    /// <summary>
    /// An all-pass delay: it smears echoes in time while leaving the balance of frequencies as it
    /// was.
    /// </summary>
    static void Scatter(float[] signal, float[] line)
    {
        const float Spread = 0.6f;
        for (int i = 0, slot = 0; i < signal.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = signal[i] + delayed * Spread;
            signal[i] = delayed - line[slot] * Spread;
        }
    }

    Sound Filter(Contour hertz, float sharpness, Vector3 lowBandHigh)
    {
        var filter = new ToneFilter();
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                filter.Tune(hertz[i * Tick], sharpness);
            var (low, band, high) = filter.Next(Samples[i]);
            Samples[i] = low * lowBandHigh.X + band * lowBandHigh.Y + high * lowBandHigh.Z;
        }

        return this;
    }
}
