using SDL;
using static SDL.SDL_Keycode;

namespace Mirovale.Desktop;

/// <summary>Which keys and shortcuts of this system mean something to the game.</summary>
internal static class KeyMap
{
    private static readonly SDL_Keymod SHORTCUT = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static KeyPressed? Translate(in SDL_KeyboardEvent press)
    {
        var shift = (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // Windows reports AltGr, which types letters, as Ctrl with Alt.
        var shortcut = (press.mod & SHORTCUT) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        Key? key = press.key switch
        {
            // A held Escape would back out of every dialog and then out of the game.
            SDLK_ESCAPE when !press.repeat => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_INSERT when shift => Key.Paste,
            SDLK_A when shortcut => Key.SelectAll,
            SDLK_C when shortcut => Key.Copy,
            SDLK_X when shortcut => Key.Cut,
            SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
        return key is { } known ? new KeyPressed(known, shift) : null;
    }
}
