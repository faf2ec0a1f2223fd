/*
 * Tests the lucky wheel at two levels: the draw and payment alone, and the spin on the Ads screen
 * with its sounds, dialogs, videos and interruptions. The first tests call GenerateReward and then
 * read or pay the prize; the others click through the screen. There the prize is in the inventory
 * before the wheel stops, which the tests of a quit, a kill and a lost connection rely on.
 */
using Prize = Mirovale.Game.LuckyWheel.Type;

namespace Mirovale.Tests;

public sealed class LuckyWheelTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start();

    /// <summary>
    /// Asked from the game each time, so that after a restart it gives the player who was loaded
    /// then.
    /// </summary>
    private PlayerData Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Prizes_come_at_their_odds_and_the_wheel_stops_on_the_one_drawn()
    {
        const int SPINS = 100_000;
        var wheel = new LuckyWheel();
        var counts = new int[6];
        for (var i = 0; i < SPINS; i++)
        {
            wheel.GenerateReward(isFirstSpin: false);
            counts[(int)wheel.GetReward()]++;
            Assert.Equal(wheel.GetReward(), WheelSector.At(wheel.GetRotation()).Prize);
        }

        // The odds add up to 1, and the entry at index 0 is never to be drawn. With 100,000 spins
        // a share of 0.23 has a standard deviation of about 0.0013, so the tolerance of 0.005 is
        // almost four of them.
        Assert.All(counts.Zip([0, 0.229, 0.23, 0.23, 0.23, 0.081]),
            pair => Assert.Equal(pair.Second, (double)pair.First / SPINS, 0.005));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_prize_is_paid_and_only_unlocked_games_are_boosted(bool gamesUnlocked)
    {
        Player.Rank.SetWithoutBroadcast(gamesUnlocked ? RichPlayer.RANK : 0);
        var (wheel, prizes, money) = (new LuckyWheel(), WheelPrizes.Of(Player.Upgrades), Player.MoneyValue);
        // ToDictionary makes the lazy query spin at once, before the balances are read below. It
        // holds only prizes that came, and 100 spins make it very unlikely that one is missing:
        // for the rarest, at 0.081, the chance is about 0.0002.
        var won = Enumerable.Range(0, 100).Select(_ =>
        {
            wheel.GenerateReward(isFirstSpin: false);
            wheel.RewardItem(prizes, firstSpin: false, freeSpin: true);
            return wheel.GetReward();
        }).CountBy(prize => prize).ToDictionary();

        var boosts = Player.Boosts;
        Assert.Equal(money + (3 * won[Prize.Money]), Player.MoneyValue);
        Assert.Equal(won[Prize.Case], Player.Inventory.Cases.Values.Sum());
        // A skin dearer than 5 would not be counted, so equal numbers also prove the price limit
        // of an ordinary spin.
        Assert.Equal(won[Prize.Skin], Player.Inventory.Weapons.Count(skin => skin.Price <= 5));
        Assert.Equal(2 * won[Prize.XPBoost], boosts.XpCount);
        // Clicker boosts are paid by the hundred and the others singly, so the division turns all
        // three into numbers of prizes.
        Assert.Equal(won[Prize.GameBoost], (boosts.ClickerCount / 100) + boosts.FlappyCount + boosts.DefuseCount);
        Assert.Equal((gamesUnlocked, gamesUnlocked), (boosts.IsAvailableFlappy(), boosts.IsAvailableDefuse()));
    }

    [Fact]
    public void The_first_spin_holds_the_player_ticks_at_each_border_and_shows_its_good_skin_when_it_stops()
    {
        game.Open(ScreenType.Ads);
        Assert.Equal("30.00g - 60.00g", SkinPrize());
        game.Click("spin");
        game.Play(1);
        // Neither click may have an effect during the spin: the screen stays, and there is still
        // one weapon at the end.
        game.Click("spin");
        game.Click("menuMarket");
        game.Play(4.5);
        Assert.Equal(ScreenType.Ads, game.Screen);
        // After 5.5 seconds the skin is already owned, but no dialog gives it away before the
        // wheel stops.
        Assert.Single(Player.Inventory.Weapons);
        Assert.Null(DialogManager.Instance.ActiveDialog);

        game.PlayUntil(BaseSceneManager.CanClick, limitSeconds: 6.1);
        game.WaitForDialog<CaseOpenResultNew>();
        game.CloseDialogs();
        Assert.InRange(Assert.Single(Player.Inventory.Weapons).Price, 30, 60);
        Assert.InRange(game.Find<WheelView>().Angle, 155, 175);
        Assert.Equal((3 * 9) + 4, game.Sounds.Count(sound => sound == Sound.Scroll));
        // Once the first spin is used, the row shows the ordinary range instead of 30 to 60.
        Assert.Equal(WheelPrizes.Of(Player.Upgrades).Describe(LuckyWheel.Type.Skin), SkinPrize());
    }

    private string SkinPrize() => game.Texts(game.All<WheelPrizeRow>().Single(row => row.Prize == LuckyWheel.Type.Skin))
        .Split('\n')[^1];

    [Fact]
    public void Later_spins_use_up_the_free_ones_and_then_take_a_whole_video()
    {
        // Marks the first spin as used, so that only the one free spin and then videos remain.
        PlayerPrefs.SetInt(AdsScreen.KEY_FIRSTTIME, 0);
        Player.FreeSpins.Set(1);
        game.Open(ScreenType.Ads);
        Assert.Contains("FREE SPIN (1)", game.Texts());
        game.Click("spin");
        FinishSpin();
        game.ClickWhenReady("spin");
        // The video is closed early and gives no spin, so the button must be clicked again. In the
        // end there are two spins, one free and one paid by the single video watched to its end.
        game.CloseVideo();
        game.ClickWhenReady("spin");
        game.WatchVideo();
        FinishSpin();

        var stats = Player.Stats;
        Assert.Equal((0, 2, 1),
            (Player.FreeSpins.Value, stats.GetStat(StatId.WheelSpins).Value, stats.GetStat(StatId.VideosWatched).Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_or_a_kill_in_the_background_in_mid_spin_keeps_the_prize(bool killed)
    {
        game.Open(ScreenType.Ads);
        game.Click("spin");
        game.Play(1);
        if (killed)
            game.KillInTheBackground();
        else
            game.Restart();

        Assert.Single(Player.Inventory.Weapons);
        // The default of 1 makes the check fail if the key was never saved.
        Assert.Equal(0, PlayerPrefs.GetInt(AdsScreen.KEY_FIRSTTIME, 1));
    }

    [Fact]
    public void Going_offline_pays_the_spin_and_leaves_the_wheel_which_then_opens_only_with_a_video()
    {
        game.Open(ScreenType.Ads);
        game.Click("spin");
        // The connection goes in mid-spin; the prize must be there exactly once, and both the
        // screen and the menu must have moved to Games.
        SDKLoader.Instance.SetIsOffline(true);
        game.CloseDialogs();
        game.Play(7);
        Assert.Single(Player.Inventory.Weapons);
        Assert.Equal((ScreenType.Games, ScreenType.Games), (game.Screen, MainMenuController.Instance.ActiveButton!.Type));

        game.VideoReady = false;
        game.Click("menuAds");
        game.WaitForDialog<InfoDialog>();
        game.CloseDialogs();
        game.VideoReady = true;
        game.Open(ScreenType.Ads);
    }

    [Fact]
    public void The_upgrade_button_leads_to_the_upgrades_of_the_wheel()
    {
        game.Open(ScreenType.Ads);
        game.Click("upgrade");
        game.PlayUntil(() => game.Screen == ScreenType.Upgrades);

        Assert.Equal(PlayerUpgrades.CATEGORY_WHEEL, game.Find<SideMenu>().ActiveIdx);
    }

    /// <summary>
    /// Waits until the game takes clicks again, which it does not during a spin, and then closes
    /// the prize dialog that would cover the button.
    /// </summary>
    private void FinishSpin()
    {
        game.PlayUntil(BaseSceneManager.CanClick, limitSeconds: 6.1);
        game.CloseDialogs();
    }
}
