/*
 * Opens the inventory at an entry of its side menu and, where needed, switches the mode and
 * selects items. A rich player supplies the filled lists and a plain start the empty or locked
 * ones. The mode is chosen before any card is clicked, since it decides what a click on a card
 * does.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void Inventory(TestGame game) => game.StartRich().OpenInventory(SideMenuRollText.ALL_ITEMS);

    public static void InventoryEmpty(TestGame game) => game.Start().OpenInventory(SideMenuRollText.ALL_ITEMS);

    /// <summary>
    /// Categories follow one another from FIRST_CATEGORY, so this is the third of them, seen at
    /// rank 3.
    /// </summary>
    public static void InventoryLocked(TestGame game) => game.Start(rank: 3).OpenInventory(SideMenuRollText.FIRST_CATEGORY + 2);

    public static void InventorySell(TestGame game)
    {
        game.StartRich().OpenInventory(SideMenuRollText.FIRST_CATEGORY);
        game.Click("modeSell");
        // Places count from zero, so these are the second, third and fifth items. Their cards must
        // be in view, as ClickCards does not scroll to find them.
        game.ClickCards(1, 2, 4);
    }

    public static void InventoryFilter(TestGame game)
    {
        game.StartRich().OpenInventory(SideMenuRollText.FIRST_CATEGORY + 1);
        game.Click("setup");
        game.WaitForDialog<InventoryFilterDialog>();
    }

    public static void InventoryMove(TestGame game)
    {
        game.StartRich().OpenInventory(SideMenuRollText.FIRST_CATEGORY);
        game.Click("modeMove");
        game.Click("selectAll");
        // The selection comes first, so that the move dialog has items to deal with.
        game.Click("move");
        game.WaitForDialog<MoveItemsDialog>();
    }

    public static void InventoryCases(TestGame game) => game.StartRich().OpenInventory(SideMenuRollText.CASES);

    public static void InventoryCasesEmpty(TestGame game) => game.Start().OpenInventory(SideMenuRollText.CASES);

    public static void InventoryCasesSell(TestGame game)
    {
        InventoryCases(game);
        game.Click("modeSell");
        game.Click("selectAll");
    }

    public static void TradeUp(TestGame game)
    {
        game.StartRich().OpenInventory(SideMenuRollText.TRADE_UP);
        game.Click("modeMilspec");
        // Six cards are picked and place 4 is passed over. Each place is looked up again just
        // before its click, so it refers to the list as the earlier clicks left it.
        game.ClickCards(0, 1, 2, 3, 5, 6);
    }

    public static void TradeUpLocked(TestGame game) => game.Start().OpenInventory(SideMenuRollText.TRADE_UP);
}
