using Nakama;

namespace Mirovale.Game;

/// <summary>The operator's access to the public account that owns the promo codes. Each call signs in when it has to.</summary>
public sealed class SharedAccount
{
    private const int PUBLIC_READ = 2;
    private const int OWNER_WRITE = 1;

    private readonly GameServerClient client = new();
    private readonly SessionKeeper session;

    public SharedAccount() => session = new SessionKeeper(client, SignIn);

    public Task<ServerResult<List<IApiStorageObject>>> ListPromoCodes() => session.Call(client.ListPromoCodes);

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
        return session.Call(s => client.Call(c => c.WriteStorageObjectsAsync(s, [record])));
    }

    /// <summary>Signs in with the secret from the settings.</summary>
    private async Task<ServerResult> SignIn()
    {
        var settings = Device.Current.Settings.Server;
        if (settings.SharedAccountSecret.Length == 0)
            return new(Localization.Get("Admin.Error.Secret", nameof(settings.SharedAccountSecret)));

        var signIn = await client.Call(c => c.AuthenticateCustomAsync(settings.SharedAccountSecret, settings.SharedAccountName));
        // Games look for codes under one user id, and would never find those written to another account.
        if (signIn.Ok && signIn.Value.UserId != settings.PublicUser)
            return new(Localization.Get("Admin.Error.PublicUser", signIn.Value.UserId, nameof(settings.PublicUser)));

        if (signIn.Ok)
            session.Keep(signIn.Value);
        return signIn;
    }
}
