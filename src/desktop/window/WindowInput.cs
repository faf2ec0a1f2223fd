/*
 * Turns SDL events into the stage's input events, and carries the stage's hover and focus back to
 * SDL. Post takes the inward path: an event is translated, its position scaled to canvas units,
 * and the result queued on the stage's input. FollowStage takes the outward path, comparing the
 * stage's state with what SDL was last told. The constructor also makes this object the stage's
 * clipboard.
 */
using System.Numerics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>Hands mouse, keyboard and clipboard to the stage, and keeps the cursor and text entry in step with it.</summary>
internal sealed unsafe class WindowInput : IClipboard, IDisposable
{
    private readonly GameWindow window;
    private readonly Stage stage;
    /// <summary>
    /// Creating cursors needs SDL's video running, which the GameWindow passed to the constructor
    /// has already started.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private TextField? typingIn;

    public WindowInput(GameWindow window, Stage stage)
    {
        (this.window, this.stage) = (window, stage);
        stage.Input.Clipboard = this;
    }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// Pixels per point over pixels per unit: with density 2 and scale 3, x = 300 points becomes
    /// 200 units.
    /// </summary>
    private float UnitsPerPoint => window.PixelDensity / stage.Viewport.PixelScale;

    public void Post(in SDL_Event happened)
    {
        if (Translate(happened) is { } input)
            stage.Input.Post(input);
    }

    /// <summary>
    /// Stage.Step ends by refreshing the hover, so a call after it sees the new layout.
    /// </summary>
    public void FollowStage()
    {
        var cursor = stage.Input.Hovered switch
        {
            Button { Interactable: true } => hand,
            TextField => beam,
            _ => SDL_GetDefaultCursor(),
        };
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        if (stage.Input.Focused != typingIn)
            TypeIn(stage.Input.Focused);
    }

    /// <summary>
    /// Has to run before the window's Dispose, which calls SDL_Quit. The default cursor is SDL's
    /// own and is not destroyed here.
    /// </summary>
    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }

    /// <summary>
    /// Null drops the event, as for other mouse buttons or keys that KeyMap doesn't know.
    /// </summary>
    private InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerMoved(OnCanvas(happened.motion.x, happened.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerPressed(OnCanvas(happened.button.x, happened.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerReleased(OnCanvas(happened.button.x, happened.button.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerLeft(),
        SDL_EVENT_MOUSE_WHEEL => new WheelTurned(new Vector2(-happened.wheel.x, happened.wheel.y)),
        SDL_EVENT_KEY_DOWN => KeyMap.Translate(happened.key),
        SDL_EVENT_TEXT_INPUT => new TextEntered(happened.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new TextComposed(happened.edit.GetText() ?? ""),
        _ => null,
    };

    private Vector2 OnCanvas(float x, float y) => new Vector2(x, y) * UnitsPerPoint;

    private void TypeIn(TextField? field)
    {
        typingIn = field;
        // Runs even when focus passes straight between two fields, so the next one starts afresh
        // with its own area.
        SDL_StopTextInput(window.Handle);
        if (field is null)
            return;

        // The input method opens its list of candidates beside this box.
        var corner = field.ToCanvas(Vector2.Zero) / UnitsPerPoint;
        // Dividing undoes OnCanvas, as SDL expects the area in window points.
        var size = field.Size / UnitsPerPoint;
        var box = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &box, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }
}
