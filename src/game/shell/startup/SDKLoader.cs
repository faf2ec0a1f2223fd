namespace Mirovale.Game;

/// <summary>The start-up sequence, stepped once a frame, and the offline flag that it leaves for the rest of the run.</summary>
public sealed partial class SDKLoader : Singleton<SDKLoader>
{
    private bool loadingInProgress;
    private float internetCheckTimer;
    private float timeoutCounter;
    private bool appsflyerInited;

    public enum State
    {
        None, TermsAsk, WaitToCheckInternet, ConnectionCheck, LoadingBundles, Loading, Loading2, Loading3, Done, Error,
    }

    protected override bool IsDontDestroyOnLoad => true;

    public State CurrentState { get; private set; }
    public bool HasInternetConnection { get; private set; }
    public string ErrorMessage { get; private set; } = "";

    /// <summary>The error is one of the settings, which trying again cannot mend.</summary>
    public bool IsSetUpFault { get; private set; }

    /// <summary>Once set, a new run of the sequence clears it, or a <see cref="Rejoin"/> that has the time and the account.</summary>
    public bool OfflineMode { get; private set; }

    private static bool TermsAccepted => PlayerPrefs.GetBool(GamesConfig.KEY_TERMS_ACCEPTED);

    /// <summary>Starts the sequence from its beginning. The event table must have been cleared before.</summary>
    public void Init()
    {
        EndRejoin();
        EventManager.AddHandler(EVENT.CONNECTION_STATUS, OnInternetStatusChanged);
        Enter(State.None);
        HasInternetConnection = false;
        OfflineMode = false;
        ErrorMessage = "";
        IsSetUpFault = false;
        internetCheckTimer = 0;
        ServerTime.Instance.Reset(ServerTime.State.None);
        NotificationManager.Init();
        InternetReachabilityWrapper.Instance.Init();
        // A folder that holds a save has seen the terms accepted, even when the save cannot be read.
        if (UnreadableSave() is { } unreadable)
            Fail(unreadable);
        else
            Enter(TermsAccepted ? State.WaitToCheckInternet : State.TermsAsk);
    }

    public void SetIsOffline(bool offline)
    {
        OfflineMode = offline;
        if (offline)
            EventManager.Broadcast(EVENT.OFFLINE_MODE);
    }

    /// <summary>After a fault of the set-up, goes on as without a connection.</summary>
    public void ContinueOffline()
    {
        if (CurrentState != State.Error)
            return;

        GoOffline();
        NakamaManager.Instance.InitOffline();
        Enter(State.Loading2);
    }

    protected override void OnDisabled() => EventManager.RemoveHandler(EVENT.CONNECTION_STATUS, OnInternetStatusChanged);

    private void OnInternetStatusChanged() =>
        HasInternetConnection = InternetReachabilityWrapper.Instance.CurrState == InternetReachabilityWrapper.State.Online;

    private void Enter(State state)
    {
        CurrentState = state;
        loadingInProgress = false;
        timeoutCounter = 0;
        EventManager.Broadcast(EVENT.SDK_LOADER_STATE_CHANGE);
    }

    private static UnreadableSaveException? UnreadableSave()
    {
        try
        {
            SaveStore.Current.Open();
            return null;
        }
        catch (UnreadableSaveException failure)
        {
            return failure;
        }
    }

    private void Fail(string message)
    {
        ErrorMessage = message;
        Enter(State.Error);
    }

    /// <summary>Stops at a save that cannot be read, in the player's language; what broke it goes to the log.</summary>
    private void Fail(UnreadableSaveException unreadable)
    {
        Log.Warning(unreadable.Message.ReplaceLineEndings(" "));
        Fail(Localization.Get("Save.Unreadable", unreadable.Folder));
    }
}
