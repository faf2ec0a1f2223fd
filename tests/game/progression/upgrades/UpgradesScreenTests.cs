/*
 * Buys and sorts upgrades on their screen in a whole game. Purchases are made by clicks and
 * checked on the player's data, on the row's text and on the sounds, and one test restarts the
 * game to read back what was kept.
 */
namespace Mirovale.Tests;

public sealed class UpgradesScreenTests
{
    [Fact]
    public void An_upgrade_is_bought_with_the_last_money_and_kept_but_a_locked_or_dear_one_is_refused()
    {
        // With this 3 added, the player can pay for exactly two levels of the XP sticker.
        using var game = new TestGame().Start(prepare: player => player.ChangeMoney(3));
        game.Open(ScreenType.Upgrades);

        game.Click(PlayerUpgrades.KEY_BETTER_STICKER);
        // The third click finds no money left, so it is refused and the level stays at 2.
        for (var level = 1; level <= 3; level++)
            game.ClickWhenReady(PlayerUpgrades.KEY_XP_STICKER);
        game.Frame();

        // One refusal is for the locked upgrade and one for the third level that could not be
        // paid.
        Assert.Equal(2, game.Sounds.Count(sound => sound == Sound.MenuNegative));
        game.Restart();
        Assert.Equal((0, 2), (game.Player.MoneyValue, game.Player.Upgrades.GetUpgrade(PlayerUpgrades.KEY_XP_STICKER).CurrLevel));
        Assert.Equal(2, game.Player.Upgrades.GetTotalUpgradesStat());
    }

    [Fact]
    public void Five_clicks_less_than_a_fifth_of_a_second_apart_buy_five_levels_and_show_each_new_price_at_once()
    {
        using var game = new TestGame().StartRich();
        game.Open(ScreenType.Upgrades);
        var upgrade = game.Player.Upgrades.GetUpgrade(PlayerUpgrades.KEY_XP_CASE);
        var (level, row) = (upgrade.CurrLevel, game.All<UpgradeItemUI>().Single(each => each.Upgrade == upgrade));
        var button = game.Find<Node>(PlayerUpgrades.KEY_XP_CASE);

        // A hand at its own pace: it does not wait for the button to take clicks again.
        for (var click = 1; click <= 5; click++)
        {
            // Clicks the middle of the button by position, so unlike ClickWhenReady it does not
            // wait.
            game.ClickAt(button.ToCanvas(button.Size / 2));
            // Read before the 0.15 seconds are played, so the row must show the new price straight
            // after the purchase.
            Assert.Contains(upgrade.GetCurrentPriceStr(), game.Texts(row));
            game.Play(0.15);
        }

        Assert.Equal(level + 5, upgrade.CurrLevel);
    }

    /// <summary>
    /// By level the order is 10, then 4, then the untouched pu_xpstic. The locked pu_morstrck comes
    /// fourth under either button, whatever its own price or level.
    /// </summary>
    [Theory]
    [InlineData("sortPrice", "pu_xpcasse pu_xpstic pu_btrstic pu_morstrck")]
    [InlineData("sortLevel", "pu_xpcasse pu_btrstic pu_xpstic pu_morstrck")]
    public void Sorting_keeps_locked_upgrades_last(string button, string order)
    {
        using var game = new TestGame().Start(rank: 3, player =>
        {
            player.Upgrades.GetUpgrade(PlayerUpgrades.KEY_XP_CASE).SetLevelFromJSON(10);
            player.Upgrades.GetUpgrade(PlayerUpgrades.KEY_BETTER_STICKER).SetLevelFromJSON(4);
        });
        game.Open(ScreenType.Upgrades);

        game.Click(button);

        Assert.Equal(order.Split(' '), game.All<UpgradeItemUI>().Take(4).Select(row => row.Upgrade.Key));
    }
}
