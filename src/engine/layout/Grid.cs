/*
 * Divides a box into equal cells and fills them row by row. Measuring and arranging both take the
 * column count from ColumnsFor, which must be at least 1 because rows are found by dividing by it.
 */
namespace Mirovale.Engine;

/// <summary>Lays its children out in rows of equally wide cells.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>The height of every row; without one the rows share the grid's height.</summary>
    public float? RowHeight { get; set => SetLayout(ref field, value); }

    protected float Gap => gap;

    /// <summary>How many columns a width holds.</summary>
    protected virtual int ColumnsFor(float width) => Columns;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var across = ColumnsFor(room.X);
        // Without a RowHeight the height offered is unbounded, and the measured cell height then
        // sets every row.
        var cell = base.MeasureContent(new Vector2(Split(room.X, across), RowHeight ?? float.PositiveInfinity));
        return new Vector2(Join(cell.X, across), Join(RowHeight ?? cell.Y, RowCount(across)));
    }

    protected override void ArrangeContent(SKRect box)
    {
        var across = ColumnsFor(box.Width);
        var cell = new SKSize(Split(box.Width, across), RowHeight ?? Split(box.Height, RowCount(across)));
        var index = 0;
        // Hidden children use up no index, which keeps the cells in step with RowCount.
        foreach (var child in Children.Where(child => child.Visible))
        {
            var (row, column) = Math.DivRem(index++, across);
            child.Arrange(SKRect.Create(
                box.Left + (column * (cell.Width + gap)), box.Top + (row * (cell.Height + gap)), cell.Width, cell.Height));
        }
    }

    /// <summary>
    /// Rounds up: 7 visible children in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    private int RowCount(int across) => (Children.Count(child => child.Visible) + across - 1) / across;

    private float Split(float length, int cells) => (length - (gap * (cells - 1))) / Math.Max(1, cells);

    /// <summary>
    /// Reverses Split: 3 cells of 100 with gap 10 give 320. No cells would give -gap, hence the
    /// floor at 0.
    /// </summary>
    private float Join(float cell, int cells) => Math.Max(0, (cells * (cell + gap)) - gap);
}
