/*
 * Drains SDL's event queue once a frame and passes mouse, wheel, keys and text to the input object
 * that the stage is stepped with. Mouse positions are converted from window units to canvas units
 * on the way. Before the events are read, text input is switched to follow the focused field, so
 * the system's input method is on only while there is something to type into.
 */
using SDL;
using static SDL.SDL3;

namespace Worldferry.Desktop;

/// <summary>Turns what the system reports into the stage's input. The mouse is the finger.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Input input)
{
    /// <summary>
    /// Either Ctrl or the GUI key (Command on a Mac) counts, on every system.
    /// </summary>
    private const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private TextFieldBase? typingInto;
    /// <summary>
    /// Whether the left button is held, as of the last button event.
    /// </summary>
    private bool isDown;

    public void Poll(Stage stage)
    {
        FollowFocus(stage.Canvas.Focused);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    stage.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    MoveTo(happened.motion.x, happened.motion.y);
                    break;
                // While the button is held the pointer keeps its last place, so a drag that leaves
                // the window is not broken off. Otherwise it moves to (-1, -1), just outside the
                // canvas's corner.
                case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isDown:
                    input.Move(-Vector2.One);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    Button(happened.button);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.Wheel(happened.wheel.y);
                    break;
                // Strokes that KeyOf does not know match no case and are dropped here; the
                // characters they produce arrive separately as text input.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is var key and not Key.None:
                    input.PressKey(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    input.Type(happened.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                    input.Compose(happened.edit.GetText() ?? "");
                    break;
            }
        }
    }

    /// <summary>
    /// Letters count as shortcuts only with Command held, so a plain A yields no key. P is the
    /// exception: it needs no modifier, and its automatic repeats are ignored so that holding it
    /// acts once.
    /// </summary>
    private static Key KeyOf(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_A when (stroke.mod & Command) != 0 => Key.SelectAll,
        SDL_Keycode.SDLK_C when (stroke.mod & Command) != 0 => Key.Copy,
        SDL_Keycode.SDLK_X when (stroke.mod & Command) != 0 => Key.Cut,
        SDL_Keycode.SDLK_V when (stroke.mod & Command) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        SDL_Keycode.SDLK_P when !stroke.repeat => Key.P,
        _ => Key.None,
    };

    private void Button(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        // The position is updated first, so that the press or release happens where the button
        // event was reported rather than at the last motion.
        MoveTo(button.x, button.y);
        isDown = button.down;
        if (isDown)
            input.Press();
        else
            input.Release();
    }

    private void MoveTo(float x, float y)
    {
        var viewport = window.Viewport;
        // With a viewport that starts at 100 and is 540 wide, a mouse at x 370 gives 270 / 540,
        // the middle of the canvas. Points beside the canvas fall below zero or beyond its extent.
        input.Move((new Vector2(x, y) - viewport.Min) / viewport.Size * Canvas.Extent);
    }

    // The input method is on only while a field has the caret, and shows its candidates beside that field.
    private void FollowFocus(TextFieldBase? field)
    {
        if (field == typingInto)
            return;
        typingInto = field;
        // Done for a change between two fields as well, so that a half-composed word is not
        // carried from one into the other.
        SDL_StopTextInput(window.Handle);
        input.Compose("");
        if (field == null)
            return;
        var (viewport, bounds) = (window.Viewport, field.CanvasBounds);
        // The reverse of MoveTo: the field's canvas bounds are scaled and shifted into window
        // units, which SDL expects for the text area.
        var scale = viewport.Size / Canvas.Extent;
        var (corner, size) = (viewport.Min + bounds.Min * scale, bounds.Size * scale);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
