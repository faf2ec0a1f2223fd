/*
 * Tests the crash game, where a multiplier climbs until it crashes and the player must cash out
 * first. Two tests check the draw and payout rules alone; the rest play rounds at a table with a
 * bet of 1000. Since crash points are drawn at random, PlayUntil keeps betting until a round
 * reaches the wanted state and returns the losses on the way, and AssertBooks includes those in
 * the expected chips and stats.
 */
using GameState = Mirovale.Game.CrashScreen.GameState;

namespace Mirovale.Tests;

public sealed class CrashTests
{
    private const int CHIPS = 100_000;
    private const int BET = 1000;

    [Fact]
    public void A_little_under_half_of_all_rounds_reach_double()
    {
        using var game = new BareGame();
        // Points lie between 1 and 359, and about 47% of the 20,000 draws reach a multiplier of 2.
        var points = Enumerable.Range(0, 20_000).Select(_ => CrashRules.DrawCrashPoint()).ToList();
        Assert.InRange(points.Count(point => point >= 2) / 20_000.0, 0.46, 0.48);
        Assert.All(points, point => Assert.InRange(point, 1, 359));
    }

    /// <summary>
    /// 1.125 rounds to 1.12 and 1.135 to 1.14, each to the even hundredth. 99 x 1.02 = 100.98 pays
    /// 100. The last row guards against 2.1f, slightly below 2.1 as a float, being cut to 209.
    /// </summary>
    [Theory]
    [InlineData(1000, 1.125f, 1120)]
    [InlineData(1000, 1.135f, 1140)]
    [InlineData(99, 1.016f, 100)]
    [InlineData(100, 2.1f, 210)]
    public void A_cash_out_rounds_the_multiplier_to_even_and_drops_part_chips(int bet, float multiplier, int payout) =>
        Assert.Equal(payout, CrashRules.Payout(bet, multiplier));

    [Fact]
    public void The_target_pays_by_itself_and_the_message_names_what_was_paid()
    {
        using var game = AtTable();
        game.Click(game.Find<Node>("target0"), times: 2);
        Assert.Equal("1.10x", game.Find<Label>("target").Text);
        // Four presses take the target from 1.10x to 1.50x, so the stake of 1000 pays 1500.
        game.Click(game.Find<Node>("target2"), times: 4);

        // Skip is the state of a round whose target has already paid.
        var losses = PlayUntil(game, crash => crash.RoundState == GameState.Skip);
        Assert.Equal("You won 1,500c @1.50x", game.Find<Label>("message").Text);
        AssertBooks(game, losses, payout: 1500);
    }

    [Fact]
    public void Cashing_out_pays_once_and_the_back_key_then_reveals_the_crash_point()
    {
        using var game = AtTable();
        var losses = PlayUntil(game, crash => crash is { RoundState: GameState.Progress, CurrentCrashVal: > 1.3f });
        var crash = game.Find<CrashScreen>();
        // Computed before the click, because the multiplier keeps climbing with time.
        var payout = CrashRules.Payout(BET, crash.CurrentCrashVal);
        game.Click("big");
        game.Back();
        Assert.StartsWith("Crashed at", game.Find<Label>("multiplier").Text);

        game.Play(10);
        // The first back press showed the crash point; this one clears the table. The books
        // afterwards prove that neither press paid again.
        game.Back();
        Assert.Equal((GameState.Idle, "1.00x"), (crash.RoundState, game.Find<Label>("multiplier").Text));
        AssertBooks(game, losses, payout);
    }

    [Fact]
    public void A_crash_below_the_target_loses_the_stake_and_lowers_the_next_bet()
    {
        using var game = new TestGame().StartAtTable(ChipsGame.Crash, chips: 1400);
        game.Click("plus1000");
        // The many presses push the target up so far that the crash comes first.
        game.Click(game.Find<Node>("target3"), times: 400);
        PlayUntil(game, crash => crash.RoundState == GameState.GameOver);
        Assert.Equal("You lost 1,000c", game.Find<Label>("message").Text);
        // Only 400 of the 1400 chips are left, so a bet of 1000 can no longer stand and drops to
        // 400.
        Assert.Equal((400, 400), (game.Player.CoinsValue, game.Find<BetControls>().Bet));
        Assert.Equal([0, 1, -BET], game.StatValues(StatId.CrashCashOuts, StatId.CrashLosses, StatId.CrashResult));
    }

    [Fact]
    public void A_press_before_the_first_hundredth_does_nothing()
    {
        // The climb goes a step a frame: at a low frame rate, the bet's button takes clicks again before the first hundredth.
        using var game = AtTable();
        game.FrameSeconds = 0.05f;
        var losses = PlayUntil(game, crash => crash.RoundState == GameState.Progress);
        game.ClickWhenReady("big");
        // The stake is gone and nothing has come back: a cash-out at 1.00x would have returned the
        // 1000.
        Assert.Equal(CHIPS - ((losses + 1) * BET), game.Player.CoinsValue);
    }

    [Fact]
    public void Mashing_the_button_through_a_round_plays_that_round_alone()
    {
        using var game = AtTable();
        var big = game.Find<Node>("big");
        // A fixed point is clicked, as a finger would, whatever state the button is in. It is
        // worked out once, before the round changes the screen.
        var point = big.ToCanvas(big.Size / 2);
        for (var burst = 0; burst < 3; burst++)
        {
            for (var click = 0; click < 30; click++)
            {
                game.ClickAt(point);
                game.Play(0.05);
            }
            // A breath between bursts, too short to read the result.
            game.Play(0.2);
        }
        game.PlayUntil(() => !game.Find<CrashScreen>().IsBusy || game.Find<CrashScreen>().RoundState == GameState.GameOver,
            limitSeconds: 400);

        Assert.Equal(1, game.Player.Stats.GetStat(StatId.CrashRounds).Value);
    }

    private static TestGame AtTable()
    {
        var game = new TestGame().StartAtTable(ChipsGame.Crash, CHIPS);
        game.Click("plus1000");
        return game;
    }

    /// <summary>Bets again after every loss until a round gets as far as wanted, and counts those losses.</summary>
    private static int PlayUntil(TestGame game, Func<CrashScreen, bool> reached)
    {
        var crash = game.Find<CrashScreen>();
        var losses = 0;
        while (!reached(crash))
        {
            // A loss takes two presses: the one at GameOver only clears the round to Idle, and the
            // next places the bet. Counting at GameOver alone therefore counts each loss once.
            losses += crash.RoundState == GameState.GameOver ? 1 : 0;
            game.ClickWhenReady("big");
            game.PlayUntil(() => reached(crash) || crash.RoundState is GameState.Idle or GameState.GameOver, limitSeconds: 180);
        }
        return losses;
    }

    private static void AssertBooks(TestGame game, int losses, int payout)
    {
        // Every round cost a stake, including the one cashed out. With 2 losses and a payout of
        // 1500 the result is 1500 - 3000 = -1500.
        var result = payout - ((losses + 1) * BET);
        Assert.Equal(CHIPS + result, game.Player.CoinsValue);
        Assert.Equal([losses + 1, 1, losses, result],
            game.StatValues(StatId.CrashRounds, StatId.CrashCashOuts, StatId.CrashLosses, StatId.CrashResult));
    }
}
