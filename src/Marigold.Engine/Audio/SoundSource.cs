namespace Marigold.Engine.Audio;

/// <summary>How a placed sound fades between its near and far distances.</summary>
public enum Falloff
{
    /// <summary>Halves each time the distance doubles.</summary>
    Natural,
    Linear,
}

/// <summary>Plays one clip, with any number of one-shots over it. It falls silent when it is switched off.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    double position;
    bool paused;

    /// <summary>Another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value && voice is not null)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = float.IsFinite(value) ? value.Clamp01() : 0f; } = 1f;

    /// <summary>Balances it against other sources, whatever sets its volume.</summary>
    public float Gain { get; set; } = 1f;

    /// <summary>The playing speed: 2 is an octave up, and 0 stands still.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? value.Clamp(0f, 8f) : 0f; } = 1f;

    public bool Loop { get; set; }
    public bool PlayWhenEnabled { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the entity's place, and hushes while the game is paused.</summary>
    public float Spatial { get; set; }

    /// <summary>At full volume up to here.</summary>
    public float NearDistance { get; set; } = 8f;

    /// <summary>Silent from here on.</summary>
    public float FarDistance { get; set; } = 200f;

    public Falloff Falloff { get; set; }
    public float Doppler { get; set; } = 1f;

    /// <summary>Cuts what lies below this many hertz; 0 cuts nothing.</summary>
    public float HighPass { get; set; }

    /// <summary>Whether the clip is playing, by the game's clock. One-shots do not count.</summary>
    public bool IsPlaying => voice is not null && !paused;

    /// <summary>Seconds into the clip. Set on a stopped source, it is where the next play begins.</summary>
    public float Time
    {
        get => (float)position;
        set
        {
            position = value.Clamp(0f, Clip?.Length ?? 0f);
            if (voice is not null)
                StartVoice();
        }
    }

    /// <summary>Carries on after a pause; starts a clip that is playing again from its beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive)
            return;
        if (IsPlaying)
            position = 0;
        if (!paused)
            StartVoice();
        Resume();
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip over whatever else this source is playing, at the source's pitch.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1f)
    {
        if (IsLive)
            Runtime.Audio.Start(new Voice(this, clip, volume));
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void Stop()
    {
        voice?.Release();
        (voice, position, paused) = (null, 0, false);
    }

    /// <summary>The frequencies in the clip where it is playing, at the source's volume.</summary>
    public void ReadSpectrum(Span<float> bands)
    {
        ReadOnlySpan<float> samples = IsPlaying ? Clip?.SamplesIfReady : null;
        Spectrum.Measure(samples[Math.Min((int)(position * SoundClip.SampleRate), samples.Length)..], bands);
        foreach (ref float band in bands)
            band *= Volume;
    }

    protected override void OnEnabled()
    {
        if (Runtime.Audio.HasDevice)
            Clip?.Prepare();
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal bool IsPlayingThrough(Voice candidate) => candidate == voice;

    // The position follows the game's clock and never the device's, so that rules play alike with sound and without.
    internal void Advance(Voice playing, float seconds)
    {
        if (playing != voice || paused)
            return;
        position += seconds * Pitch;
        if (position < playing.Clip.Length)
            return;
        if (Loop)
            position %= playing.Clip.Length;
        else
            (voice, position) = (null, 0);
    }

    void StartVoice()
    {
        voice?.Release();
        voice = new Voice(this, Clip!, volume: 1f, (float)position) { Paused = paused };
        Runtime.Audio.Start(voice);
    }

    void SetPaused(bool value)
    {
        if (voice is not null)
            voice.Paused = paused = value;
    }
}
