using System.Buffers.Binary;

namespace Mirovale.Engine;

/// <summary>
/// A picture that can be painted at any size. It holds no pixels: those are baked per size into the
/// <see cref="SpriteCache"/>, so keep a sprite in a field, and animate its node's scale rather than its size.
/// </summary>
public abstract class Sprite
{
    /// <summary>The natural size, which gives the proportions.</summary>
    public abstract SKSize Size { get; }

    /// <summary>An opaque sprite covers its whole box, and is copied without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>A picture painted by code into a box of the given size. It may be painted on any thread.</summary>
    public static Sprite Drawn(Action<SKCanvas, SKSize> paint, float width = 100, float height = 100, bool opaque = false) =>
        new DrawnSprite(paint, new SKSize(width, height)) { IsOpaque = opaque };

    public static Sprite FromPicture(SKPicture picture) => Drawn((canvas, size) =>
    {
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }, picture.CullRect.Width, picture.CullRect.Height);

    /// <summary>A PNG that is read and decoded only when its pixels are needed.</summary>
    public static Sprite FromPng(Bundle bundle, string name) => new PngSprite(bundle, name);

    /// <summary>Stretches the sprite over a box, multiplied by a colour.</summary>
    public virtual void Draw(Painter painter, SKRect box, SKColor tint) => painter.DrawBaked(this, box, tint);

    /// <summary>Paints the sprite afresh, from the origin.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    private sealed class DrawnSprite(Action<SKCanvas, SKSize> paint, SKSize natural) : Sprite
    {
        public override SKSize Size => natural;

        public override void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);
    }

    private sealed class PngSprite(Bundle bundle, string name) : Sprite
    {
        private const int WIDTH_OFFSET = 16;
        private const int HEIGHT_OFFSET = 20;
        private const int HEADER_LENGTH = 24;
        private SKSize natural;

        public override SKSize Size => natural.IsEmpty ? natural = SizeInHeader(bundle.Read(name, HEADER_LENGTH)!) : natural;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var bitmap = SKBitmap.Decode(bundle.Read(name)) ?? throw new InvalidDataException("A picture is damaged.");
            bitmap.SetImmutable();
            using var image = SKImage.FromBitmap(bitmap);
            var shrinks = size.Width * canvas.TotalMatrix.ScaleX < image.Width;
            canvas.DrawImage(image, SKRect.Create(size), shrinks
                ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                : new SKSamplingOptions(SKCubicResampler.CatmullRom));
        }

        private static SKSize SizeInHeader(byte[] png) => new(
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(WIDTH_OFFSET)),
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(HEIGHT_OFFSET)));
    }
}
