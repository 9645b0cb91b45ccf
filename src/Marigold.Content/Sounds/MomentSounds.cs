/*
 * Bakes the clips for job stings, slow motion and death. The three job clips share Sting, which
 * plays a short tune over one chord, while the other two are built up step by step. In each,
 * reverb follows the notes and beats so that it covers them all.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>What marks a moment: a job's start and end, time slowing down, and the end of a life.</summary>
public static class MomentSounds
{
    /// <summary>The length of the ability's sound is also its full charge.</summary>
    const float AbilitySeconds = 12f;

    const float HeartbeatSeconds = 1.05f;

    public static readonly SoundClip JobStarted = Sting("Job started", "A4 D5 E5 - - -", "D3+A3+E4");
    public static readonly SoundClip JobDone = Sting("Job done", "D5 F#5 A5 D6 - -", "D3+A3+F#4");
    public static readonly SoundClip JobFailed = Sting("Job failed", "F4 - E4 - D4 -", "D3+F3+G#3");

    public static readonly SoundClip SlowMotion = Sound.Clip("Slow motion", AbilitySeconds, sound =>
    {
        // The filter and the swell are applied before the heartbeats are added, so the beats stay
        // clear of both.
        sound.Noise(NoiseColour.Pink, Contour.Wobble(0.4f, 0.3f) * 0.35f)
            .Tone(Waveform.Saw, Contour.Glide(165f, 55f, 0.9f), 0.1f)
            .Tone(Waveform.Saw, Contour.Glide(246f, 82.9f, 0.9f), 0.07f)
            .LowPass(Contour.Through((0f, 3500f), (1f, 380f), (AbilitySeconds - 3f, 380f), (AbilitySeconds - 1f, 2200f)), 1.6f)
            .Shape(Contour.Swell(AbilitySeconds, 0.08f, 1f));
        // Beats start at 0.7 and come every 1.05 seconds while below 11, which gives ten, the last
        // at 10.15. Each is a pair of thumps 0.27 seconds apart, and the final second is left for
        // the fade.
        for (float beat = 0.7f; beat < AbilitySeconds - 1f; beat += HeartbeatSeconds)
            sound.Thump(50f, 0.4f, 0.9f, beat).Thump(58f, 0.35f, 0.6f, beat + 0.27f);
        sound.Reverb(1.4f, 0.25f);
    });

    /// <summary>A rush of air, then a toll as the caption lands.</summary>
    public static readonly SoundClip Death = Sound.Clip("Death", 8f, sound =>
    {
        // Serves as both the length of the rush's rise and the start of the toll, so the two stay
        // joined when it changes.
        const float Toll = 2.2f;
        sound.Thump(45f, 1.4f, 0.8f)
            .Burst(Contour.Glide(250f, 2600f, Toll), 0.25f, 0.3f, attack: Toll)
            .Thump(38f, 3f, 1f, Toll)
            .Burst(500f, 1.2f, 0.35f, Toll);
        foreach (string note in new[] { "D2", "A2", "D3", "F3" })
        {
            sound.Layer(layer => Instruments.Bell(layer, Score.Hertz(note), 4f), 0.2f, Toll);
            sound.Layer(layer => Instruments.Pad(layer, Score.Hertz(note), 4.5f), 0.07f, Toll);
        }

        sound.Reverb(2.6f, 0.35f).Shape(Contour.Swell(8f, 0.002f, 3f));
    });

    /// <summary>
    /// A beat lasts 0.25 seconds at this tempo, so a six-step tune takes 0.75 and the chord 1,
    /// leaving the rest of the 2.6 for the echo.
    /// </summary>
    static SoundClip Sting(string name, string tune, string chord) => Sound.Clip(name, 2.6f, sound =>
    {
        new Score(sound, 240f).Play(Instruments.Mallet, tune, 0.5f, 0.6f).Play(Instruments.Keys, chord, 4f, 0.25f);
        sound.Reverb(1.1f, 0.2f).Shape(Contour.Swell(2.6f, 0.002f, 0.8f));
    });
}
