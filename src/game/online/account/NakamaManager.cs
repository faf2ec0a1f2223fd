using Nakama;

namespace Mirovale.Game;

/// <summary>The player's account on the game server: the session, the cloud documents, promo codes and the transfer.</summary>
/// <remarks>A server that refuses or does not answer never makes an operation throw; each tells it in its result.</remarks>
public sealed partial class NakamaManager : Singleton<NakamaManager>
{
    public const string PREFS_AUTHTOKEN = "nakama.session";

    private const string FOREIGN_SESSION = "The kept session belongs to an account that this device does not open.";

    public enum State { None, Connected, Offline }

    protected override bool IsDontDestroyOnLoad => true;

    public State CurrentState { get; private set; }

    /// <summary>The account as last fetched; null means that the player is not logged in.</summary>
    public IApiAccount? AccountInfo { get; private set; }

    public string? AccountId => AccountInfo?.User.Id;

    /// <summary>Also true without a session, and after the server has rejected it.</summary>
    public bool SessionExpired => Sessions.HasExpired;


    private GameServerClient Client => field ??= new GameServerClient();

    private SessionKeeper Sessions => field ??= KeepsTokenInPrefs(new SessionKeeper(Client, SignInAgain));

    private DeviceIdentity Identity => field ??= new DeviceIdentity(SaveStore.Current.Disk, Device.Current.DataFolder);

    public void InitOffline() => CurrentState = State.Offline;

    /// <returns>"" on success; else the server's error text, or <see cref="ServerResult.NO_ANSWER"/>.</returns>
    public Task<string> LoginWithDeviceID() => Keep(async () => (await Login()).Error);

    /// <summary>The login of <see cref="LoginWithDeviceID"/>, with the whole result.</summary>
    public Task<ServerResult> LogIn() => Keep(Login);

    /// <summary>Renews a session whose token has run out or soon will, so that the player is shown as signed in.</summary>
    public Task<ServerResult> KeepAlive() => Keep(Sessions.Renew);

    /// <summary>Runs an operation as this manager's own, so that it finishes even if the screen that began it is left.</summary>
    private Task<T> Keep<T>(Func<Task<T>> operation)
    {
        var outcome = new TaskCompletionSource<T>();
        Run(async () => outcome.SetFromTask(await Task.WhenAny(operation())));
        return outcome.Task;
    }

    private static SessionKeeper KeepsTokenInPrefs(SessionKeeper sessions)
    {
        sessions.Changed += kept => PlayerPrefs.SetString(PREFS_AUTHTOKEN, kept?.AuthToken ?? "");
        return sessions;
    }

    private async Task<ServerResult> Login()
    {
        if (RestoreKeptSession() is { } kept)
        {
            Sessions.Keep(kept);
            var fetch = await FetchAccount(ofThisDevice: true);
            // A new server, a copied data folder or a new signing key rejects the token, but the device id still opens
            // the account.
            if (fetch.Code != ServerResult.UNAUTHENTICATED)
                return Settled(fetch);
        }

        var signIn = await SignInByDevice();
        return signIn.Ok ? Settled(await FetchAccount()) : signIn;
    }

    private ServerResult Settled(ServerResult fetch)
    {
        if (!fetch.Ok)
            CurrentState = State.Offline;
        return fetch;
    }

    /// <summary>Renews a session that ran out. The account needs fetching only when none is known, or another.</summary>
    private async Task<ServerResult> SignInAgain()
    {
        var signIn = await SignInByDevice();
        return signIn.Ok && AccountId != Sessions.Session?.UserId ? await FetchAccount() : signIn;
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

    /// <param name="ofThisDevice">Refuses an account that this device's id does not open, and drops its session.</param>
    private async Task<ServerResult> FetchAccount(bool ofThisDevice = false)
    {
        var fetch = await InSession(s => Client.Call(c => c.GetAccountAsync(s)));
        if (fetch.Ok && ofThisDevice && !fetch.Value.Devices.Any(device => device.Id == Identity.Id))
        {
            // Players share their save files, and with them the token of the account that wrote them. Playing on with it
            // would save over that player's cloud copy, and put a transfer password on their account.
            Log.Message("The kept session is another device's, and was dropped.");
            KeepSession(null);
            return new ServerResult(FOREIGN_SESSION, ServerResult.UNAUTHENTICATED);
        }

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

    /// <summary>Makes a call in a session that is renewed when it has to be.</summary>
    private Task<ServerResult<T>> InLiveSession<T>(Func<ISession, Task<ServerResult<T>>> call) where T : class =>
        Sessions.Call(call);

    /// <summary>Makes a call in the current session, and drops the session if the server rejects it.</summary>
    private Task<ServerResult<T>> InSession<T>(Func<ISession, Task<ServerResult<T>>> call) where T : class =>
        Sessions.InSession(call);

    private void KeepSession(ISession? newSession) => Sessions.Keep(newSession);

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
