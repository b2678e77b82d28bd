/*
 * Translates SDL's scancodes, which name physical positions, into the engine's keys for the event
 * pump.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Brawler.Desktop.Input;

/// <summary>Keys go by their place on the keyboard, whatever its layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Each range adds the offset from its first scancode to its first key, so C, two past A, gives
    /// Key.A + 2. This needs the engine's keys to be consecutive and in the same order within each
    /// range. Zero stands apart because SDL numbers it after 9. Null means that the game has no
    /// such key, as for F10, and the caller drops the press.
    /// </summary>
    public static Key? Find(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F4 => Key.F1 + (code - SDL_SCANCODE_F1),
        >= SDL_SCANCODE_F5 and <= SDL_SCANCODE_F9 => Key.F5 + (code - SDL_SCANCODE_F5),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => null,
    };
}
