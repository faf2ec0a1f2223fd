/*
 * Plays the daily reward through its button and dialog: when it lights up, one skin a day past the
 * end of the cycle, and no access without a connection.
 */
namespace Mirovale.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void A_new_players_gift_lights_up_as_soon_as_it_can_be_claimed()
    {
        using var game = new TestGame().Start();
        game.PlayUntil(() => game.Find<DailyRewardButton>().ShowsClaimable, limitSeconds: 2);
    }

    [Fact]
    public void One_skin_a_day_is_claimed_across_the_end_of_a_cycle()
    {
        using var game = new TestGame().Start();
        // Claims DAYS - 1 times directly, so that the first round below claims the last day of the
        // cycle and the second round the first day of the next.
        for (var day = 1; day < PlayerDailyReward.DAYS; day++)
            game.Player.DailyReward.ClaimReward();

        foreach (var day in new[] { 20, 21 })
        {
            game.Restart(later: TimeSpan.FromHours(25));
            Assert.True(game.Find<DailyRewardButton>().ShowsClaimable);
            game.Click("daily");
            game.WaitForDialog<DailyRewardDialog>();
            game.Click(game.Find<Button>("claim"), times: 2);
            game.WaitForDialog<CaseOpenResultNew>().Hide();
            game.WaitForDialog<DailyRewardDialog>();
            // Two seconds take the countdown from 24 hours to "23h 59m"; the click after it must
            // add no skin.
            game.Play(2);
            game.Click("claim");

            Assert.Contains($"DAY {day + 1}", game.Texts(game.Find<Button>("claim").Parent));
            Assert.Contains("23h 59m", game.Texts());
            Assert.Equal(day, game.Player.Inventory.Weapons.Count);
        }
    }

    [Fact]
    public void Losing_the_connection_closes_the_track_and_keeps_it_closed()
    {
        using var game = new TestGame().Start();
        game.Click("daily");
        game.WaitForDialog<DailyRewardDialog>();

        game.GoOffline();
        game.WaitForNoDialog();
        // The button still answers while offline, but with a message instead of the track.
        game.Click("daily");

        game.WaitForDialog<InfoDialog>();
    }
}
