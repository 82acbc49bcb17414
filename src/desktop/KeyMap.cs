/*
 * Translates SDL's key codes into the game's keys through one switch that keeps no state.
 */
using Code = SDL.SDL_Keycode;

namespace SlimeToy.Desktop;

/// <summary>Names the keys that the game knows.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Null means that the game does not know the key. Letters and digits go by their distance from
    /// the first of their range: SDLK_C is two past SDLK_A and gives Key.A + 2, so Key must keep
    /// both runs unbroken and in order.
    /// </summary>
    public static Key? Find(in SDL_KeyboardEvent change) => change.key switch
    {
        Code.SDLK_ESCAPE or Code.SDLK_AC_BACK => Key.Escape,
        Code.SDLK_SPACE => Key.Space,
        Code.SDLK_RETURN or Code.SDLK_KP_ENTER => Key.Enter,
        Code.SDLK_TAB => Key.Tab,
        Code.SDLK_BACKSPACE => Key.Backspace,
        Code.SDLK_DELETE => Key.Delete,
        Code.SDLK_LEFT => Key.Left,
        Code.SDLK_RIGHT => Key.Right,
        Code.SDLK_UP => Key.Up,
        Code.SDLK_DOWN => Key.Down,
        Code.SDLK_LSHIFT => Key.LeftShift,
        Code.SDLK_RSHIFT => Key.RightShift,
        Code.SDLK_SLASH or Code.SDLK_KP_DIVIDE => Key.Slash,
        Code.SDLK_LCTRL or Code.SDLK_RCTRL => Key.Control,
        >= Code.SDLK_A and <= Code.SDLK_Z => Key.A + (int)(change.key - Code.SDLK_A),
        >= Code.SDLK_0 and <= Code.SDLK_9 => Key.Digit0 + (int)(change.key - Code.SDLK_0),
        _ => null,
    };
}
