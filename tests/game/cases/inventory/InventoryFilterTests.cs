/*
 * Tests the filter dialog of the inventory, which sets the order and rarities of the list and
 * renames a category. The changes reach the list when the dialog closes, so each test opens it,
 * clicks, closes it and then reads the list, the selection or the names. A rich player's items
 * serve as stock.
 */
using static Mirovale.Game.SideMenuRollText;

namespace Mirovale.Tests;

public sealed class InventoryFilterTests : IDisposable
{
    private readonly TestGame game = new TestGame().StartRich().OpenInventory(FIRST_CATEGORY);

    private PlayerInventory Inventory => game.Player.Inventory;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Closing_applies_order_and_filter_and_defaults_keep_the_order()
    {
        game.OpenFilter();
        game.Click("Price");
        game.Click("Statrak");
        // With no filter set, the first click on a rarity excludes it and keeps the others.
        game.Click("Milspec");
        game.CloseDialogs();

        var expected = Inventory.Weapons
            .Where(item => item is WeaponItem { Statrak: true, Rarity: not RarityType.Milspec }).ToList();
        // Without this an empty list would match an empty expectation and prove nothing.
        Assert.NotEmpty(expected);
        Assert.Equal(expected.OrderByDescending(item => item.Price), game.Listed());
        Assert.Equal($"Filter on: showing {expected.Count} of {Inventory.Weapons.Count}", game.TextOf("status"));

        game.OpenFilter();
        game.Click("defaults");
        game.Click("apply");
        game.WaitForNoDialog();

        // Defaults lifts the filter, but the list stays sorted by price.
        Assert.Equal(Inventory.Weapons.OrderByDescending(item => item.Price), game.Listed());
    }

    [Fact]
    public void Ticking_the_last_rarity_again_empties_the_filter()
    {
        game.OpenFilter();
        game.Click("Covert");
        // The filter holds the rarities let through, here all but 5. Ticking that one again would
        // complete the set, which is stored as an empty filter.
        Assert.Equal([0, 1, 2, 3, 4, 6, 7], Inventory.RarityFiter.Select(rarity => (int)rarity));
        game.Click("Covert");
        Assert.Empty(Inventory.RarityFiter);
    }

    [Fact]
    public void Closing_without_a_change_keeps_the_mode_and_the_selection()
    {
        game.Click("modeSell");
        game.ClickCards(1);
        game.OpenFilter();
        game.Click("Newest");
        game.CloseDialogs();

        // Picking Newest here counts as no change, so closing must not rebuild the list and lose
        // the picked card.
        Assert.True(game.Shows("sell") && game.Cards[1].IsSelected);
    }

    [Fact]
    public void A_new_name_is_stored_in_capitals_and_shown_as_plain_text()
    {
        game.Click("tab3");
        game.OpenFilter();
        // A name of spaces alone is refused: the button is off and clicking it leaves the dialog
        // open.
        game.Type("name", "   ");
        Assert.False(game.Find<Button>("rename").Interactable);
        game.Click("rename");
        Assert.IsType<InventoryFilterDialog>(game.Dialog);

        // Outer spaces and the two invisible direction marks are dropped, while the tag and the
        // braces stay as ordinary characters.
        game.Type("name", "  <b>{0}\u200F reds\u202E  ");
        game.Click("rename");
        game.WaitForNoDialog();

        Assert.Equal("<B>{0} REDS", Inventory.CategoryNames[2]);
        Assert.Equal("<B>{0} REDS", game.TextOf("tab3"));
        // The tab of all items is no category, so it offers no name to change.
        game.Click("tab0");
        game.OpenFilter();
        Assert.False(game.Shows("name"));
    }
}
