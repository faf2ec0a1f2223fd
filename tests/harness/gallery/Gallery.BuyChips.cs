namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void BuyChipsPicked(TestGame game)
    {
        game.StartRich().OpenBuyChips();
        foreach (var cell in game.All<WeaponItemUI>().Take(2).ToList())
            game.Click(cell);
    }

    public static void BuyChipsEmpty(TestGame game) => game.Start(GamesConfig.GAMBLING_UNLOCK_LVL).OpenBuyChips();
}
