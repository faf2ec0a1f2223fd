/*
 * Checks the daily reward track: the lock after a claim, the cycle of twenty days, and the repair
 * of stored values. Claiming hands out a skin, moves the current day on and sets the time of the
 * next claim. Times are seconds on the game's clock and are passed in by the caller, so the tests
 * can ask about later moments without moving that clock. The last test also puts other timers
 * under the same rule about deadlines too far ahead.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Tests;

public sealed class PlayerDailyRewardTests : IDisposable
{
    private readonly PlayerGame game = new();

    private PlayerDailyReward Track => game.Player.DailyReward;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_claim_locks_the_track_for_a_whole_day()
    {
        var now = game.Now;
        // The unlock time itself is still locked; a claim opens one second later. The same holds
        // after a claim, where 86400 seconds on is too early and 86401 is not.
        Assert.Equal((false, true), (Track.CanClaim(now), Track.CanClaim(now + 1)));

        Track.ClaimReward();

        Assert.Equal(("24h 00m 00s", "23h 59m 59s"), (Track.TimeToClaim(now), Track.TimeToClaim(now + 1)));
        // The fraction tells how much of the wait is over: 21600 of 86400 seconds is a quarter.
        Assert.Equal(0.25f, Track.FloatToClaim(now + 21600));
        Assert.Equal((false, true), (Track.CanClaim(now + 86400), Track.CanClaim(now + 86401)));
    }

    [Fact]
    public void Twenty_claims_give_ever_dearer_skins_and_start_the_next_cycle()
    {
        // The copy keeps the walk on these twenty days even when the last claim starts a new
        // cycle.
        var days = Track.Rewards.ToList();
        Assert.Equal([(5, 10), (65, 129), (1164, 2288)], new[] { 0, 9, 19 }.Select(i => (days[i].MinValue, days[i].MaxValue)));

        foreach (var day in days)
        {
            Assert.Equal(DailyReward.State.Current, day.CurrentState);
            // Twenty claims follow each other with no time passing, so ClaimReward does not
            // enforce the daily lock itself; asking CanClaim first is up to the caller. The new
            // skin is expected at the front of the inventory.
            Track.ClaimReward();
            Assert.Equal(day.ClaimedItemId, game.Player.Inventory.Weapons[0].Id);
        }
        game.Restart();

        Assert.Equal(PlayerDailyReward.DAYS, game.Player.Inventory.Weapons.Count);
        // Day numbers run on across cycles, so the first day of the second one is 21, and it is
        // the only day open.
        Assert.True(Track.Rewards[0] is { Day: 21, MinValue: 1500, MaxValue: 3000, CurrentState: DailyReward.State.Current });
        Assert.All(Track.Rewards.Skip(1), day => Assert.Equal(DailyReward.State.Locked, day.CurrentState));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(99, 19)]
    [InlineData(-4, 0)]
    public void A_stored_track_is_brought_into_range_and_each_claimed_day_has_a_picture(int stored, int current)
    {
        // Index 99 is cut to 19, the last of the twenty days, and -4 to 0; the multiplier of -1
        // becomes 0. Only one claimed skin is stored, so for later days the load has to supply a
        // skin that the catalogue knows. The unlock time lies within a day and is kept.
        var file = new SaveFile();
        file.Save("rewd", stored);
        file.Save("rewt", game.Now + 3600);
        file.Save("rewm", -1);
        file.Save("rewi", new[] { DatabaseManager.Instance.Catalogue.Weapons[0].Id });

        var track = new PlayerDailyReward(file);

        Assert.Equal((current, 0, game.Now + 3600), (track.CurrentRewardIdx, track.Multiplyer, track.UnlockSecondsTimestamp));
        Assert.All(track.Rewards.Take(current), day => Assert.NotNull(DatabaseManager.Instance.GetWeapon(day.ClaimedItemId)));
    }

    [Fact]
    public void Timers_stored_further_ahead_than_their_period_wait_one_period_from_the_load()
    {
        // Three years ahead is beyond any of the periods, as after a clock that was once set
        // wrong. Each timer is cut to one full period from now: 24 hours, 8 hours and 60 seconds.
        var ahead = game.Now + (3 * 365 * 86400.0);
        var file = new SaveFile();
        file.Save("rewd", 0);
        file.Save("rewt", ahead);
        file.Save("rewm", 0);
        var slots = string.Join(',', Enumerable.Repeat("{\"id\":1,\"cl\":0}", PlayerOffer.SLOTS));
        var offer = new PlayerOffer(JsonNode.Parse($"{{\"ids\":[{slots}],\"tim\":\"{ahead}\"}}"), new SaveFile());
        PlayerPrefs.SetDouble("nextLoad", ahead);

        Assert.Equal("24h 00m 00s", new PlayerDailyReward(file).TimeToClaim(game.Now));
        Assert.Equal("08h 00m 00s", offer.TimeToReset(game.Now));
        // The order inside the tuple matters: CappedPreference runs first and must also write the
        // shortened deadline back, which the second read confirms.
        Assert.Equal((game.Now + 60, game.Now + 60), (Deadline.CappedPreference("nextLoad", 60), PlayerPrefs.GetDouble("nextLoad")));
    }
}
