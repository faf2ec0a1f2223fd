namespace Mirovale.Game;

/// <summary>A grid with as many columns as its width holds. For a long list, use a <see cref="RecyclingGrid{TCell}"/>.</summary>
public sealed class DynamicGridLayout : Grid
{
    private readonly float cellWidth;

    /// <param name="cell">The least width of a cell, and its height.</param>
    public DynamicGridLayout(SKSize cell, float minSpacing = Theme.Gap) : base(1, minSpacing) =>
        (cellWidth, RowHeight, AlignY) = (cell.Width, cell.Height, Align.Start);

    protected override int ColumnsFor(float width)
    {
        var columns = Math.Max(1, (int)(width / cellWidth));
        return (width - (cellWidth * columns)) / columns < Gap ? Math.Max(1, columns - 1) : columns;
    }
}
