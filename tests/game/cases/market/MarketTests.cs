/*
 * Plays the market screen through a running game: buying with money, locked cases, souvenir
 * packages and the free case earned with a video. A test opens the market, finds a tile by a
 * condition on its case template and clicks it or its buy button, then reads money, inventory,
 * sounds and dialogs. xUnit makes a new instance per test, so no balance or inventory carries
 * over. Instant opening is switched off before the game starts, and a test that wants it clicks
 * the toggle.
 */
namespace Mirovale.Tests;

public sealed class MarketTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start(prepare: player => player.OpenCaseInstantly.Set(false));

    private PlayerInventory Inventory => game.Player.Inventory;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tile_follows_the_balance_and_sells_for_exactly_what_the_player_has()
    {
        game.OpenMarket();
        game.Click("x10");
        // A case at 2.5 costs 25.00 in a lot of ten, which is both the text expected on the tile
        // and the balance set below.
        var tile = Tile(box => box.Price[0] == 2.5f);
        Assert.Contains("25.00g", game.Texts(tile));
        AssertRefused(tile);

        // ChangeMoney takes a difference, so this brings the balance to exactly 25. The first
        // click spends it all and the second must buy nothing.
        game.Player.ChangeMoney(25 - game.Player.MoneyValue);
        game.Click(tile.BuyButton, times: 2);

        Assert.Equal(0, game.Player.MoneyValue);
        Assert.Equal(10, Inventory.GetCaseCount(tile.CaseTemp.Id));
        Assert.False(DialogManager.Instance.IsActivated);
        var flyer = game.Find<Image>("flyer");
        Assert.Equal(tile.CaseTemp.GetSprite(false), flyer.Sprite);
        // The flyer found above is kept, so its resting place can still be read after it has left
        // the screen.
        game.Play(1);
        var inventory = game.Find<MainMenuButton>("menuInventory");
        Assert.True(inventory.Bounds.Contains(flyer.Bounds.MidX, flyer.Bounds.MidY));
        Assert.False(game.Shows("flyer"));
    }

    [Fact]
    public void A_locked_case_is_not_sold_but_shows_its_contents()
    {
        game.Player.ChangeMoney(10_000);
        game.OpenMarket();
        var tile = Tile(box => box.UnlLevel > 0);
        AssertRefused(tile);

        game.Click(tile);
        Assert.Equal(Dialog.Type.CaseDetail, DialogManager.Instance.ActiveDialogType);
    }

    [Fact]
    public void A_souvenir_package_has_its_own_price_and_is_held_apart()
    {
        game.OpenMarket(MarketTab.Souvenirs);
        game.Click("openInstantly");
        var (tile, money) = (Tile(box => box.UnlLevel == 0), game.Player.MoneyValue);

        game.Click(tile.BuyButton);

        Assert.Equal(money - Ledger.Amount(tile.CaseTemp.Price[1]), game.Player.MoneyValue);
        // Souvenir packages are counted under the negated case id, which keeps them apart from
        // ordinary cases with the same template.
        Assert.Equal([KeyValuePair.Create(-tile.CaseTemp.Id, 1)], Inventory.Cases);
        Assert.Equal(Dialog.Type.NewCase, DialogManager.Instance.ActiveDialogType);
        Assert.False(game.Shows("flyer"));
    }

    [Fact]
    public void The_free_case_waits_five_minutes_even_across_a_restart()
    {
        game.OpenMarket();
        EarnFreeCase();
        Assert.Matches("05:00|04:59", game.Texts(Tile(MarketRules.IsFree)));

        // 280 of the 300 seconds pass during the restart, so an immediate click must not start a
        // video. The rest fits the limit of 20 played seconds, which a wait begun anew would not.
        game.Restart(later: TimeSpan.FromSeconds(280)).CloseDialogs();
        game.OpenMarket();
        game.Click(Tile(MarketRules.IsFree).BuyButton);
        Assert.False(game.IsVideoPlaying);

        game.PlayUntil(() => game.Texts(Tile(MarketRules.IsFree)).Contains("OPEN", StringComparison.Ordinal), limitSeconds: 20);
        EarnFreeCase();
        Assert.Equal(2, Inventory.GetCaseCount(Tile(MarketRules.IsFree).CaseTemp.Id));
    }

    [Fact]
    public void Offline_the_chip_offer_closes_and_the_free_case_needs_only_a_video()
    {
        game.OpenMarket(MarketTab.ChipOffer);
        game.GoOffline();
        game.Frame();
        EarnFreeCase();
        // A second case straight after the first shows that no waiting time applies offline.
        EarnFreeCase();
        Assert.Equal(2, Inventory.Cases.Single().Value);

        game.VideoReady = false;
        foreach (var refused in (Node[])[Tile(MarketRules.IsFree).BuyButton, game.Find<Node>("tab5")])
        {
            game.Click(refused);
            game.WaitForDialog<InfoDialog>();
            Assert.Contains(Localization.Get("Dialog.Connect.Desc"), game.Texts());
            game.CloseDialogs();
        }
        Assert.Contains("OFFLINE", game.Texts(Tile(MarketRules.IsFree)));
    }

    private MarketItemUI Tile(Func<CaseTemplate, bool> matches) =>
        game.Find<MarketScreen>().ItemUIs.First(tile => matches(tile.CaseTemp));

    private void EarnFreeCase()
    {
        game.Click(Tile(MarketRules.IsFree).BuyButton);
        game.WatchVideo();
        game.CloseDialogs();
    }

    private void AssertRefused(MarketItemUI tile)
    {
        var money = game.Player.MoneyValue;
        game.Click(tile.BuyButton);
        game.Frame();
        // The expected case count is 0, so this helper only fits while the inventory holds no
        // cases.
        Assert.Equal((money, 0, Sound.MenuNegative), (game.Player.MoneyValue, Inventory.Cases.Count, game.Sounds[^1]));
    }
}
