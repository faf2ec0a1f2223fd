/*
 * Presses the buttons of the cloud tab and compares the dialog that follows with a localized text.
 * Most steps go through AssertAnswer, which uses Answer to click, wait, read and close, so the
 * next step starts without a dialog in the way. The field holds the first device; tests that move
 * an account start further devices with other seeds on the same server. Two nested classes repeat
 * every test for the two server configurations.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Tests;

/// <summary>The cloud-save tab of the settings, against a real server.</summary>
public abstract class CloudPanelTests(bool likeProduction) : IDisposable
{
    private readonly TestGame game =
        new TestGame(likeProduction: likeProduction).StartRich().OpenSettings(SettingsScreen.Tab.Cloud);

    public sealed class OnLocalDefaults() : CloudPanelTests(likeProduction: false);

    public sealed class OnProductionDefaults() : CloudPanelTests(likeProduction: true);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        game.Dispose();
    }

    [Fact]
    public void A_missing_copy_starts_no_wait_but_a_loaded_one_does()
    {
        // Nothing has been saved yet, so this load fails. The load further down succeeds without a
        // delay, which shows that the failure started no waiting time.
        AssertAnswer(game, "load", "Cloud.LoadFail");
        AssertAnswer(game, "save", "Cloud.SaveSucc");
        var saved = game.Player.MoneyValue;
        // Spending after the save makes the load visible: the purse must return to the saved
        // amount.
        Assert.True(game.Player.TrySpendMoney(500));

        AssertAnswer(game, "load", "Cloud.LoadSucc");
        Assert.Equal(saved, game.Player.MoneyValue);
        // Read moments after the load, the wait of about four hours already shows 3 h 59 min.
        Assert.StartsWith("You can load again in 3\u00a0h 59\u00a0min", Answer(game, "load"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_password_moves_the_account_and_its_inventory_to_a_device_that_still_has_to_wait_for_its_own_load()
    {
        var (account, inventory) = (game.TextOf("userId"), game.Player.Inventory.Save().ToJsonString());
        AssertAnswer(game, "save", "Cloud.SaveSucc");
        var password = CreatePassword();

        using var newDevice = new TestGame(seed: 2, game.Server).Start().OpenSettings(SettingsScreen.Tab.Cloud);
        AssertAnswer(newDevice, "save", "Cloud.SaveSucc");
        // This load starts the new device's own waiting time. Taking over an account must load the
        // copy all the same.
        AssertAnswer(newDevice, "load", "Cloud.LoadSucc");
        newDevice.Type("transferInput", "not-the-password");
        AssertAnswer(newDevice, "takeOver", "Cloud.Migrate.Unknown");
        newDevice.Type("transferInput", password);
        AssertAnswer(newDevice, "takeOver", "Cloud.LoadSucc");

        Assert.Equal(inventory, newDevice.Player.Inventory.Save().ToJsonString());
        Assert.Equal(account, newDevice.TextOf("userId"));
        // The password is used up by the move: the new device offers to create one, and a third
        // device that enters the old one is told it is unknown.
        Assert.True(newDevice.Shows("createTransferId"));
        using var thirdDevice = new TestGame(seed: 3, game.Server).Start().OpenSettings(SettingsScreen.Tab.Cloud);
        thirdDevice.Type("transferInput", password);
        AssertAnswer(thirdDevice, "takeOver", "Cloud.Migrate.Unknown");
        // The restart shows that the account and the progress were kept on the device and not just
        // held in memory.
        newDevice.Restart().CloseDialogs();
        Assert.Equal(account, newDevice.OpenSettings(SettingsScreen.Tab.Cloud).TextOf("userId"));
        Assert.Equal(RichPlayer.RANK, newDevice.Player.Rank.Value);
    }

    [Theory]
    [InlineData("load", "Cloud.LoadSucc")]
    [InlineData("save", "Cloud.SaveSucc")]
    public void After_a_take_over_that_loaded_nothing_the_automatic_save_waits_for_the_player(string button, string key)
    {
        var password = CreatePassword();
        using var newDevice = new TestGame(seed: 2, game.Server).Start().OpenSettings(SettingsScreen.Tab.Cloud);
        AssertAnswer(newDevice, "save", "Cloud.SaveSucc");
        AssertAnswer(newDevice, "load", "Cloud.LoadSucc");
        newDevice.Type("transferInput", password);
        // The first device has not saved, so the account moves but there is no copy to load.
        AssertAnswer(newDevice, "takeOver", "Cloud.LoadFail");
        // The first device now stores a copy, without which the "load" case below would have
        // nothing to find.
        Assert.Equal("", game.Await(game.Player.SaveToClound));

        newDevice.Restart().CloseDialogs();
        var frameSeconds = newDevice.FrameSeconds;
        // Steps of 5 seconds get through the 610 seconds in about 122 frames; the usual step is
        // restored afterwards.
        newDevice.FrameSeconds = 5;
        newDevice.Play(610);
        game.Clock.Advance(TimeSpan.FromSeconds(610)); // The server's time passes too.
        newDevice.FrameSeconds = frameSeconds;
        // Ten minutes and a restart must not trigger an automatic save, which could replace a copy
        // the player has not seen. Either button then lifts the block at once.
        Assert.False(newDevice.Player.ShouldAutoSave());

        AssertAnswer(newDevice.OpenSettings(SettingsScreen.Tab.Cloud), button, key);
        Assert.True(newDevice.Player.ShouldAutoSave());
    }

    [Theory]
    [InlineData("save", "Cloud.SaveSucc")]
    [InlineData("load", "Cloud.LoadFail")]
    public void An_operation_that_ends_in_offline_mode_still_tells_its_outcome(string button, string key)
    {
        // Handlers run in the order they were added, so this one goes offline after those already
        // attached to the button have run.
        game.Find<Button>(button).Clicked += () => SDKLoader.Instance.SetIsOffline(true);

        AssertAnswer(game, button, key);
    }

    [Fact]
    public void The_account_s_own_password_only_shakes_the_field_and_meanwhile_the_screen_cannot_be_left()
    {
        game.Type("transferInput", CreatePassword());
        // The steps that follow come without a pause, while the request is under way, and none of
        // them may leave the tab.
        game.Click("takeOver");
        game.Click($"tab{(int)SettingsScreen.Tab.Promo}");
        game.Click($"menu{ScreenType.Inventory}");
        game.Click("profile");
        game.Back();
        game.Play(1);

        // The negative sound has to be the last one heard. The save below then proves that the
        // cloud tab is still open and usable.
        Assert.Equal(Sound.MenuNegative, game.Sounds[^1]);
        Assert.False(game.Stage.QuitRequested);
        AssertAnswer(game, "save", "Cloud.SaveSucc");
    }

    [Theory]
    [InlineData("save", "Cloud.SaveFail")]
    [InlineData("load", "Cloud.LoadFail")]
    [InlineData("createTransferId", "Cloud.Error")]
    public void Without_an_answer_an_operation_says_so_and_frees_the_screen(string button, string key)
    {
        game.StopServer();

        AssertAnswer(game, button, key, 0);
        // A failed operation must not record a save time, or the device would claim a save that
        // did not happen.
        Assert.False(PlayerPrefs.HasKey(PlayerData.KEY_CLOUD_SAVE_TIME));
        game.Open(ScreenType.Inventory);
    }

    [Theory]
    [InlineData(61)]
    [InlineData(2 * 60 * 60)]
    public void A_session_older_than_its_token_serves_every_button_and_shows_the_age_of_the_last_save(int seconds)
    {
        var account = game.TextOf("userId");
        // The copy is dated 1 day, 2 hours, 3 minutes and 4 seconds back. The check below leaves
        // out the last digit, so up to five seconds may pass before the text is read.
        var stamp = new JsonObject { ["timestamp"] = ServerTime.Instance.Now - new TimeSpan(1, 2, 3, 4).TotalSeconds };
        var copy = game.Player.BuildCloudDocuments() with { Timestamp = stamp.ToJsonString() };
        // Written past the screen, because its save button would not allow a date in the past.
        Assert.True(game.Await(() => NakamaManager.Instance.SaveDocuments(copy)).Ok);
        // The settings are opened without the cloud tab before time moves, so the tab has to ask
        // the server again with the old session.
        game.OpenSettings().Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.OpenSettings(SettingsScreen.Tab.Cloud);

        Assert.Equal(account, game.TextOf("userId"));
        Assert.StartsWith("Last saved 1\u00a0d 02:03:0", SaveAge(game), StringComparison.Ordinal);
        AssertAnswer(game, "save", "Cloud.SaveSucc");
        // Time moves before each further operation, so every button meets an aged session and not
        // one that the previous button renewed.
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        AssertAnswer(game, "load", "Cloud.LoadSucc");
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        var password = CreatePassword();

        using var newDevice = new TestGame(seed: 2, game.Server).Start().OpenSettings(SettingsScreen.Tab.Cloud);
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        newDevice.Clock.Advance(TimeSpan.FromSeconds(seconds));
        newDevice.Type("transferInput", password);
        AssertAnswer(newDevice, "takeOver", "Cloud.LoadSucc");
        Assert.Equal(account, newDevice.TextOf("userId"));
    }

    [Fact]
    public void The_age_shown_is_that_of_the_copy_on_the_server_and_not_of_this_device_s_last_save()
    {
        var never = Localization.Get("Cloud.Save.Mseg.Never");
        // The device remembers a save from six hours ago, but this server holds no copy, so the
        // tab must say never.
        PlayerPrefs.SetDouble(PlayerData.KEY_CLOUD_SAVE_TIME, ServerTime.Instance.Now - (6 * 60 * 60)); // to another server
        game.OpenSettings().OpenSettings(SettingsScreen.Tab.Cloud);
        Assert.Equal(never, SaveAge(game));

        AssertAnswer(game, "save", "Cloud.SaveSucc");
        Assert.StartsWith("Last saved 0\u00a0d 00:00:0", SaveAge(game), StringComparison.Ordinal);
        var password = CreatePassword();

        using var newDevice = new TestGame(seed: 2, game.Server).Start().OpenSettings(SettingsScreen.Tab.Cloud);
        Assert.Equal(never, SaveAge(newDevice));
        newDevice.Type("transferInput", password);
        AssertAnswer(newDevice, "takeOver", "Cloud.LoadSucc");
        // The second device has not saved anything itself; the age belongs to the copy that came
        // with the account. The shorter prefix leaves room for minutes spent on the move.
        Assert.StartsWith("Last saved 0\u00a0d 00:", SaveAge(newDevice), StringComparison.Ordinal);

        game.StopServer();
        game.OpenSettings().OpenSettings(SettingsScreen.Tab.Cloud);
        // Without an answer the age is unknown, which must not be shown as never saved.
        Assert.Equal(Localization.Get("Cloud.Save.Mseg.Unknown"), SaveAge(game));
    }

    /// <summary>The save card's line on the copy, once the server has answered.</summary>
    private static string SaveAge(TestGame device)
    {
        // The text is empty until the answer arrives, so reading it at once could return nothing.
        device.PlayUntil(() => device.TextOf("saveAge").Length > 0);
        return device.TextOf("saveAge");
    }

    private static string Answer(TestGame device, string button)
    {
        device.Click(button);
        device.WaitForDialog<InfoDialog>();
        var message = device.TextOf("message");
        device.CloseDialogs();
        return message;
    }

    /// <summary>
    /// The arguments fill the placeholders of the localized text before it is compared with the
    /// whole message.
    /// </summary>
    private static void AssertAnswer(TestGame device, string button, string key, params object[] arguments) =>
        Assert.Equal(Localization.Get(key, arguments), Answer(device, button));

    /// <summary>
    /// Acts on the first device. The copy button appears once the server has issued the password,
    /// which is then read from the clipboard, so the button is tested as well.
    /// </summary>
    private string CreatePassword()
    {
        game.Click("createTransferId");
        game.PlayUntil(() => game.Shows("copy"));
        game.Click("copy");
        return game.Stage.Input.Clipboard.Text;
    }
}
