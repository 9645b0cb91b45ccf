namespace Marigold.Content.Kit;

// Declaring a clip costs nothing: it is composed the first time somebody can hear it. Keep clips in static readonly fields.
public sealed partial class Sound
{
    const float DefaultPeak = 0.85f;
    const float LoopSettling = 0.25f;
    const float LoopOverlap = 0.2f;
    const float RumbleFloor = 18;

    /// <summary>A sound that plays once.</summary>
    public static SoundClip Clip(string name, float seconds, Action<Sound> compose, float peak = DefaultPeak) =>
        new(name, seconds, () => Compose(name, seconds, compose).FadeOut(MathF.Min(0.03f, seconds / 8)).Normalise(peak).Samples);

    /// <summary>Several takes of one recipe, each with its own random numbers.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, Action<Sound> compose, float peak = DefaultPeak) =>
        [.. Enumerable.Range(1, count).Select(take => Clip($"{name} {take}", seconds, compose, peak))];

    /// <summary>A steady sound (wind, a siren, an engine) whose end is blended into its start.</summary>
    public static SoundClip Loop(string name, float seconds, Action<Sound> compose, float peak = DefaultPeak) => new(name, seconds, () =>
    {
        var overlap = ToSamples(MathF.Min(LoopOverlap, seconds / 2));
        var source = Compose(name, LoopSettling + seconds + LoopOverlap + 0.02f, compose).Samples.AsSpan(ToSamples(LoopSettling));
        var loop = new Sound(ToSamples(seconds), 1);
        source[..loop.Samples.Length].CopyTo(loop.Samples);
        BlendIn(loop.Samples.AsSpan(0, overlap), source.Slice(loop.Samples.Length, overlap));
        return loop.Normalise(peak).Samples;
    });

    /// <summary>
    /// A rhythm (music, footsteps) that repeats: whatever rings on for <paramref name="tail"/> past the end is heard over the start.
    /// </summary>
    public static SoundClip Cycle(string name, float seconds, float tail, Action<Sound> compose, float peak = DefaultPeak) =>
        new(name, seconds, () =>
    {
        var source = Compose(name, seconds + tail, compose).FadeOut().Samples;
        var cycle = new Sound(ToSamples(seconds), 1);
        for (var i = 0; i < source.Length; i++)
            cycle.Samples[i % cycle.Samples.Length] += source[i];
        return cycle.Normalise(peak).Samples;
    });

    static Sound Compose(string name, float seconds, Action<Sound> compose)
    {
        var seed = name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
        var sound = new Sound(ToSamples(seconds), seed);
        compose(sound);
        return sound.HighPass(RumbleFloor);
    }

    // Tones add by amplitude and noise by power, so the blend is scaled by how alike the two ends are.
    static void BlendIn(Span<float> start, ReadOnlySpan<float> end)
    {
        float shared = 0, power = 1e-9f;
        for (var i = 0; i < start.Length; i++)
        {
            shared += start[i] * end[i];
            power += (start[i] * start[i] + end[i] * end[i]) / 2;
        }

        var likeness = Math.Clamp(shared / power, -0.5f, 1);
        for (var i = 0; i < start.Length; i++)
        {
            var rising = (float)i / start.Length;
            var falling = 1 - rising;
            var level = MathF.Sqrt(rising * rising + falling * falling + 2 * likeness * rising * falling);
            start[i] = (start[i] * rising + end[i] * falling) / level;
        }
    }
}
