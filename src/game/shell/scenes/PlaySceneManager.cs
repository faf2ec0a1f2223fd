namespace Mirovale.Game;

/// <summary>What the game, casino and arcade scenes share: their layers, the back key and the watch on the connection.</summary>
public abstract class PlaySceneManager : Singleton<PlaySceneManager>
{
    private readonly GameSafeArea mainCanvas = [];

    public DialogManager DialogManager { get; } = [];

    public BlockingCanvas BlockingCanvasController { get; } = [];

    protected override bool IsDontDestroyOnLoad => false;

    /// <summary>While true, the back key does nothing at all.</summary>
    protected virtual bool IgnoresBack => BlockingCanvasController.IsActivated;

    /// <summary>Shares a picture of the dialog that is up, without the scene behind it.</summary>
    public void ShareScreenshot(string caption)
    {
        mainCanvas.Alpha = 0;
        var picture = Stage.Current.Capture();
        mainCanvas.Alpha = 1;
        Outside.Share(picture, caption);
    }

    /// <summary>The scene itself, below the dialogs.</summary>
    protected abstract Node BuildContent();

    /// <summary>The back key was pressed with no dialog up.</summary>
    protected abstract void OnBackPressed();

    /// <summary>What a scene lays over its dialogs.</summary>
    protected virtual IEnumerable<Node> BuildOverlays() => [];

    protected sealed override Node Build() => new Node
    {
        new BehindDialog(DialogManager) { mainCanvas.Holding(BuildContent()) }.Backed(Theme.Backdrop),
        DialogManager,
        BuildOverlays(),
        new ClicksTextController(),
        BlockingCanvasController,
    };

    protected override void OnAwake() => this.Listen(EVENT.CONNECTION_STATUS, OnInternetChanged);

    protected override void OnUpdate()
    {
        if (!Stage.Current.Input.BackPressed || IgnoresBack || SceneManager.Instance.IsLoading
            || AdsManager.Instance.VideoPlayer.IsPlaying)
            return;

        if (DialogManager.IsActivated)
            DialogManager.OnBackPressed();
        else
            OnBackPressed();
    }

    // The back key comes as input, which brings a step of its own.
    protected override double UpdateDue => Time.NEVER;

    private void OnInternetChanged()
    {
        var connected = InternetReachabilityWrapper.Instance.CurrState == InternetReachabilityWrapper.State.Online;
        var loader = SDKLoader.Instance;
        if (connected && loader.OfflineMode)
            BlockingCanvasController.ShowBackOnlineDialog();
        else if (!connected && !loader.OfflineMode)
            loader.SetIsOffline(true);
    }
}
