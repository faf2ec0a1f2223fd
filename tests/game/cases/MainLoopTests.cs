/*
 * Plays the game's basic loop through its screens: a new player buys a case, opens it and sells
 * the drop, with money and inventory checked along the way and again after a restart. A second
 * test checks which inventory tab is shown on return from the market. Each test gets its own game,
 * because xUnit builds a new instance of the class for each test and disposes of it afterwards.
 */
namespace Mirovale.Tests;

public sealed class MainLoopTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_buys_a_case_opens_it_and_sells_the_drop()
    {
        // Instant opening is switched off so that the roll passes through the states this test
        // waits for.
        game.Start(prepare: player => player.OpenCaseInstantly.Set(false)).OpenInventory(SideMenuRollText.CASES);
        var money = game.Player.MoneyValue;

        game.Click("goMarket");
        game.PlayUntil(() => game.Screen == ScreenType.Market);
        game.Frame();
        // A free case would leave the money unchanged and the price check below would prove
        // nothing.
        var tile = game.All<MarketItemUI>().First(each => !MarketRules.IsFree(each.CaseTemp));
        var box = tile.CaseTemp;
        game.Click(tile.Descendants().First(node => node.Name == "buy"));
        Assert.Equal(money - Ledger.Amount(box.Price[0]), game.Player.MoneyValue);

        game.OpenInventory(SideMenuRollText.CASES).Click($"case{box.Id}");
        var opening = game.WaitForDialog<CaseOpenDialog>();
        game.Click("roll");
        // The first click starts the roll; only once Postroll is reached does a second click on
        // the same button lead to the result cards.
        game.PlayUntil(() => opening.CurrState == CaseOpenDialog.State.Postroll);
        game.Click("roll");
        game.WaitForDialog<CaseOpenResultNew>();
        game.Click("keep");
        game.WaitForNoDialog();
        var drop = Assert.Single(game.Player.Inventory.Weapons);
        Assert.Contains(drop.Id, box.Items);
        Assert.Empty(game.All<CaseItemUI>());
        Assert.True(game.Player.Xp.Value > 0);

        game.Click($"tab{SideMenuRollText.ALL_ITEMS}");
        game.ClickCards(0);
        game.WaitForDialog<CaseOpenResultDialog>();
        game.Click("sell");
        game.WaitForNoDialog();
        Assert.Empty(game.Listed());

        // Restarting first makes the last checks read what was saved: the starting money, less the
        // case's price, plus the drop's sale value.
        game.Restart();
        Assert.Equal(money - Ledger.Amount(box.Price[0]) + Ledger.Amount(drop.SaleValue), game.Player.MoneyValue);
        Assert.Equal((0, 0), (game.Player.Inventory.Weapons.Count, game.Player.Inventory.Cases.Count));
    }

    [Fact]
    public void The_inventory_reopens_where_it_was_left_unless_left_by_its_market_button()
    {
        game.Start(RichPlayer.RANK).OpenInventory(SideMenuRollText.FIRST_CATEGORY + 2);
        game.Open(ScreenType.Market);
        game.Open(ScreenType.Inventory);
        Assert.Equal(SideMenuRollText.FIRST_CATEGORY + 2, game.Find<SideMenu>().ActiveIdx);

        // Leaving through this button resets the tab to all items, whereas the direct switch above
        // kept the category.
        game.Click("goMarket");
        game.PlayUntil(() => game.Screen == ScreenType.Market);
        game.Open(ScreenType.Inventory);
        Assert.Equal(SideMenuRollText.ALL_ITEMS, game.Find<SideMenu>().ActiveIdx);
    }
}
