/*
 * Tests the clicker minigame: pay per tap, combo, case bar, bots and the analytics report. One
 * test calls the money rule directly; the others open the screen through OpenClicker, tap by
 * control name and read labels, money and stats. Several deliberately cross a restart, a pause or
 * a lost connection, since progress and reports must come through those without being lost or
 * counted twice.
 */
namespace Mirovale.Tests;

public sealed class ClickerTests
{
    /// <summary>
    /// 2 x 1.5 is 3; a boost doubles that and a critical tap multiplies it by 5, so both together
    /// give 2 x 1.5 x 5 x 2 = 30.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(false, true, 6)]
    [InlineData(true, false, 15)]
    [InlineData(true, true, 30)]
    public void Critical_and_boosted_taps_multiply_the_combo(bool critical, bool boosted, float paid) =>
        Assert.Equal(paid, ClickerRules.Money(perTap: 2, comboMult: 1.5f, critical, boosted));

    [Fact]
    public void A_boosted_combo_pays_every_tap_and_falls_back_after_a_rest()
    {
        const int BOOSTED = 40;
        using var game = OpenClicker(prepare: player => player.Boosts.ChangeClicker(BOOSTED));
        Assert.Equal("0.0100g x2", game.Find<Label>("perTap").Text);

        for (var tap = 1; tap <= 70; tap++)
        {
            var before = game.Player.MoneyValue;
            game.Click("tapMoney");

            // The integer division makes steps: taps 1 to 34 pay 1.0 times, 35 to 69 pay 1.1 and
            // tap 70 pays 1.2. Only the first 40 are doubled by the boost.
            var plain = 0.01 * (1 + (tap / 35 * 0.1)) * (tap <= BOOSTED ? 2 : 1);
            // Critical taps fall at random, so the actual pay may be 1 or 5 times the plain
            // amount, but nothing in between.
            Assert.Contains(Math.Round((double)(game.Player.MoneyValue - before) / plain, 2), (double[])[1, 5]);
        }

        Assert.Equal("0.0120g", game.Find<Label>("perTap").Text);
        // The combo survives 0.9 seconds without a tap and is gone after 1.1.
        game.Play(0.9);
        Assert.StartsWith("1.20x", game.Find<Label>("combo").Text, StringComparison.Ordinal);
        game.Play(0.2);
        Assert.StartsWith("1.00x", game.Find<Label>("combo").Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Taps_within_one_frame_all_count_and_are_reported_once_across_a_pause_and_a_quit()
    {
        using var game = OpenClicker();
        game.Click(game.Find<Node>("tapMoney"), times: 50);

        // The pause and the quit both give the game a chance to report, yet the 50 taps may appear
        // in the log only once.
        game.Stage.NotifyPause(pause: true, quit: false);
        game.Quit();

        var log = File.ReadAllText(Path.Combine(game.Device.DataFolder, AnalyticsLog.FILE_NAME));
        Assert.Equal(1, log.AsSpan().Count("\"taps\":50,"));
    }

    [Fact]
    public void The_case_bar_outlasts_a_restart_and_awards_one_case_when_full()
    {
        using var game = OpenClicker();
        game.Click(game.Find<Node>("tapCase"), times: 20);
        var filled = game.Find<Label>("caseProgress").Text;
        Enter(game.Restart());
        Assert.Equal(filled, game.Find<Label>("caseProgress").Text);
        Assert.False(game.Shows("takeCase"));
        // Counted after the restart, so the check below sees only the case awarded in this
        // session.
        var held = game.Player.Inventory.Cases.Values.Sum();

        // With the 20 taps kept from before, these make 200 and fill the bar. The second click on
        // takeCase must not award another case.
        game.Click(game.Find<Node>("tapCase"), times: 180);
        game.Click(game.Find<Node>("takeCase"), times: 2);
        game.CloseDialogs();

        Assert.Equal(held + 1, game.Player.Inventory.Cases.Values.Sum());
        Assert.Equal(1, game.Player.Stats.GetStat(StatId.ClickerCases).Value);
        Assert.False(game.Shows("takeCase"));
    }

    /// <summary>
    /// The bot earns 0.005g a second: about 0.6g after 120 seconds. At 400 seconds it has stopped
    /// at its five minutes, 300 x 0.005 = 1.5g.
    /// </summary>
    [Theory]
    [InlineData(120.5, "03:00", 0.6)]
    [InlineData(400, "Claim reward", 1.5)]
    public void The_active_bot_holds_five_minutes_and_a_double_click_pays_once(double seconds, string shown, double paid)
    {
        using var game = OpenClicker(rank: 3);
        game.FrameSeconds = 0.25f;
        game.Play(seconds);
        Assert.Equal(shown, game.Find<Label>("botTime").Text);

        game.Click(game.Find<Node>("claimActive"), times: 2);

        Assert.Equal(paid, game.Player.Stats.GetStat(StatId.BotActiveMoney).Value, tolerance: 0.01);
        // Claiming empties the bot, so the full five minutes are ahead again.
        Assert.Equal("05:00", game.Find<Label>("botTime").Text);
    }

    [Fact]
    public void Losing_the_connection_leaves_the_clicker_and_locks_both_bots()
    {
        using var game = OpenClicker(rank: 11);

        game.GoOffline();
        game.PlayUntil(() => game.Screen == ScreenType.Games);
        // The clicker can still be entered offline, which is how the locked bots are reached.
        Enter(game);

        Assert.All(game.All<BotPanel>(), bot => Assert.EndsWith("\nOffline", game.Texts(bot), StringComparison.Ordinal));
        Assert.False(game.Shows("claimActive"));
    }

    internal static TestGame Enter(TestGame game)
    {
        game.Click("playClicker");
        game.PlayUntil(() => game.Screen == ScreenType.Clicker);
        return game;
    }

    /// <summary>
    /// The prepare step changes the player's data through Start, before the clicker opens and reads
    /// it.
    /// </summary>
    private static TestGame OpenClicker(int rank = 0, Action<PlayerData>? prepare = null) =>
        Enter(new TestGame().Start(rank, prepare));
}
