/*
 * Drains SDL's event queue and passes what matters on to the pointer, the keyboard and two flags,
 * IsClosed and IsMinimised. Poll handles all that is waiting, while AwaitNext blocks for a single
 * event; both go through Handle. The static Request methods push made-up events into the same
 * queue, so they take effect only when one of those two next runs. Mouse positions are converted
 * to the picture's units by the window on the way.
 */
using SDL;
using static SDL.SDL3;

namespace Boltwick.Desktop.Windowing;

/// <summary>Turns the system's events into the engine's pointer and keyboard. The left mouse button is the finger.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Pointer pointer)
{
    /// <summary>
    /// Commands such as copy and paste use Cmd on macOS and Ctrl elsewhere.
    /// </summary>
    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
    /// <summary>
    /// On macOS this is a different key from Shortcut; elsewhere both are Ctrl, which is why
    /// Meaning has to rank them.
    /// </summary>
    private static readonly SDL_Keymod ByWord = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_ALT : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Once true it stays true, as nothing here resets it.
    /// </summary>
    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Closes the window as the player would. Any thread may ask.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a pointer to a local is enough.
        SDL_PushEvent(&quit);
    }

    /// <summary>Tells the game that its window was minimised or brought back, as the system would. Any thread may ask.</summary>
    public static void RequestMinimised(bool minimised)
    {
        var type = minimised ? SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED : SDL_EventType.SDL_EVENT_WINDOW_RESTORED;
        var change = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&change);
    }

    /// <summary>Presses or releases the left mouse button at a point of the window, as the system would. Any thread may ask.</summary>
    public static void RequestButton(SDL_WindowID window, Vector2 point, bool down)
    {
        var type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        var button = new SDL_Event
        {
            button = new SDL_MouseButtonEvent
            {
                type = type,
                windowID = window,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                clicks = 1,
                x = point.X,
                y = point.Y,
            },
        };
        SDL_PushEvent(&button);
    }

    public void Poll()
    {
        // Text entry follows the keyboard's focus from here, so a change of focus reaches SDL at
        // the next Poll.
        window.SetTextEntry(Keyboard.Focus != null);
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    public void AwaitNext()
    {
        SDL_Event next;
        // Waits without using the processor. If SDL reports a failure, nothing is handled and the
        // caller gets control back.
        if (SDL_WaitEvent(&next)) Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            // A minimised window may come back maximised, so either event ends the minimised
            // state.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(window.ToPicture(e.motion.x, e.motion.y));
                break;
            // Other buttons fail the condition, match no later case and are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(window.ToPicture(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(window.ToPicture(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(window.ToPicture(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                Keyboard.Type(text);
                break;
            // Keys without an editing meaning are dropped here; the letters they type arrive
            // separately as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Meaning(e.key.key, e.key.mod) is { } key:
                Keyboard.Press(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>
    /// Null means the key is no editing command. The arrows test byWord first: off macOS, Ctrl sets
    /// it whenever shortcut is set, so Ctrl+Left gives WordLeft. Home and End from an arrow are
    /// thus reached only on macOS, where Cmd+Left gives Home and Alt+Left gives WordLeft.
    /// Ctrl+Alt+A leaves shortcut false and yields null, so it does not select everything.
    /// </summary>
    private static EditKey? Meaning(SDL_Keycode key, SDL_Keymod held)
    {
        // AltGr arrives as Ctrl and Alt on some systems, and types a letter.
        var shortcut = (held & Shortcut) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        var byWord = (held & ByWord) != 0;
        return key switch
        {
            SDL_Keycode.SDLK_LEFT => byWord ? EditKey.WordLeft : shortcut ? EditKey.Home : EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => byWord ? EditKey.WordRight : shortcut ? EditKey.End : EditKey.Right,
            SDL_Keycode.SDLK_UP => EditKey.Up,
            SDL_Keycode.SDLK_DOWN => EditKey.Down,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
            SDL_Keycode.SDLK_A when shortcut => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => EditKey.Copy,
            SDL_Keycode.SDLK_X when shortcut => EditKey.Cut,
            SDL_Keycode.SDLK_V when shortcut => EditKey.Paste,
            _ => null,
        };
    }
}
