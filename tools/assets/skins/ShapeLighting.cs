/*
 * Draws a weapon onto the given canvas, from the shadow upwards. Draw lays one soft silhouette
 * under everything, then paints the parts in their listed order, so later ones cover earlier ones.
 * A part's material picks its colour and its treatment: solid parts go through DrawSolid, holes
 * and lines through Engrave, and the rest are a bare fill or stroke. The helpers share the canvas,
 * and those that clip or shift it restore it before they return.
 */
namespace Mirovale.Assets;

/// <summary>Draws a shape in plain coats, giving each part its light, bevel, outline and shadow.</summary>
internal sealed class ShapeLighting(SKCanvas canvas, Shape shape, SKColor paintColour, Coats coats)
{
    private static readonly SKColor OUTLINE = new(6, 8, 12);

    // Each runs from a part's top to its bottom.
    private static readonly SKColor[] MATTE_LIGHT = [White(34), White(0), Black(0), Black(22), Black(64)];
    private static readonly SKColor[] FURNITURE_LIGHT = [White(26), White(8), Black(0), Black(40), Black(90)];
    /// <summary>
    /// The five stops are spread evenly, so the glint of 120 sits a quarter of the way down and the
    /// darkest tone at three quarters.
    /// </summary>
    private static readonly SKColor[] POLISHED_LIGHT = [White(20), White(120), Black(16), Black(116), Black(30)];

    public void Draw()
    {
        DrawSilhouette(canvas, shape, drop: 7, blur: 5, Black(140));
        foreach (var part in shape.Parts)
            Draw(part);
    }

