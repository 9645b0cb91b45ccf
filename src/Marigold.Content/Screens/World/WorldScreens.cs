/*
 * Assembles the world's screens and keeps the components that drive them. The private constructor
 * creates the root entity and its components; Add then hangs the canvases on that root and lets
 * each builder fill in the manager's fields. The order in Add matters, because later steps read
 * what earlier ones stored: the pause panel, for instance, must exist before Look is given it.
 * Other parts of the scene reach the finished screens through the properties.
 */
using Marigold.Content.Kit;
using Marigold.Content.Skies;
using Marigold.Content.Vehicles;

namespace Marigold.Content.Screens;

/// <summary>The world's pause menu and the ways it tells the player things, with what other parts of the scene wire themselves to.</summary>
public sealed class WorldScreens
{
    const float PauseSize = 44f;

    /// <summary>Clear of the pause button by a gap, even where the north badge, riding on the rim, stands out towards it.</summary>
    public const float MinimapLeft = Theme.Margin + PauseSize + MapScreens.NorthRadius + Theme.Margin / 2f;

    public static readonly Place MinimapPlace = Place.TopLeft(MinimapLeft, Theme.Margin, 270f, 170f);

    /// <summary>
    /// One source for the paint material's colour and for the starting positions of the three paint
    /// sliders, which would otherwise disagree when the menu first opens.
    /// </summary>
    internal static readonly (float Hue, float Saturation, float Value) FirstPaint = (0.09f, 0.88f, 0.96f);

    /// <summary>
    /// The position of the settings page in the manager's tabsList, as PauseScreen fills it;
    /// reordering the pages there means changing this.
    /// </summary>
    const int SettingsTab = 1;

    WorldScreens(WorldBuild world)
    {
        Entity root = Root = world.Scene.Add("Screens");
        Manager = root.Add(new GameUIManager { langStrs = root.Add(new GameLanguageStrings()) });
        Cheats = root.Add(new CellPhoneCheats { cheatsList = Catalogue.CheatsList() });
        Performance = root.Add(new TestUIManger());
        // Wires the menu to both of the player's cameras; the first-person one may be inactive at
        // this point, so the search includes inactive entities. The paint is a copy, so that
        // recolouring it leaves the material from PaintOf as it was.
        Look = root.Add(new GameMenuManager
        {
            sky = world.Sky,
            postEffects = world.Player.tpsCam.Entity.Require<ColorGradeEffect>(),
            postEffectsFpsCam = world.Player.fpsCamera.GetBelow<ColorGradeEffect>(includeInactive: true)!,
            contastLut = CameraEffects.Ramps.Contrast,
            noContastLut = CameraEffects.Ramps.Flat,
            carPaintMat = VehicleMaterials.PaintOf(Color.Hsv(FirstPaint.Hue, FirstPaint.Saturation, FirstPaint.Value)).Copy(),
        });
    }

    public Entity Root { get; }
    public GameUIManager Manager { get; }
    public CellPhoneCheats Cheats { get; }

    /// <summary>The player's own car is to wear its paint material.</summary>
    public GameMenuManager Look { get; }

    /// <summary>Holds the vehicles parked at the player's home.</summary>
    public TestUIManger Performance { get; }

    /// <summary>
    /// Null until Add sets it near its end, so code called by the earlier steps must not use it.
    /// </summary>
    public MapScreens Maps { get; private set; }

    /// <summary>
    /// The way to get a usable instance, since the constructor alone leaves the manager without its
    /// panels, labels and buttons.
    /// </summary>
    public static WorldScreens Add(WorldBuild world)
    {
        var screens = new WorldScreens(world);
        InterfaceVoice.AddTo(screens.Root);
        // Must precede the fading component below, which adds a group to the minimap entity
        // created here.
        screens.AddCorner(screens.Root.AddChild(Canvases.Create("Corner", Canvases.Hud)));
        MessageScreens.Add(screens.Root.AddChild(Canvases.Create("Messages", Canvases.Messages)), screens.Manager, screens.Cheats);
        PauseScreen.Add(screens.Root.AddChild(Canvases.Create("Pause menu", Canvases.Pause)), screens);
        // Read after PauseScreen.Add, which is where pausePanel is set.
        screens.Look.pauseMenu = screens.Manager.pausePanel;
        screens.Maps = new MapScreens(world, screens);
        screens.Root.Add(new FadesWith(world.Hud.Group, screens.Manager.minimapGo.Add(new UiGroup())));
        return screens;
    }

    void AddCorner(Entity canvas)
    {
        Button pause = canvas.IconButton(
            "Pause", Icons.Pause, Place.TopLeft(Theme.Margin, Theme.Margin, PauseSize, PauseSize), () => Manager.PauseMenuState(true));
        pause.Shortcuts = Shortcuts.Pause;
        pause.WorksWhenAway = true;
        pause.ShowKey();

        Manager.minimapGo = canvas.Element("Minimap", MinimapPlace);
        // Shares its top left corner with the minimap. The menu is opened first and the tab picked
        // second, so a click lands on the settings page.
        Manager.settingBtnGo = canvas.IconButton("Settings", Icons.Gear, Place.TopLeft(MinimapLeft, Theme.Margin, 48f, 48f), () =>
        {
            Manager.PauseMenuState(true);
            Manager.PauseTabButtonOnClick(SettingsTab);
        }).Entity;
    }
}
