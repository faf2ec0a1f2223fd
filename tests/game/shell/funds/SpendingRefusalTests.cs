/*
 * Tries to spend slightly too much on four screens and expects the same refusal from each: nothing
 * changes hands, the negative sound plays and a floating text names the shortfall. Prepare starts
 * the game for the chosen screen, sets the funds and returns a function that finds the node to
 * click. The test takes stock of the belongings after that and compares them once the click is
 * done.
 */
namespace Mirovale.Tests;

public sealed class SpendingRefusalTests
{
    /// <summary>
    /// The shortfall is price less funds: the market tile costs 2.50 against 1, leaving 1.50, and
    /// the battle's 7.50 on top of 2.50 means a stake of 10.
    /// </summary>
    [Theory]
    [InlineData("market", "Not enough money: 1.50g short")]
    [InlineData("upgrades", "Not enough money: 2.00g short")]
    [InlineData("battle", "Not enough money: 7.50g short")]
    [InlineData("chip offer", "Not enough chips: 1c short")]
    public void Every_spending_screen_refuses_what_the_funds_cannot_cover_and_says_what_is_missing(string screen, string told)
    {
        using var game = new TestGame();
        var click = Prepare(game, screen);
        var (money, chips, items, cases) = Belongings(game.Player);

        // The node is looked up only now, when the screen is ready.
        game.Click(click());
        game.Frame();

        Assert.Equal((money, chips, items, cases), Belongings(game.Player));
        Assert.Equal(Sound.MenuNegative, game.Sounds[^1]);
        Assert.Contains(told, game.FloatingTexts());
    }

    private static (decimal, int, int, int) Belongings(PlayerData player) =>
        (player.MoneyValue, player.CoinsValue, player.Inventory.Weapons.Count, player.Inventory.Cases.Values.Sum());

    /// <summary>Leaves the player just short of something, and says what to click.</summary>
    private static Func<Node> Prepare(TestGame game, string screen)
    {
        switch (screen)
        {
            case "market":
                game.Start(prepare: player => player.SetMoney(1));
                game.OpenMarket();
                // Picks a tile by its price, since the expected text depends on it.
                var tile = game.All<MarketItemUI>().First(each => each.CaseTemp.Price[0] == 2.5f);
                return () => tile.BuyButton;
            case "upgrades":
                game.Start(prepare: player => player.SetMoney(3));
                game.Open(ScreenType.Upgrades);
                return () => game.Find<Node>(PlayerUpgrades.KEY_XP_STICKER);
            case "battle":
                game.Start(RichPlayer.RANK, player => player.SetMoney(2.5m)).EnterSkinGame(ScreenType.CaseBattle);
                return () => game.Find<Node>("start");
            // Takes "chip offer" and would take any other name too, so a new screen needs its own
            // case above.
            default:
                game.Start(GamesConfig.GAMBLING_UNLOCK_LVL);
                game.OpenMarket(MarketTab.ChipOffer);
                game.Click("offer1");
                game.WaitForDialog<BuyWeaponDialog>();
                // Index 1 belongs to the "offer1" clicked above.
                var skin = DatabaseManager.Instance.GetWeapon(game.Player.PlayerOffer.Ids[1])!;
                // Takes the highest wear grade that has a price, because a grade priced at 0 has
                // nothing to buy.
                var grade = Enumerable.Range(0, Util.WEAR_GRADES).Last(each => skin.Prices[each] > 0);
                // Set after the dialog is open, as the price depends on the skin and grade found
                // there. One chip less than the price gives "1c short".
                game.Player.SetCoins(ChipOfferRules.ChipsFor(skin, grade)!.Value - 1);
                return () => game.Find<Node>($"buy{grade}");
        }
    }
}
