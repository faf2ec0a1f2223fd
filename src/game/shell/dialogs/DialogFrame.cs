namespace Mirovale.Game;

/// <summary>A window in the middle of the canvas: a title bar, perhaps a close button, and the content below.</summary>
public sealed class DialogFrame : Node
{
    private const float CORNER = 16;
    private const float TITLE_HEIGHT = 60;
    private const float MARGIN = 14;

    private static readonly Plate WINDOW = new(Colors.Rgb(0x141c27), CORNER);
    private static readonly Plate TITLE_BAR = new(Colors.Rgb(0x202e40), CORNER);
    private static readonly Plate EDGE = new(SKColors.Transparent, CORNER) { Border = Colors.Rgb(0x364961) };

    public DialogFrame(TmProFontSetter title, float width, Node content, Action? onClose)
    {
        var titleBar = new Row(Theme.Gap) { title.InCapitals().Grow() }.Pad(24, 0, 12, 0).Tall(TITLE_HEIGHT);
        if (onClose != null)
            titleBar.Add(CloseButton = Theme.IconButton("close", onClose, 38).Named("close"));

        Add(new Column { titleBar, new Node { content }.Pad(24, 20).Grow() });
        this.Backed(WINDOW).Wide(width).Centered().Inset(top: MARGIN, bottom: MARGIN).Blocking();
    }

    public Button? CloseButton { get; }

    /// <summary>The part of the canvas where nothing behind the window shows: all of it but the rim with the corners.</summary>
    public SKRect Cover => SKRect.Inflate(Bounds, -CORNER / 2, -CORNER / 2);

    /// <summary>The row of buttons at the foot of a window.</summary>
    public static Node Buttons(params Node[] buttons) =>
        new Row(gap: 14, Align.Center) { buttons.Select(button => button.With(b => b.MinSize = new Vector2(180, 0))) }
            .Tall(Theme.ButtonHeight);

    protected override void Draw(Painter painter)
    {
        // The bar's lower corners are cut off.
        painter.Canvas.Save();
        painter.Canvas.ClipRect(Rect with { Bottom = TITLE_HEIGHT });
        TITLE_BAR.Draw(painter, Rect with { Bottom = TITLE_HEIGHT + (2 * CORNER) }, SKColors.White);
        painter.Canvas.Restore();
        EDGE.Draw(painter, Rect, SKColors.White);
    }
}
