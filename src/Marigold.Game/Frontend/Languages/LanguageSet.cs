/*
 * Fills a scene's texts when it is created and again on request. OnCreated gets the player's
 * language from Phrase.Chosen, Switchlang drops numbers outside 0 to 10, and each subclass copies
 * its own phrases in Fill. The named methods, such as German, go straight to Fill and so pass by
 * an override of Switchlang.
 */
namespace Marigold.Game.Frontend;

/// <summary>The texts of one scene, which can be filled from any language.</summary>
public abstract class LanguageSet : Component
{
    public void English() => Fill(Language.English);

    public void Portuguese() => Fill(Language.Portuguese);

    public void Spanish() => Fill(Language.Spanish);

    public void Indonesian() => Fill(Language.Indonesian);

    public void French() => Fill(Language.French);

    public void Nepalian() => Fill(Language.Nepali);

    public void Serbian() => Fill(Language.Serbian);

    public void Turkish() => Fill(Language.Turkish);

    public void Russian() => Fill(Language.Russian);

    public void Dutch() => Fill(Language.Dutch);

    public void German() => Fill(Language.German);

    public virtual void Switchlang(int language)
    {
        if (Phrase.IsLanguage(language))
            Fill((Language)language);
    }

    protected abstract void Fill(Language language);

    protected override void OnCreated() => Switchlang((int)Phrase.Chosen(Preferences));
}
