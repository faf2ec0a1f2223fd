namespace Mirovale.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TestGame twin = new();

    public void Dispose()
    {
        twin.Dispose();
        data.Dispose();
    }

    [LinuxFact]
    public void A_new_player_consents_reaches_the_game_and_is_not_asked_again()
    {
        using var display = new VirtualDisplay();
        twin.Launch();
        using (var first = new RealWindow(display, data.Path, twin))
        {
            Consent(first);
            first.Close();
            first.Process.AssertEndsCleanly();
        }

        using var second = new RealWindow(display, data.Path, twin);
        twin.Restart();
        WaitForTheGameScene(second);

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

    private void Consent(RealWindow game)
    {
        twin.WaitForDialog<GDPRDialog>();
        game.Click("accept");
        game.Click("start");
        twin.WaitForScene(SceneManager.Scene.Game);
        WaitForTheGameScene(game);
    }

    private void WaitForTheGameScene(RealWindow game)
    {
        // Lets whatever fades in with the scene come to rest.
        twin.Play(2);
        game.WaitUntilItShows(twin.Stage.Root.Descendants().Single(node => node.Name == $"menu{ScreenType.Settings}"));
    }

    private DateTime LastSave() => File.GetLastWriteTimeUtc(Path.Combine(data.Path, SaveStore.ES3_FILENAME_BASIC));
}
