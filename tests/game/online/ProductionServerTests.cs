/*
 * Runs games against a server with production defaults and checks the dialog or state that each
 * refusal leads to. The tests cover an oversized cloud save, a wrong server key and a device clock
 * that runs ahead. Message waits for the dialog before it reads the text, and PlayTenMinutes makes
 * an automatic save due if one is allowed.
 */
namespace Mirovale.Tests;

/// <summary>What only a server on a production backend's defaults refuses, and how the game tells the player.</summary>
public sealed class ProductionServerTests
{
    [Fact]
    public void A_copy_too_large_for_the_server_says_how_many_items_it_holds_and_rests_until_their_number_changes()
    {
        using var game = new TestGame(likeProduction: true)
            .StartRich(player => player.Inventory.AddWeapons(RichPlayer.Skins(6000)))
            .OpenSettings(SettingsScreen.Tab.Cloud);
        var items = game.Player.Inventory.Weapons.Count;

        game.Click("save");
        Assert.Equal(Localization.Get("Cloud.SaveTooLarge", items), Message(game));
        game.CloseDialogs();
        PlayTenMinutes(game);
        Assert.False(game.Player.ShouldAutoSave());

        // Taking away one weapon leaves the copy too large but changes the count, which is enough
        // to make an automatic save due again. Its refusal then names items - 1 and starts a new
        // rest.
        game.Player.Inventory.RemoveWeapons(game.Player.Inventory.Weapons.Take(1));
        PlayTenMinutes(game);
        Assert.True(game.Player.ShouldAutoSave());
        Assert.False(game.Await(game.Player.AutoSave));
        Assert.Equal(Localization.Get("Cloud.SaveTooLarge", items - 1), Message(game));
        game.CloseDialogs();
        PlayTenMinutes(game);
        Assert.False(game.Player.ShouldAutoSave());

        game.Player.Inventory.RemoveWeapons(game.Player.Inventory.Weapons.Take(3000));
        Assert.Equal("", game.Await(game.Player.SaveToClound));
    }

    [Fact]
    public void A_wrong_server_key_names_the_setting_in_the_players_language_and_then_the_game_plays_offline()
    {
        using var game = new TestGame(likeProduction: true, language: "fr");
        var settings = game.Device.Settings;
        // The key must be replaced before Launch, as the start-up already signs in with it.
        game.Device = game.Device with { Settings = settings with { Server = settings.Server with { Key = "defaultkey" } } };

        game.Launch(termsAccepted: true);
        var message = Message(game);
        // The two literal checks show that the French text really holds both names; the formatted
        // comparison alone would also pass if the translation had lost its placeholders.
        Assert.Contains("Server:Key", message, StringComparison.Ordinal);
        Assert.Contains("--server-key", message, StringComparison.Ordinal);
        Assert.Contains(Localization.Get("Server.Error.Key", "Server:Key", "--server-key"), message, StringComparison.Ordinal);
        Assert.Equal("fr", Localization.CurrentLanguage);

        game.Click("ok");
        game.WaitForScene(SceneManager.Scene.Game);
        Assert.True(SDKLoader.Instance.OfflineMode);
    }

    [Fact]
    public void A_device_clock_minutes_ahead_of_the_server_still_shows_the_player_signed_in()
    {
        using var owner = new TestGame(likeProduction: true);
        using var game = new TestGame(seed: 2, owner.Server);
        // Only this game's clock moves, so it runs ten minutes ahead of the server that was
        // started with the owner.
        game.Clock.Advance(TimeSpan.FromMinutes(10));

        game.Start().OpenSettings(SettingsScreen.Tab.Cloud);

        Assert.True(game.Shows("save"));
        Assert.False(NakamaManager.Instance.SessionExpired);
    }

    private static string Message(TestGame game)
    {
        game.WaitForDialog<InfoDialog>();
        return game.TextOf("message");
    }

    /// <summary>
    /// Frames of 5 seconds cover the 610 seconds in 122 steps, ten seconds past the ten minutes,
    /// and the former frame length is put back for the steps that follow.
    /// </summary>
    private static void PlayTenMinutes(TestGame game)
    {
        var frameSeconds = game.FrameSeconds;
        game.FrameSeconds = 5;
        game.Play(610);
        game.FrameSeconds = frameSeconds;
    }
}
