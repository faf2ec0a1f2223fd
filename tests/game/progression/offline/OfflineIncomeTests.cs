/*
 * Checks what the bot earns while the player is away and that it is paid exactly once, whichever
 * way the player takes it. One theory covers the calculation alone; the others run a game, pass
 * time by a restart or a pause, and claim through the dialog, the video or the clicker panel. They
 * compare the total in the BotInactiveMoney statistic with FULL_INCOME, or twice that for a
 * finished video. Several also load the scene again to see that nothing is still on offer.
 */
namespace Mirovale.Tests;

public sealed class OfflineIncomeTests
{
    /// <summary>
    /// The rank from which the bot earns; starting one below it brings up no dialog.
    /// </summary>
    private const int BOT_RANK = 11;
    /// <summary>
    /// An hour away exceeds the cap of 5 minutes at this rank, so 300 seconds at 0.01 each are
    /// paid, which is 3.
    /// </summary>
    private const double FULL_INCOME = 3;

    /// <summary>
    /// Away is in seconds and the cap in minutes: 2700 seconds against 30 minutes pays 1800 x 0.01
    /// = 18, and 59.9 seconds count as 59. The 1e10 is more than an int can hold, and a clock set
    /// back gives a negative time that pays nothing.
    /// </summary>
    [Theory]
    [InlineData(45 * 60, 30, "30:00/30:00", 18)]
    [InlineData(1e10, 90, "90:00/90:00", 54)]
    [InlineData(59.9, 5, "00:59/05:00", 0.59)]
    [InlineData(-30, 5, "00:00/05:00", 0)]
    public void Whole_seconds_are_paid_up_to_the_cap(double away, int cap, string time, double reward)
    {
        var income = new OfflineIncome(away, cap);

        Assert.Equal(time, income.TimeText);
        // The reward comes in as a double because an attribute cannot hold a decimal; the cast
        // rounds to about 15 digits, so 0.59 becomes exactly 0.59m.
        Assert.Equal((decimal)reward, income.Reward);
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("close")]
    public void Income_claimed_in_the_dialog_is_not_offered_again(string button)
    {
        using var game = new TestGame().Start(BOT_RANK).Restart(later: TimeSpan.FromHours(1));
        game.WaitForDialog<OfflineIncomeDialog>();

        // Closing the dialog pays just as claiming does, and the second click must not pay again.
        game.Click(game.Find<Node>(button), times: 2);
        game.WaitForNoDialog();

        AssertNothingMoreIsOffered(game);
        Assert.Equal(FULL_INCOME, Paid(game), precision: 4);
    }

    /// <param name="reordered">The player's data installed before the other managers: what is paid must not depend on it.</param>
    [Theory]
    [InlineData("dialog", false, 1, false)]
    [InlineData("video", false, 1, false)]
    [InlineData("collect", false, 2, false)]
    [InlineData("dialog", true, 1, false)]
    [InlineData("video", false, 1, true)]
    [InlineData("collect", false, 2, true)]
    [InlineData("dialog", true, 1, true)]
    public void Income_left_open_is_paid_at_a_quit_or_offered_again_after_a_kill(
        string leftAt, bool killed, int times, bool reordered)
    {
        // The reordering moves the last install to the front and keeps the rest in order; null
        // leaves the order alone.
        using var game = new TestGame { ManagerOrder = reordered ? installs => installs.TakeLast(1).Concat(installs.SkipLast(1)) : null };
        game.Start(BOT_RANK).Restart(later: TimeSpan.FromHours(1));
        game.WaitForDialog<OfflineIncomeDialog>();
        if (leftAt != "dialog")
            game.Click("claimVideo");
        // One second more than the video lasts, so it is finished but not yet collected; a quit
        // then still owes the double amount, 6.
        if (leftAt == "collect")
            game.Play(RewardedVideoPlayer.SECONDS + 1);

        if (killed)
            game.KillInTheBackground();
        else
            game.Restart();

        if (killed)
        {
            // A kill pays nothing by itself: the same five minutes are offered again and have to
            // be claimed.
            game.WaitForDialog<OfflineIncomeDialog>();
            Assert.Contains("05:00/05:00", game.Texts());
            game.Click("claim");
        }

        game.Play(2);
        Assert.False(DialogManager.Instance.IsActivated);
        Assert.Equal(times * FULL_INCOME, Paid(game), precision: 4);
    }

