/*
 * Checks the jackpot on two levels. The rule tests call JackpotRules directly and judge thousands
 * of random draws by their range. The table tests press buttons in a TestGame and compare the
 * strip, the purse and the statistics; there the button "big" starts a round and, pressed again
 * soon after, calls it off for a penalty.
 */
namespace Mirovale.Tests;

public sealed class JackpotTests
{
    [Fact]
    public void Each_participant_wins_as_often_as_their_share_of_the_pot()
    {
        using var game = new BareGame();
        // The stakes are 10, 30 and 60 percent of the pot, so 20,000 draws should give about
        // 2,000, 6,000 and 12,000 wins. The ranges reach more than four standard deviations to
        // either side, which keeps chance failures rare.
        var borders = JackpotRules.Borders([100, 300, 600], 1000);
        var wins = Enumerable.Range(0, 20_000).CountBy(_ => JackpotRules.DrawParticipant(borders)!.Value).ToDictionary();
        Assert.InRange(wins[0], 1800, 2200);
        Assert.InRange(wins[1], 5700, 6300);
        Assert.InRange(wins[2], 11_700, 12_300);
    }

    /// <summary>
    /// A bet of 1000 allows 7 to 234 percent of itself. For 500,000 the lower end is again 7
    /// percent, but the upper end stops at 500,000 instead of 1,170,000.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1000, 70, 2340)]
    [InlineData(500_000, 35_000, 500_000)]
    public void Bots_stake_near_the_player_and_within_the_limits(int bet, int least, int most)
    {
        using var game = new BareGame();
        Assert.All(Enumerable.Range(0, 2000), _ => Assert.InRange(JackpotRules.DrawBotStake(bet, 1), least, most));
    }

    /// <summary>
    /// The penalty is 5 percent of 1000, but a whole chip for 10, where 5 percent would be half a
    /// chip.
    /// </summary>
    [Theory]
    [InlineData("plus10", 1)]
    [InlineData("plus1000", 50)]
    public void Calling_a_round_off_costs_only_the_penalty(string stake, int penalty)
    {
        using var game = new TestGame().StartAtTable(ChipsGame.Jackpot, chips: 5000);
        game.Click(stake);
        game.Click("big");
        game.Play(1.5);
        game.Click("big");
        Assert.All(game.Find<JackpotRoll>().InView, who => Assert.Equal(JackpotRoll.NOBODY, who));
        // Time runs on after the call-off, so a round that continued regardless would show in the
        // purse or the statistics.
        game.Play(10);
        Assert.Equal(5000 - penalty, game.Player.CoinsValue);
        Assert.Equal([0], game.StatValues(StatId.JackpotRounds));
    }

    [Theory]
    [InlineData(ScreenType.Jackpot, 1280, 720)]
    [InlineData(ScreenType.Jackpot, 2560, 1080)]
    [InlineData(ScreenType.SkinJackpot, 1280, 720)]
    public void While_bots_join_the_strip_shows_them_from_its_left_in_order_and_leaves_the_other_places_empty(
        ScreenType table, int width, int height)
    {
        using var game = new TestGame().Resize(width, height);
        if (table == ScreenType.Jackpot)
            game.StartAtTable(ChipsGame.Jackpot, chips: 5000);
        else
            game.StartRich().EnterSkinGame(table);
        var roll = game.Find<JackpotRoll>();
        Assert.All(roll.InView, who => Assert.Equal(JackpotRoll.NOBODY, who));

        if (table == ScreenType.Jackpot)
        {
            game.Click("plus100");
            game.Click("big");
        }
        else
        {
            game.BetSkins(3);
        }

        var joined = 0;
        game.PlayUntil(() =>
        {
            if (roll.IsRolling)
                return true;
            joined = game.All<Node>().Count(node => node.Name is { } name && name.StartsWith("seat", StringComparison.Ordinal)
                && game.Texts(node).Length > 0);
            var view = roll.InView.ToList();
            // With two seats filled the strip must read 0, 1 and then NOBODY; this is checked at
            // every poll until the roll starts.
            Assert.Equal(view.Select((_, place) => place < joined ? place : JackpotRoll.NOBODY), view);
            return false;
        });
        Assert.InRange(joined, JackpotRules.MIN_PLAYERS, SkinsJackpotRules.MAX_BOTS + 1);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.5f)]
    public void The_pot_goes_to_the_avatar_under_the_pointer_at_any_frame_rate(float frameSeconds)
    {
        using var game = new TestGame().StartAtTable(ChipsGame.Jackpot, chips: 50_000);
        game.FrameSeconds = frameSeconds;
        var roll = game.Find<JackpotRoll>();
        var (rounds, won, lost) = (0, 0, 0);
        game.Click("plus100");
        for (; won == 0 || lost == 0; rounds++)
        {
            var before = game.Player.CoinsValue;
            game.ClickWhenReady("big");
            game.PlayUntil(() => !game.Shows("penalty"));
            game.ClickWhenReady("big");
            // The second press came after the penalty had gone. The counter still lacks exactly
            // one stake, so that press neither refunded the round nor placed another bet.
            Assert.Equal(Util.GetFormattedCoins(before - 100), game.Find<CoinsController>().Text);

            game.PlayUntil(BaseSceneManager.CanClick);
            var pot = int.Parse(string.Concat(game.Find<Label>("bank").Text.Where(char.IsDigit)), Util.DATA_FORMAT_US);
            var wins = roll.PlayerUnderPointer == 0;
            Assert.Equal(roll.WinningPlayer, roll.PlayerUnderPointer);
            // The stake has already left the purse when the pot is paid: with a pot of 400, 5000
            // becomes 4900 and then 5300, so 300 counts as won.
            Assert.Equal(before - 100 + (wins ? pot : 0), game.Player.CoinsValue);
            Assert.Equal(Util.GetFormattedCoins(game.Player.CoinsValue), game.Find<CoinsController>().Text);
            (won, lost) = wins ? (won + pot - 100, lost) : (won, lost + 100);
        }
        Assert.Equal([rounds, won, lost], game.StatValues(StatId.JackpotRounds, StatId.JackpotChipsWon, StatId.JackpotChipsLost));
    }
}
