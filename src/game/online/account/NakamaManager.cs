using Nakama;

namespace Mirovale.Game;

/// <summary>The player's account on the game server: the session, the cloud documents, promo codes and the transfer.</summary>
/// <remarks>A server that refuses or does not answer never makes an operation throw; each tells it in its result.</remarks>
public sealed partial class NakamaManager : Singleton<NakamaManager>
{
    public const string PREFS_AUTHTOKEN = "nakama.session";

    private ISession? session;

    public enum State { None, Connected, Offline }

    protected override bool IsDontDestroyOnLoad => true;

    public State CurrentState { get; private set; }

    /// <summary>The account as last fetched; null means that the player is not logged in.</summary>
    public IApiAccount? AccountInfo { get; private set; }

    public string? AccountId => AccountInfo?.User.Id;

    /// <summary>Also true without a session, and after the server has rejected it.</summary>
    public bool SessionExpired => session is null || GameServerClient.HasExpired(session);

    private GameServerClient Client => field ??= new GameServerClient();

    private DeviceIdentity Identity => field ??= new DeviceIdentity(SaveStore.Current.Disk, Device.Current.DataFolder);

    public void InitOffline() => CurrentState = State.Offline;

    /// <returns>"" on success; else the server's error text, or <see cref="ServerResult.NO_ANSWER"/>.</returns>
    public Task<string> LoginWithDeviceID() => Keep(async () => (await Login()).Error);

    /// <summary>Runs an operation as this manager's own, so that it finishes even if the screen that began it is left.</summary>
    private Task<T> Keep<T>(Func<Task<T>> operation)
    {
        var outcome = new TaskCompletionSource<T>();
        Run(async () => outcome.SetFromTask(await Task.WhenAny(operation())));
        return outcome.Task;
    }

    private async Task<ServerResult> Login()
    {
        if (RestoreKeptSession() is { } kept)
        {
            session = kept;
        }
        else
        {
            var signIn = await SignInByDevice();
            if (!signIn.Ok)
                return signIn;
        }

        var fetch = await FetchAccount();
        if (!fetch.Ok)
            CurrentState = State.Offline;
        return fetch;
    }

    private async Task<ServerResult> SignInByDevice()
    {
        // With its link missing, the device would be given a new, empty account.
        var link = await RestoreDeviceLink();
        if (!link.Ok)
            return link;

        var id = Identity.Id;
        var signIn = await Client.Call(c => c.AuthenticateDeviceAsync(id, username: null, create: true));
        if (signIn.Ok)
            KeepSession(signIn.Value);
        return signIn;
    }

    private async Task<ServerResult> FetchAccount()
    {
        var fetch = await InSession(s => Client.Call(c => c.GetAccountAsync(s)));
        if (fetch.Ok)
        {
            AccountInfo = fetch.Value;
            Log.Message($"Account {AccountId}");
        }
        else if (fetch.Code == ServerResult.NOT_FOUND)
        {
            KeepSession(null);
        }
        return fetch;
    }

    private async Task<ServerResult> LoginWhenExpired() => SessionExpired ? await Login() : new ServerResult();

    /// <summary>Makes a call in the current session, and drops the session if the server rejects it.</summary>
    private async Task<ServerResult<T>> InSession<T>(Func<ISession, Task<ServerResult<T>>> call) where T : class
    {
        if (session is not { } used)
            return new ServerResult<T>(null, "Not logged in.", ServerResult.UNAUTHENTICATED);

        var result = await call(used);
        if (result.Code == ServerResult.UNAUTHENTICATED && session == used)
            KeepSession(null);
        return result;
    }

    private void KeepSession(ISession? newSession)
    {
        session = newSession;
        PlayerPrefs.SetString(PREFS_AUTHTOKEN, newSession?.AuthToken ?? "");
    }

    private static ISession? RestoreKeptSession()
    {
        try
        {
            var kept = Session.Restore(PlayerPrefs.GetString(PREFS_AUTHTOKEN));
            return kept is null || GameServerClient.HasExpired(kept) ? null : kept;
        }
        catch (Exception)
        {
            // The client raises assorted exceptions for a malformed token, and their texts may quote it.
            Log.Warning("The kept session is unreadable and was dropped.");
            PlayerPrefs.DeleteKey(PREFS_AUTHTOKEN);
            return null;
        }
    }
}
