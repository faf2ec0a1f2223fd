/*
 * Tests the detail dialog of a single item: the chips it pays, the buttons it offers a beginner,
 * and the applying of stickers. ShowDetail puts the item in the inventory before opening the
 * dialog, so an exchange has a held item to remove. Each test starts the game itself, because the
 * rank it needs differs.
 */
using static Mirovale.Tests.OpeningHands;

namespace Mirovale.Tests;

public sealed class ItemDetailTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Chips are a hundred times the skin's price plus its sticker price: 12.25 + 0.5 gives 1275.
    /// The 0.29 row catches truncation, since 0.29 * 100 falls just below 29 in double arithmetic.
    /// </summary>
    [Theory]
    [InlineData(12.25, 0.5, 1275)]
    [InlineData(1.20, 0.85, 205)]
    [InlineData(0.29, 0, 29)]
    public void An_exchange_pays_the_chips_that_its_button_shows(double price, double stickerPrice, int chips)
    {
        var before = game.Start(rank: 7).Player.CoinsValue;
        var skin = Skin(price);
        skin.StickerPrice = stickerPrice;
        ShowDetail(skin);
        Assert.Contains(Util.GetFormattedCoins(chips), game.Texts(game.Find<Node>("chips")));

        // The second click must not pay again.
        game.Click(game.Find<Node>("chips"), times: 2);

        Assert.Equal(before + chips, game.Player.CoinsValue);
        Assert.Empty(game.Player.Inventory.Weapons);
    }

    [Fact]
    public void A_beginner_with_a_knife_is_offered_no_chips_move_or_stickers()
    {
        game.Start();

        ShowDetail(Skin(100, ItemType.Karambit));

        // Shows serves as the predicate, so a single one of these controls on screen fails the
        // test.
        Assert.DoesNotContain(["chips", "move", "slot0"], game.Shows);
        Assert.True(game.Shows("sell"));
    }

    [Fact]
    public void Stickers_fill_the_free_slots_in_the_order_they_were_picked()
    {
        var inventory = game.Start().Player.Inventory;
        var skin = Skin(10);
        int[] old = [Sticker(0).Id, Sticker(1).Id];
        // Two of the four slots are filled beforehand, leaving room for two of the three stickers
        // picked below.
        Array.ForEach(old, skin.ApplySticker);
        inventory.AddWeapons([Sticker(2), Sticker(3), Sticker(4)]);
        ShowDetail(skin);
        // Read with the old stickers already on, so the later difference comes from the new ones
        // alone.
        var value = skin.SaleValue;

        game.Click("slot3");
        game.WaitForDialog<ApplyStickersDialog>();
        var cells = game.Find<ItemList>().ShownCells.ToArray();
        var stickers = cells.Select(cell => cell.Weapon!).ToArray();
        // Picked in the order 2, 0, 1. The first two fill the free slots in that order, although
        // the last slot was the one clicked, and the third finds no room and stays in the
        // inventory.
        game.Click(cells[2]);
        game.Click(cells[0]);
        game.Click(cells[1]);
        game.Click("apply");

        game.WaitForDialog<CaseOpenResultDialog>();
        Assert.Equal([.. old, stickers[2].Id, stickers[0].Id], skin.AppliedStickers);
        // A sticker adds half its price to the sale value.
        Assert.Equal(value + ((stickers[2].Price + stickers[0].Price) / 2), skin.SaleValue, 0.001);
        Assert.Same(stickers[1], Assert.Single(inventory.GetStickers()));
        Assert.Contains("Stickers: 4 of 4", game.Texts());
    }

    private void ShowDetail(Item item)
    {
        game.Player.Inventory.AddWeapon(item, showDialog: false);
        DialogManager.Instance.ShowWeaponDetail(item);
        game.WaitForDialog<CaseOpenResultDialog>();
    }
}
