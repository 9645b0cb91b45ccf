/*
 * Opens and closes the pause menu, switches its tabs and the minimap, and shows job offers.
 * Pausing switches the world map and the GPS along with the panel, and stops time through a zero
 * time scale that is written again after each frame. Tab buttons are collected on creation and
 * wired up on start, and each shares its index with a page in tabsList.
 */
namespace Marigold.Game.Frontend;

/// <summary>The pause menu and its tabs, the minimap's switch, the offer of a job, and the lines that missions write to.</summary>
public sealed class GameUIManager : Component
{
    public Entity pausePanel;
    public MiniMapController mapController;
    public GpsSystemManager gpsSystem;
    public Entity pauseMenuTabsRoot;
    public List<Button> pauseMenuTabButtonList = [];
    public List<Entity> tabsList = [];
    public int lastPauseTabIndex;
    public Color selectButtonColor = Color.White;
    public Color deselectButtonColor = Color.Black;
    public Color selectTextColor = Color.Black;
    public Color deselectTextColor = Color.White;

    public Entity minimapGo;
    public Entity settingBtnGo;
    public Label minimapStateText;
    public bool isMinimapEnabled;
    public GameLanguageStrings langStrs;

    public Label objectiveText;
    public Label timerText;
    public Entity notePanel;
    public Label noteText;
    public Button acceptButton;

    /// <summary>
    /// The panel itself is the record of the pause, so hiding it by any route also ends the hold on
    /// the time scale.
    /// </summary>
    public bool IsPaused => pausePanel.Active;

    public void SetupNotePanel(string noteStr, Action acceptBtnAction)
    {
        noteText.Text = noteStr;
        // Assigned rather than added, so accepting runs only the latest offer's action and not
        // those of earlier offers.
        acceptButton.Clicked = acceptBtnAction;
        NotePanelState(true);
    }

    public void NotePanelState(bool state) => notePanel.Active = state;

    public void PauseMenuState(bool state)
    {
        pausePanel.Active = state;
        mapController.SwitchWorldMap(state);
        gpsSystem.BigMapState(state);
        // Read before the scale drops to zero, so the GPS gets a frame time from before this
        // pause.
        if (state)
            gpsSystem.lastDeltaTime = Clock.Delta;
        // Closing gives 1 whatever the scale was before, so slow motion does not resume.
        Clock.Scale = state ? 0f : 1f;
    }

    public void PauseTabButtonOnClick(int index)
    {
        // Each button needs an Image on its own entity, a Label below it and a page at the same
        // place in tabsList. Index 1 of three lights the second tab and turns off the other two.
        for (int i = 0; i < pauseMenuTabButtonList.Count; i++)
        {
            Entity tab = pauseMenuTabButtonList[i].Entity;
            tab.Require<Image>().Color = i == index ? selectButtonColor : deselectButtonColor;
            tab.GetBelow<Label>()!.Color = i == index ? selectTextColor : deselectTextColor;
            tabsList[i].Active = i == index;
        }

        lastPauseTabIndex = index;
    }

    public void MinimapStateChange()
    {
        // Flipped first, because MinimapState reads the field and not its argument.
        isMinimapEnabled = !isMinimapEnabled;
        MinimapState(isMinimapEnabled);
        Preferences.SetInt(PreferenceKeys.MinimapEnabled, isMinimapEnabled ? 1 : 0);
    }

    /// <summary>Shows what <see cref="isMinimapEnabled"/> says, whatever is passed.</summary>
    public void MinimapState(bool state)
    {
        minimapGo.Active = isMinimapEnabled;
        settingBtnGo.Active = !isMinimapEnabled;
        // The text names what a press will do, so it offers to disable the map while the map is
        // showing.
        minimapStateText.Text = isMinimapEnabled ? langStrs.disableMinimap : langStrs.enableMinimap;
    }

    public void goToMainMenu() => Runtime.Scenes.Load(SceneNames.Menu);

    public void exitGame() => Runtime.Platform.Quit();

    /// <summary>
    /// Inactive buttons are included, since leaving one out would shift the later indices away from
    /// their pages.
    /// </summary>
    protected override void OnCreated() => pauseMenuTabButtonList = pauseMenuTabsRoot.GetAllBelow<Button>(includeInactive: true);

    protected override void OnStart()
    {
        pausePanel.Active = false;
        // Each pass has its own index variable, so every handler keeps the number of its own
        // button.
        foreach (var (index, button) in pauseMenuTabButtonList.Index())
            button.Clicked += () => PauseTabButtonOnClick(index);
        PauseTabButtonOnClick(0);
        // With nothing stored the default is 1, so the minimap starts enabled.
        isMinimapEnabled = Preferences.GetInt(PreferenceKeys.MinimapEnabled, 1) == 1;
        MinimapState(isMinimapEnabled);
    }

    // Slow motion and the weapon wheel write the time scale too, and the pause must outlast them.
    protected override void OnAfterFrame()
    {
        if (IsPaused)
            Clock.Scale = 0f;
    }
}
