namespace Mirovale.Engine;

/// <summary>The boxes of the picture, in whole pixels, that no longer show the nodes as they are.</summary>
public sealed class Damage
{
    // More boxes cost more to clip by and to hand to the window than the pixels between them would.
    internal const int MOST_BOXES = 8;

    private readonly SKRectI[] boxes = new SKRectI[MOST_BOXES];
    private SKRectI whole;

    public int Count { get; private set; }

    public ReadOnlySpan<SKRectI> Boxes => boxes.AsSpan(0, Count);

    public static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a
        : new SKRectI(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    public static SKRectI Intersect(SKRectI a, SKRectI b)
    {
        var meet = new SKRectI(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));
        return meet.Right > meet.Left && meet.Bottom > meet.Top ? meet : default;
    }

    /// <summary>Marks a box, merged with those that it meets, so that no pixel is drawn twice.</summary>
    public void Add(SKRectI box)
    {
        box = Intersect(box, whole);
        if (box.IsEmpty)
            return;

        for (var i = 0; i < Count; i++)
        {
            if (!Meet(boxes[i], box))
                continue;
            // The merged box may now meet one that came before.
            box = Union(box, boxes[i]);
            boxes[i] = boxes[--Count];
            i = -1;
        }

        if (Count == MOST_BOXES)
        {
            var closest = Closest(box);
            box = Union(box, boxes[closest]);
            boxes[closest] = boxes[--Count];
            Add(box);
            return;
        }

        boxes[Count++] = box;
    }

    public void AddWhole() => Add(whole);

    internal void Clear() => Count = 0;

    /// <summary>The picture's size: nothing outside it is marked.</summary>
    internal void Fit(int width, int height) => whole = new SKRectI(0, 0, width, height);

    private static bool Meet(SKRectI a, SKRectI b) =>
        a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    /// <summary>The box whose union with this one adds the fewest pixels.</summary>
    private int Closest(SKRectI box)
    {
        var (best, growth) = (0, long.MaxValue);
        for (var i = 0; i < Count; i++)
        {
            var added = Area(Union(box, boxes[i])) - Area(boxes[i]) - Area(box);
            if (added < growth)
                (best, growth) = (i, added);
        }

        return best;
    }
}
