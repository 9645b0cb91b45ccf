/*
 * Bakes the hero's spoken lines and cries, all from one Speaker so that they sound like the same
 * man, with mood, length and vowels setting them apart.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>Everything the player character says or cries out.</summary>
public static class PlayerVoice
{
    /// <summary>
    /// Must stay above the clips: static fields are initialised in the order written, and each clip
    /// reads this one.
    /// </summary>
    static readonly Speaker Hero = new(108, 0.98f);

    public static readonly SoundClip[] Greetings = Babble.Lines("Player greeting", 4, Hero, Mood.Friendly, 4);
    public static readonly SoundClip[] Insults = Babble.Lines("Player insult", 10, Hero, Mood.Angry, 6);
    public static readonly SoundClip[] Taunts = Babble.Lines("Player taunt", 5, Hero, Mood.Angry, 4);
    public static readonly SoundClip[] Grunts = Babble.Cries("Player grunt", 4, Hero, Mood.Hurt, 0.22f, Vowel.Uh, Vowel.Oo);
    public static readonly SoundClip[] Pains = Babble.Cries("Player pain", 4, Hero, Mood.Hurt, 0.36f, Vowel.Ah, Vowel.Uh);
    public static readonly SoundClip[] Screams = Babble.Cries("Player scream", 3, Hero, Mood.Scared, 1.8f, Vowel.Oh, Vowel.Ah);
    public static readonly SoundClip[] Groans = Babble.Cries("Player groan", 3, Hero, Mood.Weary, 0.95f, Vowel.Uh, Vowel.Hum);
}
