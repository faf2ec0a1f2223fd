namespace Mirovale.Harness;

// The moves that happen to the game from outside: its window, its clock, its server and its process.
public sealed partial class RandomPlayer
{
    private const string GIFT_CODE = "GIFT";

    private static readonly float[] FRAME_LENGTHS = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 15f, 1 / 15f, 1 / 8f, 1 / 3f];
    private static readonly int[] SECONDS_AWAY = [0, 2, 30, 90, 3_600, 5 * 3_600, 25 * 3_600, 9 * 24 * 3_600];
    private static readonly SKSizeI[] WINDOWS =
        [new(1280, 720), new(960, 540), new(1024, 768), new(1680, 720), new(960, 1200), new(1367, 769)];

    private bool serverIsDown;

    private void Pause()
    {
        var away = TimeSpan.FromSeconds(Pick(SECONDS_AWAY));
        Note($"pause for {away}");
        AwaitTheServer();
        game.Pause(away);
    }

    private void Resize()
    {
        var window = Pick(WINDOWS);
        Note($"resize to {window}");
        game.Resize(window.Width, window.Height).Frame();
    }

    private void ChangeFrameLength()
    {
        game.FrameSeconds = Pick(FRAME_LENGTHS);
        Note($"play at {1 / game.FrameSeconds:0} frames a second");
    }

    private void SwitchServer()
    {
        // Outages are the shorter part of the time, since much of the game is shut while offline.
        if (serverIsDown || Chance(0.4))
            SetServer(down: !serverIsDown);
    }

    /// <summary>An outage just long enough to be noticed, so that the reconnect window comes up in mid-play.</summary>
    private void BreakTheLine()
    {
        SetServer(down: true);
        InternetReachabilityWrapper.Instance.Init(); // Checks now, not in up to ten seconds.
        WaitFor(0.5);
        SetServer(down: false);
    }

    private void SetServer(bool down)
    {
        if (down == serverIsDown)
            return;

        Note(down ? "lose the server" : "regain the server");
        AwaitTheServer();
        if (down)
            game.StopServer();
        else
            game.RestartServer();
        serverIsDown = down;
    }

    private void QuitAndRestart()
    {
        Quit();
        Restart();
    }

    /// <summary>The back key, and a click where that is not enough, has to lead from anywhere out of the game.</summary>
    private void FindTheWayOut()
    {
        const double LIMIT_SECONDS = 600;
        const double BACK_ONLY_SECONDS = 3;

        var began = Time.Elapsed;
        while (!game.Stage.QuitRequested)
        {
            if (Time.Elapsed - began > LIMIT_SECONDS)
                throw new InvalidOperationException($"There is no way out of {Places.Shown(game.Stage).Last().Name}.");
            if (Time.Elapsed - began > BACK_ONLY_SECONDS && Chance(0.3))
                Click();
            PressBack();
            game.Play(0.3);
        }
    }

    /// <summary>Between two runs of the game, writes a promo code and fumbles about in the administration.</summary>
    private void Administer()
    {
        if (serverIsDown)
            return;

        Quit();
        Note("open the administration");
        game.StartAdministration().WritePromoCode(GIFT_CODE, value: 250);
        for (var move = 0; move < 30; move++)
            (game.Stage.Input.Focused != null ? Type : Pick<Action>([Click, Click, DoubleClick, ClickSeveralAtOnce, Scroll]))();
        Restart();
    }

    private void Quit()
    {
        Note("quit");
        AwaitTheServer();
        game.Quit();
        referee.RememberPlayer();
    }

    private void Restart()
    {
        var away = TimeSpan.FromSeconds(Pick(SECONDS_AWAY));
        Note($"start again after {away}");
        record.Restarts++;
        AwaitTheServer();
        game.Clock.Advance(away);
        game.Launch();
        if (Chance(0.8))
            game.PlayUntil(() => game.Scene == SceneManager.Scene.Game || game.Dialog != null);
    }

    /// <summary>A request that raced with the clock or with the server's end would come out differently in a replay.</summary>
    private void AwaitTheServer() => game.Stage.WaitForBackground();
}
