namespace Marigold.Engine.Audio;

/// <summary>Sums everything that is playing into one stereo stream. With no device pulling on it, sounds play on unheard.</summary>
public sealed class Mixer
{
    public const int SampleRate = SoundClip.SampleRate;

    /// <summary>Only so many are heard at once: the loudest.</summary>
    const int Channels = 40;

    const float MasterLevel = 0.8f;

    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();

    /// <summary>Raised whenever a source starts a clip.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>True once a host has pulled samples.</summary>
    public bool HasDevice { get; private set; }

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Fills the span with the next samples, left and right in turn. Call it between frames, on the game's thread.</summary>
    public void Mix(Span<float> stereo)
    {
        HasDevice = true;
        stereo.Clear();
        if (stereo.IsEmpty)
            return;
        if (voices.Count > Channels)
            voices.Sort(static (a, b) => b.Loudness.CompareTo(a.Loudness));
        for (int i = 0; i < voices.Count; i++)
            voices[i].AddTo(stereo, hasChannel: i < Channels);
        foreach (ref float sample in stereo)
            sample *= MasterLevel;
        limiter.Apply(stereo);
    }

    internal void Start(Voice voice)
    {
        voices.Add(voice);
        Started?.Invoke(voice.Clip);
    }

    internal void Advance(Clock clock)
    {
        Transform? ears = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        foreach (Voice voice in voices)
        {
            voice.Source.Advance(voice, clock.RealDelta);
            voice.Place(ears, clock.RealDelta, clock.IsPaused);
            if (!HasDevice)
                voice.Skip(clock.RealDelta * SampleRate);
        }

        voices.RemoveAll(static voice => voice.IsOver && !voice.Source.IsPlayingThrough(voice));
    }
}
