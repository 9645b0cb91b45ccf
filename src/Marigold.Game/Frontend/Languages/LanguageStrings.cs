/*
 * Keeps the menu's words in step with the chosen language and stores that choice. OnCreated and
 * ToggleLang settle a number in lang and hand it to Switchlang, which has Fill copy the phrases
 * into the string fields, then sets the preference, the flag and the labels. Nepali takes ten of
 * its texts from the nepali list instead of Phrases.
 */
namespace Marigold.Game.Frontend;

/// <summary>The menu's texts, and the button that goes through the languages.</summary>
public sealed class LanguageStrings : LanguageSet
{
    public int lang;
    public int defaultLang;
    /// <summary>
    /// Indexed by language number, so the pictures follow the order of Language. ToggleLang also
    /// takes its count as the length of the cycle, and an empty list makes that remainder throw.
    /// </summary>
    public List<Picture> flags = [];
    public Image button;

    public Label playButt, settButt, sett2Text, arrowsButt, graphicsNoteText, resolutionScaleText;
    public Label shadowQualButt, bloomButt, ambientOcclusionButt, fpsTargetButt, shaderQualityButt;

    public string play = "", settings = "", arrowsForSteering = "", graphicsNoteStr = "", resolutionScale = "";
    public string shadowQuality = "", bloomEffect = "", ambientOcclusionEffect = "", fpsTargetEffect = "", shaderQualityEffect = "";
    public string eenabled = "", ddisabled = "", vlow = "", low = "", med = "", high = "", vHigh = "", ultra = "";

    /// <summary>The Nepali texts that a scene may word for itself. No label shows the fourth.</summary>
    public List<string> nepali =
    [
        .. new[]
        {
            Phrases.Play, Phrases.Settings, Phrases.ShadowQuality, Phrases.TextureQuality, Phrases.Bloom, Phrases.ArrowsForSteering,
            Phrases.Enabled, Phrases.Disabled, Phrases.Low, Phrases.Medium, Phrases.High,
        }.Select(phrase => phrase[Language.Nepali]),
    ];

    public void ToggleLang()
    {
        // With 11 flags, German, 10, gives (10 + 1) % 11 = 0, which is English again.
        lang = (lang + 1) % flags.Count;
        Switchlang(lang);
    }

    public override void Switchlang(int language)
    {
        if (!Phrase.IsLanguage(language))
            return;

        // Comes before the labels, because it calls Fill and the labels copy the strings that Fill
        // leaves behind.
        base.Switchlang(language);
        Preferences.SetInt(PreferenceKeys.Language, language);
        button.Picture = flags[language];
        playButt.Text = play;
        settButt.Text = sett2Text.Text = settings;
        shadowQualButt.Text = shadowQuality;
        bloomButt.Text = bloomEffect;
        ambientOcclusionButt.Text = ambientOcclusionEffect;
        fpsTargetButt.Text = fpsTargetEffect;
        shaderQualityButt.Text = shaderQualityEffect;
        graphicsNoteText.Text = graphicsNoteStr;
        arrowsButt.Text = arrowsForSteering;
        resolutionScaleText.Text = resolutionScale;
    }

    protected override void OnCreated()
    {
        int stored = Preferences.GetInt(PreferenceKeys.Language, defaultLang);
        // A stored number that is no language, such as 11, gives way to defaultLang, where the
        // base class would fall back to English.
        lang = Phrase.IsLanguage(stored) ? stored : defaultLang;
        Switchlang(lang);
    }

    protected override void Fill(Language language)
    {
        play = Worded(Phrases.Play, 0);
        settings = Worded(Phrases.Settings, 1);
        shadowQuality = Worded(Phrases.ShadowQuality, 2);
        bloomEffect = Worded(Phrases.Bloom, 4);
        arrowsForSteering = Worded(Phrases.ArrowsForSteering, 5);
        eenabled = Worded(Phrases.Enabled, 6);
        ddisabled = Worded(Phrases.Disabled, 7);
        low = Worded(Phrases.Low, 8);
        med = Worded(Phrases.Medium, 9);
        high = Worded(Phrases.High, 10);
        ambientOcclusionEffect = Phrases.AmbientOcclusion[language];
        fpsTargetEffect = Phrases.FpsTarget[language];
        shaderQualityEffect = Phrases.ShaderQuality[language];
        graphicsNoteStr = Phrases.GraphicsNote[language];
        resolutionScale = Phrases.ResolutionScale[language];
        vlow = Phrases.VeryLow[language];
        vHigh = Phrases.VeryHigh[language];
        ultra = Phrases.Ultra[language];

        // The number is a place in nepali, used for that language alone. Place 3, texture quality,
        // is skipped, and place 10 is read, so the list needs at least 11 items.
        string Worded(Phrase phrase, int nepaliItem) => language == Language.Nepali ? nepali[nepaliItem] : phrase[language];
    }
}
