using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>Turns the window's events into reports for the game's input.</summary>
sealed unsafe class EventPump
{
    readonly GameWindow window;
    readonly Runtime runtime;

    public EventPump(GameWindow window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);

        // Fingers and the mouse are both first-class here, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            runtime.Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    DeviceFeed Feed => runtime.Input.Feed;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                runtime.Platform.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Feed.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Not every desktop takes the focus from a minimised window, but nobody plays in one.
                Feed.SetFocus(false);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Feed.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(new Vector2(e.motion.x, e.motion.y), new Vector2(e.motion.xrel, e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The window may have been resized or uncovered under a mouse that has not moved.
                MoveMouse(new Vector2(e.button.x, e.button.y), Vector2.Zero);
                SetKey(KeyCodes.Of(e.button.Button), e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Feed.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                bool down = e.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
                Feed.SetTouch((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, e.tfinger.y) * window.PixelSize, down);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                Unplug(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                SetKey(KeyCodes.Of(e.gbutton.Button), e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // SDL lists the six axes in the game's order, but counts down as positive.
                var axis = (PadAxis)e.gaxis.axis;
                Feed.SetPadAxis(axis, e.gaxis.value / (axis is PadAxis.LeftY or PadAxis.RightY ? -32767f : 32767f));
                break;
        }
    }

    // A captured mouse turns the view by the same angle however dense the display is.
    void MoveMouse(Vector2 position, Vector2 delta) =>
        Feed.MoveMouse(position * window.PixelDensity, runtime.Input.PointerCaptured ? delta : delta * window.PixelDensity);

    void HandleKey(in SDL_KeyboardEvent key)
    {
        if (key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && key.down && !key.repeat)
            window.ToggleFullScreen();
        else if (!key.repeat)
            SetKey(KeyCodes.Of(key.scancode), key.down);
        else if (KeyCodes.Of(key.scancode) is { } repeated)
            Feed.RepeatKey(repeated);
    }

    void SetKey(Key? key, bool down)
    {
        if (key is not null)
            Feed.SetKey(key.Value, down);
    }

    void Unplug(SDL_JoystickID pad)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(pad));
        foreach (PadAxis axis in Enum.GetValues<PadAxis>())
            Feed.SetPadAxis(axis, 0f);
        foreach (Key key in Enum.GetValues<Key>().Where(Keys.IsOnPad))
            Feed.SetKey(key, down: false);
    }
}
