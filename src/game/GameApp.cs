namespace Mirovale.Game;

/// <summary>The whole game on one stage. A host makes it, sizes it, starts it, and then steps and draws its stage.</summary>
public sealed class GameApp : IDisposable
{
    public GameApp(Device device, int seed)
    {
        Stage = new Stage(seed);
        Stage.Set(device);
    }

    public Stage Stage { get; }

    /// <summary>Fits the canvas to a surface, of which so many pixels at the sides may be cut off by the screen.</summary>
    public void Resize(int pixelWidth, int pixelHeight, int unsafeLeft = 0, int unsafeRight = 0) =>
        CanvasSetterResolution.Current.Fit(pixelWidth, pixelHeight, unsafeLeft, unsafeRight);

    /// <summary>
    /// The managers that live for the whole run, in the order in which they are installed. Whatever is owed to the player
    /// is settled in one step before the save of a pause or a quit, so no manager has to hear of a pause before another.
    /// </summary>
    public static IReadOnlyList<Action> Managers { get; } =
    [
        () => new FontAssetsDatabase().Install(),
        () => new AudioManager().Install(),
        () => new SceneManager().Install(),
        () => new SDKLoader().Install(),
        () => new InternetReachabilityWrapper().Install(),
        () => new ServerTime().Install(),
        () => new AssetBundleLoader().Install(),
        () => new DatabaseManager().Install(),
        () => new NakamaManager().Install(),
        () => new LocalNotifications().Install(),
        () => new FacebookManager().Install(),
        () => new AppsflyerConnector().Install(),
        () => new AdsManager().Install(),
        () => new PlayerData().Install(),
    ];

    /// <summary>Sets up the managers that live for the whole run.</summary>
    public static void InstallManagers()
    {
        foreach (var install in Managers)
            install();
    }

    /// <summary>Opens the entry scene.</summary>
    /// <param name="installs">The managers' installations in the order to run them; <see cref="Managers"/> by default.</param>
    public void Start(IEnumerable<Action>? installs = null)
    {
        foreach (var install in installs ?? Managers)
            install();
        new StartSceneManager().Install();
    }

    /// <summary>Opens the promo-code administration in place of the game. It neither reads nor writes a player's save.</summary>
    public void StartAdministration()
    {
        new FontAssetsDatabase().Install();
        new ServerSceneController().Install();
    }

    /// <summary>
    /// The system ends the game, as at a shutdown, and no one will answer what the game asks. So where the quit is held
    /// for a save that failed, the log says so and the save is tried once more before the game goes.
    /// </summary>
    /// <param name="reason">What ended it, such as the signal.</param>
    public void End(string reason)
    {
        Stage.MakeCurrent();
        if (Stage.QuitHeld && PlayerData.InstanceOrNull is { IsLoaded: true } player)
        {
            Log.Warning($"Told to end by {reason} while asking what to do about a failed save; trying to save once more.");
            if (player.SaveOrTell(quitting: true))
                Log.Message("The save worked at the last try.");
        }

        Stage.QuitRequested = true;
    }

    public void Dispose() => Stage.Dispose();
}
