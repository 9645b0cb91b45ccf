/*
 * Makes the horn clips by passing saw waves through one fixed set of resonances. Horn layers its
 * notes as a chord, while the bulb, fanfare and vintage horns set their own timing or pitch
 * curves; all of them sound through Blow. The resonances stay put when the pitch moves, which
 * gives the horns a common character.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>Horns: buzzing diaphragms through a flared trumpet.</summary>
public static class Horns
{
    public static readonly SoundClip TwinTone = Horn("Twin-tone horn", 0.55f, 415, 520);
    /// <summary>
    /// Two notes so close beat against each other, here 6 times a second.
    /// </summary>
    public static readonly SoundClip Beep = Horn("Small horn", 0.4f, 500, 506);
    public static readonly SoundClip Deep = Horn("Deep horn", 0.65f, 310, 392);
    public static readonly SoundClip Air = Horn("Air horn", 1.1f, 165, 208, 247);
    public static readonly SoundClip Moped = Horn("Moped horn", 0.35f, 640, 649);

    public static readonly SoundClip Bulb = Sound.Clip("Bulb horn", 0.62f, sound =>
    {
        // The second squeeze ends at 0.3 + 0.26 = 0.56, inside the clip's 0.62.
        foreach (float at in (float[])[0f, 0.3f])
            sound.Layer(squeeze => Blow(squeeze, Contour.Through((0, 300), (0.07f, 392), (0.26f, 340)), 0.26f), at: at);
    });

    public static readonly SoundClip Fanfare = Sound.Clip("Fanfare horn", 1.3f, sound =>
    {
        float[] notes = [392, 523, 659, 523, 784];
        for (int i = 0; i < notes.Length; i++)
        {
            (float hertz, float seconds) = (notes[i], i == notes.Length - 1 ? 0.55f : 0.16f);
            // Starts are 0.17 apart and the short notes last 0.16, which leaves a small gap. The
            // last starts at 0.68 and ends at 1.23.
            sound.Layer(note => Blow(note, hertz, seconds), at: i * 0.17f, seconds: seconds);
        }
    });

    public static readonly SoundClip Vintage =
        Sound.Clip("Vintage horn", 0.95f, sound => Blow(sound, Contour.Through((0, 110), (0.3f, 330), (0.65f, 350), (0.9f, 190)), 0.9f));

    static SoundClip Horn(string name, float seconds, params float[] notes) => Sound.Clip(name, seconds, sound =>
    {
        // Each note starts 7% flat and slides up, 415 from about 386.
        foreach (float hertz in notes)
            sound.Layer(note => Blow(note, Contour.Glide(hertz * 0.93f, hertz, 0.04f), seconds));
    });

    /// <summary>
    /// Shape comes last, so that the drive does not act on the fades.
    /// </summary>
    static void Blow(Sound sound, Contour hertz, float seconds) => sound
        .Tone(Waveform.Saw, hertz, 1f)
        .Resonate((520, 1.5f, 0.7f), (1250, 3, 1f), (2400, 4, 0.9f), (3500, 5, 0.4f))
        .Drive(2f)
        .Shape(Contour.Swell(seconds, 0.015f, 0.07f));
}
