namespace Marigold.Engine.Audio;

/// <summary>Splits a stretch of sound into its frequencies.</summary>
public static class Spectrum
{
    /// <summary>
    /// Fills <paramref name="bands"/> (a power of two, spread evenly up to half the sample rate) with the amplitudes heard in
    /// twice as many samples, taken from the head of <paramref name="samples"/>.
    /// </summary>
    public static void Measure(ReadOnlySpan<float> samples, Span<float> bands)
    {
        if (!BitOperations.IsPow2(bands.Length))
            throw new ArgumentException("The number of bands must be a power of two.", nameof(bands));

        var size = bands.Length * 2;
        Span<Complex> bins = stackalloc Complex[size];
        for (int i = 0, reversed = 0; i < size; i++)
        {
            var window = 1 - MathF.Abs(2f * i / size - 1);
            bins[reversed] = i < samples.Length ? samples[i] * window : 0;
            var bit = size / 2;
            for (; (reversed & bit) != 0; bit /= 2)
                reversed ^= bit;
            reversed |= bit;
        }

        for (var half = 1; half < size; half *= 2)
        {
            for (var offset = 0; offset < half; offset++)
            {
                var turn = Complex.FromPolarCoordinates(1, -Math.PI * offset / half);
                for (var i = offset; i < size; i += half * 2)
                {
                    var turned = bins[i + half] * turn;
                    (bins[i], bins[i + half]) = (bins[i] + turned, bins[i] - turned);
                }
            }
        }

        for (var i = 0; i < bands.Length; i++)
            bands[i] = (float)bins[i].Magnitude * 4 / size;
    }
}
