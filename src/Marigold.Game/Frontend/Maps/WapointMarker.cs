namespace Marigold.Game.Frontend;

/// <summary>On the waypoint's icon: a press takes the waypoint away.</summary>
public sealed class WapointMarker : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer) => Scene.Find<MiniMapController>()?.RemoveMarker();
}
