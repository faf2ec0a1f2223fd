/*
 * Launches a game that has been played before and checks what the start scene does with the save,
 * an unfinished time check and the language. Each test first plays a session to leave the needed
 * state behind, then quits or restarts and waits for the game scene. The order matters: what is
 * changed between the pause and the quit decides which balance a restored save can hold.
 */
namespace Mirovale.Tests;

/// <summary>What a returning player meets on the start scene.</summary>
public sealed class StartSceneTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_start_waits_at_the_notice_of_a_restored_save_and_the_watchdog_only_reports_that_once()
    {
        // The pause comes before the 500 is added, so an older save with the starting balance
        // exists to fall back on once the latest one is damaged.
        game.Start().Pause();
        game.Player.ChangeMoney(500);
        game.Quit();
        File.WriteAllText(Path.Combine(game.Device.DataFolder, SaveStore.ES3_FILENAME_STATS), "damaged");
        var reports = game.ExpectErrors("Loading time more than 90s, stuck at state Loading3");

        game.Launch().WaitForDialog<InfoDialog>();
        Assert.Contains(Localization.Get("Save.Restored.Desc"), game.Texts());
        // The limit is 90 seconds: after 85 nothing may be reported, and after 95 exactly one
        // report must be there although the dialog is still open.
        game.Play(85);
        Assert.Empty(reports);
        game.Play(10);
        Assert.Single(reports);

        game.Click("ok");
        game.WaitForScene(SceneManager.Scene.Game);
        Assert.Equal(PlayerData.STARTING_MONEY, game.Player.MoneyValue);
    }

    [Fact]
    public void Restarting_online_does_not_offer_a_pause_that_was_already_paid()
    {
        game.StartRich().Pause(TimeSpan.FromHours(1));
        game.WaitForDialog<OfflineIncomeDialog>();
        game.CloseDialogs();
        // Taken after the income dialog is closed, so the hour's income is already part of it.
        var money = game.Player.MoneyValue;

        // This resume never learns the time, and still waits for it when the game restarts.
        game.StopServer();
        game.Pause(TimeSpan.FromSeconds(1));
        game.PlayUntil(() => SDKLoader.Instance.OfflineMode);
        game.RestartServer();
        game.PlayUntil(() => BlockingCanvas.Instance.IsActivated);
        game.Play(0.5);
        game.Click("restart");
        game.WaitForScene(SceneManager.Scene.Start).WaitForScene(SceneManager.Scene.Game);

        // No dialog and an unchanged balance together show that the hour was not offered or paid
        // again.
        Assert.Equal((false, money), (DialogManager.Instance.IsActivated, game.Player.MoneyValue));
    }

    [Fact]
    public void The_start_scene_speaks_the_devices_language_and_the_game_the_chosen_one()
    {
        game.Start(prepare: player => player.Language.Set("fr")).Quit();

        // One frame is enough to be on the start scene but not yet in the game, where the player's
        // own language takes over.
        game.Launch().Frame();
        Assert.Equal(Localization.ENGLISH, Localization.CurrentLanguage);
        game.WaitForScene(SceneManager.Scene.Game);
        Assert.Equal("fr", Localization.CurrentLanguage);
    }
}
