namespace Mirovale.Assets;

/// <summary>A shape lit once, ready to take any number of finishes.</summary>
/// <remarks>
/// Lighting is linear in the colours of the coats. So the shape is drawn with black coats, and again with pure red paint,
/// green accents and blue furniture: the difference says, channel by channel, how much of each coat shows in each pixel.
/// </remarks>
internal sealed class LitShape
{
    public static readonly SKImageInfo FORMAT = new(Shape.WIDTH, Shape.HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul);

    private const int CHANNELS = 4;

    private readonly byte[] unpainted;
    private readonly byte[] shares;

    public LitShape(Shape shape)
    {
        unpainted = Render(shape, new Coats(SKColors.Black, SKColors.Black, SKColors.Black));
        shares = Render(shape, new Coats(SKColors.Red, SKColors.Lime, SKColors.Blue));
        for (var i = 0; i < shares.Length; i++)
            shares[i] = (byte)Math.Max(0, shares[i] - unpainted[i]);
        Area = PaintedArea.Of(shape);
    }

    public PaintedArea Area { get; }

    /// <summary>Turns the pixels of a flat pattern into those of the finished weapon.</summary>
    public void Dress(Span<byte> pixels, SKColor accent, SKColor furniture)
    {
        ReadOnlySpan<byte> accents = [accent.Red, accent.Green, accent.Blue];
        ReadOnlySpan<byte> furnitures = [furniture.Red, furniture.Green, furniture.Blue];
        for (var i = 0; i < pixels.Length; i += CHANNELS)
        {
            var alpha = pixels[i + 3] = unpainted[i + 3];
            for (var c = 0; c < 3; c++)
            {
                var coats = shares[i] * pixels[i + c] + shares[i + 1] * accents[c] + shares[i + 2] * furnitures[c];
                pixels[i + c] = (byte)Math.Min(alpha, unpainted[i + c] + coats / byte.MaxValue);
            }
        }
    }

    private static byte[] Render(Shape shape, Coats coats)
    {
        using var surface = SKSurface.Create(FORMAT);
        new ShapeLighting(surface.Canvas, shape, coats).Draw();
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
