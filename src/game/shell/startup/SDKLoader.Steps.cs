/*
 * Steps the start-up sequence: OnUpdate picks the method for CurrentState, which waits, enters the
 * next state or fails. The loading states ask BeginsWork first, so one frame starts the work and
 * later frames poll other managers for the outcome. Enter clears loadingInProgress and
 * timeoutCounter, which gives the next state its own first frame and time limit. A missing
 * connection sets OfflineMode and the sequence goes on, while bundles or a save that fail to load
 * end it in Error.
 */
namespace Mirovale.Game;

// What each state does in one frame.
public sealed partial class SDKLoader
{
    public const float TIMEOUT_MAX = 30;
    private const float WAIT_BEFORE_CHECK_SECONDS = 1.5f;
    private const float CONNECTION_LIMIT_SECONDS = 8;

    /// <summary>
    /// Numbers the sign-ins, so that a late answer to an earlier one can be recognised.
    /// </summary>
    private int latestLogin;

    private static bool DialogIsUp => SceneManager.Instance.GetActiveSceneDialogManager()?.IsActivated == true;

    protected override void OnUpdate()
    {
        switch (CurrentState)
        {
            case State.TermsAsk when TermsAccepted && !DialogIsUp:
                Enter(State.ConnectionCheck);
                break;
            case State.WaitToCheckInternet:
                WaitToCheckInternet();
                break;
            case State.ConnectionCheck:
                CheckConnection();
                break;
            case State.LoadingBundles:
                LoadBundles();
                break;
            case State.Loading:
                SignIn();
                break;
            case State.Loading2:
                LoadPlayer();
                break;
            case State.Loading3:
                StartServices();
                break;
        }
    }

    // The steps of the start take moments and look every frame; a loader that is done or failed waits for nothing.
    protected override double UpdateDue => CurrentState switch
    {
        State.TermsAsk => TermsAccepted && !DialogIsUp ? Time.NOW : Time.NEVER,
        State.Done or State.Error or State.None => Time.NEVER,
        _ => Time.NOW,
    };

    private void WaitToCheckInternet()
    {
        internetCheckTimer += Time.Delta;
        if (internetCheckTimer < WAIT_BEFORE_CHECK_SECONDS)
            return;

        // ConnectionCheck counts on the same timer and Enter does not reset it; without this, 1.5
        // of its 8 seconds would already be used up.
        internetCheckTimer = 0;
        Enter(State.ConnectionCheck);
    }

    private void CheckConnection()
    {
        if (HasInternetConnection)
        {
            if (DialogIsUp)
                return;
            // Not awaited: the check goes on while the bundles load, and SignIn reads the clock's
            // state later.
            ServerTime.Instance.CheckAgainstIRV();
        }
        else
        {
            internetCheckTimer += Time.Delta;
            if (internetCheckTimer <= CONNECTION_LIMIT_SECONDS)
                return;
            GoOffline();
        }
        Enter(State.LoadingBundles);
    }

    private void LoadBundles()
    {
        var loader = AssetBundleLoader.Instance;
        if (BeginsWork())
            loader.InitFromStreamingAssets();
        else if (loader.Result == AssetBundleLoader.ResultState.LoadingFinished)
            Enter(State.Loading);
        else if (loader.Result == AssetBundleLoader.ResultState.LoadingError)
            Fail("Assetloader data error");
        else if (TimesOut())
            Fail("Timeout, assetloader data error");
    }

    private void SignIn()
    {
        var (server, clock) = (NakamaManager.Instance, ServerTime.Instance.CurrentState);
        if (BeginsWork())
        {
            if (!OfflineMode)
                Run(LoadAllDataStage1);
        }
        else if (OfflineMode || TimesOut() || clock == ServerTime.State.Offline)
        {
            // Reached when already offline, when the clock gave up, or after 30 seconds. The limit
            // is tested before success, so an account that arrives in the frame that reaches it
            // still leads offline.
            GoOffline();
            server.InitOffline();
            Enter(State.Loading2);
        }
        else if (server.AccountInfo is not null && clock == ServerTime.State.Online)
        {
            Enter(State.Loading2);
        }
    }

    private async Task LoadAllDataStage1()
    {
        // If a second sign-in starts before the first answers, latestLogin is 2 while the first
        // still holds 1, so its refusal is dropped.
        var login = ++latestLogin;
        var result = await NakamaManager.Instance.LogIn();
        // Silence ends in offline mode by the time limit, and a result that the sequence no longer waits for changes nothing.
        if (result.Ok || result.Code == ServerResult.UNAVAILABLE || login != latestLogin || CurrentState != State.Loading)
            return;

        // A wrong key is mended in the settings, not by trying again; meanwhile the game can be played offline.
        Log.Warning($"The game server refused the sign-in: {result.Error}");
        // Set before Fail, because Enter broadcasts the state change and a listener should find
        // the flag ready.
        IsSetUpFault = result.Code == ServerResult.UNAUTHENTICATED;
        Fail(result.Explanation);
    }


    private void LoadPlayer()
    {
        if (BeginsWork())
        {
            // The failed load has already entered Error, so the services below must not start.
            if (!TryLoadPlayerData())
                return;
            FacebookManager.Instance.Init();
            InitAppsFlyer();
        }
        else if (PlayerData.Instance.IsLoaded)
        {
            Enter(State.Loading3);
        }
    }

    private bool TryLoadPlayerData()
    {
        try
        {
            PlayerData.Instance.Load();
            return true;
        }
        catch (UnreadableSaveException unreadable)
        {
            // This overload shows a translated text with the save's folder; the general catch
            // below shows the exception's own message and logs the exception.
            Fail(unreadable);
            return false;
        }
        catch (Exception failure)
        {
            Log.Exception(new InvalidOperationException($"Player data loading: {failure.Message}", failure));
            Fail(failure.Message);
            return false;
        }
    }

    private void InitAppsFlyer()
    {
        // Init leaves this flag alone, so a repeated run of the sequence does not start
        // attribution again.
        if (!appsflyerInited)
            AppsflyerConnector.Instance.StartAttribution();
        appsflyerInited = true;
    }

    private void StartServices()
    {
        if (BeginsWork())
        {
            Analytics.Current.Init();
            AdsManager.Instance.Init();
            GameServices.Current.Init(shouldLogin: !PlayerData.Instance.IsNewPlayer);
        }
        else if (AdsManager.Instance.IsInitialized && !DialogIsUp)
        {
            Enter(State.Done);
        }
    }

    /// <summary>True in a state's first frame, which starts the work that its later frames wait for.</summary>
    private bool BeginsWork()
    {
        // Enter clears the flag, so the first call in a state returns true and later ones false.
        var begins = !loadingInProgress;
        loadingInProgress = true;
        return begins;
    }

    /// <summary>
    /// Each call adds the frame's time, so call it at most once a frame. In SignIn it is skipped
    /// while OfflineMode is set, and no time is counted.
    /// </summary>
    private bool TimesOut() => (timeoutCounter += Time.Delta) >= TIMEOUT_MAX;

    // Nothing that listens to OFFLINE_MODE exists yet, so it is not broadcast.
    private void GoOffline()
    {
        OfflineMode = true;
        // Unlike SetIsOffline, this also marks the clock offline, replacing whatever state a time
        // check had left.
        ServerTime.Instance.Reset(ServerTime.State.Offline);
    }
}
