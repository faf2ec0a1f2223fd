/*
 * Drives the start-up from the loader's state: OnAwake subscribes and starts the loader, and
 * OnSDKLoaderStatusChange turns the states it handles into a text, a bar position and, for some, a
 * dialog or a scene change. Beside it runs a watchdog, for which OnUpdate sums the time spent from
 * ConnectionCheck to Loading3 and UpdateDue asks for a step when the limit is reached. Both
 * compare states by their order, so reordering the enum changes what is watched. The watchdog only
 * logs; it neither stops nor restarts the loading.
 */
namespace Mirovale.Game;

/// <summary>The entry scene: it runs the start-up sequence, shows how far it is, and loads the game when it is done.</summary>
public sealed class StartSceneManager : Singleton<StartSceneManager>
{
    private const float WATCHDOG_SECONDS = 90;

    private readonly StartSceneUIManager uiManager = [];
    /// <summary>
    /// Seconds summed over the watched states together, not restarted at each; time spent outside
    /// them does not count.
    /// </summary>
    private float loadingTime;
    /// <summary>
    /// Set once the limit has been logged, so that the error is written once and UpdateDue asks for
    /// no further step.
    /// </summary>
    private bool exception;

    protected override bool IsDontDestroyOnLoad => false;

    protected override Node Build()
    {
        // Before anything of this run subscribes: what listened in the last run must not hear this one.
        EventManager.ClearTable();
        return uiManager;
    }

    protected override void OnAwake()
    {
        // Subscribed before Init, so that a state change raised during Init already reaches the
        // handler.
        this.Listen(EVENT.SDK_LOADER_STATE_CHANGE, OnSDKLoaderStatusChange);
        SDKLoader.Instance.Init();
        // A save that cannot be read stops the start at once, and its text stays.
        if (SDKLoader.Instance.CurrentState != SDKLoader.State.Error)
            uiManager.SetTextAndProgress("Loading.CheckingData", 0);
    }

    protected override void OnUpdate()
    {
        var state = SDKLoader.Instance.CurrentState;
        if (state is >= SDKLoader.State.ConnectionCheck and <= SDKLoader.State.Loading3)
            loadingTime += Time.Delta;
        if (loadingTime <= WATCHDOG_SECONDS || exception)
            return;

        exception = true;
        Log.Error($"Loading time more than 90s, stuck at state {state}");
    }

    /// <summary>
    /// With 30 seconds counted, the next step is asked for in 60.
    /// </summary>
    protected override double UpdateDue =>
        exception || SDKLoader.Instance.CurrentState is < SDKLoader.State.ConnectionCheck or > SDKLoader.State.Loading3
            ? Time.NEVER
            : Time.In(WATCHDOG_SECONDS - loadingTime);

    private void OnSDKLoaderStatusChange()
    {
        switch (SDKLoader.Instance.CurrentState)
        {
            case SDKLoader.State.TermsAsk:
                uiManager.SetTextAndProgress("Loading.CheckingData", 0.1f);
                DialogManager.Instance.ShowGRPDDialog();
                break;
            case SDKLoader.State.ConnectionCheck:
                uiManager.SetTextAndProgress("Loading.CheckingConnection", 0.25f);
                break;
            // The same 0.25 as the connection check, so the text changes while the bar stays.
            case SDKLoader.State.LoadingBundles:
                ShowStarting(0.25f);
                break;
            case SDKLoader.State.Loading:
                ShowStarting(0.4f);
                break;
            case SDKLoader.State.Loading2:
                ShowStarting(0.6f);
                break;
            case SDKLoader.State.Loading3:
                ShowStarting(0.8f);
                TellOfRestoredSave();
                break;
            case SDKLoader.State.Done:
                ShowStarting(1);
                LoadGameScene();
                break;
            // Only the text is replaced, so the bar keeps showing how far the start came.
            case SDKLoader.State.Error:
                uiManager.SetTextOnly("Loading.Error.Msg");
                ShowError(SDKLoader.Instance);
                break;
        }
    }

    // A fault of the settings cannot be mended by trying again, so the game goes on offline after it.
    private static void ShowError(SDKLoader loader) => DialogManager.Instance.ShowInfo(
        Localization.Get("Dialog.Title.Error"),
        Localization.Get(loader.IsSetUpFault ? "Info.Error.SetUp" : "Info.Error.Message", loader.ErrorMessage),
        loader.IsSetUpFault ? loader.ContinueOffline : () => SceneManager.Instance.LoadScene(SceneManager.SCENE_START));

    private void ShowStarting(float progress) => uiManager.SetTextAndProgress("Loading.StartingGame", progress);

    private static void TellOfRestoredSave()
    {
        if (!PlayerData.Instance.RestoredPreviousSave)
            return;

        // Localization.Get reads the current language, so the saved one is set before the dialog's
        // texts are fetched.
        Localization.CurrentLanguage = PlayerData.Instance.Language.Value;
        DialogManager.Instance.ShowInfo(Localization.Get("Save.Restored.Title"), Localization.Get("Save.Restored.Desc"));
    }

    private void LoadGameScene()
    {
        Log.Message($"SS Loading T:{loadingTime}");
        // Needed here too, because TellOfRestoredSave returns before setting the language when no
        // earlier save was restored.
        Localization.CurrentLanguage = PlayerData.Instance.Language.Value;
        SceneManager.Instance.LoadScene(SceneManager.SCENE_GAME);
    }
}
