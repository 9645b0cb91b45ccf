/*
 * Bakes two sets of dying cries, alike but for the speaker and the second vowel.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>The townsfolk's voices.</summary>
public static class CrowdSounds
{
    public static readonly SoundClip[] ManDying = Babble.Cries("Man dying", 4, Speaker.Man, Mood.Hurt, 0.9f, Vowel.Ah, Vowel.Uh);
    public static readonly SoundClip[] WomanDying = Babble.Cries("Woman dying", 4, Speaker.Woman, Mood.Hurt, 0.9f, Vowel.Ah, Vowel.Eh);
}
