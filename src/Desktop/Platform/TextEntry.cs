/*
 * Turns SDL's typing events into the game's input, and switches SDL's text input on and off.
 * WindowEvents hands Translate the events it has no case of its own for, and drops those that come
 * back null. Separately, the game loop calls Follow in each frame it plays, with the field's area
 * or null.
 */
using Mergerie.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Mergerie.Desktop.Platform;

/// <summary>Typing, pasting and the system's input method, which is on only while a field has the caret.</summary>
internal sealed unsafe class TextEntry(GameWindow window)
{
    /// <summary>
    /// The area last given to Follow, null while text input is off.
    /// </summary>
    private Rect? current;

    /// <summary>What an event means to a text field, if anything.</summary>
    public static InputEvent? Translate(SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text, Text: happened.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new InputEvent(InputKind.Composition, Text: happened.edit.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(happened.key) => new InputEvent(InputKind.Text, Text: ClipboardLine()),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is not Key.None and var key => new(InputKind.Key, Key: key),
        _ => null,
    };

    /// <summary>Tells the input method where the field is, so that its candidates open beside it.</summary>
    public void Follow(Rect? field)
    {
        // Only a change reaches SDL, though this is called every frame.
        if (field == current)
            return;

        current = field;
        if (field is not { } box)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        PixelArea page = window.GameArea;
        // Adds the left and top bars, then turns pixels into desktop units. With a window 1000
        // pixels high, a page top at 950 and a density of 2, a box at Y 100 lands at (100 + 50) /
        // 2 = 75.
        Vector2 corner = (box.Position + new Vector2(page.X, window.PixelSize.Y - page.Max.Y)) / window.Density;
        Vector2 size = box.Size / window.Density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        SDL_StartTextInput(window.Handle);
        Log.Info("Taking text.");
    }

    private static bool IsShortcut(SDL_KeyboardEvent key) =>
        (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static bool IsPaste(SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && IsShortcut(key)
        || key.key == SDL_Keycode.SDLK_INSERT && (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    /// <summary>
    /// Line breaks become spaces, so "a\r\nb" pastes as "a b". An empty clipboard gives empty text.
    /// </summary>
    private static string ClipboardLine() => (SDL_GetClipboardText() ?? "").ReplaceLineEndings(" ").Trim();

    /// <summary>
    /// A plain A yields None, so that its letter comes only as a text event.
    /// </summary>
    private static Key KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_A when IsShortcut(key) => Key.SelectAll,
        _ => Key.None,
    };
}
