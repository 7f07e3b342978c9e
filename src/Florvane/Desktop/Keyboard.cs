/*
 * Maps SDL key codes to the game's keys, folding left and right Shift or Control into one. Letters
 * and digits go by offset, so Key must list them in the same unbroken order: SDLK_C gives Key.A +
 * 2.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Florvane;

static class Keyboard
{
    /// <summary>None for a key that the game does not know.</summary>
    public static Key? Translate(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_TAB => Key.Tab,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        _ => null,
    };
}
