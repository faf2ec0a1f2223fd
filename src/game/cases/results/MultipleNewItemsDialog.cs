namespace Mirovale.Game;

/// <summary>Lists more new items than cards could show.</summary>
public sealed class MultipleNewItemsDialog : Dialog
{
    private readonly ItemList scroll = new(TapMode.None, cellSize: new SKSize(210, 146));
    private readonly TmProFontSetter textSummary = Theme.Strong().FontSized(18).Colored(Theme.Soft);

    public override Type CurrType => Type.MultipleNewItem;

    public void Init(IReadOnlyList<Item> items)
    {
        AudioManager.PlayDropSound(RarityType.Milspec);
        scroll.Show(items);
        textSummary.SetKey("Dialog.NewItems.Summary", items.Count, Util.GetFormattedMoney(ItemValue.Total(items)));
    }

    protected override Node Build() => Frame(Theme.Heading("Dialog.NewItems.Title"), width: 1180, new Column(gap: 14)
    {
        scroll.Tall(510),
        new Row(Theme.WideGap) { textSummary.Grow(), Theme.GreenButton("Button.Ok", Hide).Wide(200).Named("ok") },
    });
}
