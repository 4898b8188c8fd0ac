/*
 * Attaches one virtual gamepad to SDL, feeds it buttons and axes and keeps the last motor speeds
 * that SDL sends back, all through static fields that Plug fills before any Set and that Unplug
 * uses last.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Parsnub.Tests;

/// <summary>A pad that SDL takes for a real one, with a well-known maker's ids and two motors.</summary>
static unsafe class VirtualPad
{
    static SDL_JoystickID id;
    static SDL_Joystick* joystick;

    public static Vector2 Motors { get; private set; }

    public static void Plug(ushort vendor, ushort product)
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1,
            Rumble = &Rumble,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
    }

    public static void Unplug()
    {
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
    }

    public static void Set(SDL_GamepadButton button, bool down) =>
        SDL_SetJoystickVirtualButton(joystick, (int)button, down);

    /// <summary>
    /// Takes -1 to 1: -1 becomes -32767, and 0.5 becomes 16383 as the cast drops the fraction.
    /// </summary>
    public static void Set(SDL_GamepadAxis axis, float value) =>
        SDL_SetJoystickVirtualAxis(joystick, (int)axis, (short)(value * short.MaxValue));

    /// <summary>
    /// SDL calls this through the raw pointer put in the description, so it must stay static, cdecl
    /// and free of managed argument types.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Rumble(nint userData, ushort low, ushort high)
    {
        // Each speed comes as 0 to 65535 and is kept as 0 to 1, low motor in X.
        Motors = new Vector2(low, high) / ushort.MaxValue;
        return true;
    }
}
