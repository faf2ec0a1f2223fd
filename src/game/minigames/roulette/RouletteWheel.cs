/*
 * Draws a wheel of 15 coloured pockets with upright numbers at the top, and exposes Disc as the
 * part for others to turn. Pockets and labels are both placed from RouletteRules.SectorMiddle, so
 * turning Disc clockwise by that angle brings the number to the pointer. The pockets are painted
 * in code, while the bowl, hub and pointer are pictures.
 */
namespace Mirovale.Game;

/// <summary>The roulette wheel under its pointer, as large as its slot allows.</summary>
public sealed class RouletteWheel : Node
{
    // Radii, on a wheel whose rim has the radius 100.
    private const float POCKETS_OUTER = 100;
    private const float POCKETS_INNER = 62;

    private static readonly Sprite POCKETS = Sprite.Drawn(PaintPockets);

    /// <summary>
    /// Each label sits at the top centre of its spoke; the constructor then turns the whole spoke
    /// to the number's place.
    /// </summary>
    private readonly TmProFontSetter[] numbers = [.. Enumerable.Range(0, RouletteRules.NUMBERS).Select(number =>
        Theme.Title().TextCentered().Anchored(0.4f, 0.02f, 0.6f, 0.17f).Saying(FaceOf(number)))];

    public RouletteWheel()
    {
        Add(Theme.Picture("casino/wheel-bowl"));
        Add(Disc = new Node
        {
            numbers.Select((label, number) =>
                new Node { label }.With(spoke => spoke.Rotation = -RouletteRules.SectorMiddle(number))),
            Theme.Picture("casino/wheel-hub").Anchored(0.26f, 0.26f, 0.74f, 0.74f),
        }.Backed(POCKETS).Anchored(0.085f, 0.085f, 0.915f, 0.915f));
        Add(Theme.Picture("casino/pointer").Anchored(0.45f, 0.015f, 0.55f, 0.115f));
    }

    /// <summary>The part that turns.</summary>
    public Node Disc { get; }

    /// <summary>Read off the drawing: the number that stands highest.</summary>
    public int NumberUnderPointer => Array.IndexOf(numbers, numbers.MinBy(label => label.Bounds.MidY));

    public static SKColor ColorOf(RouletteBet bet) => Colors.Rgb(bet switch
    {
        RouletteBet.Zero => 0x24a352,
        RouletteBet.Odd => 0xd6363f,
        _ => 0x2568cf,
    });

    /// <summary>
    /// Fits the content into a square, which PaintPockets relies on, as it scales by the width
    /// alone.
    /// </summary>
    protected override void ArrangeContent(SKRect box) => base.ArrangeContent(box.AspectFit(new SKSize(1, 1)));

    /// <summary>A 6 and a 9 lie side by side and turn upside down, so a dot marks their feet.</summary>
    private static string FaceOf(int number) => number is 6 or 9 ? $"{number}." : $"{number}";

    private static void PaintPockets(SKCanvas canvas, SKSize size)
    {
        static SKRect Circle(float radius) => new(-radius, -radius, radius, radius);

        using var fill = new SKPaint { IsAntialias = true };
        using var fret = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.1f, Color = CasinoArt.GOLD };
        canvas.Translate(size.Width / 2, size.Height / 2);
        // One unit more than the radius leaves room for the outer half of the gold line, 0.55
        // wide.
        canvas.Scale(size.Width / 2 / (POCKETS_OUTER + 1));
        // The second, smaller pass paints darker wedges over the inner part of the first, so the
        // order matters.
        foreach (var (radius, shade) in new[] { (POCKETS_OUTER, 0), (POCKETS_INNER, 0.45f) })
        {
            for (var number = 0; number < RouletteRules.NUMBERS; number++)
            {
                // Skia measures arcs clockwise from the right, so -90 is the top. Number 0 has its
                // middle at 39: its arc starts at -141 and ends at -117, and a turn of 39 centres
                // it on -90.
                var start = -90 - RouletteRules.SectorMiddle(number) - (RouletteRules.SECTOR_DEGREES / 2);
                fill.Color = ColorOf(RouletteRules.WinningBet(number)).Mix(SKColors.Black, shade);
                canvas.DrawArc(Circle(radius), start, RouletteRules.SECTOR_DEGREES, useCenter: true, fill);
                canvas.DrawArc(Circle(radius), start, RouletteRules.SECTOR_DEGREES, useCenter: true, fret);
            }
        }
    }
}
