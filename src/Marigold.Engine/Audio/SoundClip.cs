namespace Marigold.Engine.Audio;

/// <summary>A mono recording whose length is known at once and whose samples are baked the first time they are needed.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> bake)
{
    public const int SampleRate = 48_000;

    /// <summary>A blow or a shot is worth a moment's wait; anything longer joins in when it is ready.</summary>
    const float LongestWorthWaitingFor = 0.8f;

    readonly Lazy<float[]> samples = new(bake);
    Task? baking;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = seconds;

    /// <summary>Bakes the clip on this thread if nobody has yet.</summary>
    public float[] Samples => samples.Value;

    internal float[]? SamplesIfReady
    {
        get
        {
            if (samples.IsValueCreated || Length <= LongestWorthWaitingFor)
                return samples.Value;
            Prepare();
            return baking is { IsFaulted: true } ? samples.Value : null;
        }
    }

    /// <summary>Starts baking in the background.</summary>
    public void Prepare() => baking ??= Task.Run(() => samples.Value);

    public override string ToString() => Name;
}
