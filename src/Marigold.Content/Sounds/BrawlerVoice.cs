using Marigold.Content.Kit;

namespace Marigold.Content.Sounds;

/// <summary>Everything one kind of brawler says or cries out.</summary>
public sealed class BrawlerVoice(string name, Speaker speaker)
{
    public static readonly BrawlerVoice[] All = [new("Gruff brawler", Speaker.DeepMan), new("Sneering brawler", new Speaker(132, 1.04f))];

    /// <summary>One mild answer, nine rude ones, and three shouts to start a fight with.</summary>
    public SoundClip[] Answers { get; } =
    [
        Babble.Line($"{name} greeting", speaker, Mood.Calm, 4),
        .. Babble.Lines($"{name} question", 3, speaker, Mood.Asking, 6),
        .. Babble.Lines($"{name} insult", 6, speaker, Mood.Angry, 7),
        .. Babble.Lines($"{name} challenge", 3, speaker, Mood.Angry, 3),
    ];

    public SoundClip[] Punched { get; } = Babble.Cries($"{name} punched", 4, speaker, Mood.Hurt, 0.3f, Vowel.Uh, Vowel.Oo);

    public SoundClip[] Floored { get; } = Babble.Cries($"{name} floored", 3, speaker, Mood.Hurt, 0.9f, Vowel.Ah, Vowel.Oh);
}
