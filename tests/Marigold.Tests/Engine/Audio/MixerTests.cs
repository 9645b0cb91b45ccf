/*
 * Listens to the mixer's output as the game runs. Record steps the game and mixes one frame's
 * worth of sound in turn, keeping the game clock and the device together, and the tests measure
 * peaks, steps and zero crossings in what it returns. Tests that call game.Run alone let the clock
 * go on with no sound drawn.
 */
using Marigold.Content.Kit;

namespace Marigold.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One sixtieth of a second in two channels, to match the frames that Record counts.
    /// </summary>
    const int FrameSamples = Mixer.SampleRate / 60 * 2;

    static readonly SoundClip Hum = Sound.Loop("Hum", 0.5f, sound => sound.Tone(Waveform.Sine, 400f, 1f));

    readonly TestGame game = TestGame.In();

    public MixerTests()
    {
        game.Spawn(new SoundListener());
        // Reading the samples bakes the hum now, before a test records it.
        _ = Hum.Samples;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Playback_follows_the_clock_through_pitch_pause_and_seek_without_baking_anything()
    {
        var source = game.Spawn(new SoundSource { Pitch = 2f });
        // Baking this clip would throw, so the test also proves that playback needs only its
        // length.
        source.Play(new SoundClip("Unheard", 4f, () => throw new InvalidOperationException("Nobody is listening.")));
        game.Run(0.5f);
        source.Pause();
        game.Run(1f);
        // Half a second at pitch 2 is 1 s of the clip, and the pause adds nothing.
        Assert.Equal(1f, source.Time, 0.01f);
        Assert.False(source.IsPlaying);

        source.Time = 3f;
        source.Play();
        // From 3 to 4 s takes 0.5 s at pitch 2, so it still plays at 0.4 and has ended by 0.6.
        game.Run(0.4f);
        Assert.True(source.IsPlaying);
        game.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_placed_sound_leans_to_its_side_and_fades_with_distance()
    {
        var source = StartHum(new Vector3(10f, 0f, 0f));
        float[] near = Record(0.3f);
        source.Transform.Position = new Vector3(80f, 0f, 0f);
        // Dropped, so that the change of loudness has settled before the far peak is taken.
        Record(0.1f);
        float[] far = Record(0.3f);

        Assert.True(Peak(near, ear: 1) > 2f * Peak(near, ear: 0));
        Assert.InRange(Peak(far, ear: 1) / Peak(near, ear: 1), 0.05f, 0.2f);
    }

    [Theory]
    [InlineData(-60f, 438f)]
    [InlineData(60f, 368f)]
    public void A_moving_sound_is_higher_coming_and_lower_going(float speed, float expectedHertz)
    {
        var source = StartHum(new Vector3(0f, 0f, 100f));
        void Drive() => source.Transform.Position += new Vector3(0f, 0f, speed / 60f);
        Record(0.6f, Drive);
        float[] left = [.. Record(0.5f, Drive).Where((_, i) => i % 2 == 0)];

        // Counts rising zero crossings, one per cycle. Over half a second each is worth 2 Hz, so
        // the tolerance of 6 is three cycles.
        float hertz = left.Zip(left.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f) / 0.5f;
        Assert.Equal(expectedHertz, hertz, 6f);
    }

    [Fact]
    public void Looping_and_stopping_do_not_click_and_a_crowd_of_sounds_does_not_clip()
    {
        var source = StartHum(Vector3.Zero);
        float[] looped = Record(1.2f);
        source.Entity.Destroy();
        float[] left = [.. looped.Concat(Record(0.2f)).Where((_, i) => i % 2 == 0)];
        // A click is a large step between neighbouring samples. The 1.2 s cross the half-second
        // loop's seam twice and end in the cut; the lower bound shows that something sounded.
        Assert.InRange(left.Zip(left.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)), 0.01f, 0.045f);
        Assert.Equal(0f, left[^1]);

        for (int i = 0; i < 100; i++)
            StartHum(Vector3.Zero);
        // A hundred hums must be held under 1 without being turned down to a whisper.
        Assert.InRange(Peak(Record(0.3f), ear: 0), 0.7f, 1f);
    }

    [Fact]
    public void The_high_pass_thins_a_low_sound_and_the_spectrum_finds_its_band()
    {
        var source = StartHum(Vector3.Zero);
        float full = Peak(Record(0.2f), ear: 0);
        source.HighPass = 5000f;
        Record(0.1f);
        Assert.True(Peak(Record(0.2f), ear: 0) < full / 5f);

        float[] bands = new float[256];
        source.Time = 0.1f;
        source.ReadSpectrum(bands);
        Assert.Equal(4, Array.IndexOf(bands, bands.Max()));
    }

    [Fact]
    public void A_clip_that_the_device_is_late_with_does_not_join_the_loop_that_follows_it()
    {
        var source = game.Spawn(new SoundSource());
        source.Play(Hum);
        Record(0.1f);
        // The clock runs on without mixing, so the source has ended while the mixer still has most
        // of the clip to play.
        game.RunUntil(() => !source.IsPlaying, seconds: 1f);

        source.Loop = true;
        source.Play();
        Record(1f);
        source.Stop();
        Record(0.2f);

        // Anything left of the first clip would still sound after the loop has stopped.
        Assert.Equal(0f, Peak(Record(0.2f), ear: 0));
    }

    SoundSource StartHum(Vector3 position) =>
        game.Spawn(new SoundSource { Clip = Hum, Loop = true, Spatial = 1f, PlayWhenEnabled = true }, position);

    float[] Record(float seconds, Action? eachFrame = null)
    {
        float[] stereo = new float[(seconds * 60f).RoundToInt() * FrameSamples];
        // The order matters: move the source, let the game see it, then mix that frame.
        for (int start = 0; start < stereo.Length; start += FrameSamples)
        {
            eachFrame?.Invoke();
            game.RunFrame();
            game.Runtime.Audio.Mix(stereo.AsSpan(start, FrameSamples));
        }

        return stereo;
    }

    /// <summary>
    /// Channels alternate, left at even indices and right at odd.
    /// </summary>
    static float Peak(float[] stereo, int ear) => stereo.Where((_, i) => i % 2 == ear).Max(MathF.Abs);
}
