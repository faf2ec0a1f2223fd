namespace Mirovale.Engine;

/// <summary>What a node draws with: the canvas, and reusable paints that carry the opacity it inherits.</summary>
public sealed class Painter(SpriteCache sprites)
{
    private static readonly SKSamplingOptions COPY = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions SMOOTH = new(SKFilterMode.Linear);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKPaint picture = new();

    public SKCanvas Canvas { get; private set; } = null!;

    public float Alpha { get; set; } = 1;

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>Where the picture is being drawn anew; null when it is drawn whole.</summary>
    internal SKRectI? Culling { get; private set; }

    /// <summary>Whether the nodes note where they are drawn, which a copy of the picture leaves alone.</summary>
    internal bool Records { get; private set; }

    /// <summary>
    /// Whether smoothed shapes were drawn. Skia smooths their edges a little differently where a clip cuts them, so a
    /// frame drawn in parts draws each of them whole.
    /// </summary>
    internal bool DrewShapes { get; set; }

    /// <summary>The clip of the nodes above, in pixels.</summary>
    internal SKRectI ClipBox { get; set; }

    /// <summary>Neither scaled nor rotated, so that baked pixels can be copied as they are.</summary>
    internal bool IsUpright => KeepsPixels(Canvas.TotalMatrix);

    /// <summary>The shared fill paint, good until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        DrewShapes = true;
        return Flat(color);
    }

    /// <summary>The fill paint for rectangles and letters only, whose pixels are the same whatever the clip.</summary>
    public SKPaint Flat(SKColor color)
    {
        fill.Color = color.Fade(Alpha);
        return fill;
    }

    /// <summary>The shared stroke paint, good until the next call.</summary>
    public SKPaint Stroke(SKColor color, float width)
    {
        DrewShapes = true;
        stroke.Color = color.Fade(Alpha);
        stroke.StrokeWidth = width;
        return stroke;
    }

    public float Snap(float units) => MathF.Round(units * PixelScale) / PixelScale;

    public SKRect Snap(SKRect box) => new(Snap(box.Left), Snap(box.Top), Snap(box.Right), Snap(box.Bottom));

    /// <summary>Draws a sprite from pixels that were baked once for this size.</summary>
    internal void DrawBaked(Sprite sprite, SKRect box, SKColor tint)
    {
        if (box.Width <= 0 || box.Height <= 0 || Canvas.QuickReject(box))
            return;

        var image = sprites.Get(sprite, box.Size, PixelScale, tint.WithAlpha(255));
        picture.Color = SKColors.White.WithAlpha(tint.Alpha).Fade(Alpha);
        var matrix = Canvas.TotalMatrix;
        if (!KeepsPixels(matrix))
        {
            Canvas.DrawImage(image, box, SMOOTH, picture);
            return;
        }

        var corner = matrix.MapPoint(box.Location);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), COPY, picture);
        Canvas.SetMatrix(matrix);
    }

    /// <param name="culling">Leaves out the nodes that lie outside this box.</param>
    internal void Begin(SKCanvas canvas, float pixelScale, SKRectI whole, SKRectI? culling, bool records)
    {
        (Canvas, PixelScale, Alpha, ClipBox, Culling, Records) = (canvas, pixelScale, 1, whole, culling, records);
        canvas.Scale(pixelScale);
    }

    private bool KeepsPixels(in SKMatrix matrix) =>
        matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - PixelScale) + Math.Abs(matrix.ScaleY - PixelScale) < 1e-4f;
}
