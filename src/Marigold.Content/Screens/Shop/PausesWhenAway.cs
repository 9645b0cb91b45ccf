namespace Marigold.Content.Screens;

/// <summary>
/// The open shop covers the corner's pause button, so it pauses on its own when the window loses the focus:
/// the pause menu lies over the shop, and resuming comes back to it with the car still in the bay.
/// </summary>
sealed class PausesWhenAway(GameUIManager hud) : Component
{
    protected override void OnFrame()
    {
        if (Input.FocusLost && !hud.IsPaused)
            hud.PauseMenuState(true);
    }
}
