/*
 * Moves a keyboard and gamepad focus among widgets and fires button shortcuts. Update takes the
 * last modal panel as Scope, reads a direction, then gives the frame to one taker: the field being
 * edited, the focused widget, a shortcut, or MoveFocus. Without a Scope nothing can hold focus,
 * but shortcuts still work. Nearest chooses where a step leads by comparing boxes on the screen.
 */
using SkiaSharp;

namespace Marigold.Engine.Ui;

/// <summary>Works the interface by keyboard and gamepad: shortcuts, and a focus that moves among the widgets of the top modal panel.</summary>
internal sealed class MenuNavigator(Runtime runtime, UiLayout layout)
{
    const float StickPoint = 0.5f;
    const float FirstRepeat = 0.4f;
    const float NextRepeat = 0.1f;

    /// <summary>How much worse a widget off to the side is than one straight ahead.</summary>
    const float SidewaysPenalty = 4f;

    Vector2 heldDirection;
    float untilRepeat;

    public UiPanel? Scope { get; private set; }
    public Widget? Focused { get; private set; }

    InputState Input => runtime.Input;

    public void Update(float realSeconds)
    {
        Scope = layout.Panels.FindLast(static panel => panel.Modal);
        if (Scope is not null)
            Input.TakeKeys();

        // Read in every update, even if nothing uses the step, so that the repeat timer and the
        // held direction stay current.
        Vector2 step = ReadStep(realSeconds);
        bool pointerUsed = Input.Mouse.Delta != Vector2.Zero || Input.Mouse.Pressed || Input.LastDevice == InputDevice.Touch;
        // Using the pointer drops the focus. A focused widget that has become unfit hands over to
        // the first fit one, or to none.
        if (Focused is not null && (pointerUsed || !CanFocus(Focused)))
            Focused = pointerUsed ? null : First();

        // The order matters: while a field is edited, its keys must not also work a widget or set
        // off a shortcut.
        if (runtime.Ui.Editing is { } field)
            PointerRouter.Send(field, Input, static (editing, input) => editing.ReadKeys(input));
        else if (Focused is not null && (Input.KeyPressed(Key.Enter) || Input.KeyPressed(Key.Space) || Input.KeyPressed(Key.PadSouth)))
            Work(Focused);
        else if (!TryShortcuts() && Scope is not null)
            MoveFocus(step);
    }

    void MoveFocus(Vector2 step)
    {
        if (Focused is null)
        {
            // The first step only brings up the focus and doesn't move it as well. A gamepad needs
            // no press for that.
            if (step != Vector2.Zero || Input.KeyPressed(Key.Enter) || Input.LastDevice == InputDevice.Gamepad)
                Focused = First();
        }
        else if (step.X != 0f && Focused.CanNudge)
        {
            // ReadStep gives exactly -1 or 1 here. Such a widget uses up sideways steps, so the
            // focus can leave it only by up or down.
            PointerRouter.Send(Focused, (int)step.X, static (widget, direction) => widget.Nudge(direction));
        }
        else if (step != Vector2.Zero && Nearest(Focused, step) is { } next)
        {
            Focused = next;
            next.Entity.GetAbove<ScrollView>()?.Reveal(next.Rect);
        }
    }

    bool TryShortcuts()
    {
        if (!Input.AnythingPressed && !Input.FocusLost)
            return false;

        // Runs from the end of the list, so the later of two buttons with the same shortcut wins,
        // and only one works in a frame.
        for (int i = layout.Widgets.Count - 1; i >= 0; i--)
        {
            if (layout.Widgets[i] is Button button && IsInScope(button) && button.ShortcutPressed)
            {
                Work(button);
                return true;
            }
        }

        return false;
    }

    static void Work(Widget widget) => widget.Guard(static component => ((Widget)component).Work());

    bool IsInScope(Widget widget) => Scope is null || widget.Transform.IsWithin(Scope.Transform);

    /// <summary>
    /// The search through the layout's list drops a widget that is no longer laid out.
    /// </summary>
    bool CanFocus(Widget widget) => Scope is not null && widget.Focusable && IsInScope(widget) && layout.Widgets.Contains(widget);

    Widget? First()
    {
        if (Scope?.FirstFocus is { } first && CanFocus(first))
            return first;

        foreach (Widget widget in layout.Widgets)
        {
            if (CanFocus(widget))
                return widget;
        }

        return null;
    }

    Widget? Nearest(Widget from, Vector2 direction)
    {
        SKRect here = from.Rect.ScreenBox;
        (Widget? best, float bestCost) = (null, float.MaxValue);
        foreach (Widget widget in layout.Widgets)
        {
            SKRect there = widget.Rect.ScreenBox;
            // A gap is negative where the two boxes overlap along that axis.
            float gapAcross = MathF.Max(there.Left - here.Right, here.Left - there.Right);
            float gapDown = MathF.Max(there.Top - here.Bottom, here.Top - there.Bottom);
            var (gapAhead, gapAside) = direction.X != 0f ? (gapAcross, gapDown) : (gapDown, gapAcross);
            Vector2 between = widget.Rect.ScreenCentre - from.Rect.ScreenCentre;
            // The widget itself falls out here, as its distance is zero. An overlap of up to one
            // pixel ahead is allowed, so that touching neighbours survive rounding.
            if (Vector2.Dot(between, direction) <= 0f || gapAhead < -1f || !CanFocus(widget))
                continue;

            // With boxes 40 square and a step down, one 10 below in line costs 10 + 0 + 2.5 =
            // 12.5. One 5 below but 20 to the side costs 5 + 80 + 3.75 = 88.75, so the first wins.
            float cost = gapAhead + MathF.Max(gapAside, 0f) * SidewaysPenalty + between.Length() * 0.05f;
            if (cost < bestCost)
                (best, bestCost) = (widget, cost);
        }

        return best;
    }

    /// <summary>A direction on the screen in the frame it is first held, and again and again while it stays held.</summary>
    Vector2 ReadStep(float realSeconds)
    {
        float across = Direction(Key.Left, Key.PadLeft, Key.Right, Key.PadRight, Input.PadValue(PadAxis.LeftX));
        // The stick's value is negated because up is positive on it, while down is positive on the
        // screen.
        float down = Direction(Key.Up, Key.PadUp, Key.Down, Key.PadDown, -Input.PadValue(PadAxis.LeftY));
        // Up and down win over left and right, so a step is never diagonal.
        Vector2 direction = down != 0f ? new Vector2(0f, down) : new Vector2(across, 0f);
        untilRepeat -= realSeconds;
        if (direction == heldDirection && untilRepeat > 0f)
            return Vector2.Zero;

        // A new direction steps at once, again after 0.4 seconds, then every 0.1, rounded up to
        // whole frames. Letting go counts as a new direction, so quick taps each step without
        // waiting.
        untilRepeat = direction == heldDirection ? NextRepeat : FirstRepeat;
        return heldDirection = direction;
    }

    float Direction(Key less, Key padLess, Key more, Key padMore, float stick)
    {
        // If both opposite keys are held, left or up wins.
        if (Input.KeyHeld(less) || Input.KeyHeld(padLess) || stick < -StickPoint)
            return -1f;
        return Input.KeyHeld(more) || Input.KeyHeld(padMore) || stick > StickPoint ? 1f : 0f;
    }
}
