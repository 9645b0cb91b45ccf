/*
 * Builds four ambient loops of 11, 19.5, 23 and 7 seconds. Breeze is steady noise whose wobbles
 * fit its length, while Surf, Birds and Crickets scatter separate events, made by Wave, BirdCall
 * and Chirp, along a cycle.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>The island when nothing is happening. The loops differ in length, so that together they hardly repeat.</summary>
public static class OutdoorSounds
{
    const float BirdSeconds = 23f;
    const float CricketSeconds = 7f;
    const float WaveSeconds = 6.5f;

    /// <summary>
    /// Wobble rates are written as whole cycles over 11 seconds, so each contour ends where it
    /// began.
    /// </summary>
    public static readonly SoundClip Breeze = Sound.Loop("Breeze", 11f, sound => sound
        .Noise(NoiseColour.Pink, Contour.Wobble(2f / 11f, 0.25f) * Contour.Wobble(5f / 11f, 0.12f))
        .LowPass(Contour.Wobble(1f / 11f, 0.35f) * 800f)
        .HighPass(90f));

    public static readonly SoundClip Surf = Sound.Cycle("Surf", 3f * WaveSeconds, 6f, sound =>
    {
        // The last wave starts by 14 seconds and lasts 10, so it ends by 24, within the 19.5 of
        // the cycle plus the 6 given after it.
        for (int wave = 0; wave < 3; wave++)
            sound.Layer(Wave, sound.Between(0.65f, 1f), wave * WaveSeconds + sound.Between(0f, 1f), 10f);
    });

    public static readonly SoundClip Birds = Sound.Cycle("Birds", BirdSeconds, 3f, sound =>
    {
        for (float at = 0f; at < BirdSeconds; at += sound.Between(0.9f, 2.8f))
            sound.Layer(BirdCall, sound.Between(0.25f, 1f), at, 1.6f);
        sound.Reverb(0.9f, 0.2f);
    });

    public static readonly SoundClip Crickets = Sound.Cycle("Crickets", CricketSeconds, 1f, sound =>
    {
        foreach ((float hertz, int chirps, float level) in new[] { (4300f, 10, 1f), (4750f, 13, 0.5f) })
        {
            // Ten chirps fall 0.7 seconds apart and thirteen about 0.54, so the two crickets
            // coincide only at the start of the cycle.
            for (int chirp = 0; chirp < chirps; chirp++)
                sound.Layer(part => Chirp(part, hertz), level * sound.Between(0.6f, 1f), chirp * CricketSeconds / chirps, 0.2f);
        }

        sound.Reverb(0.5f, 0.2f);
    });

    static void Wave(Sound sound) => sound
        .Noise(NoiseColour.Pink, Contour.Through((0f, 0f), (2f, 0.35f), (2.8f, 1f), (5.5f, 0.35f), (10f, 0f)))
        .LowPass(Contour.Through((0f, 350f), (2f, 700f), (2.9f, 2600f), (6f, 3400f), (10f, 900f)))
        .HighPass(70f);

    static void BirdCall(Sound sound)
    {
        float hertz = sound.Between(2400f, 3900f), bend = sound.Between(0.7f, 1.4f), note = sound.Between(0.07f, 0.15f);
        // The cast drops the fraction, so a call has 2 to 6 notes. Six of the longest end at 5 ×
        // 0.225 + 0.15 = 1.275 seconds, inside the 1.6 that Birds allows.
        for (int i = 0, notes = (int)sound.Between(2f, 7f); i < notes; i++)
        {
            Contour pitch = Contour.Glide(hertz, hertz * bend, note) * Contour.Wobble(45f, 0.03f) * (1f - 0.025f * i);
            sound.Layer(part => part.Modulated(pitch, 1f, 0.3f, Contour.Swell(note, note * 0.3f, note * 0.6f)), 1f, i * note * 1.5f, note);
        }
    }

    /// <summary>
    /// The full-depth wobble at 32 a second cuts the 0.16 seconds into about five pulses.
    /// </summary>
    static void Chirp(Sound sound, float hertz) =>
        sound.Modulated(hertz, 1f, 0.2f, Contour.Swell(0.16f, 0.03f, 0.06f) * Contour.Wobble(32f, 1f));
}
