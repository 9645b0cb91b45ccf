/*
 * Translates SDL's key, mouse and gamepad codes into the game's Key values, one overload for each
 * kind of input. Each is a pure lookup with no state, and gives null for a code the game has no
 * key for, so callers must handle null.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Marigold.Desktop;

/// <summary>SDL's keys and buttons as the game's.</summary>
static class KeyCodes
{
    /// <summary>
    /// A letter or digit keeps its distance from A: SDL_SCANCODE_C is two past SDL_SCANCODE_A, so
    /// it gives Key.A + 2. This holds only while Key lists A to Z, then 1 to 9, then 0 without
    /// gaps. Left and right modifiers merge into one key.
    /// </summary>
    public static Key? Of(SDL_Scancode code) => code switch
    {
        // Letters and digits are in the same order on both sides.
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_0 => Key.A + (code - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };

    public static Key? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => null,
    };

    /// <summary>
    /// SDL names the face buttons by position, not by label, so South is the lowest one whatever is
    /// printed on it.
    /// </summary>
    public static Key? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => Key.PadLeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.PadRightStick,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        _ => null,
    };
}
