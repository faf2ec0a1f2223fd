/*
 * Pops up a price table beside a point and scales it in and out. Show opens at once, or first lets
 * a visible table shrink away, and Open rebuilds the columns and places them. Table tells the
 * caller which prices are up or waiting, so it is cleared as soon as closing starts. Disable ends
 * everything without an animation.
 */
namespace Mirovale.Game;

/// <summary>A small table of prices that springs from the pointer, towards the middle of the window.</summary>
public sealed class PriceDetailPopup : Button
{
    private const float SECONDS = 0.2f;
    private const float POINTER_GAP = 8;

    private static readonly Plate GROUND = new(Theme.Night, Theme.Radius) { Border = Theme.Accent };

    private readonly Row columns = new(gap: 26);

    public PriceDetailPopup() => this.Holding(columns).Backed(GROUND).Pad(18, 12).AtLeft().AtTop().Hidden();

    /// <summary>The table that is shown, or is about to be.</summary>
    public PriceTable? Table { get; private set; }

    /// <summary>A table that is up closes first.</summary>
    /// <param name="point">In the parent's coordinates.</param>
    public void Show(PriceTable table, Vector2 point)
    {
        if (Visible)
            Hide().OnComplete(() => Open(table, point));
        else
            Open(table, point);
        // Set after Hide, which clears it, so that Table already names the waiting prices while
        // the old ones shrink.
        Table = table;
    }

    public Tween Hide()
    {
        this.KillTweens();
        Table = null;
        return this.ScaleTo(0, SECONDS).Eased(Ease.InBack).OnComplete(Disable);
    }

    public void Disable()
    {
        this.KillTweens();
        (Visible, Table) = (false, null);
    }

    protected override void OnClick() => Hide();

    /// <summary>
    /// The first row is the muted heading; below it, column 0 holds the row titles and the other
    /// columns green, right-aligned prices.
    /// </summary>
    private static Column BuildColumn(IReadOnlyList<string> texts, int column) => new Column(gap: 5)
    {
        texts.Select((text, row) => Theme.Strong()
            .Colored(row == 0 ? Theme.Muted : column == 0 ? Theme.Ink : Theme.Green)
            .With(label => (label.Text, label.TextAlignX) = (text, column == 0 ? Align.Start : Align.End))),
    };

    private void Open(PriceTable table, Vector2 point)
    {
        columns.Clear();
        columns.Add(table.Columns.Select(BuildColumn));
        (Visible, Table, Scale) = (true, table, Vector2.Zero);

        var middle = Parent!.Size / 2;
        // The pivot is the corner nearest the pointer, so the table grows towards the middle.
        Pivot = new Vector2(point.X > middle.X ? 1 : 0, point.Y > middle.Y ? 1 : 0);
        // Needs the new columns in place, since it measures them. For a table 200 wide in a parent
        // 800 wide, a pointer at 300 gives 308, and one at 500 gives 500 + 8 - 216 = 292, so the
        // right edge ends 8 short of the pointer.
        Offset = point + new Vector2(POINTER_GAP) - ((Measure(Parent.Size) + new Vector2(2 * POINTER_GAP)) * Pivot);
        this.ScaleTo(1, SECONDS).Eased(Ease.OutBack);
    }
}
