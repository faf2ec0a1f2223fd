namespace Mirovale.Engine;

public partial class Node
{
    private static readonly Vector2 UNMEASURED = new(float.NaN);

    // Rows ask twice, for the room there might be and for the room there is, so two answers are kept.
    private (Vector2 Room, Vector2 Size) measured = (UNMEASURED, default);
    private (Vector2 Room, Vector2 Size) measuredBefore = (UNMEASURED, default);
    private SKRect lastSlot;

    /// <summary>A fixed width; without one the node fills its slot or fits its content, by <see cref="AlignX"/>.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public Vector2 MinSize { get; set => SetLayout(ref field, value); }

    public Vector2 MaxSize { get; set => SetLayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>The node's share of the room that is left over in a row or column.</summary>
    public float Weight { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    public Align AlignX { get; set => SetLayout(ref field, value); }

    public Align AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>The part of its slot that the node is placed in, as fractions of the slot.</summary>
    public SKRect Anchors { get; set => SetLayout(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>The top left corner in the parent, as laid out. <see cref="Offset"/> moves the node from here.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The node's box in its own coordinates.</summary>
    public SKRect Rect => new(0, 0, Size.X, Size.Y);

    internal bool NeedsLayout { get; private set; } = true;

    /// <summary>The size that the node asks for, margin included. The room may be infinite.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (measured.Room == room)
            return measured.Size;
        if (measuredBefore.Room == room)
            return measuredBefore.Size;

        var own = Vector2.Min(room - Margin.Size, MaxSize);
        own = new Vector2(Width ?? own.X, Height ?? own.Y);
        var content = Width != null && Height != null
            ? default
            : MeasureContent(Vector2.Max(own - Padding.Size, Vector2.Zero)) + Padding.Size;
        var size = Vector2.Clamp(new Vector2(Width ?? content.X, Height ?? content.Y), MinSize, MaxSize) + Margin.Size;
        measuredBefore = measured;
        measured = (room, size);
        return size;
    }

    /// <summary>Places the node inside a slot of its parent.</summary>
    public void Arrange(SKRect slot)
    {
        if (!NeedsLayout && slot == lastSlot)
            return;

        NeedsLayout = false;
        lastSlot = slot;
        var anchored = new SKRect(
            slot.Left + (slot.Width * Anchors.Left), slot.Top + (slot.Height * Anchors.Top),
            slot.Left + (slot.Width * Anchors.Right), slot.Top + (slot.Height * Anchors.Bottom));
        var box = Margin.Shrink(anchored);
        var fitsContent = (AlignX != Align.Stretch && Width == null) || (AlignY != Align.Stretch && Height == null);
        var wanted = fitsContent ? Measure(new Vector2(anchored.Width, anchored.Height)) - Margin.Size : default;

        var size = new Vector2(
            Width ?? Math.Min(AlignX == Align.Stretch ? MaxSize.X : wanted.X, box.Width),
            Height ?? Math.Min(AlignY == Align.Stretch ? MaxSize.Y : wanted.Y, box.Height));
        var resized = size != Size;
        var place = new Vector2(
            box.Left + ((box.Width - size.X) * AlignX.Fraction()), box.Top + ((box.Height - size.Y) * AlignY.Fraction()));
        // A parent laid out again around a child that changed is drawn again only where something moved.
        if (resized || place != Position)
            Redraw();
        (Size, Position) = (size, place);
        ArrangeContent(Padding.Shrink(Rect));
        if (resized)
            OnResized();
    }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.Visible)
                size = Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    protected virtual void ArrangeContent(SKRect box)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Visible)
                children[i].Arrange(box);
        }
    }

    /// <summary>Layout gave the node a new <see cref="Size"/>.</summary>
    protected virtual void OnResized() { }

    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Visible ? node.Parent : null)
        {
            node.NeedsLayout = true;
            node.measured.Room = node.measuredBefore.Room = UNMEASURED;
        }
    }

    /// <summary>The setter of a property that layout depends on. True when the value changed.</summary>
    protected bool SetLayout<T>(ref T storage, T value)
    {
        if (!SetLook(ref storage, value))
            return false;
        InvalidateLayout();
        return true;
    }
}
