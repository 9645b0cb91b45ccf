namespace Marigold.Game.Frontend;

/// <summary>One icon of the maps. Its hide distance is kept squared.</summary>
public sealed record MapObject(
    Image icon, Component owner, bool autoHide, int iconType, bool rotate, bool showOnMiniMap, float hideDistance, Transform goTransform)
{
    /// <summary>The type of the player's own waypoint.</summary>
    public const int Waypoint = 0;

    public Transform icoTransform => icon.Transform;
}
