/*
 * Builds sprites from drawing callbacks that get a canvas and a size, so the shapes follow the
 * area they fill. Felt and Spotlight both go through Lit, which clips to rounded corners, lays
 * down the dark ground and the glow, and then runs their own decoration on top. Chip draws by
 * itself, in layers from the rim inwards.
 */
namespace Mirovale.Game;

/// <summary>The painted surfaces that the gambling games share.</summary>
public static class CasinoArt
{
    public const float CORNER = 14;

    public static readonly SKColor GOLD = Colors.Rgb(0xffd257);

    private const int RAYS = 18;
    private const int CHIP_STRIPES = 6;

    /// <summary>A gaming table: cloth under a lamp, inside a thin line of gold.</summary>
    public static Sprite Felt(SKColor cloth) => Lit(cloth, (canvas, box) =>
    {
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = GOLD.Fade(0.28f) };
        // The line runs 7 inside the edge, with its corner radius cut from 14 to 9 so that it
        // follows the outer curve.
        canvas.DrawRoundRect(SKRect.Inflate(box, -7, -7), CORNER - 5, CORNER - 5, line);
    });

    /// <summary>Rays of light for an illustration to stand in.</summary>
    public static Sprite Spotlight(SKColor color) => Lit(color, (canvas, box) =>
    {
        var centre = new SKPoint(box.MidX, box.MidY * 0.9f);
        using var fade = SKShader.CreateRadialGradient(centre, Math.Max(box.Width, box.Height) * 0.7f,
            [SKColors.White.Fade(0.16f), SKColors.White.Fade(0)], SKShaderTileMode.Clamp);
        using var light = new SKPaint { IsAntialias = true, Shader = fade };
        // Grown from a point by width plus height, the oval reaches past every corner: a 300 by
        // 200 box gives a radius of 500, while its diagonal is about 361.
        var reach = SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), box.Width + box.Height, box.Width + box.Height);
        // A ray starts every 360 / 18 = 20 degrees and is 160 / 18, about 8.9 degrees wide, so the
        // gaps are slightly wider than the rays.
        for (var ray = 0; ray < RAYS; ray++)
            canvas.DrawArc(reach, ray * 360f / RAYS, 160f / RAYS, useCenter: true, light);
    });

    /// <summary>A chip seen from above, with a dark middle for its value.</summary>
    public static Sprite Chip(SKColor color) => Sprite.Drawn((canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.Mix(SKColors.Black, 0.5f) };
        // From here on the chip is drawn in a space of 100 by 100, whatever the real size; a
        // sprite that is not square gives an oval chip.
        canvas.Scale(size.Width / 100, size.Height / 100);
        // The darker disc lies 4 lower than the face drawn over it, and what stays visible below
        // is the chip's thickness.
        canvas.DrawCircle(50, 52, 48, paint);
        paint.Color = color;
        canvas.DrawCircle(50, 48, 48, paint);
        paint.Color = Theme.Ink;
        // Stripes start 60 degrees apart and span 20. The first runs from -100 to -80, which
        // centres it on the top. They are wedges to the middle, so the smaller discs must be drawn
        // after them to leave only the rim striped.
        for (var stripe = 0; stripe < CHIP_STRIPES; stripe++)
            canvas.DrawArc(new SKRect(2, 0, 98, 96), (stripe * 360f / CHIP_STRIPES) - 100, 20, useCenter: true, paint);
        paint.Color = color.Mix(SKColors.White, 0.25f);
        canvas.DrawCircle(50, 48, 38, paint);
        paint.Color = color.Mix(SKColors.Black, 0.55f);
        canvas.DrawCircle(50, 48, 35.5f, paint);
    });

    /// <summary>Gold sparks for a win.</summary>
    public static Particles Confetti() =>
        new() { Sprite = Art.Get("icon/sparkle"), Color = GOLD, SparkSize = 26, Speed = 520, Lifetime = 1.2f };

    private static Sprite Lit(SKColor color, Action<SKCanvas, SKRect> decorate) => Sprite.Drawn((canvas, size) =>
    {
        var box = SKRect.Create(size);
        using var outline = new SKRoundRect(box, CORNER);
        // The clip has to come before any painting, since it also cuts the glow, which is larger
        // than the box, and whatever the decoration draws.
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawColor(color.Mix(Theme.Night, 0.78f));
        Theme.PaintGlow(canvas, SKRect.Inflate(box, size.Width * 0.25f, size.Height * 0.3f), color);
        decorate(canvas, box);
    });
}
