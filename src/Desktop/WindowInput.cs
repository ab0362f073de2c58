/*
 * Carries input from SDL to the engine and the caret's field back to SDL. Post translates each
 * event and drops those the game has no use for; TypeIn follows the field being typed in and calls
 * SDL only when it changes. SDL measures in window units with y down and the engine in pixels with
 * y up, so both directions convert by the pixel density and Runtime.ScreenSize, which must be
 * current.
 */
namespace Cinderdeep.Desktop;

/// <summary>Turns SDL's mouse, key and text events into the engine's, and tells the input method where text is being typed.</summary>
sealed unsafe class WindowInput(SDL_Window* window)
{
    Rect? typingArea;

    /// <param name="density">Pixels to one unit of the window's coordinates.</param>
    public static InputEvent? Translate(in SDL_Event e, float density)
    {
        // With density 2 and a screen 1440 pixels high, (100, 50) becomes (200, 1340).
        Vector2 At(float x, float y) => new(x * density, Runtime.ScreenSize.Y - y * density);
        // An arm whose guard fails falls through to null, as for other mouse buttons and unlisted
        // keys. Losing the focus cancels the pointer, because the button's release may go to
        // another window.
        return e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, At(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
                new(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, At(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.PointerCancel),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, At(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: e.wheel.y),
            SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key =>
                new(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_TEXT_EDITING => new(InputKind.Composition, Text: e.edit.GetText() ?? ""),
            _ => null,
        };
    }

    public void Post(in SDL_Event e)
    {
        // The density is asked for each time, since it can change when the window moves to another
        // display.
        if (Translate(e, SDL_GetWindowPixelDensity(window)) is { } input) Input.Post(input);
    }

    /// <summary>The input method is on only while a field has the caret; otherwise it would swallow the game's keys.</summary>
    public void TypeIn(Rect? area)
    {
        if (area == typingArea) return;
        if (area is { } field)
        {
            var density = SDL_GetWindowPixelDensity(window);
            // The field's top edge is its largest y, which becomes the smallest in the window. At
            // density 2 on a 1440-pixel screen, a field from y 100 to 160 starts at (1440 - 160) /
            // 2 = 640 and is 30 high.
            var (corner, size) = (new Vector2(field.X, Runtime.ScreenSize.Y - field.Max.Y) / density, field.Size / density);
            var inWindow = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(window, &inWindow, 0);
            // Moving from one field to another only updates the area; text input is already on.
            if (typingArea is null) SDL_StartTextInput(window);
        }
        else SDL_StopTextInput(window);
        typingArea = area;
    }

    /// <summary>
    /// These codes follow the keyboard layout, not the key's position. Left and right modifiers
    /// count as one key, and the GUI key, Command on a Mac, counts as Control. Keys missing here
    /// can still type, since text arrives in events of its own.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI => Key.Control,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F2 => Key.F2,
        SDL_Keycode.SDLK_F3 => Key.F3,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };
}
