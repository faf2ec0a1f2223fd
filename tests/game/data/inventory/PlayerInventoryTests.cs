/*
 * Exercises the player's inventory in memory: counting cases, adding and removing items, keeping
 * them sorted, and filtering them by view, price or pin restriction. Each test starts a bare game
 * on a small catalogue and works on the inventory of the global player, so the game must exist
 * before the inventory is touched and is disposed afterwards. Event handlers count broadcasts or
 * look at the list at the moment of the announcement.
 */
using static Mirovale.Tests.SmallCatalogue;
using Restriction = Mirovale.Game.PinTemplateQuestRestriction.Type;

namespace Mirovale.Tests;

public sealed class PlayerInventoryTests : IDisposable
{
    private readonly BareGame game = Start();

    private static PlayerInventory Inventory => PlayerData.Instance.Inventory;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cases_are_counted_only_while_some_are_held()
    {
        var broadcasts = 0;
        EventManager.AddHandler(EVENT.INV_CASES, () => broadcasts++);

        // The count goes 1, 3, 0 and the entry disappears. The last call takes one from a case
        // that is not held, which must not leave an entry of -1. Two of the four calls ask for a
        // broadcast, hence the 2.
        Inventory.ChangeCaseCount(-5, 1, showDialog: false, broadcast: false);
        Inventory.ChangeCaseCount(-5, 2, showDialog: true, broadcast: true);
        Inventory.ChangeCaseCount(-5, -3, showDialog: true, broadcast: true);
        Inventory.ChangeCaseCount(5, -1, showDialog: true, broadcast: false);

        Assert.Empty(Inventory.Cases);
        Assert.Equal(2, broadcasts);
    }

    [Fact]
    public void New_items_merge_into_the_chosen_order_without_shuffling_equal_ones()
    {
        Inventory.Sorting = PlayerInventory.Order.Price;
        List<Item> added = [];
        for (var round = 0; round < 40; round++)
        {
            // The batches hold 0, 1, 2 and 3 items in turn, so an empty batch and merges into a
            // growing list are both covered; 40 rounds add 60 items.
            var drops = Draw(round % 4, () => WeaponGenerator.Generate(Rng.Pick(All.Weapons), false, false));
            added.AddRange(drops);
            Inventory.AddWeapons(drops);
            // OrderByDescending is stable, so items of equal price are expected in the order they
            // were added.
            Assert.Equal(added.OrderByDescending(item => item.Price), Inventory.Weapons);
        }

        Inventory.Sorting = PlayerInventory.Order.Newest;
        Inventory.SortWeapons();
        Assert.Equal(Enumerable.Reverse(added), Inventory.Weapons);
    }

    [Fact]
    public void A_single_new_item_is_in_its_place_when_it_is_announced()
    {
        Inventory.AddWeapon(SmallCatalogue.Rifle.Make(), showDialog: false);
        var newest = SmallCatalogue.Pistol.Make();
        Item? listedFirst = null;
        // The handler reads the list during the broadcast. If the item were announced before it
        // was put in place, the rifle would be seen here instead.
        EventManager.AddHandler(EVENT.INV_SKINS, () => listedFirst = Inventory.Weapons[0]);

        Inventory.AddWeapon(newest, showDialog: false);

        Assert.Same(newest, listedFirst);
    }

    [Fact]
    public void Removing_goes_by_identity_and_tells_what_was_still_held()
    {
        var (kept, twin, sold) = (Rifle.Make(), Rifle.Make(), Fox.Make());
        Inventory.AddWeapons([kept, twin, sold]);
        var broadcasts = 0;
        // Added after the items went in, so the three broadcasts come from the three removal
        // calls.
        EventManager.AddHandler(EVENT.INV_SKINS, () => broadcasts++);

        Assert.True(Inventory.RemoveWeapon(sold));
        Assert.False(Inventory.RemoveWeapon(sold));
        // The sold item is already gone and the twin is named twice, yet the result lists the twin
        // once: it reports what was really taken out.
        Assert.Equal([twin], Inventory.RemoveWeapons([twin, sold, twin]));
        Assert.Equal([kept], Inventory.Weapons);
        Assert.Equal(3, broadcasts);
    }

    [Fact]
    public void The_show_only_and_rarity_filters_apply_together()
    {
        Item[] items = [Rifle.Make(statrak: true), Rifle.Make(), Fox.Make(), Owl.Make()];
        Inventory.RarityFiter = [RarityType.Classified, RarityType.Covert];

        // The second rifle passes the rarity filter but not the StatTrak view. Below, Owl is a
        // sticker like Fox, so its rarity is what drops it.
        Inventory.ShowOnly = PlayerInventory.Show.Statrak;
        Assert.Equal([items[0]], Inventory.ApplyFilter(items));
        Inventory.ShowOnly = PlayerInventory.Show.Stickers;
        Assert.Equal([items[2]], Inventory.ApplyFilter(items));
    }

    [Fact]
    public void A_price_range_counts_stickers_but_the_order_does_not()
    {
        var (decorated, plain) = (Rifle.Make(0.2f), Rifle.Make(0.1f));
        decorated.ApplySticker(Fox.Id);
        decorated.ApplySticker(Fox.Id);
        decorated.ApplySticker(Fox.Id);
        // Three Foxes lift the decorated rifle into the range of 40 to 45, while the bare rifle
        // with the same wear of 0.2 stays outside. The unworn one costs 50 and is too dear.
        Inventory.AddWeapons([plain, decorated, Rifle.Make(0), Rifle.Make(0.2f)]);

        Assert.Equal([plain, decorated], Inventory.GetItems(false, false, 40, 45, PlayerInventory.SortType.Price));
    }

    [Theory]
    [InlineData(Restriction.ID, 12, new[] { 2 })]
    [InlineData(Restriction.MinValue, 210, new[] { 1, 2 })]
    [InlineData(Restriction.Rarity, 4, new[] { 0, 1, 3 })]
    [InlineData(Restriction.Case, 5, new[] { 0, 1 })]
    [InlineData(Restriction.Statrak, 0, new[] { 0 })]
    [InlineData(Restriction.Souvenir, 0, new[] { 1 })]
    [InlineData(Restriction.Type, 36, new[] { 2 })]
    [InlineData(Restriction.Wear, 0, new[] { 2 })]
    public void A_pin_restriction_keeps_the_items_that_meet_it(Restriction type, int value, int[] kept)
    {
        // The numbers in kept are indexes into this array, and the result must hold the items in
        // the same order.
        Item[] items = [Rifle.Make(statrak: true), Rifle.Make(0.9f, souvenir: true), BareKnife.Make(), Fox.Make()];

        Assert.Equal(kept.Select(index => items[index]), Inventory.FilterItemsBy(items, type, value));
    }
}
