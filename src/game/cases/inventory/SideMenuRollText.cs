/*
 * Builds the inventory menu and keeps its category labels and locks up to date. The constants give
 * each entry's position, and the same numbers are passed to onClick, so they must follow the order
 * in which the constructor lists the entries. InitTexts has to run again after an unlock.
 */
namespace Mirovale.Game;

/// <summary>The inventory's side menu: all items with the categories indented below them, then cases and trade-ups.</summary>
public sealed class SideMenuRollText : SideMenu
{
    public const int ALL_ITEMS = 0;
    public const int FIRST_CATEGORY = 1;
    /// <summary>
    /// Moves with the number of categories: with 3 of them, the categories take entries 1 to 3,
    /// cases 4 and trade-ups 5.
    /// </summary>
    public const int CASES = FIRST_CATEGORY + PlayerInventory.CATEGORY_COUNT;
    public const int TRADE_UP = CASES + 1;

    private readonly Image[] imgLocks = new Image[PlayerInventory.CATEGORY_COUNT];

    public SideMenuRollText(Action<int> onClick) : base(
    [
        new SideMenuEntry("Inventory.AllItems", () => onClick(ALL_ITEMS)),
        .. Enumerable.Range(FIRST_CATEGORY, PlayerInventory.CATEGORY_COUNT)
            .Select(entry => new SideMenuEntry(null, () => onClick(entry), isSub: true)),
        new SideMenuEntry("Inventory.Cases", () => onClick(CASES)),
        new SideMenuEntry("Inventory.TradeUp", () => onClick(TRADE_UP)),
    ])
    {
        for (var category = 0; category < imgLocks.Length; category++)
        {
            // Categories count from 0 and menu entries from ALL_ITEMS, so category 0 sits at entry
            // 1.
            var entry = Entries[FIRST_CATEGORY + category];
            entry.Label.Truncating();
            entry.Add(imgLocks[category] = Theme.Icon("lock", 16, Theme.Muted).AtLeft().Inset(left: 43));
        }
    }

    /// <summary>Labels each category with the player's name for it, or as locked.</summary>
    public void InitTexts()
    {
        for (var category = 0; category < imgLocks.Length; category++)
        {
            var unlocked = GamesConfig.IsCategoryUnlocked(category);
            // The lambda needs its own copy: a for loop has one variable for all its turns, and a
            // text evaluated after the loop would see an index past the last category.
            var shown = category;
            imgLocks[category].Visible = !unlocked;
            Entries[FIRST_CATEGORY + category].Label.Bind(() => Localization.ToUpper(
                unlocked ? PlayerData.Instance.Inventory.ShownCategoryName(shown) : Localization.Get("Basic.Locked")));
        }
    }
}
