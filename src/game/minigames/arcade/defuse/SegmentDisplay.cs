/*
 * Draws Text as a slanted row of cells around the middle of the node. A digit picks its lit bars
 * from BARS_OF_DIGIT, and any other character leaves all seven faint under a star. Each letter in
 * that table stands for a position in BARS, so the two must keep the same order.
 */
namespace Mirovale.Game;

/// <summary>A seven-segment read-out of digits, with a star for each one that is still hidden.</summary>
public sealed class SegmentDisplay : Node
{
    private const float CELL_WIDTH = 46;
    private const float SLANT = -0.08f;

    private static readonly SKColor LIT = Colors.Rgb(0x8dff5a);
    private static readonly SKColor UNLIT = LIT.Fade(0.07f);

    /// <summary>The bars a to g around the middle of a cell: clockwise from the top, and then the one across.</summary>
    private static readonly (SKPoint From, SKPoint To)[] BARS =
    [
        (new(-7, -24), new(7, -24)), (new(12, -19), new(12, -5)), (new(12, 5), new(12, 19)), (new(-7, 24), new(7, 24)),
        (new(-12, 5), new(-12, 19)), (new(-12, -19), new(-12, -5)), (new(-7, 0), new(7, 0)),
    ];

    private static readonly (SKPoint From, SKPoint To)[] STAR =
        [(new(0, -11), new(0, 11)), (new(-9.5f, -5.5f), new(9.5f, 5.5f)), (new(-9.5f, 5.5f), new(9.5f, -5.5f))];

    /// <summary>
    /// Indexed by the digit itself: 1 is "bc", the two bars on the right.
    /// </summary>
    private static readonly string[] BARS_OF_DIGIT =
        ["abcdef", "bc", "abdeg", "abcdg", "bcfg", "acdfg", "acdefg", "abc", "abcdefg", "abcdfg"];

    public string Text { get; set => SetLook(ref field, value); } = "";

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Translate(Size.X / 2, Size.Y / 2);
        // Shrinks a row that is too wide but never enlarges one. At a width of 316, six cells take
        // 276 and keep their size, while seven take 322 and shrink to about 0.98.
        canvas.Scale(Math.Min(1, Size.X / (CELL_WIDTH * Text.Length)));
        canvas.Skew(SLANT, 0);
        // Goes to the middle of the first cell, as the bars are measured from there. Four cells
        // start 69 to the left of the centre.
        canvas.Translate(-CELL_WIDTH * (Text.Length - 1) / 2, 0);
        foreach (var character in Text)
        {
            DrawCell(painter, character);
            canvas.Translate(CELL_WIDTH, 0);
        }
    }

    private static void DrawCell(Painter painter, char character)
    {
        var lit = char.IsAsciiDigit(character) ? BARS_OF_DIGIT[character - '0'] : "";
        for (var bar = 0; bar < BARS.Length; bar++)
        {
            // Bar 0 is 'a', bar 1 is 'b' and so on. Unlit bars are drawn too, in the faint colour.
            var color = lit.Contains((char)('a' + bar)) ? LIT : UNLIT;
            painter.Canvas.DrawLine(BARS[bar].From, BARS[bar].To, painter.Stroke(color, 5.5f));
        }

        if (lit.Length > 0)
            return;

        foreach (var (from, to) in STAR)
            painter.Canvas.DrawLine(from, to, painter.Stroke(LIT, 3.5f));
    }
}
