namespace Mirovale.Game;

/// <summary>A window in the middle of the canvas: a title bar, perhaps a close button, and the content below.</summary>
public sealed class DialogFrame : Node
{
    private const float CORNER = 16;
    private const float TITLE_HEIGHT = 60;
    private const float MARGIN = 14;
    private const float SLICE = TITLE_HEIGHT + 2;

    private static readonly Sprite WINDOW = Sprite.Drawn(PaintWindow, 2.5f * SLICE, 2.5f * SLICE).Sliced(SLICE);

    public DialogFrame(TmProFontSetter title, float width, Node content, Action? onClose)
    {
        var titleBar = new Row(Theme.Gap) { title.InCapitals().Grow() }.Pad(24, 0, 12, 0).Tall(TITLE_HEIGHT);
        if (onClose != null)
            titleBar.Add(CloseButton = Theme.IconButton("close", onClose, 38).Named("close"));

        Add(new Column { titleBar, new Node { content }.Pad(24, 20).Grow() });
        this.Backed(WINDOW).Wide(width).Centered().Inset(top: MARGIN, bottom: MARGIN).Blocking();
    }

    public Button? CloseButton { get; }

    /// <summary>The row of buttons at the foot of a window.</summary>
    public static Node Buttons(params Node[] buttons) =>
        new Row(gap: 14, Align.Center) { buttons.Select(button => button.With(b => b.MinSize = new Vector2(180, 0))) }
            .Tall(Theme.ButtonHeight);

    private static void PaintWindow(SKCanvas canvas, SKSize size)
    {
        using var outline = new SKRoundRect(SKRect.Create(size), CORNER);
        using var paint = new SKPaint { IsAntialias = true, Color = Colors.Rgb(0x202e40) };
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawColor(Colors.Rgb(0x141c27));
        canvas.DrawRect(0, 0, size.Width, TITLE_HEIGHT, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Colors.Rgb(0x364961), true, 3);
        canvas.DrawRoundRect(outline, paint);
    }
}
