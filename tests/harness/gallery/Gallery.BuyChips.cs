/*
 * Shows the chip counter with items picked, with the chip balance at its limit, and for a player
 * without the rich player's items.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void BuyChipsPicked(TestGame game)
    {
        game.StartRich().OpenBuyChips();
        // The list is fixed before the first click, because each click plays a frame that may
        // change the nodes being walked.
        foreach (var cell in game.All<WeaponItemUI>().Take(2).ToList())
            game.Click(cell);
    }

    public static void BuyChipsFull(TestGame game)
    {
        BuyChipsPicked(game);
        // Adding the difference puts the balance at exactly MOST_CHIPS, so pressing the change
        // button brings up an InfoDialog.
        game.Player.ChangeCoins(PlayerData.MOST_CHIPS - game.Player.CoinsValue);
        game.Click("change");
        game.WaitForDialog<InfoDialog>();
    }

    public static void BuyChipsEmpty(TestGame game) => game.Start(GamesConfig.GAMBLING_UNLOCK_LVL).OpenBuyChips();
}
