namespace Marigold.Game.Frontend;

/// <summary>On the waypoint's icon: a press takes the waypoint away.</summary>
public sealed class WapointMarker : CustomMarker
{
    public MiniMapController? mapController;

    public override void OnPress(PointerEvent pointer) => mapController?.RemoveMarker();

    protected override void OnStart()
    {
        base.OnStart();
        mapController = Scene.Find<MiniMapController>();
    }
}
