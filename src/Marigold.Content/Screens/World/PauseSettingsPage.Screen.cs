/*
 * Adds the screen card to the settings page: two sliders that report to the menu manager, and a
 * button that saves the colour ramp and shows the result beside the heading.
 */
namespace Marigold.Content.Screens;

// A low card between the other two, for fitting the finished picture to the player's display.
static partial class PauseSettingsPage
{
    const float ScreenCardWidth = 368f;
    const float ScreenCardHeight = 216f;

    static void AddScreenCard(Entity page, GameMenuManager look)
    {
        Entity card = page.Panel("Screen card", Place.Bottom(0f, 0f, ScreenCardWidth, ScreenCardHeight)).AsColumn(spacing: 8f, padding: 20f);
        Label savedAs = card.CardHeading(Phrases.Screen).Entity.Text("", Place.Fill(), Lettering, Elements.RightAligned, Theme.Muted);
        look.whiteLevelSlider = AddSliderLine(card, Phrases.WhiteLevel, 0.7f, 1.3f, 1f, look.OnWhiteLevelChange);
        look.contrastSlider = AddSliderLine(card, Phrases.Contrast, 0.6f, 1.4f, 1f, look.OnContrastChange);

        // Requires the generator on the same entity as the grading effect, which is where
        // CameraEffects.AddTo puts it; a camera set up otherwise would not satisfy this.
        RampGenerator ramp = look.postEffects.Entity.Require<RampGenerator>();
        // A null result clears the text, so an earlier result does not linger.
        card.Button(Phrases.SaveRamp, Place.Row(LineHeight), () => savedAs.Text = ramp.GenerateLUT() ?? "").Caption.Style = Lettering;
    }
}
