/*
 * Covers both directions of trade between skins and chips: buying a skin from the market's offer,
 * and exchanging held skins at the counter, in the skins tab or in the detail dialog. The tests
 * share a game started at the rank that unlocks gambling, built anew for each test, so balances do
 * not carry over. Offer tests go through OpenOffer, which leaves the purchase dialog open and
 * returns the skin, grade and price to check against. Several tests change the player's state
 * behind an open dialog to see what the click then does.
 */
namespace Mirovale.Tests;

public sealed class ChipExchangeTests : IDisposable
{
    /// <summary>
    /// Index into Prices; the first test gives this grade a price of 0.
    /// </summary>
    private const int FIELD_TESTED = 2;

    private readonly TestGame game = new TestGame().Start(GamesConfig.GAMBLING_UNLOCK_LVL);

    private PlayerData Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Offer_prices_are_whole_chips_and_a_grade_without_a_price_is_not_sold()
    {
        // Each unit of price costs 120 chips: 0.50 gives 60 and 2.05 gives 246. The 0 yields null,
        // not a free skin, and the range below passes over it.
        var skin = new WeaponTemplate { Prices = [0.50, 1.00, 0, 2.05, 3.10] };
        Player.ChangeCoins(1000);

        Assert.Equal([60, 120, null, 246, 372],
            Enumerable.Range(0, Util.WEAR_GRADES).Select(grade => ChipOfferRules.ChipsFor(skin, grade)));
        Assert.Equal((60, 372), ChipOfferRules.ChipsRange(skin));
        Assert.False(ChipOfferRules.CanBuy(skin, FIELD_TESTED));
    }

    [Fact]
    public void An_offer_is_sold_once_in_the_chosen_wear_to_a_player_who_can_pay()
    {
        var (skin, grade, price) = OpenOffer();
        // ChangeCoins takes a difference, so subtracting the current balance leaves the player
        // exactly one chip short of the price.
        Player.ChangeCoins(price - 1 - Player.CoinsValue);
        game.Click($"buy{grade}");
        Assert.Empty(Player.Inventory.Weapons);

        // The balance now equals the price. The double click must buy one skin and end at 0 chips.
        Player.ChangeCoins(1);
        game.Click(game.Find<Node>($"buy{grade}"), times: 2);
        game.CloseDialogs();

        var bought = Assert.IsType<WeaponItem>(Assert.Single(Player.Inventory.Weapons));
        Assert.Equal((skin.Id, grade, 0), (bought.Id, Util.GetWeaponWearIdx(bought.FloatVal), Player.CoinsValue));
        Assert.Equal(price, Player.Stats.GetStat(StatId.ChipsSpentOnSkins).Value);
        game.Click("offer1");
        Assert.False(DialogManager.Instance.IsActivated);
    }

    [Fact]
    public void An_offer_that_runs_out_behind_its_dialog_still_sells_the_skin_shown_and_is_then_renewed()
    {
        var (skin, grade, price) = OpenOffer();
        Player.ChangeCoins(price);
        // The dialog stays open while the offer runs out, so the click below buys from an offer
        // that is already due for renewal.
        game.Pause(TimeSpan.FromHours(8.1));
        game.PlayUntil(Player.PlayerOffer.ShouldGenerateNewOffer);
        game.Click($"buy{grade}");
        game.CloseDialogs();
        // One more frame after the dialog has closed lets the renewal happen before it is checked.
        game.Frame();

        Assert.Equal(skin.Id, Assert.Single(Player.Inventory.Weapons).Id);
        Assert.False(Player.PlayerOffer.ShouldGenerateNewOffer());
        Assert.DoesNotContain(game.All<WeaponItemUI>(), tile => tile.IsSelected);
    }

    [Fact]
    public void A_purchase_goes_through_when_the_connection_was_lost_behind_its_dialog()
    {
        var (_, grade, price) = OpenOffer();
        Player.ChangeCoins(price);
        // The connection goes only after the dialog is open, so it is the purchase alone that runs
        // offline.
        SDKLoader.Instance.SetIsOffline(true);

        game.Click($"buy{grade}");

        Assert.Single(Player.Inventory.Weapons);
        Assert.True(Player.PlayerOffer.IsClaimed(1));
    }

