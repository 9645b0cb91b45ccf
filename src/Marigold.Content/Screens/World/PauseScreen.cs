/*
 * Builds the pause menu once, inactive, and stores its parts in the manager and the language
 * strings, which work it from then on. The pages and the tab buttons are made in the same order,
 * map, settings, game, and that order must hold because tabs are picked by index. The map page is
 * left empty here, the settings page is filled by PauseSettingsPage, and the game page is filled
 * below.
 */
using Marigold.Content.Kit;

namespace Marigold.Content.Screens;

/// <summary>The pause menu: a bar of tabs over one of three pages.</summary>
static class PauseScreen
{
    public const float PageWidth = 1200f;
    public const float PageHeight = 590f;

    const float BarHeight = 50f;
    /// <summary>
    /// The pages start below the bar, with one margin above the bar and one beneath it.
    /// </summary>
    const float PageTop = 2f * Theme.Margin + BarHeight;

    public static void Add(Entity canvas, WorldScreens screens)
    {
        GameUIManager manager = screens.Manager;
        GameLanguageStrings strings = manager.langStrs;
        Entity panel = manager.pausePanel = canvas.Box("Paused", Place.Fill(), Color.Clear).Entity;
        UiRect.Of(panel).Solid = true;
        panel.AsModal().HidesLowerCanvases = true;
        panel.Picture(Fade.Linear(Vector2.Zero, Vector2.UnitY), Place.Row(200f), Theme.Ink.WithAlpha(0.7f));

        // Other code counts on these positions: WorldScreens opens the settings page as tab 1.
        manager.tabsList =
        [
            panel.Panel("Map page", Place.Fill(40f, PageTop - 8f, 40f, 50f)),
            PauseSettingsPage.Add(panel.Element("Settings page", Place.Top(0f, PageTop, PageWidth, PageHeight)), screens),
            AddGamePage(panel.Element("Game page", Place.Top(0f, PageTop, PageWidth, PageHeight)), manager),
        ];
        foreach (Entity page in manager.tabsList)
            page.Add(new Entrance(new Vector2(0f, 18f)));

        Entity bar = panel.Element("Bar", Place.Top(0f, Theme.Margin, PageWidth, BarHeight));
        // The tab buttons get no click action here; the manager receives their parent instead.
        // Their captions go to the language strings, so the English words are just the starting
        // text.
        Entity tabs = manager.pauseMenuTabsRoot = bar.Element("Tabs", Place.Column(680f)).AsRow();
        Button first = tabs.Button(Phrases.Map.English, Place.Fill());
        panel.Require<UiPanel>().FirstFocus = first;
        strings.mapTabTxt = first.Caption;
        strings.settingsTabTxt = tabs.Button(Phrases.Settings.English, Place.Fill()).Caption;
        strings.gameTabTxt = tabs.Button(Phrases.Game.English, Place.Fill()).Caption;
        (manager.deselectButtonColor, manager.selectTextColor) = (Theme.Panel, Theme.Ink);

        Button resume = bar.Button(
            Phrases.Resume, Place.Right(0f, 0f, 280f, BarHeight), () => manager.PauseMenuState(false), ButtonLook.Primary, Icons.Play);
        // Takes the same shortcuts as the corner's pause button, so the keys that open the menu
        // also close it; PadEast is added as a way back.
        resume.Shortcuts = [.. Shortcuts.Pause, Key.PadEast];
        resume.Caption.Rect.Place = Place.Fill(56f, 0f, 66f, 0f);
        resume.ShowKey(Place.Right(6f, 0f, 60f, 22f));
        // Switched off last, once the tree is complete; the manager's PauseMenuState is what the
        // buttons call to change it.
        panel.Active = false;
    }

    static Entity AddGamePage(Entity page, GameUIManager manager)
    {
        const float CardHeight = 130f;
        Entity card = page.Panel("Ways out", Place.Row(CardHeight));
        card.Picture(Logo.Wordmark, Place.Left(18f, 0f, 250f, 90f));

        Entity buttons = card.Element("Buttons", Place.Right(20f, 0f, 880f, 60f)).AsRow();
        // The caption's first text is a placeholder: the label is kept as minimapStateText so that
        // the manager can write the current state into it.
        manager.minimapStateText = buttons.Button("Minimap switch", Place.Fill(), manager.MinimapStateChange, icon: Icons.Map).Caption;
        manager.langStrs.goToMenuTxt = buttons.Button(Phrases.GoToMenu.English, Place.Fill(), manager.goToMainMenu, icon: Icons.Home).Caption;
        manager.langStrs.exitGameTxt = buttons.Button(Phrases.ExitGame.English, Place.Fill(), manager.exitGame, icon: Icons.Power).Caption;

        // Starts at 130 + 16 = 146, leaving a gap of 16 under the card.
        ControlsList.Add(page, Place.Row(ControlsList.Height, CardHeight + 16f));
        return page;
    }
}
