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

    /// <summary>Neither scaled nor rotated, so that baked pixels can be copied as they are.</summary>
    internal bool IsUpright => KeepsPixels(Canvas.TotalMatrix);

    /// <summary>The shared fill paint, good until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        fill.Color = color.Fade(Alpha);
        return fill;
    }

    /// <summary>The shared stroke paint, good until the next call.</summary>
    public SKPaint Stroke(SKColor color, float width)
    {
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

    internal void Begin(SKCanvas canvas, float pixelScale)
    {
        (Canvas, PixelScale, Alpha) = (canvas, pixelScale, 1);
        canvas.Scale(pixelScale);
    }

    private bool KeepsPixels(in SKMatrix matrix) =>
        matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - PixelScale) + Math.Abs(matrix.ScaleY - PixelScale) < 1e-4f;
}
