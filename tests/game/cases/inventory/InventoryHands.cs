namespace Mirovale.Tests;

/// <summary>What the inventory's tests set up and read.</summary>
internal static class InventoryHands
{
    /// <summary>Gives the player one skin for each price; the list shows them in this order.</summary>
    public static void GiveSkins(this PlayerData player, params double[] prices)
    {
        var skins = RichPlayer.Skins(prices.Length);
        skins.Reverse();
        foreach (var (skin, price) in skins.Zip(prices))
            skin.Price = price;
        player.Inventory.AddWeapons(skins);
    }

    public static string TextOf(this TestGame game, string name) => game.Texts(game.Find<Node>(name));

    public static IReadOnlyList<Item> Listed(this TestGame game) => game.Find<ItemList>().Items;

    public static void OpenFilter(this TestGame game)
    {
        game.Click("setup");
        game.WaitForDialog<InventoryFilterDialog>();
    }
}
