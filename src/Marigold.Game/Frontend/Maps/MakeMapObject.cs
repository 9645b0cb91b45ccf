namespace Marigold.Game.Frontend;

/// <summary>Shows its entity on the maps, with the settings it has when it starts, until it is destroyed.</summary>
public sealed class MakeMapObject : Component
{
    public Picture image;
    public Color color = Color.White;
    public int iconType = 1;

    /// <summary>Keeps it off the minimap while it is further from the player than <see cref="hideDistance"/>.</summary>
    public bool autoHide;

    public float hideDistance = 200f;
    public bool isRotating;
    public bool showOnMinimap;

    protected override void OnStart() =>
        MiniMapController.RegisterMapObject(this, image, color, autoHide, iconType, isRotating, hideDistance, showOnMinimap, Transform);

    protected override void OnDestroyed() => MiniMapController.RemoveMapObject(this);
}
