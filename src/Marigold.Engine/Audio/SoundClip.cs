namespace Marigold.Engine.Audio;

/// <summary>A mono recording whose length is known at once and whose samples are baked the first time they are needed.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> bake)
{
    public const int SampleRate = 48_000;

    readonly Lazy<float[]> samples = new(bake);
    Task? baking;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = seconds;

    /// <summary>Bakes the clip on this thread if nobody has yet.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Never holds up a frame: the first time a clip is heard, it joins in a moment late.</summary>
    internal float[]? SamplesIfReady
    {
        get
        {
            if (samples.IsValueCreated || baking is { IsFaulted: true })
                return samples.Value;
            Prepare();
            return null;
        }
    }

    /// <summary>Starts baking in the background.</summary>
    public void Prepare() => baking ??= Task.Run(() => samples.Value);

    public override string ToString() => Name;
}
