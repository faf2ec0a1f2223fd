using System.Text;

namespace Mirovale.Engine;

/// <summary>Text cut into shaped pieces, ready to be broken into lines at any size. Lengths are in font sizes.</summary>
internal sealed class Paragraph
{
    private const string NEVER_STARTS_A_LINE = "，。、！？：；）》」』”%,.!?:;)";
    private const int FIRST_IDEOGRAPH = 0x2e80;

    public Paragraph(IEnumerable<Span> spans, FontFamily family, FontWeight weight)
    {
        var previous = new Rune('\0');
        foreach (var span in spans)
        {
            var (start, end, breaks) = (0, 0, false);
            SKTypeface? typeface = null;
            foreach (var rune in span.Text.EnumerateRunes())
            {
                var next = family.TypefaceFor(rune.Value == '\n' ? new Rune(' ') : rune, span.Bold ? FontWeight.Bold : weight);
                var mayBreak = MayBreakBetween(previous, rune);
                if (end == 0 || mayBreak || next != typeface || IsBlank(rune) || IsBlank(previous))
                {
                    Add(family, typeface, span with { Text = span.Text[start..end] }, breaks);
                    (start, breaks, typeface) = (end, mayBreak, next);
                }

                end += rune.Utf16SequenceLength;
                previous = rune;
            }

            Add(family, typeface, span with { Text = span.Text[start..] }, breaks);
        }
    }

    public List<Piece> Pieces { get; } = [];

    /// <summary>Fills lines greedily. A word wider than the limit gets a line of its own, and sticks out.</summary>
    public List<TextLine> Break(float limit)
    {
        List<TextLine> lines = [];
        var (first, width, inked) = (0, 0f, 0f);
        for (var i = 0; i < Pieces.Count; i++)
        {
            var piece = Pieces[i];

            // A line never starts with a space, after a break in the text as after a wrap: it would only indent the line.
            if (i == first && i > 0 && piece.Span.Text == " ")
            {
                first++;
                continue;
            }

            var forced = piece.Span.Text == "\n";
            if (forced || (piece.MayStartLine && i > first && width + WordWidth(i) > limit))
            {
                lines.Add(new TextLine(first, i, inked));
                (first, width, inked) = (forced ? i + 1 : i, 0, 0);
            }

            width += forced ? 0 : piece.Shape.Width;
            inked = piece.IsBlank ? inked : width;
        }

        lines.Add(new TextLine(first, Pieces.Count, width));
        return lines;
    }

    private static bool IsBlank(Rune rune) => rune.Value is ' ' or '\n';

    private static bool MayBreakBetween(Rune before, Rune after) =>
        !IsBlank(after) && !(after.IsBmp && NEVER_STARTS_A_LINE.Contains((char)after.Value))
        && (before.Value is ' ' or '-' or >= FIRST_IDEOGRAPH || after.Value >= FIRST_IDEOGRAPH);

    private void Add(FontFamily family, SKTypeface? typeface, Span span, bool mayStartLine)
    {
        if (span.Text.Length > 0)
            Pieces.Add(new Piece(span, family.Shape(typeface!, span.Text), mayStartLine));
    }

    private float WordWidth(int start)
    {
        var width = Pieces[start].Shape.Width;
        for (var i = start + 1; i < Pieces.Count && !Pieces[i].MayStartLine && !Pieces[i].IsBlank; i++)
            width += Pieces[i].Shape.Width;
        return width;
    }
}

internal readonly record struct Piece(Span Span, ShapedText Shape, bool MayStartLine)
{
    public bool IsBlank => Span.Text is " " or "\n";
}

/// <summary>The pieces from First up to End.</summary>
internal readonly record struct TextLine(int First, int End, float Width);
