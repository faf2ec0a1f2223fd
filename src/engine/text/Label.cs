using System.Globalization;

namespace Mirovale.Engine;

/// <summary>Text that keeps to its box: it wraps if allowed, then shrinks, and as a last resort is cut short.</summary>
public class Label : Graphic
{
    private const float SMALLEST_SHARE = 0.6f;
    private const float SMALLEST_SIZE = 10;
    private const float SHRINK_STEP = 0.95f;
    private const float TOLERANCE = 0.05f;

    private Paragraph? paragraph;
    private TextBlock? block;
    private bool truncated;

    /// <summary>Raised with the id of a link that was clicked; set <see cref="Node.TakesInput"/> to get it.</summary>
    public event Action<string>? LinkClicked;

    public string Text { get; set => SetText(ref field, value); } = "";

    public float FontSize { get; set => SetText(ref field, value); } = 16;

    public FontWeight FontWeight { get; set => SetText(ref field, value); }

    public FontFamily? Font { get; set => SetText(ref field, value); }

    /// <summary>Whether tags are read as <see cref="Markup"/>. Leave it off for anything that a player typed.</summary>
    public bool Rich { get; set => SetText(ref field, value); }

    public bool Wrap { get; set => SetText(ref field, value); }

    public Align TextAlignX { get; set => SetText(ref field, value); } = Align.Start;

    public Align TextAlignY { get; set => SetText(ref field, value); } = Align.Center;

    /// <summary>Sets the text off from a busy ground.</summary>
    public SKColor Outline { get; set => SetLook(ref field, value); }

    /// <summary>Marks text of any length, such as a name, for which being cut short is no fault of the layout.</summary>
    public bool MayTruncate { get; set; }

    /// <summary>Whether the text does not fit even at its smallest size.</summary>
    public bool IsTruncated => Text.Length > 0 && Block != null && truncated;

    private FontFamily Family => Font ?? Stage.Current.Get<FontFamily>();

    private List<Span> Spans => Rich ? Markup.Parse(Text) : [new Span(Text)];

    private Paragraph Paragraph => paragraph ??= new Paragraph(Spans, Family, FontWeight);

    private TextBlock Block => block ??= Typeset();

    /// <summary>Where a link begins, in the label's coordinates.</summary>
    public SKRect LinkBox(string id) => Block.Links.First(link => link.Span.Link == id).Box;

    /// <summary>Where the words themselves stand, on the canvas: what must stay readable under something drawn nearby.</summary>
    public SKRect TextBounds
    {
        get
        {
            if (Text.Length == 0 || Block.Ink.IsEmpty)
                return SKRect.Empty;
            var (from, to) = (ToCanvas(new Vector2(Block.Ink.Left, Block.Ink.Top)), ToCanvas(new Vector2(Block.Ink.Right, Block.Ink.Bottom)));
            return new SKRect(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Max(from.X, to.X), Math.Max(from.Y, to.Y));
        }
    }

    /// <summary>How wide some plain text would be in this label's font.</summary>
    internal float WidthOf(string text) =>
        new Paragraph([new Span(text)], Family, FontWeight).Pieces.Sum(piece => piece.Shape.Width) * FontSize;

    protected override Vector2 MeasureContent(Vector2 room) => Extent(Break(Paragraph, FontSize, room.X), FontSize);

    protected override void OnResized() => DropBlock();

    protected override void OnDestroy() => DropBlock();

    /// <summary>Accents, descenders and outlines may stick out of the box.</summary>
    protected override SKRect DrawnArea => SKRect.Inflate(Rect, FontSize, FontSize);

    protected override void Draw(Painter painter)
    {
        if (Text.Length > 0 && Color.Alpha > 0 && !painter.Canvas.QuickReject(DrawnArea))
            Block.Draw(painter, Color, Outline, FontSize / 6);
    }

    protected internal override void OnTap(Vector2 local)
    {
        if (Block.Links.FirstOrDefault(link => link.Box.Contains(local.X, local.Y)).Span.Link is { } id)
            LinkClicked?.Invoke(id);
    }

    private static Vector2 Extent(List<TextLine> lines, float size) =>
        new Vector2(lines.Max(line => line.Width), lines.Count * TextBlock.LINE_HEIGHT) * size;

    private List<TextLine> Break(Paragraph text, float size, float width) =>
        text.Break(Wrap ? (width + TOLERANCE) / size : float.PositiveInfinity);

    private bool Fits(Paragraph text, float size, SKRect box)
    {
        // The spacing above the first line and below the last may stick out.
        var extent = Extent(Break(text, size, box.Width), size);
        return extent.X <= box.Width + TOLERANCE && extent.Y - (size * (TextBlock.LINE_HEIGHT - 1)) <= box.Height + TOLERANCE;
    }

    private TextBlock Typeset()
    {
        var box = Padding.Shrink(Rect);
        var smallest = Math.Min(FontSize, Math.Max(SMALLEST_SIZE, FontSize * SMALLEST_SHARE));
        var size = FontSize;
        while (size > smallest && !Fits(Paragraph, size, box))
            size = Math.Max(smallest, size * SHRINK_STEP);

        truncated = !Fits(Paragraph, size, box);
        var text = truncated ? CutToFit(size, box) : Paragraph;
        return new TextBlock(text, Break(text, size, box.Width), Family, size, box, TextAlignX, TextAlignY);
    }

    private Paragraph CutToFit(float size, SKRect box)
    {
        var whole = new StringInfo(string.Concat(Spans.Select(span => span.Text)));
        Paragraph Cut(int length) =>
            new([new Span((length == 0 ? "" : whole.SubstringByTextElements(0, length)) + "…")], Family, FontWeight);

        var (fitting, tooLong) = (0, whole.LengthInTextElements);
        while (tooLong - fitting > 1)
        {
            var middle = (fitting + tooLong) / 2;
            (fitting, tooLong) = Fits(Cut(middle), size, box) ? (middle, tooLong) : (fitting, middle);
        }

        return Cut(fitting);
    }

    private void SetText<T>(ref T storage, T value)
    {
        if (!SetLayout(ref storage, value))
            return;
        paragraph = null;
        DropBlock();
    }

    private void DropBlock()
    {
        block?.Dispose();
        block = null;
    }
}
