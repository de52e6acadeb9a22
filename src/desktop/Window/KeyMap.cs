/*
 * Maps key codes to engine keys through one stateless switch, with several codes sharing a key and
 * unlisted codes giving null.
 */
namespace Chenglan.Desktop;

/// <summary>SDL's key codes as the engine's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Ranges map by offset, SDLK_A + 2 to Key.A + 2, so Key must keep its letters and digits
    /// consecutive and in order. Keypad 0 needs its own arm because its code follows keypad 9.
    /// </summary>
    public static Key? ToKey(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.D1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.D0,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB or SDLK_LEFT_TAB => Key.Tab,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        _ => null,
    };
}
