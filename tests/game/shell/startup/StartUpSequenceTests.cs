/*
 * Runs the loader's state machine against a test server through a relay that can lose chosen
 * requests. Loader.Init starts the sequence, frames move it on, and the tests check the states
 * passed, the game time spent in them and whether the game ends online, offline or in an error.
 * StartUp brings the game to an end state, while SecondsIn measures a single state. Server, relay
 * and game are made anew for each test case, and the tests run once per server configuration.
 */
using static Mirovale.Game.SDKLoader;

namespace Mirovale.Tests;

/// <summary>The start-up sequence's way to the game, to offline mode and to its error state.</summary>
public abstract class StartUpSequenceTests : IDisposable
{
    /// <summary>
    /// Compared with the relay's paths, to count sign-in attempts or to lose just that request.
    /// </summary>
    private const string SIGN_IN = "/v2/account/authenticate/device";

    private readonly TestServer server;
    private readonly OnlineGame game;

    /// <summary>
    /// Private, so that only the nested classes can derive. xUnit skips the abstract base and runs
    /// the inherited tests once for each of them.
    /// </summary>
    private StartUpSequenceTests(bool likeProduction)
    {
        server = new TestServer(likeProduction: likeProduction);
        game = new OnlineGame(server);
    }

    public sealed class OnLocalDefaults() : StartUpSequenceTests(likeProduction: false);

    public sealed class OnProductionDefaults() : StartUpSequenceTests(likeProduction: true);

    /// <summary>
    /// Read anew at each use, because a relaunch or a second game puts another loader in Instance.
    /// </summary>
    private static SDKLoader Loader => SDKLoader.Instance;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_first_start_waits_for_the_consent_and_then_goes_online()
    {
        List<State> states = [];
        // Subscribed before Init so that the first change is recorded too.
        EventManager.AddHandler(EVENT.SDK_LOADER_STATE_CHANGE, () => states.Add(Loader.CurrentState));
        Loader.Init();
        // Longer than the timeouts tested below: waiting for the player's consent must not run
        // into one.
        game.Play(100);
        Assert.Equal([State.None, State.TermsAsk], states);

        // Setting the stored flag is enough; the waiting sequence notices it by itself.
        PlayerPrefs.SetBool(GamesConfig.KEY_TERMS_ACCEPTED, true);
        game.PlayUntil(() => Loader.CurrentState == State.Done);

        Assert.Equal(
            [State.ConnectionCheck, State.LoadingBundles, State.Loading, State.Loading2, State.Loading3, State.Done],
            states[2..]);
        Assert.False(Loader.OfflineMode);
        Assert.True(PlayerData.Instance.IsLoaded);
        Assert.NotNull(game.Account.AccountInfo);
    }

    [Fact]
    public void Without_a_connection_the_game_starts_offline_after_8_seconds_until_it_is_restarted()
    {
        game.Network.Cut();
        Assert.Equal(8.25, SecondsIn(State.ConnectionCheck));
        game.PlayUntil(() => Loader.CurrentState == State.Done);
        // With the check failed, no sign-in may even be attempted.
        Assert.Equal((true, 0), (Loader.OfflineMode, game.Network.CountOf(SIGN_IN)));

        game.Network.Heal();
        // A working network alone does not end offline mode here; the new start on the last line
        // does.
        game.Play(30);
        Assert.True(Loader.OfflineMode);
        Assert.Equal((State.Done, false), (game.StartUp(), Loader.OfflineMode));
    }

    [Fact]
    public void Rejoining_asks_again_while_the_server_answers_the_check_but_not_the_account()
    {
        game.Network.Cut();
        game.StartUp();
        // The check succeeds while everything else is lost, so the game believes it is online but
        // cannot reach the account.
        game.Network.Decide = path => path.EndsWith("/healthcheck", StringComparison.Ordinal)
            ? Relay.Fate.Delivered
            : Relay.Fate.RequestLost;
        game.PlayUntil(() => InternetReachabilityWrapper.Instance.CurrState == InternetReachabilityWrapper.State.Online);

        Loader.Rejoin();
        game.Play(3 * REJOIN_RETRY_SECONDS);
        Assert.True(Loader.OfflineMode);
        // One attempt comes with the call and the others follow at the retry interval. Three
        // intervals give 3 or 4, depending on whether the last one falls just inside the time
        // played.
        Assert.InRange(game.Network.CountOf(SIGN_IN), 3, 4);

        game.Network.Heal();
        // The next attempt may be almost a whole interval away, hence the limit of one interval
        // plus a second.
        game.PlayUntil(() => !Loader.OfflineMode, limitSeconds: REJOIN_RETRY_SECONDS + 1);
        Assert.NotNull(game.Account.AccountInfo);
        Assert.NotNull(ServerTime.Instance.NowIfKnown);
    }

    [Fact]
    public void A_login_without_an_answer_ends_in_offline_mode_after_30_seconds()
    {
        game.Network.Decide = path => path == SIGN_IN ? Relay.Fate.RequestLost : Relay.Fate.Delivered;

        // The state is left on the frame after the timeout has run out, so one frame is added.
        Assert.Equal(game.FrameSeconds + TIMEOUT_MAX, SecondsIn(State.Loading));

        game.PlayUntil(() => Loader.CurrentState == State.Done);
        Assert.Equal((true, ServerTime.State.Offline), (Loader.OfflineMode, ServerTime.Instance.CurrentState));
    }

