/*
 * Tests what the case detail dialog tells and does: the contents and odds it lists, the price
 * table of an entry, and the sale of held cases. The first two tests call the rules directly,
 * while the others work through the dialog by way of ShowDetail and Tap.
 */
using static Mirovale.Tests.OpeningHands;

namespace Mirovale.Tests;

public sealed class CaseDetailTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_case_lists_whole_odds_or_else_hides_its_knives_in_one_cell()
    {
        Assert.All(Templates.Cases, box =>
        {
            var entries = CaseContents.Of(box, souvenir: false);
            // Special cases must list odds that add up to 1; for the others the sum must be 0, so
            // no odds are given.
            var hasOwnOdds = new CaseOpen(box, souvenier: false).IsSpecialCase();
            Assert.Equal(hasOwnOdds ? 1 : 0, entries.Sum(entry => entry.Probability), 0.001);
            if (box.HasNormalOdds && box.CaseType != CaseType.Sticker)
                Assert.InRange(entries.Count(entry => entry.Face.Rarity == RarityType.Extraordinary), 0, 1);
        });
    }

    [Fact]
    public void A_value_case_prices_only_the_grades_that_it_can_give()
    {
        // Both limits count as inside the range: 10 and 5 are shown, while 20, 4 and the unpriced
        // -1 become dashes.
        var skin = new WeaponTemplate { Prices = [20, 10, 5, 4, -1] };

        var table = PriceTable.Of(skin, new ValueCaseTemplate { MinPrice = 5, MaxPrice = 10 });

        Assert.Equal(["Standard", "--", Util.GetFormattedMoney(10), Util.GetFormattedMoney(5), "--", "--"], table.Columns[1]);
    }

    [Fact]
    public void The_price_table_follows_the_taps_and_stays_in_the_window()
    {
        ShowDetail(CaseOf(CaseType.Case));
        var cells = game.All<ItemUISimple>().ToArray();

        // The taps build on each other: the first cell shows no table, the second opens one,
        // another cell replaces it, and tapping that cell again closes it.
        Assert.Null(Tap(cells[0]));
        Assert.Same(cells[1].Entry.Prices, Tap(cells[1])?.Table);
        var popup = Tap(cells[11])!;
        Assert.Same(cells[11].Entry.Prices, popup.Table);
        Assert.True(game.Stage.Root.Rect.Contains(popup.Bounds));
        Assert.Null(Tap(cells[11]));
    }

    [Fact]
    public void Held_cases_sell_for_half_one_by_one_or_all_that_are_left()
    {
        var box = CaseOf(CaseType.Case);
        var money = game.Player.MoneyValue;
        game.Give(box.Id, 5);
        ShowDetail(box);
        game.Click("sell");
        ShowDetail(box);
        // Of five cases one was sold and one is taken away behind the open dialog, so selling all
        // pays for three. With the first sale that makes four half prices.
        game.Give(box.Id, -1);

        game.Click("sellAll");

        Assert.Equal(money + (4 * Ledger.Amount(0.5 * box.Price[0])), game.Player.MoneyValue);
        Assert.Empty(game.Player.Inventory.Cases);
    }

    private void ShowDetail(CaseTemplate box)
    {
        DialogManager.Instance.ShowCaseDetail(box, sell: true, souvenir: false);
        game.WaitForDialog<CaseDetailDialog>();
    }

    /// <summary>
    /// Returns null when no popup is open and throws if two are, which also catches an old popup
    /// that stays beside the new one.
    /// </summary>
    private PriceDetailPopup? Tap(ItemUISimple cell)
    {
        game.Click(cell);
        game.Play(0.5);
        return game.All<PriceDetailPopup>().SingleOrDefault();
    }
}
