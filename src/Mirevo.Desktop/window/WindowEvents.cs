/*
 * Drains SDL's event queue once per turn of the window loop and turns each event into a call on
 * the phone's shell. Pointer positions are converted to the shell's coordinates on the way, and
 * the modifiers last seen on a key event are kept for the clicks and wheel turns that follow.
 * Closing and exposure are not passed on, but left in properties for the loop to read.
 */
using Mirevo.Engine.UI;
using Mirevo.Simulator;
using SDL;
using static SDL.SDL_EventType;

namespace Mirevo.Desktop;

/// <summary>Passes what the mouse and the keyboard do in the window on to the phone's shell.</summary>
sealed class WindowEvents(GlWindow window, PhoneShell shell)
{
    // Followed event by event, since the keyboard's present state may be ahead of a click that is still queued.
    KeyModifiers modifiers;

    /// <summary>
    /// Once true it stays true, unlike WasExposed, which each Pump clears.
    /// </summary>
    public bool WasClosed { get; private set; }

    /// <summary>Whether the desktop asked for the window's picture during the last <see cref="Pump"/>.</summary>
    public bool WasExposed { get; private set; }

    public unsafe void Pump()
    {
        WasExposed = false;
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                WasExposed = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                shell.MovePointer(ToShell(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // SDL's wheel event carries no modifiers, so the tracked ones go with it.
                shell.TurnWheel(new Vector2(e.wheel.x, e.wheel.y), modifiers);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                shell.Type(text);
                break;
            case SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                shell.DropFile(path);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus may not be reported here, and a
                // remembered Shift would otherwise cling to the next click.
                modifiers = KeyModifiers.None;
                shell.LoseFocus();
                break;
        }
    }

    void HandleButton(SDL_MouseButtonEvent e)
    {
        if (e.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = e.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
        if (e.down)
            shell.Press(ToShell(e.x, e.y), button, modifiers);
        else
            shell.Release(ToShell(e.x, e.y), button);
    }

    void HandleKey(SDL_KeyboardEvent e)
    {
        // Updated before unmapped keys are turned away: Ctrl itself maps to Key.None, yet pressing
        // it must change the modifiers.
        modifiers = DesktopKeys.ToModifiers(e.mod);
        var key = DesktopKeys.ToKey(e.key);
        if (key == Key.None)
            return;

        if (e.down)
            shell.KeyDown(key, modifiers);
        else
            shell.KeyUp(key);
    }

    /// <summary>
    /// Mouse coordinates are scaled to pixels first, then run backwards through the same fit that
    /// the painter uses, so a click lands on what is drawn under it.
    /// </summary>
    Vector2 ToShell(float x, float y) =>
        new WindowFit(ShellLayout.Size, window.PixelSize).ToContent(new Vector2(x, y) * window.PixelDensity);
}
