namespace Mirovale.Engine;

/// <summary>The pixels of sprites at the sizes they are drawn in. Over its budget, it drops the longest unused.</summary>
public sealed class SpriteCache
{
    private const long BUDGET_AT_SCALE_ONE = 48 << 20;
    private const int MAX_SIDE = 8192;

    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> entries = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byUse = [];

    public long Bytes { get; private set; }

    /// <summary>Bakes sprites ahead of an animation, on all cores, so that none stalls the frame it first shows in.</summary>
    public void Warm(IEnumerable<(Sprite Sprite, SKSize Size)> wanted, float pixelScale)
    {
        var missing = wanted
            .Select(want => (Key: Key.Of(want.Sprite, want.Size, pixelScale), want.Size))
            .DistinctBy(want => want.Key)
            .Where(want => !entries.ContainsKey(want.Key))
            .ToArray();
        foreach (var (key, image) in missing.AsParallel().Select(want => (want.Key, Bake(want.Key, want.Size))).ToArray())
            Keep(key, image, pixelScale);
    }

    public void Clear()
    {
        while (byUse.Count > 0)
            DropOldest();
    }

    internal SKImage Get(Sprite sprite, SKSize size, float pixelScale)
    {
        var key = Key.Of(sprite, size, pixelScale);
        if (!entries.TryGetValue(key, out var entry))
            return Keep(key, Bake(key, size), pixelScale);

        byUse.Remove(entry);
        byUse.AddFirst(entry);
        return entry.Value.Image;
    }

    private static SKImage Bake(Key key, SKSize size)
    {
        using var bitmap = new SKBitmap(key.Width, key.Height, SKImageInfo.PlatformColorType,
            key.Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(key.Width / size.Width, key.Height / size.Height);
            key.Sprite.Paint(canvas, size);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKImage Keep(Key key, SKImage image, float pixelScale)
    {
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
        image.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public long Bytes => 4L * Width * Height;

        public static Key Of(Sprite sprite, SKSize size, float scale) => new(sprite, Pixels(size.Width * scale), Pixels(size.Height * scale));

        private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, MAX_SIDE);
    }
}
