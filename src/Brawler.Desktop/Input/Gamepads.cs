/*
 * Opens each pad that SDL announces and passes its buttons and axes to the input feed under SDL's
 * instance id, the same id from connection to removal. The caller shows it every event first and
 * handles those for which it returns false.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Brawler.Desktop.Input;

/// <summary>Opens pads as they are plugged in, and reports them by the places of their buttons.</summary>
internal sealed unsafe class Gamepads
{
    public Gamepads()
    {
        // Without the subsystem no pad events arrive, and the game goes on with its other input.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"Pads are not available: {SDL_GetError()}");
        }
    }

    /// <summary>Says whether the event was a pad's.</summary>
    public bool Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            // SDL sends a pad's buttons and axes only once it is open. One that fails to open is
            // not reported as connected, and the event falls through to false.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(message.gdevice.which) != null:
                InputFeed.PadConnected((int)message.gdevice.which, SDL_GetGamepadNameForID(message.gdevice.which) ?? "Pad");
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(message.gdevice.which));
                InputFeed.PadDisconnected((int)message.gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when Find(message.gbutton.Button) is { } button:
                InputFeed.PadButton((int)message.gbutton.which, button, message.gbutton.down);
                return true;
            // A stick's range is lopsided: -32768 / 32767 comes to just under -1, so the low end
            // is clamped, while 32767 gives exactly 1.
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The engine lists the axes in SDL's order.
                float value = MathF.Max(-1, message.gaxis.value / (float)short.MaxValue);
                InputFeed.PadAxis((int)message.gaxis.which, (PadAxis)message.gaxis.axis, value);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Buttons go by position, so South is the lowest of the four whatever its label. Null, as for
    /// the guide button, makes the case above fail and leaves the event unhandled.
    /// </summary>
    private static PadButton? Find(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };
}
