namespace Marigold.Content.Kit;

/// <summary>A mono sound under construction. Generators add to it, filters change it, and every call chains.</summary>
public sealed partial class Sound
{
    public const int Rate = SoundClip.SampleRate;
    const float Tick = 1f / Rate;

    uint dice;

    Sound(int length, uint seed)
    {
        Samples = new float[length];
        dice = seed | 1;
    }

    public float[] Samples { get; }

    public float Seconds => Samples.Length * Tick;

    /// <summary>Composes a part by itself, so that its filters touch nothing else, and mixes it in.</summary>
    public Sound Layer(Action<Sound> compose, float level = 1, float at = 0, float? seconds = null)
    {
        var start = ToSamples(at);
        var room = Samples.Length - start;
        if (room <= 0)
            return this;

        var layer = new Sound(seconds is { } length ? Math.Min(room, ToSamples(length)) : room, NextBits() * 2654435761u);
        compose(layer);
        layer.FadeOut();
        for (var i = 0; i < layer.Samples.Length; i++)
            Samples[start + i] += layer.Samples[i] * level;
        return this;
    }

    /// <summary>A random number that is the same on every bake of a clip with this name.</summary>
    public float Between(float low, float high) => low + (high - low) * (NextBits() >> 8) / (1 << 24);

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[(int)(NextBits() % choices.Count)];

    public Sound Shape(Contour level)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= level[i * Tick];
        return this;
    }

    public Sound Normalise(float peak = 1)
    {
        var loudest = 0f;
        foreach (var sample in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest > 0)
        {
            for (var i = 0; i < Samples.Length; i++)
                Samples[i] *= peak / loudest;
        }

        return this;
    }

    static int ToSamples(float seconds) => (int)MathF.Round(seconds * Rate);

    Sound FadeOut(float seconds = 0.008f)
    {
        var length = Math.Min(ToSamples(seconds), Samples.Length);
        for (var i = 0; i < length; i++)
            Samples[^(i + 1)] *= (float)i / length;
        return this;
    }

    uint NextBits()
    {
        dice ^= dice << 13;
        dice ^= dice >> 17;
        dice ^= dice << 5;
        return dice;
    }
}
