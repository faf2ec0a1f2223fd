/*
 * Places the pieces of each broken line in a box once, in the constructor, so that Draw only
 * replays finished glyph blobs. Glyphs are gathered in one blob per colour, and link boxes are
 * recorded along the way for underlines and clicks. The blobs hold native memory, so the owner
 * must call Dispose before letting the block go.
 */
namespace Mirovale.Engine;

/// <summary>A paragraph set into a box: its glyphs, kept until the text or the box changes.</summary>
internal sealed class TextBlock : IDisposable
{
    public const float LINE_HEIGHT = 1.25f;
    private const float CAP_HEIGHT = 0.727f;

    private readonly List<(SKColor? Color, SKTextBlob Glyphs)> runs = [];
    private readonly List<(SKRect Box, Span Span)> links = [];

    public TextBlock(
        Paragraph paragraph, List<TextLine> lines, FontFamily family, float size, SKRect box, Align alignX, Align alignY)
    {
        Dictionary<uint, SKTextBlobBuilder> builders = [];
        // Spare height is shared out by the alignment: two lines at size 16 take 40 of a box 100
        // high, so a fraction of 0.5 starts them 30 down.
        var top = box.Top + ((box.Height - (lines.Count * size * LINE_HEIGHT)) * alignY.Fraction());
        foreach (var line in lines)
        {
            var x = box.Left + ((box.Width - (line.Width * size)) * alignX.Fraction());
            var lineBox = SKRect.Create(x, top, line.Width * size, size * LINE_HEIGHT);
            Ink = Ink.IsEmpty ? lineBox : SKRect.Union(Ink, lineBox);
            // Centres the capitals in the line: at size 20 the line is 25 high and the baseline
            // 19.77 down, leaving 5.23 above and below them.
            var baseline = top + (size * (LINE_HEIGHT + CAP_HEIGHT) / 2);
            foreach (var (span, shape, _) in paragraph.Pieces[line.First..line.End])
            {
                // Zero stands for no colour of its own and becomes null below, so that Draw takes
                // the label's.
                var color = (uint)(span.Color ?? default);
                if (!builders.TryGetValue(color, out var builder))
                    builders[color] = builder = new SKTextBlobBuilder();
                if (span.Text != " ")
                    builder.AddPositionedRun(shape.Glyphs, family.Font(shape.Typeface, size), Place(shape, size, x, baseline));
                // Spaces get a box too, which keeps a link's underline unbroken between words.
                if (span.Link != null)
                    links.Add((SKRect.Create(x, top, shape.Width * size, size * LINE_HEIGHT), span));
                x += shape.Width * size;
            }

            top += size * LINE_HEIGHT;
        }

        foreach (var (color, builder) in builders)
        {
            // Build gives null when nothing was added, as for a colour that only spaces had.
            if (builder.Build() is { } glyphs)
                runs.Add((color == 0 ? null : new SKColor(color), glyphs));
            builder.Dispose();
        }
    }

    public IReadOnlyList<(SKRect Box, Span Span)> Links => links;

    /// <summary>The lines' own boxes together, which may be far smaller than the box that they were set in.</summary>
    public SKRect Ink { get; }

    public void Draw(Painter painter, SKColor color, SKColor outline, float outlineWidth)
    {
        foreach (var (own, glyphs) in runs)
        {
            if (outline.Alpha > 0)
                painter.Canvas.DrawText(glyphs, 0, 0, painter.Stroke(outline.Fade(color.Alpha / 255f), outlineWidth));
            painter.Canvas.DrawText(glyphs, 0, 0, painter.Flat(own?.WithAlpha(color.Alpha) ?? color));
        }

        foreach (var (box, span) in links)
            painter.Canvas.DrawRect(box with { Top = box.Bottom - 1 }, painter.Flat(span.Color ?? color));
    }

    public void Dispose() => runs.ForEach(run => run.Glyphs.Dispose());

    private static SKPoint[] Place(ShapedText shape, float size, float x, float baseline) =>
        Array.ConvertAll(shape.Positions, at => new SKPoint(x + (at.X * size), baseline + (at.Y * size)));
}
