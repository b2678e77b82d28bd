/*
 * Gives each key the number by which RawInput indexes its array of button states.
 */
namespace Brawler.Engine.Input;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    /// <summary>
    /// Values run from 0 without gaps; a gap would send the last keys past that array's end.
    /// </summary>
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Period, Comma,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPlus, KeypadMinus, KeypadEnter,
    /// <summary>
    /// F5 is 70 while F4 is 39, so F1 to F9 is no unbroken range.
    /// </summary>
    F5, F6, F7, F8, F9,
}
