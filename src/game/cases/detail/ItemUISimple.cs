namespace Mirovale.Game;

/// <summary>One cell of a case's contents, with the item's odds where the case tells them.</summary>
public sealed class ItemUISimple : ItemCard
{
    public ItemUISimple(Action<PriceTable> onClick)
    {
        TextCorner.FontSized(15).Colored(Theme.Accent);
        Clicked += () =>
        {
            if (Entry.Prices != null)
                onClick(Entry.Prices);
        };
    }

    public CaseContents.Entry Entry { get; private set; } = null!;

    public void Init(CaseContents.Entry entry)
    {
        Entry = entry;
        entry.Face.ShowOn(this);
        SetCorner(entry.Probability > 0 ? $"{entry.Probability:P2}" : "");
        ShowsFeedback = entry.Prices != null;
    }
}
