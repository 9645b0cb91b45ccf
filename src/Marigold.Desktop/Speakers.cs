using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>Keeps the audio device a little ahead with the game's mix. With no device it does nothing.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SampleRate = 48000;
    const int Channels = 2;
    const float ShortestLead = 0.04f;
    const float LongestLead = 0.25f;

    readonly float[] samples = new float[(int)(LongestLead * SampleRate) * Channels];
    readonly SDL_AudioStream* stream;
    float lead = ShortestLead;

    public Speakers(Log log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (stream is null)
            log.Info($"No audio device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void TopUp(Runtime runtime, float pictureSeconds)
    {
        if (stream is null)
            return;

        // The queue must outlast the next picture: it grows at once on a slow machine, and shrinks gently.
        lead = MathF.Max(lead * 0.99f, pictureSeconds * 2f).Clamp(ShortestLead, LongestLead);
        int queuedFrames = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / (sizeof(float) * Channels);
        int count = ((int)(lead * SampleRate) - queuedFrames) * Channels;
        if (count <= 0)
            return;

        runtime.Audio.Mix(samples.AsSpan(0, count));
        fixed (float* start = samples)
            SDL_PutAudioStreamData(stream, (nint)start, count * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
