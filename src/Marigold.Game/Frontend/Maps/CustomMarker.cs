namespace Marigold.Game.Frontend;

/// <summary>On an icon of the map: keeps a press from reaching the map beneath.</summary>
public class CustomMarker : Component, IPressHandler
{
    public Image? markerImg;

    public virtual void OnPress(PointerEvent pointer) { }

    protected override void OnStart() => markerImg = Entity.Require<Image>();
}
