/*
 * Turns one SDL event into at most one engine event, or null when nothing here handles it. Mouse
 * and touch become the same pointer events, told apart by finger number, while keys go through
 * KeyMap. No state is kept between calls.
 */
using static SDL.SDL_EventType;

namespace Chenglan.Desktop;

/// <summary>Turns SDL's events into the engine's, with positions in canvas units.</summary>
internal static class InputTranslator
{
    /// <param name="view">The window's size in canvas units.</param>
    /// <param name="window">The same in the units of mouse events.</param>
    public static InputEvent? Translate(in SDL_Event e, Vector2 view, Vector2 window)
    {
        // Divides side by side: a 1280×720 view in a 2560×1440 window gives 0.5, so the mouse at
        // (2560, 1440) lands on (1280, 720).
        var scale = view / window;
        // A key that KeyMap doesn't know fails its guard and falls through to null.
        return e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(Input.MouseFinger, new Vector2(e.motion.x, e.motion.y) * scale),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP =>
                Button(e.button, new Vector2(e.button.x, e.button.y) * scale),
            SDL_EVENT_MOUSE_WHEEL => new WheelTurned(e.wheel.y),
            SDL_EVENT_FINGER_DOWN => new PointerPressed(Finger(e.tfinger), Position(e.tfinger, view)),
            SDL_EVENT_FINGER_MOTION => new PointerMoved(Finger(e.tfinger), Position(e.tfinger, view)),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => new PointerReleased(Finger(e.tfinger), Position(e.tfinger, view)),
            SDL_EVENT_KEY_DOWN when KeyMap.ToKey((uint)e.key.key) is { } key => new KeyPressed(key),
            SDL_EVENT_KEY_UP when KeyMap.ToKey((uint)e.key.key) is { } key => new KeyReleased(key),
            SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new TextComposed(e.edit.GetText() ?? ""),
            _ => null,
        };
    }

    /// <summary>
    /// Press and release share the button number, so the down flag decides between the two
    /// left-button arms.
    /// </summary>
    private static InputEvent? Button(SDL_MouseButtonEvent e, Vector2 position) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT when e.down => new PointerPressed(Input.MouseFinger, position) { Clicks = e.clicks },
        SDLButton.SDL_BUTTON_LEFT => new PointerReleased(Input.MouseFinger, position),
        SDLButton.SDL_BUTTON_RIGHT => new RightButtonChanged(e.down),
        _ => null,
    };

    // Never negative, so never the mouse's number.
    private static int Finger(SDL_TouchFingerEvent e) => e.fingerID.GetHashCode() & int.MaxValue;

    /// <summary>
    /// SDL gives touch positions as fractions of the window, so only the view size matters: (0.5,
    /// 0.5) in 1280×720 is (640, 360).
    /// </summary>
    private static Vector2 Position(SDL_TouchFingerEvent e, Vector2 view) => new Vector2(e.x, e.y) * view;
}
