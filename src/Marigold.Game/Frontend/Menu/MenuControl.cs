/*
 * Runs the main menu. OnStart prepares the settings, opens the main page and builds a tile for
 * each game mode; a tile's click records the mode and leaves for the loading scene. The page field
 * says which page is open: Open changes it and switches input over at once, while OnFrame fades
 * the groups towards it.
 */
namespace Marigold.Game.Frontend;

/// <summary>The main menu: its pages, its settings and its list of game modes.</summary>
public sealed partial class MenuControl : Component
{
    /// <summary>
    /// Opacity per second, so a full fade takes a third of a second.
    /// </summary>
    public const float FadeSpeed = 3f;

    public UiGroup mainCanvas;
    public UiGroup settingsCanvas;
    public UiGroup gameModeCanvas;
    public UiGroup? customUICanvas;
    public FadeToScene fadeToScene;
    public Label versionText;

    public List<GameModeMainMenuObj> gameModeItemList = [];
    public Template gameModeItemPrefab;
    public Transform gameModeItemSpawnRoot;

    Page page;

    enum Page
    {
        Main,
        Settings,
        About,
        GameModes,
        CustomUI,
    }

    public bool mainMenu => page == Page.Main;
    public bool settingsMenu => page == Page.Settings;
    public bool aboutMenu => page == Page.About;
    public bool gameModeMenu => page == Page.GameModes;
    public bool customUIMenu => page == Page.CustomUI;

    public void MainMenu() => Open(Page.Main);

    public void SettingsMenu() => Open(Page.Settings);

    public void AboutMenu() => Open(Page.About);

    public void GameModeMenu() => Open(Page.GameModes);

    public void CustomUIMenu() => Open(Page.CustomUI);

    public void CopyToClipboard() => Runtime.Platform.Clipboard = "";

    public void GameModeSelected(int index)
    {
        // The mode is recorded before the scene change is asked for. Without an ads manager it is
        // dropped, and the scene changes all the same.
        GameMode(index);
        fadeToScene.ChangeToScene(SceneNames.Loading);
    }

    public void GameMode(int value) => PersistentAdsManager.Instance(Runtime)?.gameModeIndex = value;

    protected override void OnStart()
    {
        versionText.Text = $"v{typeof(MenuControl).Assembly.GetName().Version!.ToString(3)}";
        // LoadSettings presses ResolutionToggle, which fails on an empty array, so the sizes come
        // first.
        resolutions = ResolutionSteps.From(Runtime.Platform.DisplaySize);
        // Has to precede LoadSettings, which would otherwise use its own fallbacks and store
        // those.
        if (Preferences.GetInt(PreferenceKeys.FirstLaunch) == 0)
            StoreFirstLaunchDefaults();

        MainMenu();
        LoadSettings();

        // Leaving the world through its pause menu leaves time stopped.
        Clock.Scale = 1f;
        foreach (GameModeMainMenuObj mode in gameModeItemList)
        {
            Entity tile = gameModeItemSpawnRoot.Entity.AddChild(gameModeItemPrefab());
            // The click passes the index kept in the entry, which need not be its place in the
            // list.
            tile.Require<GameModeItem>().Setup(mode.icon, mode.Text, () => GameModeSelected(mode.index));
        }
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Escape) || Input.KeyPressed(Key.PadEast))
            MainMenu();

        Fade(mainCanvas, mainMenu);
        Fade(settingsCanvas, settingsMenu);
        Fade(gameModeCanvas, gameModeMenu);
        Fade(customUICanvas, customUIMenu);
    }

    void Open(Page opened)
    {
        // Set first, since the flags passed below are worked out from it.
        page = opened;
        mainCanvas.TakeInput(mainMenu);
        settingsCanvas.TakeInput(settingsMenu);
        gameModeCanvas.TakeInput(gameModeMenu);
        customUICanvas?.TakeInput(customUIMenu);
    }

    /// <summary>
    /// Moves on from the present opacity, so a page change in mid-fade turns round without a jump.
    /// A null group is skipped.
    /// </summary>
    void Fade(UiGroup? group, bool shown) => group?.Alpha = group.Alpha.MoveToward(shown ? 1f : 0f, FadeSpeed * Clock.Delta);
}
