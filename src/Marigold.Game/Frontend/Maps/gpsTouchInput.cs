/*
 * Translates touches, the wheel and a gamepad into calls that pan and zoom the camera through
 * GpsSystemManager and set or clear the waypoint through MiniMapController. Pointer events arrive
 * through the handlers, while pinches and the gamepad are read in OnFrame. Drags and clicks are
 * ignored while more than one finger is down, so a pinch does not also pan the map or set a
 * waypoint.
 */
namespace Marigold.Game.Frontend;

/// <summary>On the world map: drag to pan, pinch or wheel to zoom, and click twice for a waypoint. A gamepad can do all three.</summary>
public sealed class gpsTouchInput : UiElement, IPressHandler, IDragHandler, IClickHandler, IWheelHandler
{
    const float ZoomPerNotch = 0.85f;
    const float TriggerNotchesPerSecond = 9f;

    /// <summary>In heights of the map a second.</summary>
    const float StickSpeed = 1f;

    public GpsSystemManager gpsSystemManager;
    public MiniMapController miniMapController;
    public float moveSensivity = 2f;
    public float pinchSensivity = 0.5f;
    public float customMarkerTapTime = 0.75f;
    public float currentTimeCLick;
    /// <summary>
    /// Starting at negative infinity keeps the very first click from counting as the second of a
    /// pair.
    /// </summary>
    public float lastTimeCLick = float.NegativeInfinity;
    public bool isDragging;

    public int touchCount => Input.Touches.Length;

    public void OnPress(PointerEvent pointer) { }

    public void OnRelease(PointerEvent pointer) => isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (touchCount > 1)
            return;

        isDragging = true;
        // The vertical part is flipped because MoveBigMap takes up as positive.
        gpsSystemManager.MoveBigMap(moveSensivity * pointer.Delta * new Vector2(1f, -1f));
    }

    public void OnClick(PointerEvent pointer)
    {
        if (touchCount > 1)
            return;

        currentTimeCLick = pointer.Time;
        if (currentTimeCLick - lastTimeCLick < customMarkerTapTime)
            miniMapController.AddMarker(pointer.Position);
        lastTimeCLick = currentTimeCLick;
    }

    /// <summary>
    /// Each notch scales the size by 0.85: from 500, one notch adds -75 and gives 425. A notch back
    /// divides by 0.85, so steps feel alike at any zoom, within the camera's limits.
    /// </summary>
    public void OnWheel(float notches) =>
        gpsSystemManager.ZoomInOut(gpsSystemManager.currentBigMapSize * (MathF.Pow(ZoomPerNotch, notches) - 1f));

    protected override void OnFrame()
    {
        if (Pinch.Spread(Input) is { } spread)
            gpsSystemManager.ZoomInOut(-spread * pinchSensivity);
        if (Input.LastDevice == InputDevice.Gamepad)
            ReadGamepad();
    }

    void ReadGamepad()
    {
        var stick = new Vector2(Input.PadValue(PadAxis.RightX), Input.PadValue(PadAxis.RightY));
        // MoveBigMap multiplies by the current size over the upper limit, so the limit cancels out
        // here. Twice the current size is the full height shown, hence one map height a second at
        // a stick value of 1.
        gpsSystemManager.MoveBigMap(-stick * StickSpeed * 2f * gpsSystemManager.bigMapCameraSizeLimit.Y * Clock.RealDelta);
        OnWheel((Input.PadValue(PadAxis.RightTrigger) - Input.PadValue(PadAxis.LeftTrigger)) * TriggerNotchesPerSecond * Clock.RealDelta);
        if (Input.KeyPressed(Key.PadWest))
            miniMapController.AddMarker(Rect.ScreenCentre);
        if (Input.KeyPressed(Key.PadNorth))
            miniMapController.RemoveMarker();
    }
}
