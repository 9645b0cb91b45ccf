/*
 * Holds the loading screen's caption and two hints, filled by the inherited OnCreated, and hands
 * out the hints as a new list on each call.
 */
namespace Marigold.Game.Frontend;

/// <summary>The loading screen's texts.</summary>
public sealed class LoadingLanguageString : LanguageSet
{
    public string loading = "";
    public string hint1 = "";
    public string hint2 = "";

    public List<string> TranslatedHints() => [hint1, hint2];

    protected override void Fill(Language language) =>
        (loading, hint1, hint2) = (Phrases.Loading[language], Phrases.HintGraphics[language], Phrases.HintSocials[language]);
}
