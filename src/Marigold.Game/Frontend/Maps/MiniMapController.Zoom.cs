namespace Marigold.Game.Frontend;

// A zoom of the world map's rectangle itself, for a map in a scrolling view. The game's own map zooms the camera instead.
public sealed partial class MiniMapController
{
    const float UnzoomedSide = 1024f;
    const float LargestScale = 10f;
    const float ScalePerPixel = 0.001f;

    public ScrollView? mapScroll;
    public float zoomSpeed = 1f;
    public float mapScale = 1f;

    public void PinchToZoom()
    {
        float? spread = Pinch.Spread(Input);
        mapScroll?.Enabled = spread is null;
        if (spread is null)
            return;

        mapScale = (mapScale + spread.Value * zoomSpeed * ScalePerPixel).Clamp(1f, LargestScale);
        worldMapRectTrans.Place = Place.Centre(0f, 0f, mapScale * UnzoomedSide, mapScale * UnzoomedSide);
    }
}
