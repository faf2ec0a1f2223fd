namespace Mirovale.Tests;

/// <summary>A game with the online managers but no scenes, which reaches a real server by a <see cref="Relay"/>.</summary>
public sealed class OnlineGame : BareGame
{
    public OnlineGame(TestServer server, Func<ServerSettings, ServerSettings>? adjust = null)
    {
        Network = new Relay(server);
        FrameSeconds = 0.25f;
        var secret = server.Server.SharedAccountSecret;
        UseServer(settings => settings with { Url = Network.Url, Key = TestServer.KEY, SharedAccountSecret = secret });
        if (adjust is not null)
            UseServer(adjust);
        Launch();
    }

    public Relay Network { get; }

    public List<string> Logged { get; } = [];

    public NakamaManager Account => Stage.Get<NakamaManager>();

    /// <summary>Quits and starts again on the same data folder, after what the player does to it in between.</summary>
    public void Relaunch(Action? betweenRuns = null)
    {
        Quit();
        betweenRuns?.Invoke();
        Launch();
    }

    public string Login() => Await(Account.LoginWithDeviceID);

    /// <summary>Runs the start-up sequence to its end, as for a player who has accepted the terms.</summary>
    public SDKLoader.State StartUp()
    {
        Stage.MakeCurrent();
        PlayerPrefs.SetBool(GamesConfig.KEY_TERMS_ACCEPTED, true);
        EventManager.ClearTable();
        SDKLoader.Instance.Init();
        PlayUntil(() => SDKLoader.Instance.CurrentState is SDKLoader.State.Done or SDKLoader.State.Error);
        return SDKLoader.Instance.CurrentState;
    }

    protected override void Release() => Network.Dispose();

    private void Launch()
    {
        NewStage();
        Stage.Logged += (_, text) => Logged.Add(text);
        GameApp.InstallManagers();
        DatabaseManager.Instance.Catalogue = SmallCatalogue.All;
    }
}
