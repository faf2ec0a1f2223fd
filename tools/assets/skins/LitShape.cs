namespace Mirovale.Assets;

/// <summary>A shape lit once, ready to take any number of finishes.</summary>
/// <remarks>
/// Lighting is linear in the colours of the coats. So the shape is drawn all in black, and again with each coat in a pure
/// red, green or blue: the difference says, channel by channel, how much of that coat shows in each pixel.
/// </remarks>
internal sealed class LitShape
{
    public static readonly SKImageInfo FORMAT = new(Shape.WIDTH, Shape.HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul);

    private const int CHANNELS = 4;
    private const int ALPHA = 3;
    private const int FULL = byte.MaxValue;

    private readonly byte[] unpainted;
    private readonly byte[] paintShares;
    private readonly byte[] coatShares;
    private readonly byte[] halo;

    public LitShape(Shape shape)
    {
        byte[] Lit(SKColor paint, Coats coats) => Render(canvas => new ShapeLighting(canvas, shape, paint, coats).Draw());

        unpainted = Lit(SKColors.Black, Coats.BLACK);
        paintShares = Lit(SKColors.White, Coats.BLACK);
        coatShares = Lit(SKColors.Black, new Coats(SKColors.Red, SKColors.Lime, SKColors.Blue));
        for (var i = 0; i < unpainted.Length; i++)
        {
            paintShares[i] -= Math.Min(paintShares[i], unpainted[i]);
            coatShares[i] -= Math.Min(coatShares[i], unpainted[i]);
        }

        halo = Render(canvas => ShapeLighting.DrawSilhouette(canvas, shape, drop: 0, blur: 6, SKColors.White));
        Area = PaintedArea.Of(shape);

        const int STRIDE = Shape.WIDTH * CHANNELS;
        var (first, last) = (halo.AsSpan().IndexOfAnyExcept((byte)0), halo.AsSpan().LastIndexOfAnyExcept((byte)0));
        var blankRows = Math.Min(first, halo.Length - 1 - last) / STRIDE;
        Picture = new SKRectI(0, blankRows, Shape.WIDTH, Shape.HEIGHT - blankRows);
    }

    public PaintedArea Area { get; }

    /// <summary>The canvas without its blank rows, so that a long, flat rifle can fill the width of a card.</summary>
    public SKRectI Picture { get; }

    /// <summary>Turns the pixels of a flat pattern into those of the finished weapon, with an aura behind it.</summary>
    public void Dress(Span<byte> pixels, Coats coats, SKColor aura)
    {
        var (accent, furniture, hardware, light) = (Rgb(coats.Accent), Rgb(coats.Furniture), Rgb(coats.Hardware), Rgb(aura));
        for (var i = 0; i < pixels.Length; i += CHANNELS)
        {
            var alpha = unpainted[i + ALPHA];
            var glow = halo[i + ALPHA] * aura.Alpha * (FULL - alpha) / (FULL * FULL);
            pixels[i + ALPHA] = (byte)(alpha + glow);
            for (var c = 0; c < ALPHA; c++)
            {
                var coated = coatShares[i] * accent[c] + coatShares[i + 1] * furniture[c] + coatShares[i + 2] * hardware[c];
                var weapon = unpainted[i + c] + (paintShares[i] * pixels[i + c] + coated) / FULL;
                pixels[i + c] = (byte)(Math.Min(alpha, weapon) + glow * light[c] / FULL);
            }
        }
    }

    private static byte[] Rgb(SKColor colour) => [colour.Red, colour.Green, colour.Blue];

    private static byte[] Render(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(FORMAT);
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