    [Fact]
    public void Income_claimed_in_the_panel_is_not_offered_again()
    {
        using var game = new TestGame().Start(BOT_RANK - 1).Restart(later: TimeSpan.FromHours(1));
        game.Player.Xp.Set(Ranks.StartOf(BOT_RANK));
        game.PlayUntil(() => game.Player.Rank.Value == BOT_RANK);
        game.CloseDialogs();
        ClickerTests.Enter(game).Click(game.Find<Node>("claimInactive"), times: 2);

        // As if the bot had been unlocked at the start, so that only the claim keeps the dialog away.
        game.Player.SessionInfo.ShowDialogBotInactive = true;

        AssertNothingMoreIsOffered(game);
        Assert.Equal(FULL_INCOME, Paid(game), precision: 4);
    }

    [Fact]
    public void Only_a_pause_of_a_minute_pays_and_only_once_however_often_the_game_resumes()
    {
        using var game = new TestGame().Start(BOT_RANK);
        game.Pause(TimeSpan.FromSeconds(30));
        game.Play(1);
        Assert.False(DialogManager.Instance.IsActivated);

        // A pause that ends at once, just before the long one, must neither pay nor use up what
        // the long one earns.
        game.Stage.NotifyPause(pause: true, quit: false);
        game.Stage.NotifyPause(pause: false, quit: false);
        game.Pause(TimeSpan.FromHours(1));
        game.WaitForDialog<OfflineIncomeDialog>();
        game.CloseDialogs();

        Assert.Equal(FULL_INCOME, Paid(game), precision: 4);
    }

    [Fact]
    public void A_video_doubles_the_income_only_when_watched_to_its_end()
    {
        using var game = new TestGame().Start(BOT_RANK).Restart(later: TimeSpan.FromHours(1));
        game.WaitForDialog<OfflineIncomeDialog>();

        game.Click("claimVideo");
        game.Back();
        // Leaving the video early pays nothing, not even the plain income, and keeps the dialog
        // open for another try.
        Assert.Equal(0, Paid(game));

        game.Click("claimVideo");
        game.WatchVideo();
        game.WaitForNoDialog();
        Assert.Equal(2 * FULL_INCOME, Paid(game), precision: 4);
    }

    [Fact]
    public void A_plain_claim_in_the_frame_that_closes_the_video_is_not_paid_on_top_of_it()
    {
        using var game = new TestGame().Start(BOT_RANK).Restart(later: TimeSpan.FromHours(1));
        game.WaitForDialog<OfflineIncomeDialog>();
        game.Click("claimVideo");
        game.Play(RewardedVideoPlayer.SECONDS + 1);

        // Sends both clicks in one batch, so the second arrives before the closing video has been
        // dealt with by a later frame.
        game.Send([.. ClickOn("closeVideo"), .. ClickOn("claim")]);
        game.WaitForNoDialog();

        // The plain claim settles it: 3 in total, where the video alone would give 6 and both
        // together 9.
        Assert.Equal(FULL_INCOME, Paid(game), precision: 4);

        InputEvent[] ClickOn(string name)
        {
            var button = game.Stage.Root.Descendants().Single(node => node.Name == name);
            // Pointer events take canvas coordinates, so the middle of the button is converted
            // from its own space.
            var middle = button.ToCanvas(button.Size / 2);
            return [new PointerPressed(middle), new PointerReleased(middle)];
        }
    }

    [Fact]
    public void A_bomb_waits_while_the_income_of_a_pause_is_offered_over_it()
    {
        using var game = new TestGame().Start(BOT_RANK).EnterArcade(SceneManager.SCENE_DEFUSE);
        var code = game.ReadCode();
        game.Pause(TimeSpan.FromHours(1));
        game.WaitForDialog<OfflineIncomeDialog>();
        // Half a minute behind the dialog must not cost the round: the code read before the pause
        // still has to win it.
        game.Play(30);
        game.Click("claim");
        game.WaitForNoDialog();

        game.PressKeys(code);
        game.WaitForDialog<GameResultDialog>();
        Assert.Contains(Localization.ToUpper(Localization.Get("LevelCompleted")), game.Texts());
    }

    /// <summary>
    /// Reads the running total of income paid, which other sources of money do not blur. It is a
    /// float, hence the comparisons to four decimals.
    /// </summary>
    private static float Paid(TestGame game) => game.Player.Stats.GetStat(StatId.BotInactiveMoney).Value;

    private static void AssertNothingMoreIsOffered(TestGame game)
    {
        // Entering the game scene afresh gives the dialog another chance to appear, and the panel
        // is checked as the second place to claim.
        SceneManager.Instance.LoadSceneLoading(SceneManager.SCENE_GAME);
        game.WaitForScene(SceneManager.Scene.Game);
        Assert.False(DialogManager.Instance.IsActivated);
        Assert.False(ClickerTests.Enter(game).Shows("claimInactive"));
    }
}
