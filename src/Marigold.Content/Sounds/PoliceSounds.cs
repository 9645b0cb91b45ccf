/*
 * Synthesises the siren and the rotor as loops whose motion fits a whole number of times into
 * their length.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>Sirens, rotors and service pistols.</summary>
public static class PoliceSounds
{
    const float Wail = 3.2f;

    /// <summary>
    /// One cosine turn fills the loop: the pitch starts at 650, peaks at 1310 halfway and is back
    /// at 650 at the seam.
    /// </summary>
    public static readonly SoundClip Siren = Sound.Loop("Siren", Wail, sound => sound
        .Tone(Waveform.Saw, new Contour(time => 980f - 330f * MathF.Cos(MathF.Tau * time / Wail)), 1f)
        .Resonate((1150, 1.6f, 1f), (2400, 3f, 0.35f))
        .Drive(1.4f));

    /// <summary>
    /// The wash wobbles at the same 14 a second as the blade pulses.
    /// </summary>
    public static readonly SoundClip Rotor = Sound.Loop("Rotor", 2, sound => sound
        .Layer(chop => chop.Pulses(14, 1).Resonate((72, 5, 1), (160, 3, 0.7f), (430, 1.5f, 0.35f)).Normalise())
        .Layer(wash => wash.Noise(NoiseColour.Pink, Contour.Wobble(14, 0.75f)).LowPass(1100).Normalise(), 0.55f)
        .Layer(turbine => turbine.Noise(NoiseColour.White, 1).Resonate((3100, 40, 1), (4650, 40, 0.5f)).Normalise(), 0.06f));
}
