/*
 * Turns the game's sound clips into WAV files and pictures. Sheets searches the content assembly
 * by reflection and makes one sheet for each public class with static fields that hold clips, so a
 * new sound class is picked up by itself. Make reads those fields, writes all their takes through
 * WriteWave and draws the first take of each with Picture, which puts the waveform above a
 * spectrogram.
 */
using System.Reflection;
using Marigold.Content.Sounds;
using Marigold.Content.Vehicles;
using Marigold.Playtest.Filming;
using SkiaSharp;

namespace Marigold.Playtest.Sheets;

/// <summary>A sheet for each class of sounds: every clip as a WAV file, and as its waveform over its spectrogram.</summary>
sealed class SoundSheets : ISheets
{
    const int Width = 640;
    const int WaveHeight = 90;
    const int Height = 360;
    const int Bands = 512;
    const float LowestHertz = 40f;
    const float HighestHertz = 16_000f;
    const float RangeInDecibels = 80f;

    static readonly Gradient Heat = new((0f, Color.Hex(0x0B0B1E)), (0.4f, Color.Hex(0x5B2A86)), (0.75f, Color.Hex(0xF08A24)), (1f, Color.White));

    public IEnumerable<Sheet> Sheets =>
        from type in typeof(BodySounds).Assembly.GetExportedTypes()
        let fields = type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(HoldsClips).ToArray()
        where fields.Length > 0
        select new Sheet($"sound-{type.Name.Replace("Sounds", "").ToLowerInvariant()}", film => Make(film, fields));

    /// <summary>
    /// Make casts on the strength of this test, so a type added here needs a case there too.
    /// </summary>
    static bool HoldsClips(FieldInfo field) =>
        field.FieldType == typeof(SoundClip) || field.FieldType == typeof(SoundClip[]) || field.FieldType == typeof(EngineVoice);

    static void Make(Film film, FieldInfo[] fields)
    {
        foreach (object? value in fields.Select(field => field.GetValue(null)))
        {
            // Brings the three kinds of field to one array. An engine gives three takes, an array
            // its own, and a single clip an array of one.
            SoundClip[] takes = value is EngineVoice engine
                ? [engine.Running, engine.Idle, engine.Loaded] : value as SoundClip[] ?? [(SoundClip)value!];
            foreach (SoundClip take in takes)
                WriteWave(take.Samples, film.PathOf($"{take.Name}.wav"));
            film.Add($"{takes[0].Name}, {takes[0].Length:0.00} s", Picture(takes[0].Samples));
        }
    }

    static SKImage Picture(float[] samples)
    {
        using var bitmap = new SKBitmap(Width, Height);
        bitmap.Erase(SKColors.Black);
        float[] bands = new float[Bands];
        for (int x = 0; x < Width; x++)
        {
            // The product is taken as a long because an int would overflow in the last columns of
            // a clip of about 3.4 million samples.
            int start = (int)((long)samples.Length * x / Width);
            // The extra sample keeps the slice from being empty when a clip has fewer samples than
            // the picture has columns.
            float peak = samples.Skip(start).Take(samples.Length / Width + 1).Max(MathF.Abs);
            // The bar is mirrored about the middle of the wave area: a peak of 0.5 fills rows 22
            // to 67.
            for (int y = (int)(WaveHeight / 2f * (1f - peak)); y <= WaveHeight / 2f * (1f + peak); y++)
                bitmap.SetPixel(x, y, SKColors.LightSteelBlue);

            // Starts 512 samples before the column's own, but never before the start of the clip.
            Spectrum.Measure(samples.AsSpan(Math.Max(0, start - Bands)), bands);
            for (int y = WaveHeight; y < Height; y++)
            {
                // Pitch runs on a logarithmic scale, so each octave is equally tall. Row 225,
                // halfway up the spectrogram, stands for 800 Hz.
                float hertz = LowestHertz * MathF.Pow(HighestHertz / LowestHertz, ((float)y).FractionBetween(Height, WaveHeight));
                // The small addend keeps the logarithm finite in silence.
                float decibels = 20f * MathF.Log10(bands[(hertz * Bands * 2 / SoundClip.SampleRate).RoundToInt()] + 1e-9f);
                // Maps 0 dB to 1, the white end, -40 dB to 0.5 and -80 dB to 0, the dark end.
                Color heat = Heat.At(1f + decibels / RangeInDecibels);
                bitmap.SetPixel(x, y, (SKColor)new SKColorF(heat.R, heat.G, heat.B));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

    static void WriteWave(float[] samples, string path)
    {
        // The type matters: BinaryWriter picks the field width from it, and these header fields
        // must be two bytes each, while the int values take four.
        const short Uncompressed = 1, Mono = 1, BytesPerSample = 2;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size that follows this field: 36 more header bytes and then the samples.
        file.Write(36 + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write(Mono);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // Clamped first, since a value beyond full scale would not fit in 16 bits. Full scale
        // becomes 32767 or -32767.
        foreach (float sample in samples)
            file.Write((short)(sample.Clamp(-1f, 1f) * short.MaxValue));
    }
}
