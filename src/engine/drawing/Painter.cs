namespace Mirovale.Engine;

/// <summary>What a node draws with: the canvas, and reusable paints that carry the opacity it inherits.</summary>
public sealed class Painter(SpriteCache sprites)
{
    private const int MAX_TINTS = 256;
    private static readonly SKSamplingOptions COPY = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions SMOOTH = new(SKFilterMode.Linear);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint picture = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; private set; } = null!;

    public float Alpha { get; set; } = 1;

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelScale { get; private set; } = 1;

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

        var image = sprites.Get(sprite, box.Size, PixelScale);
        var matrix = Canvas.TotalMatrix;
        var upright = matrix.SkewX == 0 && Math.Abs(matrix.ScaleX - PixelScale) + Math.Abs(matrix.ScaleY - PixelScale) < 1e-4f;
        if (!upright)
        {
            Canvas.DrawImage(image, box, SMOOTH, Tinted(tint));
            return;
        }

        var corner = matrix.MapPoint(box.Location);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), COPY, Tinted(tint));
        Canvas.SetMatrix(matrix);
    }

    internal void DrawSliced(Sprite sprite, float border, SKRect box, SKColor tint)
    {
        var image = sprites.Get(sprite, sprite.Size, PixelScale);
        var edge = (int)(border * PixelScale);
        Canvas.Save();
        Canvas.Translate(box.Left, box.Top);
        Canvas.Scale(1 / PixelScale);
        Canvas.DrawImageNinePatch(image, new SKRectI(edge, edge, image.Width - edge, image.Height - edge),
            SKRect.Create(MathF.Round(box.Width * PixelScale), MathF.Round(box.Height * PixelScale)), SKFilterMode.Nearest, Tinted(tint));
        Canvas.Restore();
    }

    internal void Begin(SKCanvas canvas, float pixelScale)
    {
        (Canvas, PixelScale, Alpha) = (canvas, pixelScale, 1);
        canvas.Scale(pixelScale);
    }

    private SKPaint Tinted(SKColor tint)
    {
        var hue = tint.WithAlpha(255);
        if (hue != SKColors.White && !tints.ContainsKey(hue))
        {
            if (tints.Count >= MAX_TINTS)
                tints.Clear();
            tints[hue] = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        }

        picture.ColorFilter = tints.GetValueOrDefault(hue);
        picture.Color = SKColors.White.WithAlpha(tint.Alpha).Fade(Alpha);
        return picture;
    }
}
