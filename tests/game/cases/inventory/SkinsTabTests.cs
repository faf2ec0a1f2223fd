/*
 * Tests the inventory's skin tabs: selling, exchanging for chips, moving between categories, and
 * what each rank unlocks. Each test starts its own game with skins of known prices, which
 * GiveSkins lists in the order given, so a card's index tells its price. The tests pick cards in a
 * mode, press its button, and compare the label, the balances and the items left.
 */
using static Mirovale.Game.SideMenuRollText;

namespace Mirovale.Tests;

public sealed class SkinsTabTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sell", "SELL FOR 2.05g", 2.05f, 0)]
    [InlineData("toChips", "EXCHANGE FOR 205c", 0, 205)]
    public void Selling_pays_what_the_button_says_for_the_picked_items(string button, string text, float money, int chips)
    {
        // Cards 0 and 2 come to 1.20 + 0.85 = 2.05, or 205 chips, and the skin at 7 must be left.
        game.Start(RichPlayer.RANK, player => player.GiveSkins(1.20, 7, 0.85)).OpenInventory(ALL_ITEMS);
        var (moneyBefore, chipsBefore) = (game.Player.MoneyValue, game.Player.CoinsValue);
        game.Click("modeSell");
        game.ClickCards(0, 2);
        Assert.Equal(text, game.TextOf(button));

        game.Click(game.Find<Button>(button), times: 2);

        // An attribute cannot hold a decimal, so the amount arrives as a float; converting it
        // rounds to about seven digits and gives exactly 2.05.
        Assert.Equal(moneyBefore + (decimal)money, game.Player.MoneyValue);
        Assert.Equal(chipsBefore + chips, game.Player.CoinsValue);
        Assert.Equal(7, Assert.Single(game.Player.Inventory.Weapons).Price);
        // The tab stays in sell mode after the payment, with nothing picked.
        Assert.Equal("SELL FOR 0.00g", game.TextOf("sell"));
    }

    [Fact]
    public void Select_all_toggles_and_fifty_thousand_items_sell_in_one_press()
    {
        game.Start(prepare: player => player.GiveSkins([.. Enumerable.Repeat(0.25, 50_000)])).OpenInventory(ALL_ITEMS);
        var before = game.Player.MoneyValue;
        game.Click("modeSell");
        game.Click("selectAll");
        Assert.Equal("DESELECT ALL", game.TextOf("selectAll"));
        game.Click("selectAll");
        Assert.DoesNotContain(game.Cards, card => card.IsSelected);

        game.Click("selectAll");
        game.Click("sell");

        // 50,000 items at 0.25 each make 12,500.
        Assert.Equal(before + 12_500, game.Player.MoneyValue);
        Assert.Empty(game.Player.Inventory.Weapons);
        Assert.False(game.Shows("sell"));
        Assert.True(game.Shows("goMarket"));
    }

    [Fact]
    public void A_change_from_elsewhere_refills_the_list_and_drops_the_selection()
    {
        game.Start(prepare: player => player.GiveSkins(1, 2)).OpenInventory(ALL_ITEMS);
        game.Click("modeSell");
        game.ClickCards(0, 1);

        // Of the two picked items one goes. The other remains listed but loses its mark too, so
        // the button falls to zero.
        game.Player.Inventory.RemoveWeapon(game.Listed()[0]);

        Assert.Single(game.Listed());
        Assert.Equal("SELL FOR 0.00g", game.TextOf("sell"));
    }

    [Fact]
    public void Ranks_open_categories_moving_and_chips_while_the_tab_is_shown()
    {
        game.Start(prepare: player => player.GiveSkins(1)).OpenInventory(FIRST_CATEGORY);
        game.Click("modeSell");
        Assert.False(game.Shows("modeMove") || game.Shows("toChips"));
        // The second category is still locked at the starting rank; its tab opens to a notice in
        // place of the usual buttons.
        game.Click("tab2");
        Assert.Equal("LOCKED", game.TextOf("tab2"));
        Assert.Contains($"Unlocks at {Ranks.NameOf(3)}", game.Texts());
        Assert.False(game.Shows("setup") || game.Shows("goMarket"));

        game.Player.Rank.Set(GamesConfig.GAMBLING_UNLOCK_LVL);
        // Setting the rank is followed by the event, so the tab has to update while it is on
        // screen.
        EventManager.Broadcast(EVENT.RANK);
        game.CloseDialogs();

        Assert.Equal("CUSTOM 1", game.TextOf("tab2"));
        Assert.True(game.Shows("modeMove") && game.Shows("goMarket"));
        game.Click("tab0");
        game.Click("modeSell");
        // Moving belongs to the categories and is not offered among all items, where the exchange
        // for chips now is.
        Assert.True(game.Shows("toChips") && !game.Shows("modeMove"));
    }

    [Fact]
    public void Items_move_to_the_chosen_category_unless_the_dialog_is_closed()
    {
        game.Start(rank: 6, player => player.GiveSkins(1, 2, 3)).OpenInventory(FIRST_CATEGORY);
        game.Click("modeMove");
        game.ClickCards(0, 2);
        game.Click("move");
        game.WaitForDialog<MoveItemsDialog>();
        // The open category is not among the targets, and the first of the others is ticked
        // beforehand.
        Assert.Equal([("category1", true), ("category2", false)], game.All<CheckBox>().Select(box => (box.Name!, box.IsOn)));
        game.CloseDialogs();
        // Closing the dialog moves nothing and keeps both picks, so the move button can be pressed
        // again at once.
        Assert.Equal("MOVE\u00a02\u00a0ITEMS", game.TextOf("move"));

        game.Click("move");
        game.WaitForDialog<MoveItemsDialog>();
        game.Click("category2");
        game.Click("move");
        game.WaitForNoDialog();

        // The outer two items now have category 2, and the middle one, priced 2, is all that the
        // open category still lists.
        Assert.Equal([2, 0, 2], game.Player.Inventory.Weapons.Select(item => item.Category));
        Assert.Equal(2, Assert.Single(game.Listed()).Price);
    }
}
