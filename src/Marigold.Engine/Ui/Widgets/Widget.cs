namespace Marigold.Engine.Ui;

/// <summary>Something the player works. It has behaviour and state only: graphics on and below its entity give it a look.</summary>
public abstract class Widget : UiElement, IPressHandler
{
    const float EaseSpeed = 9f;

    int holders;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the keys and the gamepad can move the focus onto it.</summary>
    public bool Focusable { get; set; } = true;

    public bool IsUsable => Interactable && Rect.Interactable;

    /// <summary>A pointer could work it now: it is usable, and nothing covers its middle.</summary>
    public bool IsWithinReach => IsUsable && Runtime.Ui.ElementAt(Rect.ScreenCentre)?.Transform.IsWithin(Transform) == true;

    public bool IsHeld => holders > 0;
    public bool IsFocused => IsLive && Runtime.Ui.Focused == this;
    public bool IsHovered => IsLive && Runtime.Ui.Pointers.Hovered == this;

    /// <summary>Eases to 1 while hovered or focused.</summary>
    public float Glow { get; private set; }

    /// <summary>1 while held, easing back to 0.</summary>
    public float Push { get; private set; }

    public virtual bool KeepsPointer => false;

    /// <summary>Whether left and right change its value instead of moving the focus.</summary>
    internal virtual bool CanNudge => false;

    protected virtual bool LooksHeld => IsHeld;

    public virtual void OnPress(PointerEvent pointer) => holders++;

    public virtual void OnHold(PointerEvent pointer) { }

    public virtual void OnRelease(PointerEvent pointer) => holders--;

    /// <summary>Does what a click does.</summary>
    internal void Work()
    {
        Push = 1f;
        Runtime.Ui.AnnounceWorked(this);
        OnWorked();
    }

    internal virtual void Nudge(int direction) { }

    protected virtual void OnWorked() { }

    /// <summary>Keeps another value and tells the listeners; the same value again tells no one.</summary>
    protected static void Change<T>(ref T field, T value, Action<T>? changed)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        changed?.Invoke(value);
    }

    protected override void OnFrame()
    {
        float step = EaseSpeed * Clock.RealDelta;
        Glow = Glow.MoveToward(IsHovered || IsFocused ? 1f : 0f, step);
        Push = LooksHeld ? 1f : Push.MoveToward(0f, step);
    }

    protected override void OnDisabled() => (Glow, Push) = (0f, 0f);
}
