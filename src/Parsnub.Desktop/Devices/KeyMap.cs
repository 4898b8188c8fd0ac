/*
 * Translates SDL's scancodes, which name a key by its place on the keyboard and not by its letter,
 * into the engine's keys, so the controls keep their positions on any layout.
 */
using static SDL.SDL_Scancode;

namespace Parsnub.Desktop;

static class KeyMap
{
    /// <summary>
    /// Called for presses and releases alike, so both find the same key. Whatever has no arm here
    /// becomes Other, which many physical keys therefore share; a key that the game must tell apart
    /// needs its own arm.
    /// </summary>
    public static KeyboardKey ToKey(this SDL_Scancode scancode) =>
        scancode switch
        {
            SDL_SCANCODE_A => KeyboardKey.A,
            SDL_SCANCODE_C => KeyboardKey.C,
            SDL_SCANCODE_D => KeyboardKey.D,
            SDL_SCANCODE_E => KeyboardKey.E,
            SDL_SCANCODE_F => KeyboardKey.F,
            SDL_SCANCODE_G => KeyboardKey.G,
            SDL_SCANCODE_P => KeyboardKey.P,
            SDL_SCANCODE_Q => KeyboardKey.Q,
            SDL_SCANCODE_R => KeyboardKey.R,
            SDL_SCANCODE_S => KeyboardKey.S,
            SDL_SCANCODE_T => KeyboardKey.T,
            SDL_SCANCODE_W => KeyboardKey.W,
            SDL_SCANCODE_SPACE => KeyboardKey.Space,
            SDL_SCANCODE_RETURN => KeyboardKey.Enter,
            SDL_SCANCODE_KP_ENTER => KeyboardKey.KeypadEnter,
            SDL_SCANCODE_ESCAPE => KeyboardKey.Escape,
            SDL_SCANCODE_LSHIFT => KeyboardKey.LeftShift,
            SDL_SCANCODE_LCTRL => KeyboardKey.LeftCtrl,
            SDL_SCANCODE_UP => KeyboardKey.Up,
            SDL_SCANCODE_DOWN => KeyboardKey.Down,
            SDL_SCANCODE_LEFT => KeyboardKey.Left,
            SDL_SCANCODE_RIGHT => KeyboardKey.Right,
            _ => KeyboardKey.Other,
        };
}