    [Fact]
    public void A_video_renews_the_offer()
    {
        // The slot is claimed directly, without a purchase, so that the renewal has a claim to
        // clear.
        Player.PlayerOffer.ClaimItem(0);
        game.OpenMarket(MarketTab.ChipOffer);
        game.Click("reroll");
        game.WatchVideo();

        Assert.False(Player.PlayerOffer.IsClaimed(0));
        // Comparing the ids in order shows that the tiles on screen were refreshed along with the
        // stored offer.
        Assert.Equal(Player.PlayerOffer.Ids, game.All<WeaponItemUI>().Select(tile => tile.WeaponTemplate!.Id));
    }

    [Fact]
    public void The_counter_pays_whole_chips_for_each_picked_item_that_is_still_held()
    {
        // The fourth skin keeps its generated price and is never picked; it must be the one left
        // at the end.
        var items = RichPlayer.Skins(4);
        (items[0].Price, items[1].Price, items[2].Price) = (0.29, 2.509, 7);
        Player.Inventory.AddWeapons(items);
        var chips = Player.CoinsValue;
        game.OpenBuyChips();
        Assert.False(game.Shows("change"));

        // Cells are found by their item, so the test does not depend on the list's order. The
        // three come to 29 + 251 + 700 = 980 chips.
        foreach (var item in items.Take(3))
            game.Click(game.All<WeaponItemUI>().Single(cell => cell.Weapon == item));
        // 2.509g is shown, and paid, as 2.51g.
        Assert.Contains("CHANGE 980c", game.Texts());
        // The item worth 700 goes while still picked, so 980 - 700 = 280 chips are paid and two
        // exchanges are counted.
        Player.Inventory.RemoveWeapon(items[2]);
        game.Click("change");

        Assert.Equal(chips + 280, Player.CoinsValue);
        Assert.Equal(2, Player.Stats.GetStat(StatId.SkinsExchanged).Value);
        Assert.Same(items[3], Assert.Single(game.All<WeaponItemUI>()).Weapon);
    }

    [Theory]
    [InlineData("counter", 100, true)]
    [InlineData("counter", 99, false)]
    [InlineData("skins tab", 99, false)]
    [InlineData("detail", 99, false)]
    [InlineData("detail", 100, true)]
    public void An_exchange_that_would_pass_the_most_chips_a_player_can_hold_is_refused(string place, int room, bool taken)
    {
        // Brings the balance to exactly room chips below the limit. The skin is worth 100, so a
        // room of 100 is just enough and 99 is one too few.
        Player.ChangeCoins(PlayerData.MOST_CHIPS - room - Player.CoinsValue);
        Player.GiveSkins(1.00);
        var skin = Player.Inventory.Weapons[0];
        switch (place)
        {
            case "counter":
                game.OpenBuyChips();
                game.Click(game.All<WeaponItemUI>().Single());
                game.Click("change");
                break;
            case "skins tab":
                game.OpenInventory(SideMenuRollText.ALL_ITEMS);
                game.Click("modeSell");
                game.ClickCards(0);
                game.Click("toChips");
                break;
            default:
                DialogManager.Instance.ShowWeaponDetail(skin);
                game.WaitForDialog<CaseOpenResultDialog>();
                game.Click("chips");
                break;
        }

        game.Play(1);
        // An accepted exchange lands exactly on the limit; a refused one leaves both the balance
        // and the skin as they were.
        Assert.Equal(PlayerData.MOST_CHIPS - (taken ? 0 : room), Player.CoinsValue);
        Assert.Equal(taken ? [] : [skin], Player.Inventory.Weapons);
        var told = Localization.Get("Exchange.Full", Util.GetFormattedCoins(PlayerData.MOST_CHIPS));
        // Compares both ways: the message must appear on a refusal and must be absent when the
        // exchange goes through.
        Assert.Equal(!taken, game.Dialog is InfoDialog && game.Texts().Contains(told));
    }

    private (WeaponTemplate Skin, int Grade, int Price) OpenOffer()
    {
        game.OpenMarket(MarketTab.ChipOffer);
        game.Click("offer1");
        game.WaitForDialog<BuyWeaponDialog>();
        var skin = DatabaseManager.Instance.GetWeapon(Player.PlayerOffer.Ids[1])!;
        // Takes the last grade that has a price, because ChipsFor gives null for one without and
        // reading Value would then throw.
        var grade = Enumerable.Range(0, Util.WEAR_GRADES).Last(each => skin.Prices[each] > 0);
        return (skin, grade, ChipOfferRules.ChipsFor(skin, grade)!.Value);
    }
}
