/*
 * Checks that money stays exact to the cent through sales, purchases, rewards, restarts and cloud
 * copies, at balances from zero to a trillion. The main test runs a list of deeds one after
 * another on the same player and compares the balance after each with a decimal sum kept
 * alongside. The helpers at the end set up and perform single deeds, some through the inventory
 * and some by clicking in the real screens.
 */
namespace Mirovale.Tests;

public sealed class MoneyTests
{
    /// <summary>The balances where a 32-bit float lost cents: at 52,830g a cent came out as 0.0117g, at 16,777,217g even whole money.</summary>
    public static TheoryData<decimal> Balances => [0m, 52_830m, 1_000_000m, 16_777_217m, 1_000_000_000_000m];

    [Theory]
    [MemberData(nameof(Balances))]
    public void Sales_purchases_rewards_and_prices_book_the_exact_cents_at_any_balance(decimal balance)
    {
        // The extra 7.5 covers the two purchases of 2.50 and 5.00, so they can be paid even at a
        // balance of 0.
        using var game = new TestGame().Start(prepare: player => player.SetMoney(balance + 7.5m));
        var player = game.Player;
        var box = DatabaseManager.Instance.Catalogue.Cases.First(each => each.Price[0] == 2.5f && each.UnlLevel == 0);
        // The order matters, as the deeds share one balance. Starting from 0 it runs 7.50, 7.51,
        // 7.54, 7.88, 11.63, 9.13, 4.13 and ends at 4.74. Cases sell for half their price, so
        // three bring 3.75.
        List<(string Deed, Action Do, decimal Change)> deeds =
        [
            ("sell a skin of 0.01g", () => Sales.SellItems(Give(player, 0.01)), 0.01m),
            ("sell a skin of 0.03g", () => Sales.SellItems(Give(player, 0.03)), 0.03m),
            ("sell a skin of 0.29g with a sticker of 0.05g", () => Sales.SellItems(Give(player, 0.29, 0.05)), 0.34m),
            ("sell three cases of 2.50g", () => SellCases(player, box, 3), 3.75m),
            ("buy a case of 2.50g", () => BuyCase(game, box), -2.5m),
            ("buy an upgrade of 5.00g", () => BuyUpgrade(game), -5m),
            ("claim 61 s of offline income", () => new OfflineIncome(61, 5).Claim(), 0.61m),
        ];

        var expected = balance + 7.5m;
        foreach (var (deed, act, change) in deeds)
        {
            act();
            expected += change;
            Assert.True(expected == player.MoneyValue, $"{deed} at {balance}g: {player.MoneyValue}g, not {expected}g");
        }

        // The label is read after a frame, which gives the screen the chance to show the last
        // change.
        game.Frame();
        Assert.Equal(Util.GetFormattedMoney(expected), game.Find<MoneyController>().Text);
        game.Restart();
        Assert.Equal(expected, game.Player.MoneyValue);
    }

    [Fact]
    public void A_balance_of_99_999_999_99_survives_a_restart_and_a_cloud_copy()
    {
        using var game = new PlayerGame();
        game.Player.SetMoney(99_999_999.99m);

        game.Restart();
        Assert.Equal(99_999_999.99m, game.Player.MoneyValue);

        var copy = game.Player.BuildCloudDocuments();
        // The cloud copy holds the amount as text, with both decimals intact.
        Assert.Contains("\"money\":\"99999999.99\"", copy.Basic, StringComparison.Ordinal);
        // Overwritten first, so that the amount checked below has to come from the copy.
        game.Player.SetMoney(1);
        Assert.True(game.Player.ApplyCloudDocuments(copy));
        Assert.Equal(99_999_999.99m, game.Player.MoneyValue);
    }

    [Theory]
    [InlineData("52830.01", 52_830.01)]
    [InlineData("1E+08", 100_000_000)]
    [InlineData("0,5", 0.5)]
    public void Money_that_an_earlier_build_wrote_to_the_cloud_reads_as_it_was_shown(string text, double money)
    {
        using var game = new PlayerGame();
        Assert.True(game.Player.ApplyCloudDocuments(new($$"""{"money": "{{text}}"}""", null, null, null)));
        // Attributes cannot carry decimals. The cast from double rounds to about 15 significant
        // digits, which gives exactly 52830.01.
        Assert.Equal((decimal)money, game.Player.MoneyValue);
    }

    private static List<Item> Give(PlayerData player, double price, double stickerPrice = 0)
    {
        // The prices are set by hand, replacing those of the template, and the returned list holds
        // the same object that went into the inventory, ready to be sold.
        var skin = (WeaponItem)RichPlayer.Skins(1)[0];
        (skin.Price, skin.StickerPrice) = (price, stickerPrice);
        player.Inventory.AddWeapon(skin, showDialog: false);
        return [skin];
    }

    private static void SellCases(PlayerData player, CaseTemplate box, int count)
    {
        player.Inventory.ChangeCaseCount(box.Id, count, showDialog: false, broadcast: false);
        Sales.SellCases(box.Id, count);
    }

    private static void BuyCase(TestGame game, CaseTemplate box)
    {
        // With instant opening off, the bought case stays in the inventory, and the last line
        // takes it out again so that the purchase leaves nothing but the change in money.
        game.Player.OpenCaseInstantly.Set(false);
        game.OpenMarket();
        game.Click(game.All<MarketItemUI>().First(tile => tile.CaseTemp == box).BuyButton);
        game.Player.Inventory.ChangeCaseCount(box.Id, -1, showDialog: false, broadcast: false);
    }

    private static void BuyUpgrade(TestGame game)
    {
        game.Open(ScreenType.Upgrades);
        game.Click(PlayerUpgrades.KEY_XP_STICKER);
    }
}
