using Nakama;

namespace Mirovale.Game;

/// <summary>The operator's access to the public account that owns the promo codes. Each call signs in when it has to.</summary>
public sealed class SharedAccount
{
    private const int PUBLIC_READ = 2;
    private const int OWNER_WRITE = 1;

    private readonly GameServerClient client = new();
    private ISession? session;

    /// <summary>Signs in with the secret from the settings, unless a live session exists.</summary>
    public async Task<ServerResult<ISession>> Connect()
    {
        if (session is not null && !GameServerClient.HasExpired(session))
            return new(session);

        var settings = Device.Current.Settings.Server;
        if (settings.SharedAccountSecret.Length == 0)
            return new(null, $"The setting {nameof(settings.SharedAccountSecret)} is empty.");

        var signIn = await client.Call(c => c.AuthenticateCustomAsync(settings.SharedAccountSecret, settings.SharedAccountName));
        // Games look for codes under one user id, and would never find those written to another account.
        if (signIn.Ok && signIn.Value.UserId != settings.PublicUser)
            return new(null, $"The secret opens account {signIn.Value.UserId}; set {nameof(settings.PublicUser)} to that id.");

        session = signIn.Value;
        return signIn;
    }

    public Task<ServerResult<List<IApiStorageObject>>> ListPromoCodes() => Connected(client.ListPromoCodes);

    public Task<ServerResult<IApiStorageObjectAcks>> WritePromoCode(string name, string data)
    {
        var record = new WriteStorageObject
        {
            Collection = GameServerClient.COLLECTION_PROMO_CODES,
            Key = name,
            Value = data,
            PermissionRead = PUBLIC_READ,
            PermissionWrite = OWNER_WRITE,
        };
        return Connected(s => client.Call(c => c.WriteStorageObjectsAsync(s, [record])));
    }

    private async Task<ServerResult<T>> Connected<T>(Func<ISession, Task<ServerResult<T>>> call) where T : class
    {
        var signIn = await Connect();
        var result = signIn.Ok ? await call(signIn.Value) : new ServerResult<T>(null, signIn.Error, signIn.Code);
        if (result.Code == ServerResult.UNAUTHENTICATED)
            session = null;
        return result;
    }
}
