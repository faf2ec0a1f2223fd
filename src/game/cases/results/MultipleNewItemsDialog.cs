/*
 * Shows a batch of new items in a scrolling grid with their count and total worth. Init fills the
 * list and summary that Build places in the frame, and sizes the list to its rows.
 */
namespace Mirovale.Game;

/// <summary>Lists more new items than cards could show.</summary>
public sealed class MultipleNewItemsDialog : Dialog
{
    /// <summary>
    /// Serves only the height sum in Init. The list is told just its cell size, so this must agree
    /// with the number of 210-wide cells that fit across the frame.
    /// </summary>
    private const int COLUMNS = 5;
    private const float CELL_HEIGHT = 146;
    private const float MAX_LIST_HEIGHT = 510;

    private readonly ItemList scroll = new(TapMode.None, cellSize: new SKSize(210, CELL_HEIGHT));
    private readonly TmProFontSetter textSummary = Theme.Strong().FontSized(18).Colored(Theme.Soft);

    public override Type CurrType => Type.MultipleNewItem;

    public void Init(IReadOnlyList<Item> items)
    {
        AudioManager.PlayDropSound(RarityType.Milspec);
        // Rounds up: 6 items give 10 / 5 = 2 rows. The height then drops the gap after the last
        // row, and four rows, at 584 or more, are cut to the maximum.
        var rows = (items.Count + COLUMNS - 1) / COLUMNS;
        scroll.Height = Math.Min((rows * (CELL_HEIGHT + Theme.Gap)) - Theme.Gap, MAX_LIST_HEIGHT);
        scroll.Show(items);
        textSummary.SetKey("Dialog.NewItems.Summary", items.Count, Util.GetFormattedMoney(ItemValue.Total(items)));
    }

    protected override Node Build() => Frame(Theme.Heading("Dialog.NewItems.Title"), width: 1180, new Column(gap: 14)
    {
        scroll,
        new Row(Theme.WideGap) { textSummary.Grow(), Theme.GreenButton("Button.Ok", Hide).Wide(200).Named("ok") },
    });
}
