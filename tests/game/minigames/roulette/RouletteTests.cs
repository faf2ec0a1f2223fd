/*
 * Checks roulette from the payout rule up to a whole spin at the table. The first two tests
 * compare RouletteRules with fixed gains and with the number the wheel shows; the last one bets
 * until it has seen both a win and a loss. It relies on the purse changing at the press while
 * counter, history and popup wait for the wheel.
 */
namespace Mirovale.Tests;

public sealed class RouletteTests
{
    /// <summary>
    /// Gains are net of the stake: zero returns 14 times 100, less the 100 staked, which leaves
    /// 1300.
    /// </summary>
    [Theory]
    [InlineData(RouletteBet.Zero, 0, 1300)]
    [InlineData(RouletteBet.Zero, 14, -100)]
    [InlineData(RouletteBet.Odd, 13, 100)]
    [InlineData(RouletteBet.Odd, 0, -100)]
    [InlineData(RouletteBet.Even, 14, 100)]
    [InlineData(RouletteBet.Even, 0, -100)]
    public void Zero_pays_fourteenfold_and_beats_both_colours(RouletteBet bet, int number, int gain) =>
        Assert.Equal(gain, RouletteRules.Gain(bet, 100, number));

    [Fact]
    public void Every_stopping_angle_shows_the_drawn_number_under_the_pointer()
    {
        using var game = new TestGame().StartAtTable(ChipsGame.Roulette);
        var wheel = game.Find<RouletteWheel>();
        var drawn = Enumerable.Range(0, 2000).Select(_ => RouletteRules.DrawNumber()).ToList();
        // The draws must cover 0 to 14 completely, so the loop below tests the rotation of every
        // number on the wheel.
        Assert.Equal(Enumerable.Range(0, 15), drawn.Distinct().Order());
        Assert.All(drawn, number =>
        {
            wheel.Disc.Rotation = RouletteRules.GetRotation(number);
            Assert.Equal(number, wheel.NumberUnderPointer);
        });
    }

    [Fact]
    public void A_spin_is_booked_at_the_press_and_shown_when_the_wheel_stops()
    {
        using var game = new TestGame().StartAtTable(ChipsGame.Roulette, chips: 5000);
        var (won, lost) = (0, 0);
        game.Click("plus100");
        while (won == 0 || lost == 0)
        {
            var (before, counter) = (game.Player.CoinsValue, game.Find<CoinsController>().Text);
            int[] history = [.. game.Player.RouletteHistory];
            game.Click("betOdd");
            game.ClickWhenReady("betZero");
            // Taken after the second press, so a bet on zero accepted during the spin would make
            // the gain differ from plus or minus 100.
            var gain = game.Player.CoinsValue - before;
            Assert.Equal(counter, game.Find<CoinsController>().Text);
            Assert.Equal(history, game.Player.RouletteHistory);
            Assert.False(game.Shows("popup"));

            game.PlayUntil(BaseSceneManager.CanClick);
            var number = game.Find<RouletteWheel>().NumberUnderPointer;
            Assert.Equal(number % 2 == 1 ? 100 : -100, gain);
            // The newest number comes first and the oldest drops out, so the history holds five
            // entries. The slice needs at least four before the first spin.
            Assert.Equal([number, .. history[..4]], game.Player.RouletteHistory);
            Assert.Equal(Util.GetFormattedCoins(before + gain), game.Find<CoinsController>().Text);
            Assert.Equal(gain > 0 ? "YOU WIN!\n100c" : "YOU LOST", game.Texts(game.Find<Node>("popup")));
            (won, lost) = gain > 0 ? (won + 1, lost) : (won, lost + 1);
        }
        Assert.Equal([won + lost, 100 * won, 100 * lost],
            game.StatValues(StatId.RouletteBets, StatId.RouletteChipsWon, StatId.RouletteChipsLost));
    }
}
