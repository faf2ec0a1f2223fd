namespace Mirovale.Engine;

/// <summary>The pixels of sprites at the sizes they are drawn in. Over its budget, it drops the longest unused.</summary>
public sealed class SpriteCache
{
    private const long BUDGET_AT_SCALE_ONE = 48 << 20;
    private const int MAX_SIDE = 8192;

    private readonly Dictionary<Key, LinkedListNode<(Key Key, Lazy<SKImage> Image)>> entries = [];
    private readonly LinkedList<(Key Key, Lazy<SKImage> Image)> byUse = [];

    public long Bytes { get; private set; }

    public void Clear()
    {
        while (byUse.Count > 0)
            DropOldest();
    }

    /// <summary>Starts baking a sprite on another thread. A frame that needs it sooner waits for it.</summary>
    internal void Warm(Sprite sprite, SKSize size, float pixelScale)
    {
        var key = Key.Of(sprite, size, pixelScale, SKColors.White);
        if (Find(key) != null)
            return;

        var image = Add(key, size, pixelScale);
        _ = Task.Run(() => image.Value);
    }

    /// <param name="hue">Is baked in, as a CPU takes ten times as long to tint a picture as to copy it.</param>
    internal SKImage Get(Sprite sprite, SKSize size, float pixelScale, SKColor hue)
    {
        var key = Key.Of(sprite, size, pixelScale, hue);
        return (Find(key) ?? Add(key, size, pixelScale)).Value;
    }

    private static SKImage Bake(Key key, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(key.Width, key.Height, SKImageInfo.PlatformColorType,
            key.Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKImage Paint(Key key, SKSize size) => Bake(key, canvas =>
    {
        canvas.Scale(key.Width / size.Width, key.Height / size.Height);
        key.Sprite.Paint(canvas, size);
    });

    private static SKImage Tint(Key key, SKImage plain) => Bake(key, canvas =>
    {
        canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default);
        canvas.DrawColor(key.Hue, SKBlendMode.Modulate);
    });

    private Lazy<SKImage>? Find(Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;

        byUse.Remove(entry);
        byUse.AddFirst(entry);
        return entry.Value.Image;
    }

    private Lazy<SKImage> Add(Key key, SKSize size, float pixelScale)
    {
        var image = key.Hue == SKColors.White
            ? new Lazy<SKImage>(() => Paint(key, size))
            : new Lazy<SKImage>(Tint(key, Get(key.Sprite, size, pixelScale, SKColors.White)));

        // A denser screen needs more pixels for the same pictures.
        var budget = BUDGET_AT_SCALE_ONE * Math.Max(1, pixelScale * pixelScale);
        Bytes += key.Bytes;
        while (Bytes > budget && byUse.Count > 0)
            DropOldest();
        entries[key] = byUse.AddFirst((key, image));
        return image;
    }

    private void DropOldest()
    {
        var (key, image) = byUse.Last!.Value;
        byUse.RemoveLast();
        entries.Remove(key);
        Bytes -= key.Bytes;

        // One that is still baking is left to the garbage collector.
        if (image.IsValueCreated)
            image.Value.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, SKColor Hue)
    {
        public long Bytes => 4L * Width * Height;

        public static Key Of(Sprite sprite, SKSize size, float scale, SKColor hue) =>
            new(sprite, Pixels(size.Width * scale), Pixels(size.Height * scale), hue);

        private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, MAX_SIDE);
    }
}
