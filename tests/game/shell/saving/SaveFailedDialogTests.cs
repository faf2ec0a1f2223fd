/*
 * Makes saves fail on a disk held in memory and follows what the player is told and what reaches
 * the disk. ChangesLeft sets how many changes the disk still accepts: 0 refuses at once, and
 * int.MaxValue makes it work again. A pause or a quit triggers the save, and SaveFailedDialog then
 * offers to try again, or to quit as well if the game was closing. SavedMoney opens a fresh store
 * on a copy of the disk, so it sees what was written and not what the game holds in memory.
 */
namespace Mirovale.Tests;

public sealed class SaveFailedDialogTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly MemoryDisk disk = new();

    /// <summary>
    /// The disk has to be in place before the start, so that the game's first save already lands on
    /// it.
    /// </summary>
    public SaveFailedDialogTests()
    {
        game.Disk = disk;
        game.StartRich();
    }

    /// <summary>
    /// Names stand for the exceptions so that each case has a readable name. Each must also be a
    /// key in FaultsByName, or the lookup throws.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "full disk", "Save.Failed.NoSpace" },
        { "full quota", "Save.Failed.NoSpace" },
        { "read-only folder", "Save.Failed.NoPermission" },
        { "read-only disk", "Save.Failed.NoPermission" },
        { "broken disk", "Save.Failed.Refused" },
    };

    /// <summary>
    /// Functions, so that each refusal can throw a new exception. The quota error has a different
    /// number on macOS than on Linux, and the number is passed as the exception's HResult.
    /// </summary>
    private static Dictionary<string, Func<Exception>> FaultsByName => new()
    {
        ["full disk"] = () => new IOException("No space left on device", SaveProblems.ENOSPC),
        ["full quota"] = () => new IOException("Disk quota exceeded", OperatingSystem.IsMacOS() ? 69 : 122),
        ["read-only folder"] = () => new UnauthorizedAccessException("Access to the path is denied."),
        ["read-only disk"] = () => new IOException("Read-only file system", 30),
        ["broken disk"] = () => new IOException("Input/output error", 5),
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_disk_at_any_step_of_a_save_is_told_at_once_and_trying_again_keeps_everything()
    {
        var errors = game.ExpectErrors("Save data problem");
        // Round 0 fails at the first change to the disk, round 1 at the second, and so on until a
        // save fits into its allowance. That round shows no dialog and ends the loop, so each step
        // of a save has been the failing one once.
        for (var changes = 0; ; changes++)
        {
            // New money in each round makes an older save on the disk show up as a wrong amount.
            game.Player.ChangeMoney(1);
            disk.ChangesLeft = changes;
            game.Pause(TimeSpan.FromSeconds(1));
            game.Play(1);
            if (game.Dialog is not SaveFailedDialog)
                break;

            Assert.Contains(Localization.Get("Save.Failed.NoSpace"), game.Texts(), StringComparison.Ordinal);
            Assert.Contains(Localization.Get("Save.Failed.Kept"), game.Texts(), StringComparison.Ordinal);
            // Lifted before "retry", which must then write the whole save and not only the part
            // that was missing.
            disk.ChangesLeft = int.MaxValue;
            game.Click("retry");
            game.WaitForNoDialog();
            Assert.Equal(game.Player.MoneyValue, SavedMoney());
        }

        Assert.Equal(game.Player.MoneyValue, SavedMoney());
        // Guards against a loop that ends early and so has tested next to nothing.
        Assert.True(errors.Count > 10, $"a save has more steps than {errors.Count}");
        Assert.All(errors, error => Assert.Contains("No space left on device", error.Split('\n')[0], StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_player_is_told_why_the_disk_refused_and_the_next_save_point_tries_again(string fault, string reason)
    {
        game.ExpectErrors("Save data problem");
        disk.Fault = FaultsByName[fault];
        disk.ChangesLeft = 0;

        game.Pause(TimeSpan.FromSeconds(1));
        game.WaitForDialog<SaveFailedDialog>();
        Assert.Contains(Localization.Get(reason), game.Texts(), StringComparison.Ordinal);
        // After a mere pause there is nothing to quit. The node may exist but be hidden, so Find
        // runs only if Shows has found it.
        Assert.False(game.Shows("quit") && game.Find<Node>("quit").Visible);
        // Back may dismiss the dialog here, unlike during a quit, because the game goes on and
        // will save again.
        game.Back();
        game.WaitForNoDialog();

        disk.ChangesLeft = int.MaxValue;
        game.Player.ChangeMoney(7);
        game.Pause(TimeSpan.FromSeconds(1));
        game.Play(1);
        Assert.Null(game.Dialog);
        Assert.Equal(game.Player.MoneyValue, SavedMoney());
    }

    [Theory]
    [InlineData("retry")]
    [InlineData("quit")]
    public void A_quit_whose_save_fails_keeps_the_window_until_the_player_chooses(string choice)
    {
        game.ExpectErrors("Save data problem");
        // What the disk holds before the failed quit, which is what a quit without saving must
        // leave there.
        var before = SavedMoney();
        game.Player.ChangeMoney(5);
        disk.ChangesLeft = 0;

        game.Quit();
        game.WaitForDialog<SaveFailedDialog>();
        // The wish to quit is held back and not yet granted, so the window stays while the player
        // decides.
        Assert.True(game.Stage is { QuitHeld: true, QuitRequested: false });
        Assert.Contains(Localization.Get("Save.Failed.Lost"), game.Texts(), StringComparison.Ordinal);
        game.Back();
        game.Play(1);
        Assert.IsType<SaveFailedDialog>(game.Dialog);

        // The disk still refuses, so this try fails too and must not let the quit through.
        game.Click("retry");
        game.Play(1);
        Assert.False(game.Stage.QuitRequested);
        // A focus lost fails once more, and is no quit: the choice to quit anyway stays.
        game.Pause(TimeSpan.FromSeconds(1));
        game.Play(1);
        Assert.True(game.Find<Node>("quit").Visible);
        disk.ChangesLeft = int.MaxValue;
        game.Click(choice);

        Assert.True(game.Stage.QuitRequested);
        // The disk works again for both choices. "retry" writes the new amount, while "quit"
        // leaves the old one, so it really goes without saving.
        Assert.Equal(choice == "retry" ? game.Player.MoneyValue : before, SavedMoney());
    }

    [Fact]
    public void A_close_over_a_case_window_asks_at_once_and_a_second_close_quits_unsaved_only_once_the_player_has_seen_it()
    {
        game.ExpectErrors("Save data problem");
        var before = SavedMoney();
        game.OpenInventory(SideMenuRollText.CASES).Click(game.All<CaseItemUI>().First());
        var opening = game.WaitForDialog<CaseOpenDialog>();
        game.Player.ChangeMoney(3);
        disk.ChangesLeft = 0;

        // The pause comes first, as when a window loses the focus just before it is closed, and
        // its save fails already.
        game.Pause();
        game.CloseWindow();
        Assert.True(game.Stage.QuitHeld);
        // No time has been played since the first close, so the question cannot have been seen yet
        // and this close must not count as an answer.
        game.CloseWindow();
        Assert.False(game.Stage.QuitRequested);

        game.Play(0.5);
        Assert.IsType<SaveFailedDialog>(game.Dialog);
        Assert.Contains(Localization.Get("Save.Failed.Lost"), game.Texts(), StringComparison.Ordinal);
        // The question came up over the case window without waiting for it to close.
        Assert.True(opening.IsShown);
        // The question is on screen now, so closing again is taken as a yes to leaving unsaved.
        game.CloseWindow();
        Assert.True(game.Stage.QuitRequested);
        Assert.Equal(before, SavedMoney());
    }

    [Fact]
    public void An_end_by_the_system_while_the_player_is_asked_is_logged_and_tries_the_save_once_more()
    {
        game.ExpectErrors("Save data problem");
        game.Player.ChangeMoney(5);
        disk.ChangesLeft = 0;
        game.CloseWindow();
        game.WaitForDialog<SaveFailedDialog>();
        // The disk recovers but nobody clicks "retry", so only the termination itself can bring
        // the new amount onto the disk.
        disk.ChangesLeft = int.MaxValue;

        game.Terminate();

        Assert.True(game.Stage.QuitRequested);
        Assert.Equal(game.Player.MoneyValue, SavedMoney());
        Assert.Contains(game.Warnings, line => line.Contains("SIGTERM", StringComparison.Ordinal));
    }

    [Fact]
    public void A_restart_to_go_online_waits_for_a_save_that_the_disk_refused()
    {
        game.ExpectErrors("Save data problem");
        game.GoOffline();
        game.RestartServer();
        game.PlayUntil(() => BlockingCanvas.Instance.IsActivated);
        game.Play(0.5);
        disk.ChangesLeft = 0;

        game.Click("restart");
        game.WaitForDialog<SaveFailedDialog>();
        // The scene has not been left: a restart now would have thrown away what the disk refused.
        Assert.Equal(SceneManager.Scene.Game, game.Scene);
        // Changed after the refused save, so "retry" has to save the present state and not the one
        // that failed.
        game.Player.ChangeMoney(3);
        disk.ChangesLeft = int.MaxValue;
        game.Click("retry");
        // The successful retry does not restart by itself. The blocking window comes back and has
        // to be answered again.
        game.PlayUntil(() => BlockingCanvas.Instance.IsActivated);
        game.Play(0.5);
        game.Click("restart");

        game.WaitForScene(SceneManager.Scene.Game);
        Assert.Equal(SavedMoney(), game.Player.MoneyValue);
    }

    /// <summary>The money that the next start would find.</summary>
    private decimal SavedMoney() =>
        new SaveStore(disk.Copy(), game.Device.DataFolder, game.Device.Settings.SavePassword).Preferences.Load("pdmoney", 0m);
}
