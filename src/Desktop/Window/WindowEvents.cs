/*
 * Drains SDL's event queue once per frame and passes each event on to the world or its input. Poll
 * is the way in, called by WindowHost, which then reads IsPaused to decide whether to update at
 * all. Handle picks the target by event type and ignores the types it does not list. Mouse
 * positions are converted to real pixels on the way, and keys go through one of two tables.
 */
using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace NimbleBridge.Desktop;

/// <summary>Turns the window's events into the world's: the mouse is the finger, and minimising is pausing.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, World world)
{
    /// <summary>
    /// Letters are absent because typed text arrives through the text input event instead.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    private static readonly Dictionary<SDL_Keycode, Key> Shortcuts = new()
    {
        [SDL_Keycode.SDLK_A] = Key.SelectAll,
        [SDL_Keycode.SDLK_C] = Key.Copy,
        [SDL_Keycode.SDLK_X] = Key.Cut,
        [SDL_Keycode.SDLK_V] = Key.Paste,
    };

    public bool IsPaused { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        // Comes after the events, so a click that moved the focus takes effect in the same poll.
        window.AcceptText(world.Input.Focus is not null);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: world.Quit(); break;
            // For this event the data fields hold the new width and height, already in pixels.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: world.Resize(e.window.data1, e.window.data2); break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED: world.Redraw(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: Pause(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: Pause(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE: world.Input.SendLeave(); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: world.Input.SendMove(window.ToPixels(e.motion.x, e.motion.y)); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP: OnButton(e.button); break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: world.Input.SendWheel(new Vector2(e.wheel.x, e.wheel.y)); break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN: OnKey(e.key); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT: world.Input.SendText(e.text.GetText() ?? ""); break;
        }
    }

    /// <summary>
    /// Only a change reaches the world. Maximising a window that was not minimised also asks for
    /// false, and is dropped here.
    /// </summary>
    private void Pause(bool paused)
    {
        if (paused != IsPaused)
        {
            world.SetPaused(IsPaused = paused);
        }
    }

    /// <summary>
    /// Other buttons are ignored, as a finger has none. The move goes first so that the press or
    /// release lands where the button event happened, even if no motion event came before it.
    /// </summary>
    private void OnButton(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
        {
            return;
        }

        world.Input.SendMove(window.ToPixels(button.x, button.y));
        if (button.down)
        {
            world.Input.SendPress();
        }
        else
        {
            world.Input.SendRelease();
        }
    }

    /// <summary>
    /// The modifier chooses the table outright: with Ctrl held, C copies, while Left finds no entry
    /// and does nothing. Repeats of keys other than Escape pass, so a held Backspace goes on
    /// deleting.
    /// </summary>
    private void OnKey(SDL_KeyboardEvent pressed)
    {
        var table = (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? Shortcuts : Keys;

        // A held Escape would back out through every screen and quit.
        if (table.TryGetValue(pressed.key, out var key) && !(pressed.repeat && key == Key.Escape))
        {
            world.Input.SendKey(key);
        }
    }
}