    [Fact]
    public void Without_a_trusted_time_the_game_starts_offline_and_ignores_the_late_login()
    {
        // The clock fails while the sign-in is on its way, and the server then rejects the new session.
        game.Network.Decide = path =>
        {
            // Runs as the request passes the relay, so the session is two days old when the server
            // examines it.
            if (path == "/v2/account")
                server.Clock.Advance(TimeSpan.FromDays(2));
            // The "or" belongs to the pattern, so the count condition holds for both paths. It
            // lets the opening check through and loses the later ones.
            return game.Network.Paths.Count > 1 && path is "/healthcheck" or "/time.php" ? Relay.Fate.RequestLost : default;
        };

        Assert.Equal((State.Done, true), (game.StartUp(), Loader.OfflineMode));

        game.Play(1);
        // Still one account request after another second: the rejected login neither restarts the
        // sequence nor is repeated.
        Assert.Equal((State.Done, 1), (Loader.CurrentState, game.Network.CountOf("/v2/account")));
    }

    [Fact]
    public void A_kept_token_that_the_server_rejects_gives_way_to_a_silent_sign_in_with_the_device_id()
    {
        Assert.Equal(State.Done, game.StartUp());
        var account = game.Account.AccountId;
        using var otherServer = new TestServer();
        // The sign-in runs in the background while Await keeps the game going, and yields a token
        // issued by a server this game does not use.
        var foreign = game.Await(() => Background.Run(() => otherServer.SignIn("a-device-elsewhere")));
        game.Relaunch();
        // Stored after the relaunch and before StartUp, so that the new start finds this token
        // instead of its own.
        PlayerPrefs.SetString(NakamaManager.PREFS_AUTHTOKEN, foreign.AuthToken);

        Assert.Equal((State.Done, false), (game.StartUp(), Loader.OfflineMode));
        Assert.Equal(account, game.Account.AccountId);
        // The rejected token must be replaced in the preferences, or the next start would meet it
        // again.
        Assert.NotEqual(foreign.AuthToken, PlayerPrefs.GetString(NakamaManager.PREFS_AUTHTOKEN));
    }

    [Fact]
    public void A_wrong_server_key_names_the_setting_to_change_and_then_lets_the_game_go_on_offline()
    {
        // The newest game owns the singletons, so Loader refers to the stranger's loader from here
        // on.
        using var stranger = new OnlineGame(server, settings => settings with { Key = "wrong" });

        Assert.Equal((State.Error, true), (stranger.StartUp(), Loader.IsSetUpFault));
        Assert.Equal(Localization.Get("Server.Error.Key", "Server:Key", "--server-key"), Loader.ErrorMessage);
        Loader.ContinueOffline();
        stranger.PlayUntil(() => Loader.CurrentState == State.Done);
        Assert.True(Loader.OfflineMode);
    }

    [Fact]
    public void Missing_bundles_stop_the_start()
    {
        // The folder does not exist, and the relaunch makes the game take up the changed device.
        game.Device = game.Device with { AssetFolder = Path.Combine(game.Device.DataFolder, "nothing") };
        game.Relaunch();
        game.ExpectErrors("Loading assetbundles");

        Assert.Equal((State.Error, "Assetloader data error"), (game.StartUp(), Loader.ErrorMessage));
    }

    [Fact]
    public void Bundles_that_never_arrive_stop_the_start_after_30_seconds()
    {
        // The action runs after the entry time is taken, so the frame it plays is part of the
        // measured span.
        Assert.Equal(game.FrameSeconds + TIMEOUT_MAX, SecondsIn(State.LoadingBundles, () =>
        {
            // The load ends with the loader that began it, so the sequence waits in vain.
            game.Frame();
            AssetBundleLoader.Instance.Remove();
            new AssetBundleLoader().Install();
        }));
        Assert.Equal((State.Error, "Timeout, assetloader data error"), (Loader.CurrentState, Loader.ErrorMessage));
    }

    [Fact]
    public void A_save_made_before_a_restart_has_the_time_earns_no_absence()
    {
        game.Network.Cut();
        game.StartUp();
        game.Network.Heal();

        Loader.Init();
        // Pausing saves the game while the restarted sequence has not yet learned the time. The
        // next session must then count 0 seconds of absence.
        game.Pause();
        game.Resume();
        game.PlayUntil(() => Loader.CurrentState == State.Done);

        Assert.Equal((false, 0), (Loader.OfflineMode, PlayerData.Instance.SessionInfo.SecondsSincePreviousSession));
    }

    [Fact]
    public void An_unreadable_save_stops_the_start_and_is_tried_only_once()
    {
        File.WriteAllText(Path.Combine(game.Device.DataFolder, SaveStore.ES3_FILENAME_BASIC), "damaged");

        Assert.Equal(State.Error, game.StartUp());
        // Gives a repeated attempt time to show itself; the single warning below proves there was
        // none.
        game.Play(5);

        Assert.Equal(Localization.Get("Save.Unreadable", game.Device.DataFolder), Loader.ErrorMessage);
        Assert.Single(game.Warnings, line => line.StartsWith($"The save in {game.Device.DataFolder} cannot be read: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns the game time between entering and leaving the state. It accepts the terms first, as
    /// the sequence would otherwise stay in TermsAsk, and the result is as fine as one frame.
    /// </summary>
    private double SecondsIn(State state, Action? meanwhile = null)
    {
        PlayerPrefs.SetBool(GamesConfig.KEY_TERMS_ACCEPTED, true);
        Loader.Init();
        game.PlayUntil(() => Loader.CurrentState == state);
        var entered = Time.Elapsed;
        meanwhile?.Invoke();
        game.PlayUntil(() => Loader.CurrentState != state);
        return Time.Elapsed - entered;
    }
}
