/*
 * Checks that a double click on a casino button has the effect of a single one, for bets,
 * cash-outs, cleared losses and chip exchanges. Each test hands the DoubleClicks helper a way to
 * build a game at a table and a step that plays up to the critical moment and returns the button
 * to press. The helper does the clicking and the comparing.
 */
using CrashState = Mirovale.Game.CrashScreen.GameState;

namespace Mirovale.Tests;

public sealed class CasinoDoubleClickTests
{
    /// <summary>
    /// The last value tells the helper whether the stake leaves the chips with the click itself, as
    /// on roulette and crash, or not, as on the jackpot.
    /// </summary>
    [Theory]
    [InlineData(ChipsGame.Jackpot, "big", false)]
    [InlineData(ChipsGame.Roulette, "betOdd", true)]
    [InlineData(ChipsGame.Crash, "big", true)]
    public void A_double_click_places_one_bet(ChipsGame table, string start, bool takesStakeAtOnce) =>
        DoubleClicks.AreWorthOne(() => AtTable(table), game => game.Find<Node>(start), takesStakeAtOnce);

    [Fact]
    public void A_double_click_on_a_running_climb_cashes_out_once()
    {
        DoubleClicks.AreWorthOne(() => AtTable(ChipsGame.Crash), game =>
        {
            game.Click("big");
            game.PlayUntil(() => Crash(game) is { RoundState: CrashState.Progress, CurrentCrashVal: > 1.2f });
            return game.Find<Node>("big");
        });
    }

    [Fact]
    public void A_double_click_on_a_lost_climb_starts_a_new_round_without_a_bet()
    {
        DoubleClicks.AreWorthOne(() => AtTable(ChipsGame.Crash), game =>
        {
            game.Click("big");
            game.PlayUntil(() => Crash(game).RoundState == CrashState.GameOver, limitSeconds: 180);
            // Waits out the double-click window after the crash, so the coming clicks are not
            // taken together with anything before it.
            game.Play(InputRouter.DOUBLE_CLICK_SECONDS);
            // The press only clears the lost round, so chips and other belongings must stay as
            // they are.
            return game.Find<Node>("big");
        }, changesBelongings: false);
    }

    [Theory]
    [InlineData(ChipsGame.Jackpot, "big")]
    [InlineData(ChipsGame.Roulette, "betOdd")]
    [InlineData(ChipsGame.Crash, "big")]
    public void A_double_click_across_the_end_of_a_round_starts_nothing_new(ChipsGame table, string start)
    {
        DoubleClicks.AreWorthOneAcross(() => AtTable(table), game =>
        {
            game.Click(start);
            // The last argument tells when the round is over. A crash round counts as over at
            // GameOver; the other tables count once they are no longer busy. All is used because
            // those tables have no crash screen to find.
            return game.Find<Node>(start);
        }, game => game.All<CrashScreen>().Any(crash => crash.RoundState == CrashState.GameOver) || !game.Find<ChipsGameScreen>().IsBusy);
    }

    [Theory]
    [InlineData("buyChips")]
    [InlineData("sellChips")]
    public void A_double_click_confirms_one_exchange(string exchange)
    {
        DoubleClicks.AreWorthOne(() => AtTable(ChipsGame.Roulette), game =>
        {
            game.Click(exchange);
            game.WaitForDialog<ExchangeDialog>();
            game.Click("plus100");
            return game.Find<Node>("confirm");
        });
    }

    private static TestGame AtTable(ChipsGame table)
    {
        // The fixed seed gives repeated builds the same draws, so their results can be compared.
        var game = new TestGame(seed: 3).StartAtTable(table, chips: 50_000);
        game.Click("plus1000");
        return game;
    }

    private static CrashScreen Crash(TestGame game) => game.Find<CrashScreen>();
}