    public static void DrawSilhouette(SKCanvas canvas, Shape shape, float drop, float blur, SKColor colour)
    {
        // The filter acts on the finished layer when Restore runs, so overlapping parts cast one
        // even shadow and the solid shapes themselves are not shown.
        using var softened = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, drop, blur, blur, colour) };
        using var solid = new SKPaint();
        canvas.SaveLayer(softened);
        // This leans on the order of the enum: Paint to Hole cast a shadow, while Shade, Shine,
        // Line and Stitch do not. A new material must be placed with that in mind.
        foreach (var part in shape.Parts.Where(part => part.Material <= Material.Hole))
            canvas.DrawPath(part.Path, solid);
        canvas.Restore();
    }

    private static SKColor White(byte alpha) => SKColors.White.WithAlpha(alpha);

    private static SKColor Black(byte alpha) => SKColors.Black.WithAlpha(alpha);

    private void Draw(ShapePart part)
    {
        var path = part.Path;
        switch (part.Material)
        {
            case Material.Paint: DrawSolid(path, paintColour, MATTE_LIGHT); break;
            case Material.Accent: DrawSolid(path, coats.Accent, MATTE_LIGHT); break;
            case Material.Dark: DrawSolid(path, coats.Furniture, FURNITURE_LIGHT); break;
            case Material.Metal: DrawSolid(path, coats.Hardware, POLISHED_LIGHT); break;
            case Material.Brass: DrawSolid(path, new SKColor(0xd2, 0xa0, 0x3c), POLISHED_LIGHT); break;
            case Material.Glass: DrawSolid(path, new SKColor(0x2f, 0x9c, 0xd8), POLISHED_LIGHT); break;
            case Material.Wood: DrawSolid(path, new SKColor(0x8a, 0x52, 0x2c), MATTE_LIGHT); break;
            case Material.Skin: DrawSolid(path, new SKColor(0xd9, 0xa2, 0x7c), MATTE_LIGHT); break;
            case Material.Hole: Engrave(path, () => Fill(path, new SKColor(12, 14, 18))); break;
            case Material.Shade: Fill(path, Black(72)); break;
            case Material.Shine: Fill(path, White(72)); break;
            case Material.Line: Engrave(path, () => Stroke(path, Black(150), 1.3f)); break;
            // Round caps add half the width at both ends, so a dash of 3 shows as about 4.1 and
            // its gap of 3.5 as about 2.4.
            case Material.Stitch: Stroke(path, White(160), 1.1f, SKPathEffect.CreateDash([3, 3.5f], 0)); break;
        }
    }

    private void DrawSolid(SKPath path, SKColor colour, SKColor[] light)
    {
        var box = path.TightBounds;
        // A tenth of the shorter side, within limits: 20 pixels give 2, 4 pixels are raised to 0.6
        // and 50 are cut to 3.2.
        var depth = Math.Clamp(Math.Min(box.Width, box.Height) / 10, 0.6f, 3.2f);

        using var contact = Soft(Black(120), depth * 0.8f);
        // Tints what is already drawn without adding coverage, so the contact shadow falls on the
        // parts below and not on the empty background.
        contact.BlendMode = SKBlendMode.SrcATop;
        DrawShifted(path, depth * 0.7f, contact);
        // The fill that follows hides the inner half of this stroke, so at the full width of 2
        // about one pixel of outline shows.
        Stroke(path, OUTLINE.WithAlpha(215), Math.Min(2, 1 + depth / 2));
        Fill(path, colour);

        canvas.Save();
        // Light and rims are painted well past the part and rely on this clip. It must be undone
        // before the next part is drawn.
        canvas.ClipPath(path, antialias: true);
        DrawLight(path, light);
        // A negative shift moves the surroundings up over the lower edge, which darkens it; the
        // two positive ones light the upper edge, first broadly and then as a thin glint.
        DrawRim(path, -depth * 1.3f, Black(110), depth);
        DrawRim(path, depth * 1.2f, White(36), depth * 0.8f);
        DrawRim(path, 1.2f, White(110), 0.4f);
        canvas.Restore();
    }

    // The light follows the weapon's tilt, so that a long barrel is lit alike from end to end.
    private void DrawLight(SKPath path, SKColor[] light)
    {
        // A copy is turned level to find its top and bottom, since transforming the part's own
        // path would move it. The shader's matrix then turns the gradient back.
        using var level = new SKPath(path);
        level.Transform(SKMatrix.CreateRotationDegrees(-shape.Tilt));
        var box = level.TightBounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), light, null,
            SKShaderTileMode.Clamp, SKMatrix.CreateRotationDegrees(shape.Tilt));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    // What lies outside a part, shifted and blurred, spills over just the edges that face one way.
    private void DrawRim(SKPath path, float shift, SKColor colour, float blur)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddPath(path);
        // With the even-odd rule the rectangle turns the part into a hole, and the part's own
        // holes into surroundings. The margin of 16 exceeds the largest shift, 3.2 × 1.3 = 4.16,
        // with room for the blur.
        builder.AddRect(SKRect.Inflate(path.Bounds, 16, 16));
        using var outside = builder.Detach();
        using var paint = Soft(colour, blur);
        DrawShifted(outside, shift, paint);
    }

    // A cut catches the light on its lower lip.
    private void Engrave(SKPath path, Action drawCut)
    {
        // Drawn before the cut and slightly lower, so that only the edge peeping out beneath it
        // stays visible.
        using var lip = new SKPaint { Color = White(46), IsAntialias = true, IsStroke = true, BlendMode = SKBlendMode.SrcATop };
        DrawShifted(path, 1.1f, lip);
        drawCut();
    }

    private static SKPaint Soft(SKColor colour, float blur) =>
        new() { Color = colour, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };

    private void DrawShifted(SKPath path, float down, SKPaint paint)
    {
        canvas.Save();
        // The sideways move follows the sign of the downward one: 2 down goes 0.6 right, and -2
        // goes 0.6 left.
        canvas.Translate(down * 0.3f, down);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private void Fill(SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    private void Stroke(SKPath path, SKColor colour, float width, SKPathEffect? dashes = null)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.PathEffect = dashes;
        canvas.DrawPath(path, paint);
    }
}
