namespace Mirovale.Game;

/// <summary>The game's look: its measures, colours and surfaces, and the parts that layouts are put together from.</summary>
public static partial class Theme
{
    public const float Gap = 10;
    public const float WideGap = 20;
    public const float Radius = 10;
    public const float ButtonHeight = 48;
    public const float TopBarHeight = 68;
    public const float MenuHeight = 80;

    public static readonly SKColor Ink = Colors.Rgb(0xf4f7fb);
    public static readonly SKColor Soft = Colors.Rgb(0xc3cedb);
    public static readonly SKColor Muted = Colors.Rgb(0x8e9fb0);
    public static readonly SKColor Accent = Util.COLOR_TEXT_YELLOW;
    public static readonly SKColor Green = Util.COLOR_BUTTON_GREEN;
    public static readonly SKColor Red = Util.COLOR_BUTTON_RED;
    public static readonly SKColor Blue = Util.COLOR_BUTTON_BLUE;
    public static readonly SKColor Night = Colors.Rgb(0x0b0f14);
    public static readonly SKColor Slate = Colors.Rgb(0x1c2836);
    public static readonly SKColor Steel = Colors.Rgb(0x2a3b54);
    public static readonly SKColor Hairline = Colors.Rgb(0x2b394b);

    /// <summary>A surface that groups things on a screen or in a dialog.</summary>
    public static readonly Plate Panel = new(Slate, Radius) { Border = SKColors.White.Fade(0.05f), BorderWidth = 1 };

    /// <summary>A sunken surface, for fields, read-outs and lists.</summary>
    public static readonly Plate Well = new(Night.Fade(0.55f), Radius);

    /// <summary>What is chosen.</summary>
    public static readonly Plate Selected = new(Steel, Radius) { Border = Accent };

    /// <summary>A white capsule, to be tinted: bars, dots and badges.</summary>
    public static readonly Plate Pill = new(SKColors.White, float.MaxValue);

    /// <summary>A soft white light that fades outwards, to be tinted.</summary>
    public static readonly Sprite Glow = Sprite.Drawn((canvas, size) => PaintGlow(canvas, SKRect.Create(size), SKColors.White));

    /// <summary>The ground of every scene.</summary>
    public static readonly Sprite Backdrop = Sprite.Drawn((canvas, size) =>
    {
        canvas.Clear(Colors.Rgb(0x0f151d));
        var glow = new SKRect(-0.2f * size.Width, -0.7f * size.Height, 1.3f * size.Width, 1.3f * size.Height);
        PaintGlow(canvas, glow, Colors.Rgb(0x212f42));
    }, opaque: true);

    /// <summary>Fills a box with an oval light. For baked sprites: a gradient is too slow to draw every frame.</summary>
    public static void PaintGlow(SKCanvas canvas, SKRect box, SKColor color)
    {
        var toBox = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
        using var light = SKShader.CreateRadialGradient(default, 1,
            [color, color.Fade(0.72f), color.Fade(0.22f), color.Fade(0)], [0, 0.3f, 0.7f, 1], SKShaderTileMode.Clamp, toBox);
        using var paint = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawRect(box, paint);
    }
}
