/*
 * Builds two parts of the heads-up display under the entity it is given: a row of stars at the top
 * right and a flash that fills the whole area. Both methods create their elements once and return
 * the handles through which a caller drives them later.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>The wanted stars and the kill flash.</summary>
public static class WantedHud
{
    const float StarSize = 30f;
    const float Padding = 8f;

    public static Image[] AddStars(Entity hud)
    {
        const float Width = WantedManager.MostStars * StarSize + 2f * Padding;
        Entity row = hud.Element("Wanted", Place.TopRight(Theme.Margin, Theme.Margin, Width, StarSize + Padding));
        row.Box("Plate", Place.Fill(), Theme.Glass, Theme.Round);
        // The array holds the accent stars, index 0 leftmost. Each lies over an edge-coloured twin
        // in the same place, which is not returned and so stays when the accent star is hidden.
        return [.. Enumerable.Range(0, WantedManager.MostStars).Select(index =>
        {
            Place place = Place.Left(Padding + index * StarSize + 2f, 0f, StarSize - 4f, StarSize - 4f);
            row.Picture(Icons.Star, place, Theme.Edge);
            return row.Picture(Icons.Star, place, Theme.Accent);
        })];
    }

    public static DeathFlashUI AddKillFlash(Entity hud)
    {
        Image flash = hud.Picture(Fade.Radial(centreAlpha: 0f, rimAlpha: 1f, radius: 0.75f), Place.Fill(), Color.White.WithAlpha(0f));
        flash.Transform.SiblingIndex = 0;
        return flash.Entity.Add(new DeathFlashUI
        {
            flashImage = flash, maxAlpha = 0.7f, fadeInDuration = 0.06f, holdDuration = 0.08f, fadeOutDuration = 0.5f,
        });
    }
}
