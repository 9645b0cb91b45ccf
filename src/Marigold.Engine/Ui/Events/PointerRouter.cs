/*
 * Follows each press on the interface as a Gesture until the pointer is released or the gesture is
 * lost. Update finds what the mouse is over, sends the wheel, begins gestures for new presses and
 * then continues them all. Handler finds who takes an event by climbing from the element hit, and
 * Send makes the call so that an exception ends neither the frame nor the other gestures.
 */
namespace Marigold.Engine.Ui;

/// <summary>Turns the mouse and each finger into events on the elements under them.</summary>
internal sealed class PointerRouter(Runtime runtime, UiLayout layout)
{
    const float DragThreshold = 8f;

    readonly List<Gesture> gestures = [];

    public Widget? Hovered { get; private set; }

    public UiRect? Hit(Vector2 pixel)
    {
        // Later solids lie on top, so the search runs from the end.
        for (int i = layout.Solids.Count - 1; i >= 0; i--)
        {
            if (layout.Solids[i].Contains(pixel))
                return layout.Solids[i];
        }

        return null;
    }

    public void Update()
    {
        InputState input = runtime.Input;
        Pointer mouse = input.Mouse;
        // With no element under a captured or idle mouse, hover and wheel reach nobody.
        UiRect? under = input.PointerCaptured || input.LastDevice != InputDevice.KeyboardAndMouse ? null : Hit(mouse.Position);
        mouse.OverInterface = under is not null;
        Hovered = runtime.Ui.Focused is null ? Handler<Widget>(under) : null;
        if (input.Wheel != 0f)
            Send(Handler<IWheelHandler>(under), input.Wheel, static (handler, notches) => handler.OnWheel(notches));

        if (mouse.Pressed && !input.PointerCaptured)
            Begin(mouse);
        foreach (Pointer touch in input.Touches)
        {
            if (touch.Pressed)
                Begin(touch);
        }

        // New gestures are continued in the same frame, so a press is followed at once by its
        // hold, or by its release if the pointer is already up.
        for (int i = 0; i < gestures.Count; i++)
        {
            if (!Continue(gestures[i]))
                gestures.RemoveAt(i--);
        }
    }

    void Begin(Pointer pointer)
    {
        UiRect? hit = Hit(pointer.Position);
        // A press anywhere else ends the edit, even one that hits nothing, so this must come
        // before the early return.
        if (runtime.Ui.Editing is { } field && Handler<TextField>(hit) != field)
            field.EndEdit();
        if (hit is null)
            return;

        IPressHandler? press = Handler<IPressHandler>(hit);
        // The handlers are settled at the press; moving onto another element doesn't change who
        // gets the hold, drag or release.
        gestures.Add(new Gesture(pointer, hit, pointer.Position)
        {
            Press = press,
            Click = Handler<IClickHandler>(hit),
            Drag = press is { KeepsPointer: true } ? null : Handler<IDragHandler>(hit),
        });
        Send(press, EventOf(pointer), static (handler, e) => handler.OnPress(e));
    }

    bool Continue(Gesture gesture)
    {
        Pointer pointer = gesture.Pointer;
        PointerEvent happening = EventOf(pointer);
        // The pointer still counts as over the interface when it has slid off the element, so long
        // as the gesture lasts.
        pointer.OverInterface = true;
        bool lost = !gesture.Hit.IsLive || !gesture.Hit.Interactable || (!pointer.IsTouch && runtime.Input.PointerCaptured);
        if (lost || !pointer.Held)
        {
            gesture.LetGo(happening);
            // Compares handlers, not elements, so a press on a button's label and a release on its
            // edge still click. If both are null, Send does nothing.
            if (!lost && runtime.Input.HasFocus && gesture.Click == Handler<IClickHandler>(Hit(pointer.Position)))
                Send(gesture.Click, happening, static (handler, e) => handler.OnClick(e));
            return false;
        }

        // Measured from the start, so slow movement adds up: 8 pixels is still a click, 9 a drag.
        // Once begun, a drag stays one even if the pointer comes back.
        if (gesture.Drag is not null && Vector2.Distance(pointer.Position, gesture.Start) > DragThreshold)
        {
            (gesture.Dragging, gesture.Click) = (true, null);
            // A handler that takes both press and drag keeps its hold; any other is released as
            // the drag takes over.
            if (!ReferenceEquals(gesture.Press, gesture.Drag))
                gesture.LetGo(happening);
        }

        Send(gesture.Press, happening, static (handler, e) => handler.OnHold(e));
        if (gesture.Dragging && pointer.Delta != Vector2.Zero)
            Send(gesture.Drag, happening, static (handler, e) => handler.OnDrag(e));
        return true;
    }

    PointerEvent EventOf(Pointer pointer) => new(pointer, runtime.Clock.RealTime);

    static T? Handler<T>(UiRect? hit)
        where T : class
    {
        for (Entity? entity = hit is { Interactable: true } ? hit.Entity : null; entity is not null; entity = entity.Parent)
        {
            // A disabled handler is passed over, but an enabled widget that isn't interactable
            // ends the search, so its click doesn't fall through to a parent.
            if (entity.Get<T>() is Component { Enabled: true } found)
                return found is Widget { Interactable: false } ? null : found as T;
            // Tested after the handler, so the canvas's own entity can still take the event.
            if (entity.Get<UiCanvas>() is not null)
                break;
        }

        return null;
    }

    /// <summary>Makes a call on a handler; if it throws, the frame goes on.</summary>
    public static void Send<THandler, TValue>(THandler? handler, TValue value, Action<THandler, TValue> call)
    {
        // Also covers a handler destroyed by an earlier call in the same gesture.
        if (handler is not Component { IsGone: false } component)
            return;

        try
        {
            call(handler, value);
        }
        catch (Exception exception)
        {
            component.Report(exception);
        }
    }

    /// <summary>One pointer's stay on the interface, from its press to its release.</summary>
    sealed record Gesture(Pointer Pointer, UiRect Hit, Vector2 Start)
    {
        public IPressHandler? Press { get; set; }
        public IClickHandler? Click { get; set; }
        public IDragHandler? Drag { get; init; }
        public bool Dragging { get; set; }

        public void LetGo(PointerEvent happening)
        {
            Send(Press, happening, static (handler, e) => handler.OnRelease(e));
            // Cleared so that the release comes once, though a drag and the pointer's release both
            // call this.
            Press = null;
        }
    }
}
