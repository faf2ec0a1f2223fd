namespace Mirovale.Game;

/// <summary>Everything that the player owns: cases by count, and each skin and sticker as an object.</summary>
public sealed partial class PlayerInventory
{
    public const int CATEGORY_COUNT = 5;

    private readonly Dictionary<int, int> cases = [];
    private readonly List<Item> weapons = [];
    private int weaponTimeCounter;

    /// <summary>The order of the inventory list, highest first. Saves hold these numbers.</summary>
    public enum Order
    {
        Newest = 0,
        Price = 1,
        Rarity = 2,
    }

    /// <summary>Which items the inventory list shows. Saves hold these numbers.</summary>
    public enum Show
    {
        Everything = 0,
        Stickers = 1,
        Statrak = 2,
        Souvenirs = 3,
    }

    /// <summary>The count of each held case, by id. The souvenir packages of a case lie under its negated id.</summary>
    public IReadOnlyDictionary<int, int> Cases => cases;

    /// <summary>Every skin and sticker, in the order they are shown.</summary>
    public IReadOnlyList<Item> Weapons => weapons;

    /// <summary>The names as stored: one that the player never changed is in the language the inventory was made in.</summary>
    public string[] CategoryNames { get; } =
        [.. Enumerable.Range(0, CATEGORY_COUNT).Select(category => DefaultCategoryName(category, Localization.CurrentLanguage))];

    /// <summary>
    /// A category's name as the player reads it. A name that the player never changed shows in the player's language,
    /// whatever language it was stored in; the stored name stays as it is, and one that the player chose shows as chosen.
    /// </summary>
    public string ShownCategoryName(int category)
    {
        var name = CategoryNames[category];
        return Localization.Languages.Any(language => name == DefaultCategoryName(category, language))
            ? DefaultCategoryName(category, Localization.CurrentLanguage)
            : name;
    }

    private static string DefaultCategoryName(int category, string language) => category == 0
        ? Localization.GetIn(language, "Common.Default")
        : Localization.GetIn(language, "Common.Custom.Arg", category);

    /// <summary>Takes effect with <see cref="SortWeapons"/>.</summary>
    public Order Sorting { get; set; }

    public Show ShowOnly { get; set; }

    /// <summary>The rarities to show; empty for all.</summary>
    public List<RarityType> RarityFiter { get; set; } = [];

    /// <summary>The acquisition stamp for a new item.</summary>
    public int GetWeaponCounter() => ++weaponTimeCounter;

    public int GetCaseCount(int id) => cases.GetValueOrDefault(id);

    public void ChangeCaseCount(int id, int count, bool showDialog, bool broadcast)
    {
        var total = int.CreateSaturating((long)GetCaseCount(id) + count);
        if (total > 0)
            cases[id] = total;
        else
            cases.Remove(id);

        if (showDialog && total > 0)
            DialogManager.InstanceOrNull?.ShowNewCase(id, count);
        if (broadcast)
            EventManager.Broadcast(EVENT.INV_CASES);
    }

    public void RemoveCaseFromCases(int id) => cases.Remove(id);

    public void AddWeapon(Item item, bool showDialog) => AddWeapons([item], showDialog);

    public void AddWeapons(IReadOnlyList<Item> items, bool showDialog = false)
    {
        weapons.AddRange(items);
        SortWeapons();
        EventManager.Broadcast(EVENT.INV_SKINS);
        if (showDialog && items.Count > 0)
            DialogManager.InstanceOrNull?.ShowCaseOpenNew(items);
    }

    /// <summary>Takes an item out, and tells whether it was still held: pay for it only then.</summary>
    public bool RemoveWeapon(Item item)
    {
        var wasHeld = weapons.Remove(item);
        EventManager.Broadcast(EVENT.INV_SKINS);
        return wasHeld;
    }

    /// <summary>Takes items out in one pass, and returns those that were still held: pay only for these.</summary>
    public List<Item> RemoveWeapons(IEnumerable<Item> items)
    {
        var leaving = items.ToHashSet();
        var removed = weapons.FindAll(leaving.Contains);
        weapons.RemoveAll(leaving.Contains);
        EventManager.Broadcast(EVENT.INV_SKINS);
        return removed;
    }

    public void SortWeapons() => SortList(
        Sorting switch
        {
            Order.Newest => SortType.Timestamp,
            Order.Price => SortType.Price,
            Order.Rarity => SortType.Rarity,
            _ => SortType.None,
        },
        weapons);
}
