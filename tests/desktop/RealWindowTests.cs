namespace Mirovale.Tests;

// A real window runs on the real clock, so it gets the machine to itself.
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests : IDisposable
{
    private const int WINE_GRAIN = 8;

    private readonly TempFolder data = new();
    private readonly TestGame twin = new();

    public void Dispose()
    {
        twin.Dispose();
        data.Dispose();
    }

    [LinuxFact]
    public void A_new_player_consents_opens_a_first_case_and_still_has_the_skin_at_the_next_start()
    {
        using var display = new VirtualDisplay();
        using var second = OpenTheFirstCaseAndFindItAtTheNextStart(
            () => new RealWindow(display, data.Path, twin), game => game.AssertEndsCleanly());

        using var rival = ChildProcess.Mirovale(data.Path, display);
        rival.AssertRefusesToStart("already running");

        var before = LastSave();
        second.Process.Terminate();
        second.Process.AssertEndsCleanly();
        Assert.NotEqual(before, LastSave());
    }

    [LinuxFact]
    public void Without_OpenGL_the_game_draws_at_any_size_saves_when_it_loses_the_focus_and_quits_from_its_pause()
    {
        using var display = new VirtualDisplay(openGl: false);
        using var game = new RealWindow(display, data.Path, twin);
        twin.Launch();
        game.Resize(1120, 840);
        Consent(game);

        var before = LastSave();
        game.TakeFocusAway();
        Assert.True(SpinWait.SpinUntil(() => LastSave() != before, ChildProcess.PATIENCE));

        game.Process.Terminate();
        game.Process.AssertEndsCleanly();
    }

    [LinuxFact]
    public void A_close_whose_save_fails_asks_and_an_end_by_the_system_then_saves_once_more_and_says_so()
    {
        using var display = new VirtualDisplay();
        using var game = new RealWindow(display, data.Path, twin);
        twin.Launch();
        Consent(game);
        twin.ExpectErrors("Save data problem");
        var before = LastSave();
        // A folder where the save's first new file goes keeps any save from starting.
        var inTheWay = Path.Combine(data.Path, SaveStore.ES3_FILENAME_BASIC + ".new");
        Directory.CreateDirectory(inTheWay);
        Directory.CreateDirectory(Path.Combine(twin.Device.DataFolder, SaveStore.ES3_FILENAME_BASIC + ".new"));

        game.Close();
        twin.CloseWindow();
        twin.WaitForDialog<SaveFailedDialog>();
        // The tutorial steps aside once the dialog has come in.
        twin.Play(1);
        game.WaitUntilItShows(twin.Find<Node>("reason"));
        Directory.Delete(inTheWay);
        game.Process.Terminate();

        Assert.Equal(0, game.Process.WaitForExit().Code);
        Assert.NotEqual(before, LastSave());
        Assert.Contains("SIGTERM", File.ReadAllText(Path.Combine(data.Path, "mirovale.log")), StringComparison.Ordinal);
    }

    [WindowsBuildFact]
    public void A_Windows_build_under_Wine_opens_a_case_saves_at_the_quit_and_loads_that_save_at_the_next_start()
    {
        using var display = new VirtualDisplay();
        using var windows = new TempFolder();
        try
        {
            using var second = OpenTheFirstCaseAndFindItAtTheNextStart(
                () => new RealWindow(display, UnderWine(windows, display), twin, WINE_GRAIN), AssertQuitsCleanly);
            second.Close();
            AssertQuitsCleanly(second.Process);
        }
        finally
        {
            // Wine's server outlives its programs for a few seconds, and would write into the folder as it is deleted.
            using var stop = new ChildProcess(new("wineserver", ["-k"]) { Environment = { ["WINEPREFIX"] = windows.Path } });
            stop.WaitForExit();
        }
    }

    private ChildProcess UnderWine(TempFolder windows, VirtualDisplay display) =>
        ChildProcess.UnderWine(WindowsBuildFactAttribute.Build!, windows.Path, data.Path, display);

    /// <remarks>Wine and the sound library have their say on the error stream; only the game's own lines count.</remarks>
    private static void AssertQuitsCleanly(ChildProcess game)
    {
        var (code, _, said) = game.WaitForExit();
        var complaints = said.Split('\n').Where(line => line.StartsWith("mirovale:", StringComparison.Ordinal)).ToList();
        Assert.True(code == 0 && complaints.Count == 0, $"It ended with {code}, and said: {string.Join('\n', complaints)}");
    }

    /// <summary>
    /// A new player consents, follows the tutorial through the first case and quits; at the next start the skin is in the
    /// inventory. Gives the second window, on the inventory.
    /// </summary>
    private RealWindow OpenTheFirstCaseAndFindItAtTheNextStart(Func<RealWindow> start, Action<ChildProcess> assertQuitsCleanly)
    {
        twin.Launch();
        using (var first = start())
        {
            Consent(first);
            FollowTheTutorial(first);
            first.Click("keep");
            first.Close();
            assertQuitsCleanly(first.Process);
        }

        RestartTheTwinFromTheRealSave();
        Assert.Single(twin.Player.Inventory.Weapons);
        var second = start();
        try
        {
            // The game starts on Games, whose tutorial greets the player there first.
            FollowTheTutorial(second);
            second.Click($"menu{ScreenType.Inventory}");
            FollowTheTutorial(second);
            second.WaitUntilItShows(twin.Find<WeaponItemUI>());
            return second;
        }
        catch
        {
            second.Dispose();
            throw;
        }
    }

    private void Consent(RealWindow game)
    {
        twin.WaitForDialog<GDPRDialog>();
        game.Click("accept");
        game.Click("start");
        twin.WaitForScene(SceneManager.Scene.Game);
        game.WaitUntilItShows(twin.WaitForOffer()!);
    }

    private void FollowTheTutorial(RealWindow game)
    {
        while (twin.WaitForOffer() is { } offer)
        {
            // Lets whatever fades in with the step come to rest.
            twin.Play(2);
            if (offer is TapPad)
                game.Tap(offer);
            else
                game.Click(offer);
        }
    }

    // The two games draw different wear for the same skin, and so would show different cards.
    private void RestartTheTwinFromTheRealSave()
    {
        twin.Quit();
        foreach (var file in Directory.GetFiles(data.Path, "*.es3"))
            File.Copy(file, Path.Combine(twin.Device.DataFolder, Path.GetFileName(file)), overwrite: true);
        twin.Launch().WaitForScene(SceneManager.Scene.Game).Play(1);
    }

    private DateTime LastSave() => File.GetLastWriteTimeUtc(Path.Combine(data.Path, SaveStore.ES3_FILENAME_BASIC));
}
