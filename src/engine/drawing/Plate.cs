namespace Mirovale.Engine;

/// <summary>A rounded rectangle: flat, or shaded from top to bottom, with an optional border.</summary>
public sealed class Plate(SKColor fill, float radius = 0) : Sprite
{
    /// <summary>Up to this area a flat plate is baked whole: baking it anew for another size costs little.</summary>
    private const float MOST_BAKED_AREA = 32_000;

    public override SKSize Size => new(0, 0);

    public float Radius => radius;

    /// <summary>The colour at the bottom. A shaded plate is always baked; a flat one may change size freely.</summary>
    public SKColor? ShadeTo { get; init; }

    public SKColor Border { get; init; }

    public float BorderWidth { get; init; } = 1.5f;

    public override void Draw(Painter painter, SKRect box, SKColor tint)
    {
        if (ShadeTo != null)
        {
            base.Draw(painter, box, tint);
            return;
        }

        // Smoothing corners is slow on a CPU, so they come from baked pixels wherever those can be copied.
        box = painter.Snap(box);
        if (radius == 0 || !painter.IsUpright)
            DrawLive(painter, box, tint);
        else if (box.Width * box.Height <= MOST_BAKED_AREA)
            base.Draw(painter, box, tint);
        else if (2 * (radius + BorderWidth + 1) < box.Height)
            DrawWithBakedEnds(painter, box, tint);
        else
            DrawLive(painter, box, tint);
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var shade = SKShader.CreateLinearGradient(
            default, new SKPoint(0, size.Height), [fill, ShadeTo ?? fill], SKShaderTileMode.Clamp);
        using var inside = new SKPaint { IsAntialias = true, IsDither = ShadeTo != null, Shader = shade };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = BorderWidth, Color = Border };
        Shape(canvas, SKRect.Create(size), 0, inside);
        Shape(canvas, SKRect.Create(size), BorderWidth / 2, edge);
    }

    private static SKColor Multiply(SKColor a, SKColor b) =>
        new(Multiply(a.Red, b.Red), Multiply(a.Green, b.Green), Multiply(a.Blue, b.Blue), Multiply(a.Alpha, b.Alpha));

    private static byte Multiply(byte a, byte b) => (byte)(a * b / 255);

    private void DrawLive(Painter painter, SKRect box, SKColor tint)
    {
        // An upright plain rectangle comes out the same whatever the clip.
        var plain = radius == 0 && painter.IsUpright;
        if (fill.Alpha > 0)
            Shape(painter.Canvas, box, 0, plain ? painter.Flat(Multiply(fill, tint)) : painter.Fill(Multiply(fill, tint)));
        if (Border.Alpha > 0)
            Shape(painter.Canvas, box, BorderWidth / 2, painter.Stroke(Multiply(Border, tint), BorderWidth));
    }

    /// <summary>The upper and lower half of a low plate, with plain rectangles between them.</summary>
    private void DrawWithBakedEnds(Painter painter, SKRect box, SKColor tint)
    {
        var canvas = painter.Canvas;
        var end = painter.Snap(radius + BorderWidth);
        var middle = SKRect.Inflate(box, 0, -end);
        DrawEnd(box with { Bottom = middle.Top + end }, box with { Bottom = middle.Top });
        DrawEnd(box with { Top = middle.Bottom - end }, box with { Top = middle.Bottom });
        if (fill.Alpha > 0)
            canvas.DrawRect(middle, painter.Flat(Multiply(fill, tint)));
        if (Border.Alpha == 0)
            return;

        var edge = painter.Flat(Multiply(Border, tint));
        canvas.DrawRect(middle with { Right = box.Left + BorderWidth }, edge);
        canvas.DrawRect(middle with { Left = box.Right - BorderWidth }, edge);

        void DrawEnd(SKRect lowPlate, SKRect half)
        {
            canvas.Save();
            canvas.ClipRect(half);
            painter.DrawBaked(this, lowPlate, tint);
            canvas.Restore();
        }
    }

    private void Shape(SKCanvas canvas, SKRect box, float inset, SKPaint paint)
    {
        box.Inflate(-inset, -inset);
        var corner = Math.Max(0, Math.Min(radius - inset, Math.Min(box.Width, box.Height) / 2));
        canvas.DrawRoundRect(box, corner, corner, paint);
    }
}
