namespace Mirovale.Game;

/// <summary>Sorts items highest first. Equal items keep their order, so a list on screen does not shuffle.</summary>
internal static class ItemOrder
{
    /// <summary>Sorts only what follows the list's sorted beginning, and merges it in: a few new items cost one pass.</summary>
    public static void SortDescending<T>(List<T> items, Func<Item, double> key)
        where T : Item
    {
        var sorted = 1;
        while (sorted < items.Count && key(items[sorted - 1]) >= key(items[sorted]))
            sorted++;

        var rest = items.Skip(sorted).OrderByDescending(item => key(item)).ToArray();
        var (old, added) = (sorted - 1, rest.Length - 1);
        for (var place = items.Count - 1; added >= 0; place--)
            items[place] = old >= 0 && key(items[old]) < key(rest[added]) ? items[old--] : rest[added--];
    }
}
