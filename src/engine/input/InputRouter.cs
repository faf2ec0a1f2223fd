namespace Mirovale.Engine;

/// <summary>Turns the host's raw events into hovers, taps, drags and typing on the nodes they are meant for.</summary>
public sealed class InputRouter(Stage stage)
{
    /// <summary>How long a double click lasts, at most: the moment in which its second half may still come.</summary>
    public const float DOUBLE_CLICK_SECONDS = 0.3f;

    private const float DRAG_THRESHOLD = 10;

    /// <summary>How far from its first half the second half of a double click may land.</summary>
    private const float DOUBLE_CLICK_REACH = 24;

    private readonly Queue<InputEvent> events = [];
    private bool pointerInside;
    private Vector2 pressedAt;
    private Node? pressed;
    private Node? dragged;
    private (Vector2 At, double Until) closedByClick = (default, double.NegativeInfinity);

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>Where the pointer was last seen, on the canvas.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Whether the back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    public Node? Hovered { get; private set; }

    /// <summary>The field that takes the keyboard. The host turns text entry on while there is one.</summary>
    public TextField? Focused { get; private set; }

    /// <summary>Whether events wait for the next frame.</summary>
    public bool HasPending => events.Count > 0;

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent input) => events.Enqueue(input);

    public void Focus(TextField? field)
    {
        if (field == Focused)
            return;

        var previous = Focused;
        Focused = field;
        previous?.OnFocusChanged();
        field?.OnFocusChanged();
    }

    internal void Dispatch()
    {
        BackPressed = false;
        while (events.TryDequeue(out var input))
        {
            // An earlier event of this frame may have changed what lies under the pointer.
            stage.LayOut();
            Log.Guard((Router: this, Input: input), static call => call.Router.Handle(call.Input));
        }
    }

    internal void RefreshHover()
    {
        if (stage.NeedsDraw)
            Hover();
    }

    internal void CancelPress()
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        pressed = dragged = null;
        wasPressed?.OnPointerUp();
        wasDragged?.OnDragEnd();
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved moved:
                Move(moved.Position);
                break;
            case PointerPressed down:
                Press(down.Position);
                break;
            case PointerReleased up:
                Release(up.Position);
                break;
            case PointerLeft:
                pointerInside = false;
                Hover();
                break;
            case WheelTurned wheel:
                _ = FirstFrom(stage.Root.HitTest(Pointer), node => node.OnWheel(wheel.Notches));
                break;
            case KeyPressed { Key: Key.Back }:
                // The first Escape only leaves a text field, so that it can't close the game in mid-word.
                BackPressed = Focused == null;
                Focus(null);
                break;
            default:
                Focused?.Edit(input);
                break;
        }
    }

    private void Move(Vector2 position)
    {
        var delta = position - Pointer;
        Pointer = position;
        pointerInside = true;
        if (pressed != null && Vector2.Distance(position, pressedAt) > DRAG_THRESHOLD
            && FirstFrom(pressed, node => node.TakesDrag()) is { } taker)
        {
            CancelPress();
            dragged = taker;
            delta = position - pressedAt;
        }

        dragged?.OnDrag(dragged.ToLocal(position), delta);
        Hover();
    }

    private void Press(Vector2 position)
    {
        CancelPress();
        Move(position);
        if (IsRestOfClosingClick(position))
            return;

        pressedAt = position;
        pressed = Hovered;
        Focus(pressed as TextField);
        pressed?.OnPointerDown(pressed.ToLocal(position));
    }

    private void Release(Vector2 position)
    {
        Move(position);
        var tapped = pressed == Hovered ? pressed : null;
        CancelPress();
        tapped?.OnTap(tapped.ToLocal(position));

        // The click closed what it landed on: a window, a result, a video. What lay beneath must not get the rest of it.
        if (tapped is { IsShown: false })
            closedByClick = (position, stage.Elapsed + DOUBLE_CLICK_SECONDS);
    }

    private bool IsRestOfClosingClick(Vector2 position) =>
        stage.Elapsed < closedByClick.Until && Vector2.Distance(position, closedByClick.At) <= DOUBLE_CLICK_REACH;

    private void Hover()
    {
        var under = pointerInside && dragged == null ? stage.Root.HitTest(Pointer) : null;
        if (under == Hovered)
            return;

        Hovered?.OnHover(false);
        Hovered = under;
        under?.OnHover(true);
    }

    private static Node? FirstFrom(Node? node, Func<Node, bool> accepts)
    {
        while (node != null && !accepts(node))
            node = node.Parent;
        return node;
    }
}
