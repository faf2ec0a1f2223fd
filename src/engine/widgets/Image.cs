namespace Mirovale.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,
    Stretch,
}

public enum ImageFill
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From the bottom up.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite. It asks for no room of its own: give it a size or a slot to fill.</summary>
public class Image : Graphic
{
    private (SKPath Path, SKRect Box, float Amount) wedge;

    public Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) => (Sprite, Fit) = (sprite, fit);

    public Sprite? Sprite { get; set => SetLook(ref field, value); }

    public ImageFit Fit { get; }

    public ImageFill FillMethod { get; init; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Bakes, off the frame loop, the sprites that this image, already laid out, is about to show.</summary>
    public void Preload(IEnumerable<Sprite?> sprites)
    {
        if (Size is not { X: > 0, Y: > 0 })
            return;

        foreach (var sprite in sprites.OfType<Sprite>())
            Stage.Current.Sprites.Warm(sprite, BoxOf(sprite).Size, Stage.Current.Viewport.PixelScale);
    }

    protected override void Draw(Painter painter)
    {
        if (Sprite == null || FillAmount <= 0)
            return;

        var box = BoxOf(Sprite);
        if (FillAmount == 1)
        {
            Sprite.Draw(painter, box, Color);
            return;
        }

        painter.Canvas.Save();
        ClipToFill(painter.Canvas, box);
        Sprite.Draw(painter, box, Color);
        painter.Canvas.Restore();
    }

    private SKRect BoxOf(Sprite sprite) => Fit == ImageFit.Stretch || sprite.Size.IsEmpty ? Rect : Rect.AspectFit(sprite.Size);

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillMethod != ImageFill.Radial)
        {
            canvas.ClipRect(FillMethod == ImageFill.Horizontal
                ? box with { Right = box.Left + (box.Width * FillAmount) }
                : box with { Top = box.Bottom - (box.Height * FillAmount) });
            return;
        }

        if (wedge.Box != box || wedge.Amount != FillAmount)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(box.MidX, box.MidY);
            outline.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, false);
            wedge.Path?.Dispose();
            wedge = (outline.Detach(), box, FillAmount);
        }

        canvas.ClipPath(wedge.Path, antialias: true);
    }
}
