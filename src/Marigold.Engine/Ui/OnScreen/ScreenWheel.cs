namespace Marigold.Engine.Ui;

/// <summary>An on-screen steering wheel that feeds a named axis and centres itself when let go.</summary>
public sealed class ScreenWheel(string axis) : Widget
{
    const float FullLock = 120f;
    const float ReturnSpeed = 480f;

    /// <summary>Nearer the hub than this share of the width, a finger gives no clear angle.</summary>
    const float HubSize = 0.08f;

    float? lastBearing;

    /// <summary>Degrees clockwise.</summary>
    public float Angle { get; private set; }

    public override bool KeepsPointer => true;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        lastBearing = null;
    }

    public override void OnHold(PointerEvent pointer)
    {
        Vector2 arm = Rect.ToLocal(pointer.Position) - Rect.Size / 2f;
        float? bearing = arm.Length() < Rect.Size.X * HubSize ? null : MathF.Atan2(arm.Y, arm.X) * Scalar.ToDegrees;
        if (bearing is { } now && lastBearing is { } before)
            Angle = (Angle + before.AngleTo(now)).Clamp(-FullLock, FullLock);
        lastBearing = bearing;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsHeld)
            Angle = Angle.MoveToward(0f, ReturnSpeed * Clock.RealDelta);
        Input.PushOnScreen(axis, Angle / FullLock);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Angle = 0f;
    }
}
