/*
 * Puts one language's phrases into the pause menu's labels and keeps the same texts in string
 * fields for other code to read. A single Fill call sets them all, and a further call overwrites
 * them with another language.
 */
namespace Marigold.Game.Frontend;

/// <summary>The pause menu's texts.</summary>
public sealed class GameLanguageStrings : LanguageSet
{
    public Label mapTabTxt, settingsTabTxt, gameTabTxt, goToMenuTxt, exitGameTxt, brightnessTxt, saturationTxt;
    public Label renderingModeTxt, coolCinematicTxt, coolHDRTxt, warmCinematicTxt, warmHDRTxt;

    /// <summary>
    /// Empty until Fill has run, so code that copies a text earlier gets a blank.
    /// </summary>
    public string map = "", settings = "", game = "", goToMenu = "", exitGame = "", disableMinimap = "", enableMinimap = "";
    public string brightness = "", saturation = "", renderingMode = "", coolCinematic = "", coolHdr = "", warmCinematic = "", warmHdr = "";

    protected override void Fill(Language language)
    {
        mapTabTxt.Text = map = Phrases.Map[language];
        settingsTabTxt.Text = settings = Phrases.Settings[language];
        gameTabTxt.Text = game = Phrases.Game[language];
        goToMenuTxt.Text = goToMenu = Phrases.GoToMenu[language];
        exitGameTxt.Text = exitGame = Phrases.ExitGame[language];
        brightnessTxt.Text = brightness = Phrases.Brightness[language];
        saturationTxt.Text = saturation = Phrases.Saturation[language];
        renderingModeTxt.Text = renderingMode = Phrases.RenderingMode[language];
        coolCinematicTxt.Text = coolCinematic = Phrases.CoolCinematic[language];
        coolHDRTxt.Text = coolHdr = Phrases.CoolHdr[language];
        warmCinematicTxt.Text = warmCinematic = Phrases.WarmCinematic[language];
        warmHDRTxt.Text = warmHdr = Phrases.WarmHdr[language];
        // These two have no label here, because one label shows whichever fits the minimap's
        // state. GameUIManager copies the text in MinimapState, so a new language reaches that
        // label at the next such call.
        disableMinimap = Phrases.DisableMinimap[language];
        enableMinimap = Phrases.EnableMinimap[language];
    }
}
