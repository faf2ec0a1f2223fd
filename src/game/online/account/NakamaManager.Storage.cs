using Nakama;

namespace Mirovale.Game;

// The cloud documents and the promo codes.
public sealed partial class NakamaManager
{
    public const string COLLECTION_SAVE = "save";
    public const string KEY_BASIC = "basic";
    public const string KEY_INVENTORY = "inventory";
    public const string KEY_STATS = "stats";
    public const string KEY_TIMESTAMP = "timestamp";

    private static readonly string[] SAVE_KEYS = [KEY_BASIC, KEY_INVENTORY, KEY_STATS, KEY_TIMESTAMP];

    /// <returns>"" on success; else the error text of the login or of the write.</returns>
    public Task<string> SavePlayerData(string basic, string inventory, string stats, string timestamp) => Keep(async () =>
    {
        IApiWriteStorageObject[] documents =
        [
            .. SAVE_KEYS.Zip(
                [basic, inventory, stats, timestamp],
                (key, text) => new WriteStorageObject { Collection = COLLECTION_SAVE, Key = key, Value = text }),
        ];
        return (await InLiveSession(s => Client.Call(c => c.WriteStorageObjectsAsync(s, documents)))).Error;
    });

    /// <returns>The documents that exist, in any order; null when the login or the read failed.</returns>
    public Task<IReadOnlyList<IApiStorageObject>?> LoadPlayerData() => Keep<IReadOnlyList<IApiStorageObject>?>(async () =>
    {
        var read = await InLiveSession(s => Client.Call(c => c.ReadStorageObjectsAsync(s, DocumentsOf(s.UserId))));
        if (!read.Ok)
        {
            Log.Warning($"The cloud copy could not be read: {read.Error}");
            return null;
        }

        Log.Message($"Read objects: [{string.Join(",\n  ", read.Value.Objects.Select(document => document.Key))}]");
        return [.. read.Value.Objects];
    });

    /// <returns>The code's record; null when there is no such code, or after a failure, which the player is shown.</returns>
    public Task<IApiStorageObject?> CheckPromoCode(string code) => Keep(async () =>
    {
        var list = await InLiveSession(Client.ListPromoCodes);
        if (!list.Ok)
        {
            DialogManager.InstanceOrNull?.ShowInfo("ERROR", list.Error);
            return null;
        }

        Log.Message($"List objects: {list.Value.Count}");
        // Lower-cased as the list of redeemed codes is, or a second spelling could redeem a code again.
        var wanted = code.ToLowerInvariant();
        return list.Value.Find(record => wanted.Equals(record.Key.ToLowerInvariant(), StringComparison.Ordinal));
    });

    private static IApiReadStorageObjectId[] DocumentsOf(string userId) =>
        [.. SAVE_KEYS.Select(key => new StorageObjectId { Collection = COLLECTION_SAVE, Key = key, UserId = userId })];

    private async Task<ServerResult<T>> InLiveSession<T>(Func<ISession, Task<ServerResult<T>>> call) where T : class
    {
        var login = await LoginWhenExpired();
        return login.Ok ? await InSession(call) : new ServerResult<T>(null, login.Error, login.Code);
    }
}
