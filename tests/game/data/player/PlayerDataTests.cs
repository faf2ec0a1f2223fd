/*
 * Runs a player through whole game lives (launch, play, save, quit or kill, relaunch) and checks
 * what is still true afterwards. A PlayerGame fixture supplies the fake disk, clock and stage, and
 * the tests act on the player it currently holds, which a restart or launch may replace. Restart
 * saves on the way out, while a bare Launch only reads what had already reached the disk, so the
 * choice between them decides what a test proves. The later cases cover limits on money, chips and
 * experience, and the time rules that depend on being online.
 */
namespace Mirovale.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly PlayerGame game = new();

    private PlayerData Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_starts_with_ten_money_and_no_files()
    {
        Assert.Equal((10m, 0, 0, 0), (Player.MoneyValue, Player.CoinsValue, Player.Xp.Value, Player.Rank.Value));
        Assert.True(Player is { IsNewPlayer: true, Sound.Value: true, OpenCaseInstantly.Value: true, Language.Value: "en" });
        Assert.Equal(60, game.Stage.TargetFrameRate);
        Assert.Empty(game.Disk.Files);
    }

    [Fact]
    public void A_rich_player_is_the_same_after_a_restart()
    {
        game.Enrich();
        // Power saving is checked through its effect: the frame rate of 60 that a new player gets
        // must come back as 30 after the restart.
        Player.PowerSaver.Toggle();
        Player.Language.Set("sk");
        Player.FreeSpins.Add(2);
        var before = game.Belongings();

        game.Restart();

        Assert.Equal(before, game.Belongings());
        Assert.True(Player is { IsNewPlayer: false, RestoredPreviousSave: false, Language.Value: "sk", FreeSpins.Value: 2 });
        Assert.Equal(30, game.Stage.TargetFrameRate);
    }

    [Fact]
    public void A_failed_save_is_reported_and_never_parts_the_money_from_what_it_bought()
    {
        // Each pass buys one case for 0.5, lets the disk accept one more change than the pass
        // before, and relaunches. The save is thus broken off after 0, 1, 2 and so on changes
        // until one goes through and ends the loop. The save made before the loop gives the first
        // broken one something to fall back on.
        var caseId = DatabaseManager.Instance.Catalogue.Cases[0].Id;
        Player.Save();
        for (var changes = 0; ; changes++)
        {
            Assert.True(Player.TrySpendMoney(0.5m));
            Player.Inventory.ChangeCaseCount(caseId, 1, false, false);
            game.Disk.ChangesLeft = changes;
            var failure = Record.Exception(Player.Save);

            game.Launch();

            // Holds whether the relaunch finds the state before or after the purchase: 10 + 0
            // cases, or 9.5 + one case at 0.5. Money from one save beside cases from another would
            // break the sum.
            Assert.Equal(10, Player.MoneyValue + (0.5m * Player.Inventory.GetCaseCount(caseId)));
            if (failure is null)
                return;
            // The prefix is matched letter for letter, spelling included. The size stays 0
            // although cases were bought, so cases are not part of that count.
            Assert.StartsWith("Save data problem: Invetnorysize: 0, Player data ", failure.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_player_is_told_once_that_a_damaged_save_was_replaced_by_the_one_before()
    {
        // Two saves are needed: the first holds 10 money, the second 15. Emptying the inventory
        // file spoils the second, and the expected 10 shows that the money falls back together
        // with the inventory.
        Player.Save();
        Player.ChangeMoney(5);
        Player.Save();
        game.Disk.Files[Path.Combine(game.Device.DataFolder, SaveStore.ES3_FILENAME_INVENTORY)] = [];

        game.Launch();
        Assert.Equal((true, 10m), (Player.RestoredPreviousSave, Player.MoneyValue));

        // A good save followed by a load clears the flag, so the notice does not come up again.
        Player.Save();
        Player.Load();
        Assert.False(Player.RestoredPreviousSave);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Consent_survives_a_quit_before_the_load_and_a_kill_after_it(bool loaded)
    {
        // Consent is given before any player data is loaded. Launching again without Quit stands
        // for a kill, so in that case the load itself must have brought the consent to disk.
        // Storing it must not make the player count as a returning one.
        game.LaunchWithoutLoading();
        PlayerPrefs.SetBool("consent", true);
        if (loaded)
            Player.Load();
        else
            game.Quit();

        game.Launch();

        Assert.True(PlayerPrefs.GetBool("consent"));
        Assert.True(Player.IsNewPlayer);
    }

    [Fact]
    public void Only_gains_count_in_the_statistics_and_a_spend_beyond_the_funds_takes_nothing()
    {
        // Starting from 10, the gain of 50 makes 60, the highest balance. The spend of 60.01 is
        // refused whole, the spend of 60 leaves 0, and 5 more are earned. Earned money is
        // therefore 55: the starting 10 is not counted, nor are spends, and the negative gain
        // throws instead of being booked.
        Player.ChangeMoney(50, PlayerData.MoneyTypeEarn.Flappy);
        Assert.False(Player.TrySpendMoney(60.01m));
        Assert.Equal(60, Player.MoneyValue);
        Assert.True(Player.TrySpendMoney(60));
        Player.ChangeMoney(5, PlayerData.MoneyTypeEarn.Clicker);
        Assert.Throws<ArgumentOutOfRangeException>(() => Player.ChangeMoney(-1));

        game.Restart();

        StatId[] stats = [StatId.HighestMoney, StatId.MoneyEarned, StatId.FlappyMoney, StatId.ClickerMoney];
        Assert.Equal([60, 55, 50, 5], stats.Select(id => Player.Stats.GetStat(id).Value));
        Assert.Equal(5, Player.MoneyValue);
    }

    [Fact]
    public void A_debt_that_an_earlier_build_stored_is_gone_at_the_next_start()
    {
        Player.Save();
        // Writes the negative balance straight into the stored preferences, because the player's
        // own methods refuse to go below zero. The relaunch must then read it as 0.
        PlayerPrefs.SetFloat("pdmoney", -35);
        SaveStore.Current.CommitPreferences();

        game.Launch();

        Assert.Equal(0, Player.MoneyValue);
    }

    [Theory]
    [InlineData(-30, true, 20, 0)]
    [InlineData(-20, true, 0, 1)]
    [InlineData(-20, false, 0, 0)]
    [InlineData(5, true, 25, 1)]
    [InlineData(int.MaxValue, true, int.MaxValue, 1)]
    public void Chips_are_never_spent_past_none_and_stop_at_the_largest_integer(int change, bool broadcast, int chips, int events)
    {
        Player.ChangeCoins(20);
        // Listening starts after the first 20 chips are given, so that gain is not among the
        // counted events.
        var heard = game.Listen(EVENT.COINS);

        // Spends go in as positive amounts. With 20 chips, a spend of 30 returns false, changes
        // nothing and raises no event, while a spend of 20 succeeds. Adding int.MaxValue to 20
        // must stop at int.MaxValue instead of wrapping to a negative number.
        if (change < 0)
            Assert.Equal(-change <= 20, Player.TrySpendCoins(-change, broadcast));
        else
            Player.ChangeCoins(change, broadcast);

        Assert.Equal((chips, events), (Player.CoinsValue, heard.Count));
        Assert.Equal(Math.Max(20f, chips), Player.Stats.GetStat(StatId.HighestChips).Value);
    }

    [Theory]
    [InlineData(10, 0, 50, 0)]
    [InlineData(10, 2, 70, 0)]
    [InlineData(10, 7, 100, 2)]
    [InlineData(int.MaxValue, 7, int.MaxValue, 2)]
    public void Each_boost_charge_doubles_the_experience_of_one_of_five_deeds(int value, int charges, int xp, int chargesLeft)
    {
        // A charge doubles one deed, not the whole batch. With a value of 10 and 2 charges, five
        // deeds give 2 × 20 + 3 × 10 = 70; with 7 charges all five are doubled to 100 and 2
        // charges remain.
        Player.Boosts.ChangeXP(charges);

        PlayerDataHelper.ChangeXP(value, 5);

        Assert.Equal((xp, chargesLeft), (Player.Xp.Value, Player.Boosts.XpCount));
    }

    [Fact]
    public void An_offline_save_keeps_the_time_of_the_last_online_one()
    {
        // The first restart saves online at this moment. The session it opens is offline, and the
        // save at its end must keep this time instead of storing its own.
        var savedAt = game.Now;
        game.Restart(secondsLater: 100, online: false);
        game.Restart();

        Assert.Equal(savedAt, Player.LocalsaveTimestamp);
    }

    [Theory]
    [InlineData(true, true, 3600)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void An_absence_counts_only_between_two_trusted_times(bool leftOnline, bool returnsOnline, double seconds)
    {
        game.Launch(leftOnline);
        // The stored bot time has to be reset at the next start in all three cases, even where the
        // absence itself counts as 0 seconds.
        PlayerPrefs.SetDouble(PlayerSession.KEY_BOT_ACTIVE_TIME, 120);

        game.Restart(secondsLater: 3600, returnsOnline);

        Assert.Equal(seconds, Player.SessionInfo.SecondsSincePreviousSession);
        Assert.Equal(0, PlayerPrefs.GetDouble(PlayerSession.KEY_BOT_ACTIVE_TIME));
    }

    [Theory]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void A_pause_pays_offline_income_from_one_minute_on(double seconds, bool nothingDue)
    {
        Player.Rank.Set(11);

        game.PauseFor(seconds);

        // The dialog flag is set after both pauses; what differs is the claimed flag. At 59
        // seconds the income is already marked as claimed, so nothing is due, and from exactly 60
        // it is open.
        Assert.Equal((true, nothingDue), (Player.SessionInfo.ShowDialogBotInactive, Player.SessionInfo.IsBotInactiveClaimed));
    }
}
