/*
 * Builds two views of one map, a minimap on the game's own screen and a world map on the first tab
 * of the pause menu, round a single GpsSystemManager and MiniMapController. The constructor makes
 * those two before either view, because the pictures, the touch input and the icon layers are all
 * wired through Controller. Each view is a rounded chart with an "Icons" layer above it, whose
 * rectangle is handed to the controller. After each frame DeviceFitting matches the hints and the
 * drag speed to the device and the window.
 */
using Marigold.Content.Kit;
using SkiaSharp;

namespace Marigold.Content.Screens;

/// <summary>The minimap and the world map, with their camera, the player's arrow and the waypoint.</summary>
public sealed class MapScreens
{
    const float CameraHeight = 400f;
    const float MinimapRadius = 14f;

    /// <summary>Of the north badge, whose centre runs round the minimap's edge.</summary>
    public const float NorthRadius = 9f;
    /// <summary>
    /// Goes to the waypoint and the player as their StartOrder, while the landmarks in CityMaps
    /// leave theirs at its default, so that these two come after them.
    /// </summary>
    const int AfterThePlaces = 100;

    static readonly Color PlayerColor = Color.Hex(0x2F9BFF);

    readonly TextBlock north = TextBlock.Of("N", new TextStyle(11f, Bold: true));

    public MapScreens(WorldBuild world, WorldScreens screens)
    {
        Entity root = world.Scene.Add("Maps");
        Transform player = world.Player.Transform;
        // Stays disabled, since MapPicture draws the chart itself through the view that the gps
        // system works out.
        Camera camera = root.AddChild("Map camera", Vector3.Up * CameraHeight).Add(new Camera { Orthographic = true, Enabled = false });
        GpsSystemManager gps = root.Add(new GpsSystemManager
        {
            followTarget = player,
            gpsCamera = camera,
            bigMapCameraSizeLimit = new Vector2(120f, 1150f),
            miniMapBackgroundColor = CityChart.Sea,
            bigMapBackgroundColor = CityChart.Sea,
            panLimit = City.Measures.MapRadius,
        });
        // Must be set before AddMinimap and AddWorldMap run, as both read it. The route's line
        // starts disabled, and MapPicture draws no route until it is enabled.
        Controller = root.Add(new MiniMapController
        {
            gpsSystem = gps,
            player = player,
            playerPos = player,
            markerObj = root.AddChild("Waypoint"),
            line = root.AddChild(new Entity("Route") { Layer = Layers.Map }).Add(new LineRenderer { Enabled = false }),
        });
        Controller.markerObj.Add(new MakeMapObject
        {
            image = MapIcons.Waypoint,
            color = MapPicture.RouteColor,
            iconType = MapObject.Waypoint,
            StartOrder = AfterThePlaces,
        });
        world.Player.Entity.Add(
            new MakeMapObject { image = MapIcons.Player, color = PlayerColor, isRotating = true, StartOrder = AfterThePlaces });
        (screens.Manager.mapController, screens.Manager.gpsSystem) = (Controller, gps);

        gps.miniMapImage = Minimap = AddMinimap(screens.Manager.minimapGo, screens.Manager);
        gps.bigMapImage = WorldMap = AddWorldMap(screens.Manager.tabsList[0]);
    }

    public MiniMapController Controller { get; }

    internal MapPicture Minimap { get; }
    internal MapPicture WorldMap { get; }

    /// <summary>The frame that the world map fills on its page.</summary>
    internal UiRect WorldMapFrame => UiRect.Of(Controller.worldMapRectTrans.Transform.Parent!.Entity);

    /// <summary>
    /// CityMaps subtracts this from the room its legend takes, to move the map's centre by half of
    /// what the frame loses. A different margin there would let the ground slip under the pointer.
    /// </summary>
    internal const float WorldMapMargin = 3f;

