/*
 * Drains SDL's event queue and turns what it finds into calls on the input feed, the game loop,
 * the application and the window. Each event is offered to the pads first, and only one they
 * decline reaches the switch, where types without a case are dropped. SDL measures y downwards
 * from the top and the engine upwards from the bottom, so mouse and finger positions are flipped
 * on the way through.
 */
using Brawler.Desktop.Hosting;
using SDL;
using static SDL.SDL3;

namespace Brawler.Desktop.Input;

/// <summary>Turns SDL's events into the engine's input, in order, so that even a click shorter than a frame counts.</summary>
internal sealed unsafe class EventPump(GlWindow window)
{
    private readonly Gamepads pads = new();

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // A pad's event that it could not use, such as an unmapped button, comes back as false
            // and then matches no case below.
            if (!pads.Handle(next))
            {
                Handle(next);
            }
        }
    }

    /// <summary>
    /// SDL gives a finger's place as fractions of the window: (0.25, 0.1) on a 1920 by 1080 screen
    /// becomes (480, 972).
    /// </summary>
    private static Vector2 FingerAt(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * Screen.Size;

    /// <summary>SDL numbers left, middle, right from 1; the engine left, right, middle from 0.</summary>
    private static int ButtonIndex(int button) => button switch { 2 => 2, 3 => 1, _ => button - 1 };

    private void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(message.motion.x, message.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press lands where the event says and not
                // where the last motion left it.
                MoveMouse(message.button.x, message.button.y);
                InputFeed.MouseButton(ButtonIndex(message.button.button), message.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(message.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                InputFeed.TouchDown((long)message.tfinger.fingerID, FingerAt(message.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputFeed.TouchMove((long)message.tfinger.fingerID, FingerAt(message.tfinger));
                break;
            // A cancelled finger gets no separate release, so it is lifted here too, or it would
            // stay down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                InputFeed.TouchUp((long)message.tfinger.fingerID, FingerAt(message.tfinger));
                break;
            // The guard covers both types; dropping repeats keeps a held Alt+Enter from toggling
            // full screen again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !message.key.repeat:
                HandleKey(message.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Behind another window nobody plays: a fight pauses as it does when minimised.
                InputFeed.ReleaseAll();
                GameLoop.SetInBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                GameLoop.SetInBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                GameLoop.SetInBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.ReportSize();
                break;
        }
    }

    /// <summary>A held mouse is followed outside the window; kept within it, it does not count as released.</summary>
    private void MoveMouse(float x, float y)
    {
        // SDL reports window units, the engine pixels: at density 2 and height 1440, y = 100
        // becomes 1440 - 200 = 1240.
        var position = new Vector2(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);
        InputFeed.MouseMove(Vector2.Clamp(position, Vector2.One, Screen.Size - Vector2.One));
    }

    private void HandleKey(in SDL_KeyboardEvent press)
    {
        Key? key = KeyMap.Find(press.scancode);
        // The press that toggles is kept from the game, but its release still goes to the feed
        // below.
        if (key is Key.Enter or Key.KeypadEnter && press.down && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            window.ToggleFullScreen();
        }
        else if (key is { } known)
        {
            InputFeed.Key(known, press.down);
        }
    }
}
