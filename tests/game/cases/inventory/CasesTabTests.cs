/*
 * Tests the inventory's cases tab in its sell, open and detail modes. The constructor gives the
 * player three stacks and opens the tab, so each test starts from the same stock: one value case,
 * seven of a collection case and three of its souvenir package. A souvenir stack is held under the
 * negated id of its case, and the same signed key appears in the names of the cards. Tests then
 * click through the tab or change the stock behind it.
 */
namespace Mirovale.Tests;

public sealed class CasesTabTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start(rank: 6);
    private readonly CaseTemplate collection;
    private readonly CaseTemplate valueCase;

    public CasesTabTests()
    {
        var cases = DatabaseManager.Instance.Catalogue.Cases;
        collection = cases.First(box => box.IsSouv);
        valueCase = cases.First(box => box.CaseType == CaseType.ValueCase);
        // The stacks are given without a broadcast, which is enough because the tab is opened only
        // afterwards.
        Give(valueCase.Id, 1);
        Give(collection.Id, 7);
        Give(-collection.Id, 3);
        game.OpenInventory(SideMenuRollText.CASES);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Select_all_sells_whole_stacks_at_half_price_and_leaves_the_special_kinds()
    {
        var before = game.Player.MoneyValue;
        Assert.Equal(-collection.Id, game.Find<CaseItemUI>().Stack.Key);
        game.Click("modeSell");
        // A value case cannot be sold, so this click and the select-all must both leave it out; it
        // is the only stack held at the end.
        game.Click($"case{valueCase.Id}");
        game.Click("selectAll");
        // Unmarking one stack turns the label back to SELECT ALL, so the next press marks what is
        // missing and does not clear the rest.
        game.Click($"case{collection.Id}");
        Assert.Equal("SELECT ALL", game.TextOf("selectAll"));
        game.Click("selectAll");
        Assert.Equal("DESELECT ALL", game.TextOf("selectAll"));

        game.Click(game.Find<Button>("sell"), times: 2);

        Assert.Contains(Sound.MenuNegative, game.Sounds);
        // Ordinary cases sell for half of Price[0] and souvenir packages for half of Price[1].
        Assert.Equal(before + (7 * Ledger.Amount(0.5 * collection.Price[0])) + (3 * Ledger.Amount(0.5 * collection.Price[1])), game.Player.MoneyValue);
        Assert.Equal([valueCase.Id], game.Player.Inventory.Cases.Keys);
    }

    [Fact]
    public void Only_cases_that_are_still_held_are_paid_for()
    {
        var before = game.Player.MoneyValue;
        game.Click("modeSell");
        game.Click("selectAll");
        // The stock shrinks without a broadcast while the marks stand: no souvenirs and two
        // ordinary cases are left, and only those two are paid for.
        Give(-collection.Id, -3);
        Give(collection.Id, -5);

        game.Click("sell");

        Assert.Equal(before + (2 * Ledger.Amount(0.5 * collection.Price[0])), game.Player.MoneyValue);
    }

    [Fact]
    public void Leaving_sell_mode_clears_the_marks()
    {
        game.Click("modeSell");
        game.Click("selectAll");
        game.Click("modeOpen");
        game.Click("modeSell");

        Assert.DoesNotContain(game.All<CaseItemUI>(), card => card.IsSelected);
        Assert.Equal("SELL FOR 0.00g", game.TextOf("sell"));
    }

    [Fact]
    public void With_no_case_left_the_modes_show_off_until_one_comes()
    {
        game.Click("modeSell");
        game.Click("selectAll");
        game.Click("sell");
        // Selling all spares the value case, so it is removed by hand, with a broadcast to let the
        // open tab follow.
        game.Player.Inventory.ChangeCaseCount(valueCase.Id, -1, showDialog: false, broadcast: true);

        Assert.True(game.Shows("goMarket"));
        Assert.DoesNotContain(new[] { "modeDetail", "modeSell", "modeOpen" }, mode => game.Find<Button>(mode).Interactable);

        // The modes must work again once a stack arrives, which the clicks below prove by opening
        // it.
        game.Player.Inventory.ChangeCaseCount(collection.Id, 2, showDialog: false, broadcast: true);
        game.Click("modeOpen");
        game.Click($"case{collection.Id}");
        game.WaitForDialog<CaseOpenDialog>();
    }

    [Fact]
    public void A_tap_opens_as_many_as_the_rank_allows_and_the_stack_follows()
    {
        game.Click($"case{collection.Id}");
        game.WaitForDialog<CaseOpenDialog>();
        game.Click("roll");
        game.CloseDialogs();

        // At rank 6 one roll opens three of the seven cases, leaving four on the card.
        Assert.Equal(3, game.Player.Inventory.Weapons.Count);
        Assert.Equal(4, game.Find<CaseItemUI>($"case{collection.Id}").Stack.Count);
    }

    [Fact]
    public void The_details_offer_to_sell_a_souvenir_package_but_not_a_value_case()
    {
        game.Click("modeDetail");
        foreach (var (key, sellable) in new[] { (-collection.Id, true), (valueCase.Id, false) })
        {
            game.Click($"case{key}");
            game.WaitForDialog<CaseDetailDialog>();
            Assert.Equal(sellable, game.Shows("sell"));
            game.CloseDialogs();
        }
    }

    /// <summary>
    /// Does not broadcast, so a tab that is already open is not told of the change.
    /// </summary>
    private void Give(int key, int count) =>
        game.Player.Inventory.ChangeCaseCount(key, count, showDialog: false, broadcast: false);
}
