/*
 * Synthesises a one-off explosion and a looping fire, each by layering filtered noise with random
 * pulses.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>Things that burn and blow up.</summary>
public static class FireSounds
{
    /// <summary>
    /// Debris is layered after Drive, so the distortion shapes only the blast, while Echo comes
    /// last and repeats both.
    /// </summary>
    public static readonly SoundClip Explosion = Sound.Clip("Explosion", 3.2f, sound => sound
        .Burst(Contour.Glide(2600, 500, 0.4f), 0.7f, 1.2f)
        .Thump(46, 1.1f, 1.2f)
        .Layer(roar => roar.Noise(NoiseColour.Pink, Contour.Decay(3.1f, attack: 0.01f))
            .LowPass(Contour.Glide(3600, 320, 2.2f)).Normalise(), 1.5f)
        .Drive(2.5f)
        .Layer(debris => debris.Pulses(Contour.Glide(60, 8, 2), Contour.Decay(2.6f, attack: 0.3f), uneven: 1)
            .BandPass(2300).Normalise(), 0.25f, at: 0.3f)
        .Echo(0.27f, 0.22f));

    /// <summary>
    /// The wobbles make 11 and 29 whole cycles in 4 seconds, so the roar joins at the seam.
    /// </summary>
    public static readonly SoundClip Crackle = Sound.Loop("Crackle", 4, sound => sound
        .Layer(roar => roar.Noise(NoiseColour.Pink, Contour.Wobble(2.75f, 0.25f) * Contour.Wobble(7.25f, 0.15f)).LowPass(620).Normalise(), 0.6f)
        .Layer(snaps => snaps.Pulses(17, 1, uneven: 1).Resonate((1500, 2, 1), (3900, 3, 0.7f)).Normalise()));
}
