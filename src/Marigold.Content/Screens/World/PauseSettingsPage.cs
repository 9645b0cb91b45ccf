using Marigold.Game.Frontend;

namespace Marigold.Content.Screens;

/// <summary>The pause menu's settings.</summary>
static class PauseSettingsPage
{
    public static Entity Add(Entity page, WorldScreens screens)
    {
        GameLanguageStrings s = screens.Manager.langStrs;
        s.brightnessTxt = s.saturationTxt = s.renderingModeTxt = s.coolCinematicTxt = s.coolHDRTxt = s.warmCinematicTxt = s.warmHDRTxt = page.Text("", Place.Fill());
        screens.Performance.texQText = screens.Performance.resQText = screens.Performance.homeVehicleStatetext = s.brightnessTxt;
        s.brightnessTxt.Enabled = false;
        return page;
    }
}
