/*
 * Translates between SDL and the engine: key codes and held modifiers become the engine's own
 * values, and the system clipboard is offered through the engine's interface.
 */
using Mirevo.Engine.UI;
using SDL;
using static SDL.SDL_Keycode;

namespace Mirevo.Desktop;

/// <summary>The engine's names for the desktop's keys.</summary>
static class DesktopKeys
{
    /// <summary>
    /// Runs of keys are mapped by their distance from the first, so Key must keep letters, digits
    /// and F1 to F12 in unbroken order: SDLK_C lies 2 after SDLK_A and gives Key.A + 2. Unlisted
    /// keys give Key.None.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_SPACE => Key.Space,
            SDLK_GRAVE => Key.Backquote,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_ESCAPE => Key.Escape,
            _ => Key.None,
        };

    /// <summary>
    /// Ctrl and the GUI key (Command on a Mac) both count as Control.
    /// </summary>
    public static KeyModifiers ToModifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | (
            (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
                ? KeyModifiers.Control
                : KeyModifiers.None
        );
}

/// <summary>The desktop's clipboard.</summary>
sealed class DesktopClipboard : IClipboard
{
    public string Text
    {
        get => SDL3.SDL_GetClipboardText() ?? "";
        set => SDL3.SDL_SetClipboardText(value);
    }
}
