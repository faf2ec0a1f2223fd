using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Mirovale.Server;

namespace Mirovale.Harness;

/// <summary>The whole game without a window: real layouts, a real server, a manual clock, a seed and its own folder.</summary>
public sealed partial class TestGame : BareGame
{
    private readonly int seed;
    private readonly bool ownsServer;
    private GameApp? app;
    private SKSizeI window = new(1280, 720);

    /// <param name="sharedServer">Another game's server; by default the game has its own.</param>
    /// <param name="likeProduction">Gives the game's own server the limits of a production backend's defaults.</param>
    public TestGame(
        int seed = 1, LocalServer? sharedServer = null, string language = Localization.ENGLISH, bool likeProduction = false)
    {
        (this.seed, ownsServer) = (seed, sharedServer == null);
        var options = new ServerOptions
        {
            DataFolder = Device.DataFolder,
            ServerKey = Device.Settings.Server.Key,
            Address = Loopback.NextAddress(),
            Clock = Clock,
        };
        if (likeProduction)
            options = options.LikeProduction();
        Server = sharedServer ?? Task.Run(() => LocalServer.StartAsync(options)).GetAwaiter().GetResult();
        UseServer(settings => settings with { Url = Server.Url, SharedAccountSecret = Server.SharedAccountSecret });
        Device = Device with { Language = CultureInfo.GetCultureInfo(language) };
    }

    public LocalServer Server { get; }

    /// <summary>Puts the managers' installations in another order at each launch; the game's own order when none is given.</summary>
    public Func<IReadOnlyList<Action>, IEnumerable<Action>>? ManagerOrder { get; set; }

    /// <summary>Where the next launch keeps the save; the real files in the game's folder when none is given.</summary>
    public IFileSystem? Disk { get; set; }

    public PlayerData Player => Stage.Get<PlayerData>();

    /// <summary>The sounds played since the last launch, oldest first.</summary>
    public List<Sound> Sounds { get; } = [];

    public SceneManager.Scene Scene => Stage.Get<SceneManager>().ActiveScene;

    public ScreenType Screen => Stage.Find<ScreenManager>()?.CurrScreen?.ScrType ?? ScreenType.None;

    /// <summary>The dialog that is up and takes input, if any.</summary>
    public Dialog? Dialog => Stage.Find<DialogManager>()?.ActiveDialog is { IsActivated: true } dialog ? dialog : null;

    /// <summary>Starts the program, and stops at its first frame: for a new player, the consent dialog follows.</summary>
    public TestGame Launch(bool termsAccepted = false)
    {
        NewApp();
        if (termsAccepted)
            PlayerPrefs.SetBool(GamesConfig.KEY_TERMS_ACCEPTED, true);
        app.Start(ManagerOrder?.Invoke(GameApp.Managers));
        return this;
    }

    /// <summary>Opens the promo-code administration in place of the game, and connects it.</summary>
    public TestGame StartAdministration()
    {
        NewApp();
        app.StartAdministration();
        Frame();
        Click("connect");
        PlayUntil(() => Shows("save"));
        return this;
    }

    /// <summary>Brings a player who has accepted the terms and needs no tutorial to the game scene.</summary>
    /// <param name="prepare">Changes the player after loading, before any screen sees them.</param>
    public TestGame Start(int rank = 0, Action<PlayerData>? prepare = null) => StartNew(player =>
    {
        foreach (var tutorial in Enum.GetValues<TutorialType>())
            player.Tutorial.CompleteTutorial(tutorial);
        player.Xp.Set(Ranks.StartOf(rank));
        player.Rank.SetWithoutBroadcast(rank);
        prepare?.Invoke(player);
    });

    /// <summary>Starts a player at a rank that opens everything, with plenty of money, chips, items and cases.</summary>
    public TestGame StartRich(Action<PlayerData>? prepare = null) => Start(RichPlayer.RANK, player =>
    {
        RichPlayer.Equip(player);
        prepare?.Invoke(player);
    });

    /// <summary>Quits, lets time pass, and starts again up to the game scene.</summary>
    public TestGame Restart(TimeSpan later = default)
    {
        Quit();
        Clock.Advance(later);
        return Launch().WaitForScene(SceneManager.Scene.Game);
    }

    /// <summary>
    /// Closes the window as the desktop does: the game hears of the first close as a quit, which it may hold to ask the
    /// player something, and then decides about each close that follows.
    /// </summary>
    public void CloseWindow()
    {
        Stage.MakeCurrent();
        if (Stage.QuitHeld)
        {
            Stage.Close();
            return;
        }

        Quit();
        Stage.QuitRequested = !Stage.QuitHeld;
    }

    /// <summary>Ends the game as a signal from the system does.</summary>
    public void Terminate() => app!.End("SIGTERM");

    /// <summary>Loses the focus, and is killed: the next start finds only what the pause saved.</summary>
    public TestGame KillInTheBackground()
    {
        Pause();
        return Launch().WaitForScene(SceneManager.Scene.Game);
    }

    /// <summary>Leaves the window in the background for a while.</summary>
    public void Pause(TimeSpan duration)
    {
        Pause();
        Clock.Advance(duration);
        Resume();
        Frame();
    }

    public TestGame Resize(int width, int height)
    {
        Stage.MakeCurrent();
        window = new SKSizeI(width, height);
        app?.Resize(width, height);
        return this;
    }

    /// <summary>Stops the server, and plays until the game has noticed.</summary>
    public void GoOffline()
    {
        StopServer();
        PlayUntil(() => SDKLoader.Instance.OfflineMode);
    }

    public void StopServer() => Task.Run(Server.StopAsync).GetAwaiter().GetResult();

    public void RestartServer() => Task.Run(Server.RestartAsync).GetAwaiter().GetResult();

    public TestGame WaitForScene(SceneManager.Scene scene)
    {
        PlayUntil(() => Scene == scene && !SceneManager.Instance.IsLoading && DialogManager.InstanceOrNull != null);
        Frame();
        return this;
    }

    protected override void Release()
    {
        if (ownsServer)
            Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    [MemberNotNull(nameof(app))]
    private void NewApp()
    {
        Stage.MakeCurrent();
        Stage.WaitForBackground();
        Stage.Dispose();
        app = new GameApp(Device, seed);
        Adopt(app.Stage);
        Stage.MakeCurrent();
        if (Disk is not null)
            SaveStore.Install(Disk);
        Sounds.Clear();
        Stage.Mixer.Started += clip => Sounds.Add(Enum.Parse<Sound>(clip.Name));
        app.Resize(window.Width, window.Height);
    }
}
