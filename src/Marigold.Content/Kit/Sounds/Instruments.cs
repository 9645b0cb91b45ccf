/*
 * Recipes that write one note or one drum hit into the Sound they are given. Order matters within
 * a chain: generators add to the samples, while LowPass, Shape and Drive rewrite everything
 * written so far. Score.Play and Score.Beat hand each recipe a fresh layer, so that rewriting does
 * not reach other notes. Ring, Thump and Burst mix in layers of their own.
 */
namespace Marigold.Content.Kit;

/// <summary>Plays one note, held for so many seconds, into a layer that leaves it room to ring on.</summary>
public delegate void Instrument(Sound sound, float hertz, float seconds);

/// <summary>The band.</summary>
public static class Instruments
{
    public static void Keys(Sound sound, float hertz, float seconds) => sound
        .Modulated(hertz, 1, Contour.Decay(1.6f) * 1.7f, Contour.Decay(3.5f, 0.004f))
        .Ring(hertz * 7, 0.12f, 0.07f)
        .Shape(Contour.Swell(seconds + 0.18f, 0.002f, 0.18f));

    /// <summary>
    /// The sine comes after the filter, so the sweep leaves it alone. Its level is negative because
    /// this saw climbs from -1 to 1, which makes its fundamental an upside-down sine; a positive
    /// level would partly cancel it.
    /// </summary>
    public static void Bass(Sound sound, float hertz, float seconds) => sound
        .Tone(Waveform.Saw, hertz, 0.55f)
        .LowPass(Contour.Glide(hertz * 14, hertz * 3, 0.18f), 1.3f)
        .Tone(Waveform.Sine, hertz, -0.6f)
        .Shape(Contour.Swell(seconds + 0.04f, 0.006f, 0.06f));

    public static void Pad(Sound sound, float hertz, float seconds) => sound
        .Tone(Waveform.Saw, hertz * 0.996f, 0.4f)
        .Tone(Waveform.Saw, hertz * 1.004f, 0.4f)
        .LowPass(1300)
        .Shape(Contour.Swell(seconds + 0.4f, MathF.Min(0.35f, seconds / 2), 0.5f));

    public static void Pluck(Sound sound, float hertz, float seconds) => sound
        .Tone(Waveform.Saw, hertz, 0.6f)
        .Tone(Waveform.Square, hertz * 1.003f, 0.3f)
        .LowPass(Contour.Glide(hertz * 12, hertz * 1.5f, 0.25f), 1.1f)
        .Shape(Contour.Decay(1.2f) * Contour.Swell(seconds + 0.15f, 0.002f, 0.15f));

    public static void Mallet(Sound sound, float hertz, float _) => sound
        .Ring(hertz, 0.7f, 0.9f)
        .Ring(hertz * 4, 0.18f, 0.3f)
        .Ring(hertz * 9.2f, 0.05f, 0.12f);

    public static void Bell(Sound sound, float hertz, float seconds) =>
        sound.Modulated(hertz, 3.5f, Contour.Decay(0.9f) * 1.4f, Contour.Decay(seconds + 0.7f) * 0.8f);
}

/// <summary>The drum kit. Each is one hit, for <see cref="Sound.Layer"/> or <see cref="Score.Beat"/>.</summary>
public static class Drums
{
    public static void Kick(Sound sound) => sound.Thump(52, 0.4f).Burst(2500, 0.02f, 0.15f).Drive(1.6f);

    public static void Snare(Sound sound) => sound.Thump(175, 0.14f, 0.6f).Burst(3200, 0.26f, 0.75f, sharpness: 0.5f);

    /// <summary>
    /// The last number is a burst's start, so the slaps land at 0, 11 and 23 milliseconds, and only
    /// the third lingers.
    /// </summary>
    public static void Clap(Sound sound) => sound.Burst(1300, 0.03f, 0.6f).Burst(1400, 0.03f, 0.6f, 0.011f).Burst(1500, 0.22f, 0.8f, 0.023f);

    public static void Hat(Sound sound) => sound.Burst(9500, 0.07f, 0.5f, sharpness: 1.4f);

    public static void Conga(Sound sound) => sound.Ring(215, 0.25f, 0.8f).Ring(340, 0.1f, 0.3f).Burst(1800, 0.02f, 0.25f);
}
