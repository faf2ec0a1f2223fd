namespace Mirovale.Engine;

/// <summary>A rounded rectangle: flat, or shaded from top to bottom, with an optional border.</summary>
public sealed class Plate(SKColor fill, float radius = 0) : Sprite
{
    public override SKSize Size => new(0, 0);

    public float Radius => radius;

    /// <summary>The colour at the bottom. A shaded plate is baked; a flat one is drawn live and may change size freely.</summary>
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

        box = painter.Snap(box);
        if (fill.Alpha > 0)
            Shape(painter.Canvas, box, 0, painter.Fill(Multiply(fill, tint)));
        if (Border.Alpha > 0)
            Shape(painter.Canvas, box, BorderWidth / 2, painter.Stroke(Multiply(Border, tint), BorderWidth));
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var shade = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Height), [fill, ShadeTo ?? fill], SKShaderTileMode.Clamp);
        using var inside = new SKPaint { IsAntialias = true, IsDither = true, Shader = shade };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = BorderWidth, Color = Border };
        Shape(canvas, SKRect.Create(size), 0, inside);
        Shape(canvas, SKRect.Create(size), BorderWidth / 2, edge);
    }

    private static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));

    private void Shape(SKCanvas canvas, SKRect box, float inset, SKPaint paint)
    {
        box.Inflate(-inset, -inset);
        var corner = Math.Max(0, Math.Min(radius - inset, Math.Min(box.Width, box.Height) / 2));
        canvas.DrawRoundRect(box, corner, corner, paint);
    }
}
