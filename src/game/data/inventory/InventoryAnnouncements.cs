namespace Mirovale.Game;

/// <summary>Tells the dialogs of gains that are to be shown. It outlives an inventory that a cloud load replaces.</summary>
public sealed class InventoryAnnouncements
{
    /// <summary>The id under which the cases are held (negative for souvenir packages), their new total, and the gain.</summary>
    public event Action<int, int, int>? NewCases;

    public event Action<IReadOnlyList<Item>>? NewItems;

    internal void Announce(int caseId, int total, int count) => NewCases?.Invoke(caseId, total, count);

    internal void Announce(IReadOnlyList<Item> items) => NewItems?.Invoke(items);
}
