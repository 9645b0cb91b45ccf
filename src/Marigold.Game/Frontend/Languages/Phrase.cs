namespace Marigold.Game.Frontend;

/// <summary>The game's languages, by the number that is stored for each.</summary>
public enum Language
{
    English,
    Portuguese,
    Spanish,
    Indonesian,
    French,
    Nepali,
    Serbian,
    Turkish,
    Russian,
    Dutch,
    German,
}

/// <summary>One text in every language, in the order of <see cref="Language"/>.</summary>
public sealed class Phrase
{
    public const int LanguageCount = 11;

    readonly string[] texts;

    /// <param name="row">The texts, with a bar between each and the next.</param>
    public Phrase(string row)
    {
        texts = row.Split('|', StringSplitOptions.TrimEntries);
        if (texts.Length != LanguageCount)
            throw new ArgumentException($"\"{texts[0]}\" is given in {texts.Length} languages.", nameof(row));
    }

    public string English => texts[0];

    public string this[Language language] => texts[(int)language];

    /// <summary>In the player's language.</summary>
    public string For(Preferences preferences) => this[Chosen(preferences)];

    public static bool IsLanguage(int index) => index is >= 0 and < LanguageCount;

    /// <summary>The player's language; English if what is stored is none.</summary>
    public static Language Chosen(Preferences preferences) =>
        preferences.GetInt(PreferenceKeys.Language) is var stored && IsLanguage(stored) ? (Language)stored : Language.English;
}
