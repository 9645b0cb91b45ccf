namespace Marigold.Engine.Ui;

/// <summary>An on-screen stick that feeds two named axes.</summary>
public sealed class ScreenStick(string axisAcross, string axisUp) : Widget
{
    /// <summary>The share of the radius at which the stick is fully over.</summary>
    public const float Throw = 0.62f;

    /// <summary>Right and up, no longer than 1.</summary>
    public Vector2 Value { get; private set; }

    public override bool KeepsPointer => true;

    public override void OnHold(PointerEvent pointer)
    {
        Vector2 half = Rect.Size / 2f;
        Value = ((Rect.ToLocal(pointer.Position) - half) / (half * Throw) * new Vector2(1f, -1f)).ClampLength(1f);
        Input.PushOnScreen(axisAcross, Value.X);
        Input.PushOnScreen(axisUp, Value.Y);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Value = Vector2.Zero;
    }
}
