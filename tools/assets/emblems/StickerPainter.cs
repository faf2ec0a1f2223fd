/*
 * Paint works in two passes. Print first builds the flat sticker from the bottom up: ground,
 * material showing through, emblems, ribbon, lettering. Paint then tilts and shrinks the canvas,
 * lays the border down and puts the print on top. The StickerStock chosen by rarity serves both
 * passes, so border and ground show the same material.
 */
namespace Mirovale.Assets;

/// <summary>Prints a sticker (ground, emblem, and its name on a ribbon) and cuts it out with a border of bare stock.</summary>
internal sealed class StickerPainter(Studio studio, SKTypeface typeface)
{
    private const int SIZE = 512;
    private const float MIDDLE = SIZE / 2f;
    private const string GOLD = "#f5c842";
    private const float LETTERING_SIZE = 42;
    private const float LETTERING_WIDTH = 330;

    /// <summary>Where the emblems stand when there are one, two and three of them. A negative scale mirrors one.</summary>
    private static readonly (float X, float Y, float Scale, float Tilt)[][] GROUPS =
    [
        [(256, 226, 0.8f, 0)],
        [(182, 236, -0.62f, -8), (330, 236, 0.62f, 8)],
        [(256, 152, 0.48f, 0), (164, 286, 0.48f, -12), (348, 286, 0.48f, 12)],
    ];

    public byte[] Paint(Sticker sticker)
    {
        var stock = StickerStock.Of(sticker.Rarity);
        using var print = Print(sticker, stock);
        using var surface = SKSurface.Create(new SKImageInfo(SIZE, SIZE));
        var canvas = surface.Canvas;

        // Stuck on by hand: no two neighbours lean alike.
        canvas.RotateDegrees((sticker.Id * 3 % 5 - 2) * 2.5f, MIDDLE, MIDDLE);
        // Shrinking about the middle frees 512 * 0.025 = 12.8 pixels on each side, before the
        // tilt, for the border that grows beyond the print.
        canvas.Scale(0.95f, 0.95f, MIDDLE, MIDDLE);
        DrawBorder(canvas, print, stock);
        canvas.DrawImage(print, 0, 0, new SKSamplingOptions(SKCubicResampler.CatmullRom));
        return Png.Encode(surface);
    }

    private SKImage Print(Sticker sticker, StickerStock stock)
    {
        var design = new Design(sticker.Name, sticker.Shape, sticker.Emblem, "dots", sticker.Color, GOLD, GOLD);
        using var surface = SKSurface.Create(new SKImageInfo(SIZE, SIZE));
        var canvas = surface.Canvas;
        studio.Draw(canvas, design);
        // This has to come before the emblems and ribbon, because it affects everything already
        // inked on the surface.
        ShowStock(surface, stock);

        using var tint = new SKPaint { ColorFilter = stock.Tint };
        // Copies must be 1 to 3; any other number falls outside GROUPS and throws.
        foreach (var (x, y, scale, tilt) in GROUPS[sticker.Copies - 1])
        {
            // The layer collects the emblem untinted, and Restore applies the colour filter to it
            // as a whole, leaving the ground alone.
            canvas.SaveLayer(tint);
            canvas.Translate(x, y);
            canvas.RotateDegrees(tilt);
            // Only the horizontal scale keeps its sign: -0.62 mirrors the emblem left to right,
            // yet leaves it upright.
            canvas.Scale(scale, Math.Abs(scale));
            // Transforms reach the drawing in reverse order, so its centre (256, 256) first moves
            // to the origin, is scaled and tilted there, and ends at (x, y).
            canvas.Translate(-MIDDLE, -MIDDLE);
            studio.Draw(canvas, design with { Base = "figure" });
            canvas.Restore();
        }

        studio.Draw(canvas, design with { Base = "ribbon" });
        DrawLettering(canvas, sticker.Name.ToUpperInvariant(), stock.Tint is null ? SKColors.White : SKColor.Parse(GOLD));
        return surface.Snapshot();
    }

    private static void ShowStock(SKSurface ground, StickerStock stock)
    {
        using var inked = ground.Snapshot();
        using var inkedArea = inked.ToShader();
        // SrcIn keeps the material only where the ground has ink. With the default blend, Dst,
        // painting the result changes nothing.
        using var masked = SKShader.CreateCompose(inkedArea, stock.Surface, SKBlendMode.SrcIn);
        using var paint = new SKPaint { Shader = masked, BlendMode = stock.Blend };
        ground.Canvas.DrawPaint(paint);
    }

    private void DrawLettering(SKCanvas canvas, string text, SKColor colour)
    {
        using var font = new SKFont(typeface, LETTERING_SIZE) { LinearMetrics = true, Subpixel = true };
        // A name 440 wide is narrowed to 330 / 440 = 0.75 of its width; shorter names are never
        // stretched.
        font.ScaleX = Math.Min(1, LETTERING_WIDTH / font.MeasureText(text));
        using var baseline = SKPath.ParseSvgPathData("M72 420Q256 460 440 420");
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawTextOnPath(text, baseline, 0, 0, SKTextAlign.Center, font, paint);
    }

    // Blurring the print and keeping all that is not quite clear grows it with round corners, as a cutting die would.
    private static void DrawBorder(SKCanvas canvas, SKImage print, StickerStock stock)
    {
        using var blur = SKImageFilter.CreateBlur(9, 9);
        // The colour rows give white. The last row turns alpha a into 36a - 1.6, so the blur
        // vanishes below about 0.044 and is solid from about 0.072.
        using var harden = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 36, -1.6f]);
        using var grow = SKImageFilter.CreateColorFilter(harden, blur);
        using var die = new SKPaint { ImageFilter = grow };
        using var material = new SKPaint { Shader = stock.Surface, BlendMode = SKBlendMode.SrcIn };
        canvas.DrawImage(print, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), die);
        // This fills the whole canvas and keeps the material wherever something is drawn, so the
        // border must be alone there, before the print.
        canvas.DrawPaint(material);
    }
}
