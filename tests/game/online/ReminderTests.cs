/*
 * Pauses a game, moves its clock and looks at what the shell has notified. StartUp loads the
 * player first, except in the test of a game that is not loaded yet. The two assertion helpers
 * advance the clock themselves, so their calls add to the time that has passed.
 */
namespace Mirovale.Tests;

/// <summary>When leaving the game schedules the daily-reward reminder, and what cancels it.</summary>
public sealed class ReminderTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly OnlineGame game;

    public ReminderTests() => game = new OnlineGame(server);

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_reminder_comes_when_the_reward_is_due()
    {
        game.StartUp();
        var reward = PlayerData.Instance.DailyReward;
        reward.ClaimReward();

        game.Pause();

        // The expected delay is asked from the reward itself, so the test does not depend on how
        // long the wait is.
        AssertRemindedAfter(reward.TimeSpanToClaim(ServerTime.Instance.Now));
    }

    [Fact]
    public void With_the_reward_waiting_one_reminder_comes_4_hours_after_the_last_pause()
    {
        game.StartUp();
        game.Play(2);
        game.Pause();
        game.Clock.Advance(TimeSpan.FromHours(3));
        // The first pause would remind one hour from here. The helper finds nothing until four
        // hours have passed, which shows that the second pause replaced that reminder.
        game.Pause();

        AssertRemindedAfter(TimeSpan.FromHours(4));
    }

    [Fact]
    public void Before_the_player_is_loaded_only_an_offline_game_reminds()
    {
        game.Pause();
        AssertNeverReminded();

        SDKLoader.Instance.SetIsOffline(true);
        game.Pause();
        // Without a loaded player the resume leaves the reminder in place, unlike the resume after
        // StartUp in the next test.
        game.Resume();
        AssertRemindedAfter(TimeSpan.FromHours(4));
    }

    [Fact]
    public void Coming_back_or_the_setting_keeps_the_reminder_away()
    {
        game.StartUp();
        game.Pause();
        game.Resume();
        AssertNeverReminded();

        PlayerData.Instance.Notifications.Set(false);
        game.Pause();
        AssertNeverReminded();
        Assert.Equal(0, PlayerPrefs.GetInt(NotificationManager.NOTIFICATION_ID_DAILY));
    }

    /// <summary>
    /// Checks both sides of the moment: nothing one second before the delay ends, and exactly one
    /// notification when it does.
    /// </summary>
    private void AssertRemindedAfter(TimeSpan delay)
    {
        game.Clock.Advance(delay - TimeSpan.FromSeconds(1));
        Assert.Empty(game.Shell.Notified);
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal([(Localization.Get("Notifi.Title.Daily"), Localization.Get("Notifi.Msg.Daily"))], game.Shell.Notified);
    }

    private void AssertNeverReminded()
    {
        game.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Empty(game.Shell.Notified);
    }
}
