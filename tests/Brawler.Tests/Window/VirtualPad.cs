/*
 * Attaches a gamepad to SDL that exists only in software, and sets its buttons and axes. Plug must
 * come before Hold and Push, which write to the joystick it opens; after Unplug it can be plugged
 * in again under a new id.
 */
using SDL;
using static SDL.SDL3;

namespace Brawler.Tests.Window;

/// <summary>A pad that SDL makes up: it is plugged in as a real one is, and its buttons and sticks reach the game as events.</summary>
internal sealed unsafe class VirtualPad : IDisposable
{
    private SDL_JoystickID id;
    private SDL_Joystick* joystick;

    public void Plug()
    {
        fixed (byte* name = "Virtual pad\0"u8)
        {
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
                name = name,
            };
            id = SDL_AttachVirtualJoystick(&description);
            Assert.True(id != 0, SDL_GetError());
            joystick = SDL_OpenJoystick(id);
        }
    }

    /// <summary>
    /// SDL applies the state at its next joystick update, so a press and release need a frame
    /// between them.
    /// </summary>
    public void Hold(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(joystick, (int)button, down);

    public void Push(SDL_GamepadAxis axis, short value) => SDL_SetJoystickVirtualAxis(joystick, (int)axis, value);

    public void Unplug()
    {
        // Zero is no valid id, so Dispose does nothing after an Unplug.
        if (id != 0)
        {
            SDL_CloseJoystick(joystick);
            SDL_DetachVirtualJoystick(id);
            id = 0;
            joystick = null;
        }
    }

    public void Dispose() => Unplug();
}
