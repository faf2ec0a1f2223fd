/*
 * Covers the dialogs that announce new items and cases, and what selling, keeping, sharing or
 * opening from them does to money and inventory. ShowCards puts items into the inventory and waits
 * for the result dialog; cases are announced through Give or bought in the market. The balance is
 * noted when a test begins, so Earned is the net change since then, purchases included.
 */
using static Mirovale.Tests.OpeningHands;

namespace Mirovale.Tests;

public sealed class NewItemsTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start(rank: 14);
    private readonly decimal moneyAtStart;

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already started when its
    /// balance is read.
    /// </summary>
    public NewItemsTests() => moneyAtStart = game.Player.MoneyValue;

    private PlayerInventory Inventory => game.Player.Inventory;

    private decimal Earned => game.Player.MoneyValue - moneyAtStart;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sale_moves_the_selection_to_the_first_card_and_the_last_closes_the_dialog()
    {
        ShowCards(Skin(1), Skin(20), Skin(300));

        // Cards count from 0, so this selects the skin worth 300. The selection then jumps to the
        // first card, which makes the running totals 300, 301 and 321.
        game.Click("card2");
        game.Click("sell");
        Assert.Equal(300, Earned, 2);
        game.Click("sell");
        Assert.Equal(301, Earned, 2);
        game.Click("sell");

        game.WaitForNoDialog();
        Assert.Equal(321, Earned, 2);
        Assert.Empty(Inventory.Weapons);
    }

    [Fact]
    public void Selling_all_pays_once_for_what_is_still_held_with_its_stickers()
    {
        var (skin, sticker, gone) = (Skin(10), Sticker(0), Skin(500));
        skin.StickerPrice = 0.5;
        ShowCards(skin, sticker, gone);
        Inventory.RemoveWeapon(gone);

        game.Click("sellAll");

        // The skin pays 10 and its stickers 0.5, and the sticker item adds its own price. The skin
        // worth 500 left the inventory before the sale, so it pays nothing although its card was
        // shown.
        Assert.Equal(10.5m + Ledger.Amount(sticker.Price), Earned);
        Assert.Empty(Inventory.Weapons);
    }

    [Fact]
    public void Cards_can_be_shared_and_kept_and_the_next_ones_follow()
    {
        ShowCards(Skin(1), Skin(2));
        // Added while the first cards are still on screen, so it has to wait for its own dialog
        // until they are kept.
        Inventory.AddWeapon(Sticker(0), showDialog: true);

        game.Click("share");
        game.WaitForDialog<AddressDialog>();
        game.Click("ok");
        game.WaitForDialog<CaseOpenResultNew>();
        game.Click("keep");

        game.WaitForDialog<CaseOpenResultNew>();
        Assert.IsType<StickerItem>(Assert.Single(game.All<BigCardItem>()).Item);
        Assert.Single(game.Shell.Shared);
        Assert.Equal(3, Inventory.Weapons.Count);
    }

    /// <summary>
    /// Three packages are announced, then the stock changes. With 8 held only the announced 3 are
    /// sold and 5 stay; with 1 held that one is sold; with none held nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(-2, 1)]
    [InlineData(-3, 0)]
    public void New_souvenir_packages_sell_for_half_as_far_as_they_are_held(int changeMeanwhile, int sold)
    {
        var box = Templates.Cases.First(each => each.IsSouv);
        game.Give(-box.Id, 3, announce: true);
        game.WaitForDialog<NewCaseDialog>();
        game.Give(-box.Id, changeMeanwhile);

        game.Click("sell");

        Assert.Equal(sold * Ledger.Amount(0.5 * box.Price[1]), Earned);
        Assert.Equal(3 + changeMeanwhile - sold, Inventory.GetCaseCount(-box.Id));
    }

    [Fact]
    public void A_prize_case_can_be_opened_but_not_sold()
    {
        game.Give(CaseOf(CaseType.ValueCase).Id, 1, announce: true);

        game.WaitForDialog<NewCaseDialog>();

        Assert.True(game.Shows("open"));
        Assert.False(game.Shows("sell"));
    }

    [Fact]
    public void A_case_from_the_market_opens_into_a_drop_that_sells()
    {
        game.Open(ScreenType.Market);
        game.Click("buy");
        game.WaitForDialog<NewCaseDialog>();
        // The price is read before opening, because the case is then used up and its entry leaves
        // the inventory.
        var cost = CaseStack.Held(Assert.Single(Inventory.Cases).Key).Template.Price[0];

        game.Click("open");
        game.RollToTheEnd();
        game.ClickWhenReady("roll");
        game.WaitForDialog<CaseOpenResultNew>();
        var drop = Assert.Single(Inventory.Weapons);
        game.Click("sell");

        // The starting balance was noted before the purchase, so the cost counts against the sale
        // and the result may be negative.
        Assert.Equal(Ledger.Amount(drop.Price) - Ledger.Amount(cost), Earned);
        Assert.Empty(Inventory.Cases);
        Assert.Empty(Inventory.Weapons);
    }

    private void ShowCards(params Item[] items)
    {
        Inventory.AddWeapons(items, showDialog: true);
        game.WaitForDialog<CaseOpenResultNew>();
    }
}
