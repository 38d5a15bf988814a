/*
 * Drains SDL's event queue and turns what it finds into calls on the runtime, the window and the
 * input. Pump takes events one at a time until the queue is empty and hands them to Handle, which
 * changes the focus or pause state, invalidates the window, or posts an input with its position
 * converted by the window. Await gives SDL no place to put an event, so the one that wakes it
 * stays queued for the next Pump. An event that matches no case is dropped.
 */
using static SDL.SDL_EventType;

namespace Tilewright.Desktop;

/// <summary>Tells the engine what happens to the window. SDL reports the first finger as the mouse.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>Sleeps until something happens, or for this long.</summary>
    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Restoring the window undoes only the pause; the focus comes back with its own
                // event.
                Runtime.SetFocus(false);
                Runtime.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetPaused(false);
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FollowShape();
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            // Moves are dropped during a pause, but button events are not, so a press made before
            // it still gets its release.
            case SDL_EVENT_MOUSE_MOTION when !Runtime.IsPaused:
                Input.Post(new PointerInput(PointerAction.Move, window.ToScreen(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var action = e.button.down ? PointerAction.Down : PointerAction.Up;
                Input.Post(new PointerInput(action, window.ToScreen(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var position = window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y);
                Input.Post(
                    new PointerInput(PointerAction.Scroll, position) { Scroll = new Vector2(e.wheel.x, e.wheel.y) });
                break;
            // A null from KeyOf fails this pattern, so an unmapped key posts nothing.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.Post(new KeyInput(key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(new KeyInput(Key.Text, e.text.GetText()));
                break;
        }
    }

    /// <summary>
    /// The guards turn the repeats of a held Escape, back key or A into null, so holding one counts
    /// once; the other keys post again at each repeat.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !e.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_A when !e.repeat => Key.A,
        _ => null,
    };
}
