/*
 * Drives the settings screen through a whole game, including its loss of the server and its
 * return. The tests that go offline share one pattern: they note the account or the belongings,
 * cut the connection, bring the server back, wait for the blocking window, and answer it with
 * "restart" or "ok". "restart" loads the game scene again, while "ok" goes online in the running
 * scene. What was noted must then still hold.
 */
using static Mirovale.Game.SettingsScreen;

namespace Mirovale.Tests;

/// <summary>The settings screen: its switches, links and tabs.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    /// <summary>
    /// Left unstarted, because the tests need different starts: plain, rich, or with the server
    /// already stopped.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_and_the_language_take_effect_at_once_and_outlast_a_restart()
    {
        game.Start().OpenSettings();
        game.Click("switchSound");
        game.Click("switchPowerSaver");
        game.Click("switchNotifications");
        game.OpenSettings(Tab.Languages).Click("language-fr");
        Assert.Equal((30, "fr"), (game.Stage.TargetFrameRate, Localization.CurrentLanguage));

        game.Restart().CloseDialogs();
        // Two days away give notifications time to fall due, so the empty Notified list below
        // means that the switch survived the restart.
        game.OpenSettings().Pause(TimeSpan.FromDays(2));

        Assert.Equal((30, "fr"), (game.Stage.TargetFrameRate, Localization.CurrentLanguage));
        // The marks come in the order sound, power saver, notifications. The clicks turned the
        // first and last off and the middle one on, which is also what holds the frame rate at 30.
        Assert.Equal([false, true, false], game.All<SwitchMark>().Select(mark => mark.IsOn));
        Assert.Empty(game.Sounds);
        Assert.Empty(game.Shell.Notified);
    }

    [Fact]
    public void Rating_and_joining_open_their_pages_and_end_the_prompts_without_leaving_the_tab()
    {
        // Only the community link is clicked, so the rating page in the list below was opened by
        // choosing the Rate tab itself.
        game.Start().OpenSettings(Tab.Rate).Click("linkCommunity");

        Assert.Equal(["rate.html", "community.html"], game.Shell.Opened.Select(page => page.Segments[^1]));
        Assert.Equal((1, 1), (PlayerPrefs.GetInt(DialogManager.KEY_RATE), PlayerPrefs.GetInt(DialogManager.KEY_COMMUNITY)));
    }

    [Fact]
    public void The_screen_reopens_on_its_last_tab_unless_that_needs_a_connection_which_is_gone()
    {
        game.Start().OpenSettings(Tab.Promo).Open(ScreenType.Inventory);
        game.Open(ScreenType.Settings);
        Assert.True(game.Shows("redeem"));

        // The screen has to be left before the connection goes, because the tab is chosen when the
        // screen opens.
        game.Open(ScreenType.Inventory);
        game.GoOffline();
        game.Open(ScreenType.Settings);
        Assert.True(game.Shows("switchSound"));
    }

    [Fact]
    public void A_server_that_stops_in_mid_game_closes_the_online_tabs_until_a_restart_that_loses_nothing()
    {
        game.StartRich(player => player.Tutorial.ProfileCreateCompleted.Set(true)).OpenSettings(Tab.Cloud);
        var account = game.TextOf("userId");

        game.GoOffline();
        Assert.Equal("Offline", game.TextOf("playerStatus"));
        // The tab is refused with a dialog, and the screen falls back to the tab with the
        // switches.
        game.OpenSettings(Tab.Promo);
        Assert.Contains("NO CONNECTION", game.Texts(game.WaitForDialog<InfoDialog>()), StringComparison.Ordinal);
        game.CloseDialogs();
        Assert.True(game.Shows("switchSound"));

        // Changed while offline, so the comparison after the restart covers progress made without
        // the server.
        game.Player.ChangeMoney(123);
        game.Player.GiveSkins(5);
        var belongings = (game.Player.MoneyValue, game.Player.Inventory.Weapons.Count);
        game.RestartServer();
        // The blocking window is the sign that the server has been found again. Half a second then
        // passes before its button is clicked.
        game.PlayUntil(() => BlockingCanvas.Instance.IsActivated);
        game.Play(0.5);
        game.Click("restart");
        game.WaitForScene(SceneManager.Scene.Game).CloseDialogs();

        Assert.Equal(belongings, (game.Player.MoneyValue, game.Player.Inventory.Weapons.Count));
        Assert.Equal("Online", game.TextOf("playerStatus"));
        Assert.Equal(account, game.OpenSettings(Tab.Cloud).TextOf("userId"));
    }

    [Fact]
    public void Playing_on_offline_brings_the_account_and_the_timed_features_back_where_the_player_is_once_the_server_answers()
    {
        game.StartRich(player => player.Tutorial.ProfileCreateCompleted.Set(true)).OpenSettings(Tab.Cloud);
        var account = game.TextOf("userId");
        game.GoOffline();
        game.Open(ScreenType.Inventory);
        // Kept to prove below that going online did not load the scene again: a new scene would
        // give another instance.
        var scene = PlaySceneManager.Instance;
        // Two minutes offline come before the server returns, so the reconnection must still work
        // after a long wait.
        game.Play(120);

        PlayOnOnceTheServerIsBack();

        Assert.Same(scene, PlaySceneManager.Instance);
        Assert.Equal((ScreenType.Inventory, "Online"), (game.Screen, game.TextOf("playerStatus")));
        Assert.NotNull(ServerTime.Instance.NowIfKnown);
        Assert.Equal(account, game.OpenSettings(Tab.Cloud).TextOf("userId"));

        // Lost once more, the game goes offline again, and offers the window anew when the server returns.
        game.GoOffline();
        game.RestartServer();
        game.PlayUntil(() => BlockingCanvas.Instance.IsActivated);
    }

    [Fact]
    public void A_game_that_started_without_its_server_signs_in_where_the_player_is_once_it_answers()
    {
        // The server stops before the start, so this run has never signed in. Asking for the Promo
        // tab therefore ends on the switches, with a dialog to close.
        game.StopServer();
        game.StartRich(player => player.Tutorial.ProfileCreateCompleted.Set(true)).OpenSettings(Tab.Promo);
        Assert.True(game.Shows("switchSound"));
        game.CloseDialogs();

        PlayOnOnceTheServerIsBack();

        Assert.NotNull(NakamaManager.Instance.AccountId);
        Assert.True(game.OpenSettings(Tab.Promo).Shows("redeem"));
    }

    /// <summary>
    /// Takes the "ok" way out of the blocking window. The window must be up before the click, and
    /// OfflineMode clears some time after it, so both are waited for. The last half second lets the
    /// screens catch up before the caller looks at them.
    /// </summary>
    private void PlayOnOnceTheServerIsBack()
    {
        game.RestartServer();
        game.PlayUntil(() => BlockingCanvas.Instance.IsActivated);
        game.Play(0.5);
        game.Click("ok");
        game.PlayUntil(() => !SDKLoader.Instance.OfflineMode);
        game.Play(0.5);
    }
}
