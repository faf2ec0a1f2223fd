/*
 * Opens the market at its tabs for new, low-ranked and rich players. The rank given to the start
 * decides what is locked, and changes to the offer are made before any screen sees the player.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    /// <summary>
    /// Opens the market without pressing a tab, so it shows whichever one the market itself starts
    /// on.
    /// </summary>
    public static void MarketNewPlayer(TestGame game) => game.Start().Open(ScreenType.Market);

    public static void MarketCollections(TestGame game) => game.Start(rank: 2).OpenMarket(MarketTab.Collections);

    public static void MarketStickers(TestGame game) => game.StartRich().OpenMarket(MarketTab.Stickers);

    public static void MarketSouvenirs(TestGame game) => game.StartRich().OpenMarket(MarketTab.Souvenirs);

    public static void MarketSpecial(TestGame game)
    {
        game.StartRich().OpenMarket(MarketTab.Special);
        game.Click("x50");
    }

    public static void MarketOfferLocked(TestGame game) => game.Start().OpenMarket(MarketTab.ChipOffer);

    /// <summary>
    /// Entry 0 is claimed in the prepare step, so the tab is first drawn with it already taken;
    /// MarketOfferWear then presses another entry.
    /// </summary>
    public static void MarketOffer(TestGame game) =>
        game.StartRich(player => player.PlayerOffer.ClaimItem(0)).OpenMarket(MarketTab.ChipOffer);

    public static void MarketOfferWear(TestGame game)
    {
        MarketOffer(game);
        game.Click("offer3");
        game.WaitForDialog<BuyWeaponDialog>();
    }
}
