/*
 * Runs the game's clock against a test server whose own clock the tests can move. The device's
 * clock and the server's clock are separate, so a test can shift one and see which of them the
 * game follows. Synchronise brings the clock online first, and PauseFor then lets server time pass
 * while the game is paused. The relay between them can drop chosen requests or all of them.
 */
namespace Mirovale.Tests;

/// <summary>The trusted clock and the connectivity check, against the real server.</summary>
public sealed class ServerTimeTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly OnlineGame game;

    /// <summary>
    /// The game needs the server, and a field initializer cannot read another instance field, so it
    /// is made here.
    /// </summary>
    public ServerTimeTests() => game = new OnlineGame(server);

    private static ServerTime Clock => ServerTime.Instance;

    private double ServerSeconds => TimeSpan.FromTicks(server.Clock.GetUtcNow().UtcTicks).TotalSeconds;

    /// <summary>
    /// The game goes first, because it still talks to the server.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_clock_counts_whole_seconds_from_the_servers_time_whatever_the_device_says()
    {
        // Puts the device 400 days ahead, which would show at once if its time were used.
        game.Clock.Advance(TimeSpan.FromDays(400));
        Synchronise();
        Assert.Equal((ServerSeconds, ServerSeconds), (Clock.Now, Clock.SessionStartTimeStamp));

        // A window that slept hands its next step all the time it slept.
        var counted = new[] { 3.25f, 0.25f, 0.25f, 2.5f }.Select(seconds =>
        {
            game.Stage.Step(seconds);
            return Clock.Now - ServerSeconds;
        });
        // The steps add up to 3.25, 3.5, 3.75 and 6.25 seconds. Cutting each step to whole seconds
        // would end at 5, so the 6 shows that fractions are carried over. Select is lazy: the
        // steps run during this comparison, before the clock is taken offline.
        Assert.Equal([3, 3, 4, 6], counted);

        SDKLoader.Instance.SetIsOffline(true);
        Assert.Throws<InvalidOperationException>(() => Clock.Now);
    }

    [Fact]
    public void The_time_endpoint_stands_in_for_a_failed_check()
    {
        // Loses only the health check, so the time can still be fetched from the other endpoint.
        game.Network.Decide = path => path == "/healthcheck" ? Relay.Fate.RequestLost : Relay.Fate.Delivered;

        Synchronise();

        Assert.Equal(ServerSeconds, Clock.Now);
    }

    [Fact]
    public void A_pause_is_measured_by_the_server_even_when_the_first_resume_cannot_reach_it()
    {
        Synchronise();
        var start = Clock.Now;
        game.Network.Cut();
        PauseFor(seconds: 120);
        game.Play(5);
        // While offline the clock stands still: neither the pause nor the 5 seconds played are
        // added.
        Assert.Equal((ServerTime.State.Offline, false, start), (Clock.CurrentState, Clock.AfterPauseValidTime, Clock.Now));

        game.Network.Heal();
        PauseFor(seconds: 30);
        game.PlayUntil(() => Clock.AfterPauseValidTime);

        // Both pauses count as one, 120 + 30 = 150 seconds, because the first was never measured.
        // The session's start does not move.
        Assert.Equal((start + 150, 150, start), (Clock.Now, Clock.SessionLastPauseDuraiton, Clock.SessionStartTimeStamp));
    }

    [Fact]
    public void An_answer_from_before_a_pause_is_not_taken_for_the_time_after_it()
    {
        Synchronise();
        PauseFor(seconds: 1);
        // Lets the background work of the first resume finish, so an answer that knows of only 1
        // second can already exist when the hour's pause begins. Taking it would lose the other
        // 3600.
        game.Stage.WaitForBackground();
        PauseFor(seconds: 3600);

        game.PlayUntil(() => Clock.AfterPauseValidTime);

        Assert.Equal((ServerSeconds, 3601), (Clock.Now, Clock.SessionLastPauseDuraiton));
    }

    [Fact]
    public void The_connection_is_reported_when_it_changes_and_not_for_one_lost_request()
    {
        List<string> reports = [];
        EventManager.AddHandler(EVENT.CONNECTION_STATUS, () => reports.Add($"{InternetReachabilityWrapper.Instance.CurrState}"));
        // Drops requests only while exactly three paths are recorded, a short gap that must not be
        // reported as "Offline".
        game.Network.Decide = _ => game.Network.Paths.Count == 3 ? Relay.Fate.RequestLost : Relay.Fate.Delivered;

        InternetReachabilityWrapper.Instance.Init();
        game.Play(60);
        Assert.Equal(["Connecting", "Online"], reports);

        game.Network.Cut();
        game.Play(30);
        game.Network.Heal();
        game.Play(3);
        Assert.Equal(["Connecting", "Online", "Offline", "Online"], reports);
    }

    /// <summary>
    /// Has to come before any pause or reading of the time, since Now throws while the clock has no
    /// valid state to count from.
    /// </summary>
    private void Synchronise()
    {
        Clock.CheckAgainstIRV();
        game.PlayUntil(() => Clock.CurrentState == ServerTime.State.Online);
    }

    /// <summary>
    /// Moves only the server's clock between pause and resume, so a right duration can only have
    /// come from the server.
    /// </summary>
    private void PauseFor(int seconds)
    {
        game.Pause();
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Resume();
    }
}
