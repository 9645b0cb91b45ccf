namespace Marigold.Game.Frontend;

/// <summary>Places the icons on the minimap or the world map, and keeps the player's waypoint.</summary>
public sealed partial class MiniMapController : Component
{
    const float IconSize = 30f;

    /// <summary>An icon whose object is off the map stops this far inside the edge.</summary>
    const float EdgeRoom = 13f;

    /// <summary>Icons held at the edge stand at least this far apart along it, so that none covers another.</summary>
    const float EdgeSpacing = 28f;

    /// <summary>Where this frame's icons at the edge of the map stand, and on the minimap its north badge.</summary>
    readonly List<Vector2> atTheEdge = [];

    /// <summary>
    /// A waypoint is reached, and cleared, once the player is this near it in play, on foot or at the wheel. One set under the player
    /// stays on the world map until the game goes on.
    /// </summary>
    public const float ArrivalReach = 10f;

    public GpsSystemManager gpsSystem;
    public UiRect miniMapRectTransform;
    public UiRect worldMapRectTrans;
    public Transform playerPos;
    public Entity markerObj;
    public bool miniMap = true;
    public bool worldMap;
    public bool customMarkerActive;

    public List<MapObject> mapObjects => RegistryOf(Runtime);
    public Camera miniMapCamera => gpsSystem.gpsCamera;

    /// <summary>The owner is a component, so that an icon which replaces another on the same entity does not go with it.</summary>
    public static void RegisterMapObject(
        Component o, Picture i, Color imgColor, bool hide, int type, bool isRotate, float hideDistance, bool showOnMinimap, Transform trans)
    {
        var icon = new Entity($"{o.Entity.Name} icon") { Active = false };
        icon.Add(new UiRect(Place.Centre(0f, 0f, IconSize, IconSize)));
        if (type == MapObject.Waypoint)
            icon.Add(new WapointMarker());

        Image image = icon.Add(new Image { Picture = i, Color = imgColor });
        RegistryOf(o.Runtime).Add(new MapObject(image, o, hide, type, isRotate, showOnMinimap, hideDistance * hideDistance, trans));
    }

    /// <summary>An untinted icon that stands where its owner does.</summary>
    public static void RegisterMapObject(Component o, Picture i, bool hide, int type, bool isRotate) =>
        RegisterMapObject(o, i, Color.White, hide, type, isRotate, hideDistance: 0f, showOnMinimap: false, o.Transform);

    public static void RemoveMapObject(Component o)
    {
        List<MapObject> registry = RegistryOf(o.Runtime);
        registry.FindAll(entry => entry.owner == o).ForEach(entry => entry.icon.Entity.Destroy());
        registry.RemoveAll(entry => entry.owner == o);
    }

    public void SwitchWorldMap(bool state) => (worldMap, miniMap) = (state, !state);

    /// <summary>Sets the waypoint under a window pixel of the world map.</summary>
    public void AddMarker(Vector2 pos)
    {
        Vector2 fromCentre = worldMapRectTrans.ToLocal(pos) - worldMapRectTrans.Size / 2f;
        markerObj.Transform.Position = gpsSystem.ToGround(fromCentre, worldMapRectTrans.Size.Y).AtHeight(lineHeightOffset);
        ShowMarker(true);
    }

    public void RemoveMarker() => ShowMarker(false);

    protected override void OnStart()
    {
        miniMap = !worldMap;
        GpsPathInit();
    }

    protected override void OnFrame()
    {
        if (!customMarkerActive)
            return;

        if (!worldMap && Vector2.Distance(player.Position.XZ(), markerObj.Transform.Position.XZ()) < ArrivalReach)
            RemoveMarker();
        else
            UpdatePathLogic();
    }

    protected override void OnAfterFrame()
    {
        UiRect map = worldMap ? worldMapRectTrans : miniMapRectTransform;
        if (!map.IsLive)
            return;

        // A map that has only just been opened has no size yet.
        if (map.Size.Y == 0f)
            Runtime.Ui.LayOut();
        atTheEdge.Clear();
        if (!worldMap)
            atTheEdge.Add(Vector2.Clamp(gpsSystem.NorthOnTheEdge(map.Size), -ReachOf(map), ReachOf(map)));
        foreach (MapObject entry in mapObjects)
        {
            PlaceIcon(entry, map);

            // Whatever stands where he does, the player must still see which way he faces.
            if (entry.goTransform == playerPos)
                entry.icoTransform.SiblingIndex = int.MaxValue;
        }
    }

    static List<MapObject> RegistryOf(Runtime runtime) => runtime.Shared<List<MapObject>>();

    void ShowMarker(bool shown)
    {
        List<MapObject> markers = mapObjects.FindAll(entry => entry.iconType == MapObject.Waypoint);
        markers.ForEach(marker => marker.icon.Entity.Active = shown);
        customMarkerActive = line.Enabled = shown && markers.Count > 0;
    }

    void PlaceIcon(MapObject entry, UiRect map)
    {
        Vector2 ground = entry.goTransform.Position.XZ();
        if (entry.iconType != MapObject.Waypoint)
            entry.icon.Entity.Active =
                worldMap || !entry.autoHide || Vector2.DistanceSquared(ground, playerPos.Position.XZ()) <= entry.hideDistance;

        Vector2 reach = ReachOf(map);
        Vector2 onMap = gpsSystem.ToPicture(ground, map.Size.Y);
        Vector2 at = Vector2.Clamp(onMap, -reach, reach);
        if (at != onMap && entry.icon.Entity.Active)
            at = ClearOfTheOthers(at, onMap, reach);
        float turn = entry.rotate && worldMap ? -entry.goTransform.Forward.Heading() : 0f;
        entry.icoTransform.SetParent(map.Transform, keepWorldPose: false);
        entry.icoTransform.SetLocalPose(new Vector3(at.X, -at.Y, 0f), Quaternion.Euler(0f, 0f, turn));
    }

    /// <summary>How far from the middle of the map an icon may stand.</summary>
    static Vector2 ReachOf(UiRect map) => Vector2.Max(map.Size / 2f - new Vector2(EdgeRoom), Vector2.Zero);

    /// <summary>Slides an icon held at the edge along it, towards the middle of that side, until it is clear of those already there.</summary>
    Vector2 ClearOfTheOthers(Vector2 at, Vector2 onMap, Vector2 reach)
    {
        // In a corner it keeps to the side that its object lies furthest beyond.
        Vector2 beyond = Vector2.Abs(onMap) / Vector2.Max(reach, new Vector2(1f));
        bool slidesUpright = beyond.X >= beyond.Y;
        float along = slidesUpright ? at.Y : at.X, limit = slidesUpright ? reach.Y : reach.X;
        float step = along > 0f ? -EdgeSpacing : EdgeSpacing;
        // Each of those already there can stand in the way of two steps.
        for (int tries = 0; tries < 2 * atTheEdge.Count && IsCrowded(at); tries++)
        {
            float next = along + step * (tries + 1);
            if (MathF.Abs(next) > limit)
                break;
            at = slidesUpright ? at with { Y = next } : at with { X = next };
        }

        atTheEdge.Add(at);
        return at;
    }

    // A loop rather than a search with a lambda, which would allocate for every icon in every frame.
    bool IsCrowded(Vector2 at)
    {
        foreach (Vector2 other in atTheEdge)
        {
            if (Vector2.Distance(other, at) < EdgeSpacing)
                return true;
        }
        return false;
    }
}
