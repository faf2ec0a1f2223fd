namespace Mirovale.Engine;

/// <summary>Makes its content clickable. It lights up under the pointer, sinks when pressed and dims when disabled.</summary>
public class Button : Node
{
    private const float PRESSED_INSET = 2.5f;
    private const float DISABLED_ALPHA = 0.42f;

    private double heldUntil = double.NegativeInfinity;

    // Whether the press now down began on the button as it now is: enabled, and meaning what it means now.
    private bool pressIsMeant;

    public Button(Action? onClick = null)
    {
        TakesInput = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    /// <summary>
    /// A disabled button still stops the pointer, but does nothing. One that comes back under the pointer, as a round
    /// ends, holds its clicks for a moment (<see cref="HoldClicks"/>): the clicks meant for what came before must not start
    /// the next.
    /// </summary>
    public bool Interactable
    {
        get;
        set
        {
            if (value && !field)
                HoldClicks();
            SetLook(ref field, value);
        }
    } = true;

    /// <summary>
    /// Looks disabled but still clicks, for a button whose handler does the refusing. One that lights up again now does
    /// the thing it refused, so, as when it comes back, the clicks meant to be refused are held.
    /// </summary>
    public bool IsDimmed
    {
        get;
        set
        {
            if (!value && field)
                HoldClicks();
            SetLook(ref field, value);
        }
    }

    /// <summary>Clicks as the pointer goes down, for games where every instant counts.</summary>
    public bool ClicksOnPress { get; set; }

    /// <summary>The corners of the hover light; by default those of the background plate.</summary>
    public float? Radius { get; set; }

    /// <summary>Switched off by a button that shows hover and press in its own way.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsHovered { get; private set => SetLook(ref field, value); }

    public bool IsPressed { get; private set => SetLook(ref field, value); }

    /// <summary>Whether the button still lets clicks pass unheeded, after its meaning changed.</summary>
    public bool IsHeld => Time.Elapsed < heldUntil;

    private bool LooksEnabled => Interactable && !IsDimmed;

    protected internal override void OnHover(bool inside) => IsHovered = inside;

    protected internal override void OnPointerDown(Vector2 local)
    {
        pressIsMeant = Interactable && !IsHeld;
        IsPressed = LooksEnabled;
        if (ClicksOnPress)
            Click();
    }

    protected internal override void OnPointerUp() => IsPressed = false;

    protected internal override void OnTap(Vector2 local)
    {
        if (!ClicksOnPress)
            Click(pressIsMeant);
    }

    /// <summary>
    /// Tells that the button now does something else. While the pointer rests on it, it then takes no click for a moment,
    /// so that the second half of a double click can't do the new thing, and each click that it lets pass lengthens the
    /// moment: a burst of clicks begun before the change does one thing, not the next ones too. A button that only
    /// sells the same again at its new price holds nothing, since each of its clicks is meant. A press already down was
    /// meant for what came before, so its release clicks nothing, however long it is held.
    /// </summary>
    public void HoldClicks()
    {
        pressIsMeant = false;
        if (IsHovered || IsPressed)
            heldUntil = Time.Elapsed + InputRouter.DOUBLE_CLICK_SECONDS;
    }

    /// <summary>What a subclass does on a click, before the listeners hear of it.</summary>
    protected virtual void OnClick() { }

    protected override void BeforeDraw(Painter painter)
    {
        if (!LooksEnabled)
            painter.Alpha *= DISABLED_ALPHA;
        if (IsPressed && ShowsFeedback)
        {
            var scale = 1 - (2 * PRESSED_INSET / Math.Max(Size.X, Size.Y));
            painter.Canvas.Scale(scale, scale, Size.X / 2, Size.Y / 2);
        }
    }

    protected override void DrawOver(Painter painter)
    {
        if (!IsHovered || !LooksEnabled || !ShowsFeedback)
            return;

        var corner = Math.Min(Radius ?? (Background as Plate)?.Radius ?? 10, Math.Min(Size.X, Size.Y) / 2);
        var light = IsPressed ? SKColors.Black.Fade(0.16f) : SKColors.White.Fade(0.08f);
        painter.Canvas.DrawRoundRect(Rect, corner, corner, painter.Fill(light));
    }

    /// <param name="meant">Whether the press began on the button enabled and as it now is; a press that began on a
    /// disabled button, or before its meaning changed, clicks nothing when it ends.</param>
    private void Click(bool meant = true)
    {
        if (IsHeld)
            heldUntil = Time.Elapsed + InputRouter.DOUBLE_CLICK_SECONDS;
        if (!meant || !Interactable || IsHeld)
            return;
        OnClick();
        Clicked?.Invoke();
    }
}
