/*
 * Builds the loops that the weather profiles play, out of three generators: Wind, Rainfall and
 * Thunder. Breeze, Drizzle and Rain use one generator each, and Storm mixes all three.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Skies;

/// <summary>Wind, rain and thunder, as loops.</summary>
public static class WeatherSounds
{
    public static readonly SoundClip Breeze = Sound.Loop("Breeze", 8, sound => Wind(sound, hertz: 420), peak: 0.12f);

    public static readonly SoundClip Drizzle = Sound.Loop("Drizzle", 5, sound => Rainfall(sound, drops: 60, hiss: 0.35f), peak: 0.16f);

    public static readonly SoundClip Rain = Sound.Loop("Rain", 5, sound => Rainfall(sound, drops: 220, hiss: 0.9f), peak: 0.3f);

    /// <summary>
    /// The thunderclaps run from 2.5 to 8.5 and from 10 to 15.5 seconds, so both end before the
    /// loop does at 16.
    /// </summary>
    public static readonly SoundClip Storm = Sound.Loop("Storm", 16, sound => sound
        .Layer(rain => Rainfall(rain, drops: 380, hiss: 1).Normalise(), 0.5f)
        .Layer(wind => Wind(wind, hertz: 620).Normalise(), 0.45f)
        .Layer(near => Thunder(near, crack: 1800), 1, at: 2.5f, seconds: 6)
        .Layer(far => Thunder(far, crack: 420), 0.7f, at: 10, seconds: 5.5f), peak: 0.7f);

    static Sound Wind(Sound sound, float hertz)
    {
        // These rates give 1 and 3 whole cycles in 8 seconds, and 2 and 6 in 16, so the gusts meet
        // at the seam. The same contour moves the filter, so stronger gusts also sound higher.
        Contour gusts = Contour.Wobble(0.125f, 0.35f) * Contour.Wobble(0.375f, 0.2f);
        return sound.Noise(NoiseColour.Pink, gusts).BandPass(gusts * hertz, sharpness: 1.3f);
    }

    static Sound Rainfall(Sound sound, float drops, float hiss) => sound
        .Layer(wash => wash.Noise(NoiseColour.Pink, Contour.Wobble(0.4f, 0.08f)).HighPass(700).LowPass(7500).Normalise(), hiss)
        .Layer(patter => patter.Pulses(drops, 1, uneven: 1).Resonate((1300, 2, 0.6f), (2900, 3, 1), (5200, 3, 0.6f)).Normalise(), 0.6f);

    static void Thunder(Sound sound, float crack) => sound
        .Noise(NoiseColour.Brown, Contour.Decay(5.2f, attack: 0.06f) * Contour.Wobble(3.1f, 0.35f) * Contour.Wobble(7.3f, 0.25f))
        .LowPass(Contour.Glide(crack, 110, 2))
        .Normalise()
        .Drive(2);
}
