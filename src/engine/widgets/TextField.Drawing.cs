/*
 * Builds and draws the text field and turns pointer input into caret moves. Moving the caret,
 * composing text or resizing ends in Refresh, which writes the text and composition into the
 * label, restarts the blink and slides the label sideways. DrawOver and StopAt both go through
 * XOf, so what is drawn and what is clicked use the same mapping from text index to x. The blink
 * needs no timer: it is worked out from blinkStart, and UpdateDue says when it next changes.
 */
namespace Mirovale.Engine;

public partial class TextField : Node
{
    private const float BLINK_SECONDS = 0.53f;
    private const float CARET_WIDTH = 2;

    private double blinkStart;
    private bool caretLit;
    private bool hovered;

    /// <param name="label">Shows the text, in its own font and colour.</param>
    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextField(Label label, Node placeholder)
    {
        TakesInput = true;
        Add(new Node { (Placeholder = placeholder), (Label = label.AtLeft()) }.Clipped());
    }

    public Label Label { get; }

    public Node Placeholder { get; }

    /// <summary>The colour of the caret, the selection and the focus ring.</summary>
    public SKColor Accent { get; set; } = SKColors.White;

    protected override void OnUpdate() => SetLook(ref caretLit, CaretLit);

    /// <summary>
    /// The next blink edge after now. With blinkStart at 10 and Elapsed at 10.6, one whole period
    /// has passed, so the update is due at 10 + 0.53 * 2 = 11.06. If the drawn state already
    /// differs from the computed one, the update is due at once.
    /// </summary>
    protected override double UpdateDue => caretLit != CaretLit
        ? Time.NOW
        : IsFocused ? blinkStart + (BLINK_SECONDS * (Math.Floor((Time.Elapsed - blinkStart) / BLINK_SECONDS) + 1)) : Time.NEVER;

    private bool CaretLit => IsFocused && (Time.Elapsed - blinkStart) % (2 * BLINK_SECONDS) < BLINK_SECONDS;

    protected override void OnResized() => Refresh();

    protected override void OnDisabled()
    {
        if (IsFocused)
            Stage.Current.Input.Focus(null);
    }

    protected internal override void OnHover(bool inside) => SetLook(ref hovered, inside);

    protected internal override void OnPointerDown(Vector2 local)
    {
        // OnFocusChanged sets justFocused and the first press clears it, so a second click places
        // the caret even where SelectsOnFocus is set.
        if (justFocused && SelectsOnFocus)
            SelectAll();
        else
            MoveCaret(StopAt(local), select: false);
        justFocused = false;
    }

    protected internal override bool TakesDrag() => true;

    protected internal override void OnDrag(Vector2 local, Vector2 delta) => MoveCaret(StopAt(local), select: true);

    protected override void DrawOver(Painter painter)
    {
        var canvas = painter.Canvas;
        var corner = (Background as Plate)?.Radius ?? 0;
        var ring = Accent.Fade(IsFocused ? 1 : 0.35f);
        if (IsFocused || hovered)
            canvas.DrawRoundRect(SKRect.Inflate(Rect, -1, -1), corner, corner, painter.Stroke(ring, 1.5f));
        if (!IsFocused)
            return;

        // Set only after the ring is drawn, since the ring lies in the padding that this clip cuts
        // away.
        canvas.ClipRect(Padding.Shrink(Rect));
        var half = Label.FontSize * 0.65f;
        var line = new SKRect(XOf(Selection.Start.Value), Rect.MidY - half, XOf(Selection.End.Value), Rect.MidY + half);
        // The label holds the composition at the caret, so the visible caret stands behind it and
        // the underline spans the gap.
        var caretX = XOf(caret + composition.Length);
        canvas.DrawRect(line, painter.Fill(Accent.Fade(0.3f)));
        canvas.DrawRect(new SKRect(XOf(caret), line.Bottom - 1, caretX, line.Bottom), painter.Fill(Accent));
        if (caretLit)
            canvas.DrawRect(line with { Left = caretX, Right = caretX + CARET_WIDTH }, painter.Fill(Accent));
    }

    private void Refresh()
    {
        Label.Text = text.Insert(caret, composition);
        Label.Width = WidthOf(Label.Text.Length) + CARET_WIDTH;
        Placeholder.Visible = Label.Text.Length == 0;
        blinkStart = Time.Elapsed;

        // Text longer than the field slides to keep the caret in view.
        var room = Size.X - Padding.Size.X - CARET_WIDTH;
        // Without focus the target is 0, which slides the text back to its start.
        var caretX = IsFocused ? WidthOf(caret + composition.Length) : 0;
        // Moves no further than needed: with room 100, caret at 150 and no slide yet, the bounds
        // are 50 to 150 and the slide becomes 50. The inner Min keeps the lower bound from passing
        // the upper one, where Clamp would throw, when room is negative.
        var slide = Math.Clamp(-Label.Offset.X, Math.Min(caretX - room, caretX), caretX);
        Label.Offset = new Vector2(-Math.Max(0, Math.Min(slide, Label.Width.Value - room)), 0);
        Redraw();
    }

    private float WidthOf(int length) => Label.WidthOf(Label.Text[..length]);

    private float XOf(int index) => Padding.Left + Label.Offset.X + WidthOf(index);

    /// <summary>
    /// Stops ends with the text's length even for an empty text, so MinBy has something to choose
    /// from.
    /// </summary>
    private int StopAt(Vector2 local) => Stops().MinBy(stop => Math.Abs(XOf(stop) - local.X));
}