    MapPicture AddMinimap(Entity frame, GameUIManager manager)
    {
        frame.Add(new Button
        {
            Clicked = () =>
            {
                // Tab 0 is the page that the constructor gives to AddWorldMap, chosen before the
                // menu is brought up.
                manager.PauseTabButtonOnClick(0);
                manager.PauseMenuState(true);
            },
        });
        MapPicture picture = AddPicture(frame, MinimapRadius);
        // The rim reaches 2 beyond the frame on each side, so its corner radius grows by the same
        // 2, from 14 to 16, and stays parallel to the chart's.
        frame.Painted("Rim", Place.Fill(-2f), (brush, box) => brush.Border(box, MinimapRadius + 2f, Theme.Panel, 3.5f));
        // Under the icons, though those held at the edge make room for it.
        frame.Painted("North", Place.Fill(), PaintNorth);
        Controller.miniMapRectTransform = UiRect.Of(frame.Element("Icons", Place.Fill()));
        return picture;
    }

    MapPicture AddWorldMap(Entity page)
    {
        Entity map = page.Element("World map", Place.Fill(WorldMapMargin));
        gpsTouchInput input =
            map.Add(new gpsTouchInput { gpsSystemManager = Controller.gpsSystem, miniMapController = Controller, pinchSensivity = 1.5f });
        // The radius shrinks by the same 3 that WorldMapMargin insets the map, so the two should
        // change together.
        MapPicture picture = AddPicture(map, Theme.PanelRadius - 3f);
        Controller.worldMapRectTrans = UiRect.Of(map.Element("Icons", Place.Fill()));

        // The offset of -40 hangs the hint below the page: with a height of 32, its top is 8 under
        // the page's edge.
        Entity hint = page.Box("Hint", Place.Bottom(0f, -40f, 860f, 32f), Theme.Panel, Theme.Round).Entity;
        Place inside = Place.Fill(16f, 0f, 16f, 0f);
        // Both hints take the same place, which works because DeviceFitting enables one and
        // disables the other.
        page.Add(new DeviceFitting(
            input,
            pointerHint: hint.Text(Phrases.MapHint, inside, Theme.Small, Elements.Centred),
            padHint: hint.Text(Phrases.MapPadHint, inside, Theme.Small, Elements.Centred),
            sights: page.Picture(Icons.Aim, Place.Centre(0f, 0f, 44f, 44f), Theme.Ink)));
        return picture;
    }

    /// <summary>
    /// The mask sits on a child and not on the frame, so the rim, the north badge and the icons,
    /// which are added to the frame itself, are not cut by it.
    /// </summary>
    MapPicture AddPicture(Entity frame, float radius)
    {
        Entity window = frame.Element("Chart", Place.Fill());
        window.Add(new UiMask(radius));
        return window.Add(new MapPicture(Controller));
    }

    void PaintNorth(Brush brush, SKRect box)
    {
        // NorthOnTheEdge answers with an offset from the middle of the box, so the middle is added
        // before drawing.
        Vector2 at = new Vector2(box.MidX, box.MidY) + Controller.gpsSystem.NorthOnTheEdge(new Vector2(box.Width, box.Height));
        brush.Disc(at.X, at.Y, NorthRadius, Theme.Ink);
        north.Draw(brush.Canvas, at.X - north.Size.X / 2f, at.Y - north.Size.Y / 2f, brush.Fill(Color.White));
    }

    /// <summary>Shows the hint for the device in use, and keeps a dragged map exactly under the pointer at any window size.</summary>
    sealed class DeviceFitting(gpsTouchInput input, Label pointerHint, Label padHint, Image sights) : Component
    {
        protected override void OnAfterFrame()
        {
            padHint.Enabled = sights.Enabled = Input.LastDevice == InputDevice.Gamepad;
            pointerHint.Enabled = !padHint.Enabled;
            // Twice the largest camera size over the map's height on the screen: 2 × 1150 / 920
            // gives 2.5. It is set again after each frame, so a resized window is followed, and
            // the floor of 1 avoids a division by zero while the map has no height.
            input.moveSensivity = 2f * input.gpsSystemManager.bigMapCameraSizeLimit.Y / MathF.Max(input.Rect.ScreenBox.Height, 1f);
        }
    }
}
