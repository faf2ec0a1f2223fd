namespace Mirovale.Bench;

/// <summary>The players that are measured, and their ways through the inventory.</summary>
internal static class Collector
{
    /// <summary>The case that they open.</summary>
    private static int CaseId => DatabaseManager.Instance.Catalogue.Cases.First(box => box.CaseType == CaseType.Case).Id;

    /// <summary>A player who is looking at their inventory of so many skins.</summary>
    public static TestGame WithItems(int count) => new TestGame()
        .Start(RichPlayer.RANK, player => player.Inventory.AddWeapons(RichPlayer.Skins(count)))
        .OpenInventory(SideMenuRollText.ALL_ITEMS);

    /// <summary>Gives the player cases, clicks on their stack, and draws until the dialog that opens them is up.</summary>
    public static void BeginOpening(this TestGame game, Display display, int cases)
    {
        game.Player.Inventory.ChangeCaseCount(CaseId, cases, showDialog: false, broadcast: true);
        game.OpenInventory(SideMenuRollText.CASES);
        display.Click(game, $"case{CaseId}");
        display.FramesUntil(game, () => game.Dialog is CaseOpenDialog);
    }
}
