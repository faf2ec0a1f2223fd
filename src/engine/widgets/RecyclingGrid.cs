namespace Mirovale.Engine;

/// <summary>A scrolling grid of any length that only ever holds the cells in view, and refills them as it moves.</summary>
/// <param name="cellSize">The least width of a cell and its height. Cells widen to fill each row.</param>
/// <param name="bind">Makes a cell show the entry at an index.</param>
public class RecyclingGrid<TCell>(SKSize cellSize, float gap, Func<TCell> create, Action<TCell, int> bind) : ScrollView([])
    where TCell : Node
{
    private const int UNBOUND = -1;
    private const int ROWS_AHEAD = 3;

    private readonly List<TCell> cells = [];
    private readonly List<int> boundIndexes = [];
    private int columns = 1;
    private int firstShown;

    public int Count { get; private set; }

    /// <summary>Told of the entries that a scroll is heading for, with a cell like theirs, to preload their pictures.</summary>
    public Action<TCell, int>? Approaching { get; init; }

    /// <summary>The cells in view, in the order of their entries.</summary>
    public IEnumerable<TCell> ShownCells =>
        cells.Zip(boundIndexes).Where(pair => pair.Second != UNBOUND).OrderBy(pair => pair.Second).Select(pair => pair.First);

    private float Pitch => cellSize.Height + gap;

    /// <summary>Refills every cell, for a list whose length or entries have changed.</summary>
    public void Reload(int count)
    {
        Count = count;
        for (var i = 0; i < boundIndexes.Count; i++)
            boundIndexes[i] = UNBOUND;
        InvalidateLayout();
        OnScrolled();
    }

    /// <summary>How many columns a width holds.</summary>
    protected virtual int ColumnsFor(float width) => Math.Max(1, (int)((width + gap) / (cellSize.Width + gap)));

    protected override Vector2 MeasureContent(Vector2 room) => default;

    protected override float ContentLength(Vector2 room)
    {
        columns = ColumnsFor(room.X);
        return ((Count + columns - 1) / columns * Pitch) - gap;
    }

    protected override void ArrangeScrolled(SKRect box, float length) => Content.Arrange(box);

    protected override void OnScrolled()
    {
        if (Content.Size.Y <= 0)
            return;

        var capacity = ((int)MathF.Ceiling(Size.Y / Pitch) + 1) * columns;
        while (cells.Count < Math.Min(capacity, Count))
        {
            cells.Add(create().AtLeft().AtTop());
            boundIndexes.Add(UNBOUND);
            Content.Add(cells[^1]);
        }

        // An entry keeps its cell for as long as it is in view, so a scroll refills one row at a time.
        var first = (int)(Math.Max(0, Scroll - Padding.Top) / Pitch) * columns;
        for (var slot = 0; slot < cells.Count; slot++)
        {
            var index = first + ((((slot - first) % capacity) + capacity) % capacity);
            Fill(slot, slot < capacity && index < Count ? index : UNBOUND);
        }

        if (first != firstShown)
            LookAhead(first > firstShown ? first + capacity : first - (ROWS_AHEAD * columns));
        firstShown = first;
    }

    private void LookAhead(int from)
    {
        for (var index = Math.Max(0, from); index < Math.Min(Count, from + (ROWS_AHEAD * columns)); index++)
            Approaching?.Invoke(cells[0], index);
    }

    private void Fill(int slot, int index)
    {
        var cell = cells[slot];
        var changed = boundIndexes[slot] != index;
        boundIndexes[slot] = index;
        cell.Visible = index != UNBOUND;
        if (index == UNBOUND)
            return;

        var width = MathF.Floor((Content.Size.X + gap) / columns) - gap;
        (cell.Width, cell.Height) = (width, cellSize.Height);
        cell.Offset = new Vector2(index % columns * (width + gap), (float)(((double)(index / columns) * Pitch) - Scroll));
        if (changed)
            bind(cell, index);
    }
}
