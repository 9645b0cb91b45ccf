/*
 * Makes door, switch and crash clips from thumps, noise bursts and rings. The door and switch
 * arrays are indexed by state, so the order of their entries matters. The three sizes of crash
 * share one recipe, Crash, scaled by its length and its counts of folds and shards, and random
 * draws inside it let the takes of one size differ.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Vehicles;

/// <summary>The noises of a vehicle's metal: doors, switches and crashes.</summary>
public static class VehicleSounds
{
    /// <summary>Shutting, then opening.</summary>
    public static readonly SoundClip[] Door =
    [
        Sound.Clip("Door shut", 0.35f, sound => sound.Thump(68, 0.22f).Burst(420, 0.1f, 0.6f).Burst(2600, 0.03f, 0.3f, at: 0.025f)),
        Sound.Clip(
            "Door open", 0.3f, sound => sound.Burst(2100, 0.03f, 0.6f).Burst(900, 0.08f, at: 0.06f).Thump(110, 0.12f, 0.5f, at: 0.06f),
            peak: 0.6f),
    ];

    /// <summary>Off, then on.</summary>
    public static readonly SoundClip[] LightSwitch = [Click("Lights off", 1500), Click("Lights on", 2300)];

    public static readonly SoundClip[] SmallCrashes =
        Sound.Takes("Small crash", 3, 0.45f, sound => Crash(sound, 0.3f, folds: 2, shards: 0), peak: 0.55f);
    public static readonly SoundClip[] MediumCrashes = Sound.Takes("Medium crash", 3, 0.9f, sound => Crash(sound, 0.6f, folds: 6, shards: 6));
    public static readonly SoundClip[] LargeCrashes = Sound.Takes("Large crash", 2, 1.6f, sound => Crash(sound, 1f, folds: 12, shards: 22));

    /// <summary>
    /// Two short bursts, the second 0.025 later and at 0.6 of the pitch: 2300 is followed by 1380.
    /// </summary>
    static SoundClip Click(string name, float hertz) =>
        Sound.Clip(
            name, 0.1f, sound => sound.Burst(hertz, 0.02f, sharpness: 3).Burst(hertz * 0.6f, 0.03f, 0.6f, at: 0.025f, sharpness: 3),
            peak: 0.4f);

    static void Crash(Sound sound, float seconds, int folds, int shards)
    {
        sound.Thump(sound.Between(52, 75), seconds * 0.7f).Burst(Contour.Glide(1400, 300, seconds), seconds * 0.8f, 0.8f, sharpness: 0.5f);
        for (int i = 0; i < folds; i++)
        {
            // Folds begin in the first 40% of the crash, by 0.4 for a large one, and each burst
            // shares its start with a ring.
            float at = sound.Between(0f, seconds * 0.4f);
            sound.Burst(sound.Between(350, 1900), sound.Between(0.05f, 0.16f), 0.45f, at, sharpness: 4);
            sound.Ring(sound.Between(180, 900), seconds * 0.6f, 0.12f, at);
        }
        // Placed between the loops so that the thump and folds are distorted together, while the
        // shards added afterwards keep their clear ring.
        sound.Drive(2.2f);
        // Shards may start after the main crash is over, up to 1.2 for a large one; with none, as
        // in a small crash, the loop adds nothing.
        for (int i = 0; i < shards; i++)
            sound.Ring(sound.Between(3200, 7800), sound.Between(0.05f, 0.2f), 0.1f, sound.Between(0.05f, seconds * 1.2f));
    }
}
