/*
 * Answers questions about the shared weapons list by scanning it anew on each call, so results
 * follow the list's current shown order unless sorted again. The returned lists are new but hold
 * the inventory's own item objects, so changing an item changes it everywhere. The worth figures
 * are stored instead, and go stale when items come or go until CalculateInventoryWorth runs again.
 * SortList is the common sorter: GetItems uses it on its result, SortWeapons on the inventory
 * itself.
 */
namespace Mirovale.Game;

// Lists and figures drawn from the inventory. Each list is the caller's own.
public sealed partial class PlayerInventory
{
    /// <summary>
    /// Runs one above the matching Order values (Order.Price is 1, Price here is 2), so SortWeapons
    /// maps by name; a cast would pick the wrong key.
    /// </summary>
    public enum SortType
    {
        None = 0,
        Timestamp = 1,
        Price = 2,
        Rarity = 3,
    }

    /// <summary>The worth of all items. It and the figures below are as of <see cref="CalculateInventoryWorth"/>.</summary>
    public double TotalPrice { get; private set; }

    public double AvgPrice { get; private set; }

    public int NumOfSkins { get; private set; }

    public int NumOfStickers { get; private set; }

    public int NumOfSouvenir { get; private set; }

    public int NumOfStatrak { get; private set; }

    private IEnumerable<WeaponItem> Skins => weapons.OfType<WeaponItem>();

    public void CalculateInventoryWorth()
    {
        TotalPrice = weapons.Sum(item => item.SaleValue);
        // An empty inventory would otherwise divide 0 by 0 and give NaN.
        AvgPrice = weapons.Count > 0 ? TotalPrice / weapons.Count : 0;
        NumOfSkins = Skins.Count();
        // Counts whatever is not a WeaponItem, so a third kind of item would be counted as a
        // sticker.
        NumOfStickers = weapons.Count - NumOfSkins;
        NumOfSouvenir = Skins.Count(skin => skin.Souvenier);
        NumOfStatrak = Skins.Count(skin => skin.Statrak);
    }

    public List<StickerItem> GetStickers() => [.. weapons.OfType<StickerItem>()];

    public List<Item> GetStickersAsItem() => weapons.FindAll(item => item is StickerItem);

    public List<Item> GetKnifes() => weapons.FindAll(item => ItemTypeHelper.IsKnife(item.Type));

    public List<Item> GetGloves() => weapons.FindAll(item => ItemTypeHelper.IsGloves(item.Type));

    public List<Item> GetGunsOnly() => weapons.FindAll(item => ItemTypeHelper.IsWeapon(item.Type));

    public List<Item> GetWeaponsByCategory(int category) => weapons.FindAll(item => item.Category == category);

    /// <summary>The items that pass <see cref="ShowOnly"/> and <see cref="RarityFiter"/>.</summary>
    public List<Item> ApplyFilter(IEnumerable<Item> items) =>
        [.. items.Where(item => IsShown(item) && (RarityFiter.Count == 0 || RarityFiter.Contains(item.Rarity)))];

    /// <summary>The skins whose value with stickers lies within the range.</summary>
    public List<WeaponItem> GetItems(bool statrakOnly, bool souvenirOnly, double minPrice, double maxPrice, SortType sorting)
    {
        // Both price bounds are inclusive and applied stickers count: a skin at 10 with 2 in
        // stickers passes a minimum of 12.
        var skins = Skins
            .Where(skin => (skin.Statrak || !statrakOnly) && (skin.Souvenier || !souvenirOnly))
            .Where(skin => skin.SaleValue >= minPrice && skin.SaleValue <= maxPrice)
            .ToList();
        SortList(sorting, skins);
        return skins;
    }

    /// <summary>Sorts a list in place, highest first.</summary>
    public void SortList<T>(SortType sorting, List<T> items)
        where T : Item
    {
        // Price ranks by the value without applied stickers. None, or an undefined value, gives no
        // key and leaves the order untouched.
        Func<Item, double>? key = sorting switch
        {
            SortType.Timestamp => item => item.TimeCounter,
            SortType.Price => item => item.Price,
            SortType.Rarity => item => (int)item.Rarity,
            _ => null,
        };
        if (key is not null)
            ItemOrder.SortDescending(items, key);
    }

    /// <summary>The items that meet one restriction of a pin task.</summary>
    public List<Item> FilterItemsBy(IEnumerable<Item> items, PinTemplateQuestRestriction.Type type, int value) =>
        [.. items.Where(new PinTemplateQuestRestriction(type, value).IsMetBy)];

    /// <summary>
    /// The variant choices match only skins, so stickers drop out there; an undefined value hides
    /// everything.
    /// </summary>
    private bool IsShown(Item item) => ShowOnly switch
    {
        Show.Everything => true,
        Show.Stickers => item is StickerItem,
        Show.Statrak => item is WeaponItem { Statrak: true },
        Show.Souvenirs => item is WeaponItem { Souvenier: true },
        _ => false,
    };
}
