namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void MarketNewPlayer(TestGame game) => game.Start().Open(ScreenType.Market);

    public static void MarketCollections(TestGame game) => OpenMarket(game.Start(rank: 2), MarketTab.Collections);

    public static void MarketStickers(TestGame game) => OpenMarket(game.StartRich(), MarketTab.Stickers);

    public static void MarketSouvenirs(TestGame game) => OpenMarket(game.StartRich(), MarketTab.Souvenirs);

    public static void MarketSpecial(TestGame game)
    {
        OpenMarket(game.StartRich(), MarketTab.Special);
        game.Click("x50");
    }

    public static void MarketOfferLocked(TestGame game) => OpenMarket(game.Start(), MarketTab.ChipOffer);

    public static void MarketOffer(TestGame game) =>
        OpenMarket(game.StartRich(player => player.PlayerOffer.ClaimItem(0)), MarketTab.ChipOffer);

    public static void MarketOfferWear(TestGame game)
    {
        MarketOffer(game);
        game.Click("offer3");
        game.WaitForDialog<BuyWeaponDialog>();
    }

    private static void OpenMarket(TestGame game, MarketTab tab)
    {
        game.Open(ScreenType.Market);
        game.Click($"tab{(int)tab}");
        game.Play(0.25);
    }
}
