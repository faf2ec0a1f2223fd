namespace Mirovale.Game;

/// <summary>Loads scenes, knows which one is active, and hands out that scene's managers.</summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    public const string SCENE_START = "start";
    public const string SCENE_GAME = "game";
    public const string SCENE_CASINO = "casino";
    public const string SCENE_FLAPPY = "flappy";
    public const string SCENE_DEFUSE = "defuse";
    public const string SCENE_LOADING = "loading";

    /// <summary>The preference that holds the <see cref="ChipsGame"/> last chosen on the gambling hub.</summary>
    public const string KEY_CASINO_ITEM = "kksnoitm";

    private Routine? load;
    private string targetScene = "";

    public enum Scene
    {
        Loading,
        Game,
        Flappy,
        Defuse,
        Start,
        Casino,
    }

    /// <summary>While the loading scene shows, this still names the scene that was left.</summary>
    public Scene ActiveScene { get; private set; } = Scene.Start;

    /// <summary>The scene that is shown is about to be replaced, or has yet to start, and takes no input.</summary>
    public bool IsLoading => load?.IsRunning == true;

    protected override bool IsDontDestroyOnLoad => true;

    /// <summary>Replaces the scene in the next frame, so that the handler that asked can finish in the old one.</summary>
    public void LoadScene(string loadSceneName)
    {
        var stage = Stage.Current;
        stage.Scene.InputEnabled = false;
        load?.Stop();
        load = Run(async () =>
        {
            await Wait.Frame();
            if (loadSceneName != SCENE_LOADING)
                ActiveScene = Enum.Parse<Scene>(loadSceneName, ignoreCase: true);
            stage.Scene.Clear();
            stage.Scene.Add(Create(loadSceneName));
            // A frame's input comes before its updates, so a click in the next one would find the scene not yet started.
            await Wait.Frame();
            stage.Scene.InputEnabled = true;
        });
    }

    /// <summary>Goes to a scene by way of the loading scene.</summary>
    public void LoadSceneLoading(string loadSceneName)
    {
        targetScene = loadSceneName;
        LoadScene(SCENE_LOADING);
    }

    /// <summary>None while the loading scene shows. Code inside a scene can simply use <c>DialogManager.Instance</c>.</summary>
    public DialogManager? GetActiveSceneDialogManager() => DialogManager.InstanceOrNull;

    public ScreenManager? GetActiveSceneScreenManager() => ScreenManager.InstanceOrNull;

    public BlockingCanvas? GetActiveSceneBlocingCanvas() => BlockingCanvas.InstanceOrNull;

    protected override void OnAppPause(bool pause, bool quit) => NotificationManager.OnAppPause(pause, quit);

    private Node Create(string sceneName) => sceneName switch
    {
        SCENE_START => new StartSceneManager(),
        SCENE_LOADING => new LoadingSceneManager(targetScene),
        SCENE_GAME => new GameSceneManager(),
        SCENE_FLAPPY => new FlappySceneManager(),
        SCENE_DEFUSE => new DefuseSceneManager(),
        SCENE_CASINO => new CasinoSceneManager(),
        _ => throw new ArgumentException($"There is no scene named {sceneName}.", nameof(sceneName)),
    };
}
