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
    public async Task<string> SavePlayerData(string basic, string inventory, string stats, string timestamp) =>
        (await SaveDocuments(new CloudDocuments(basic, inventory, stats, timestamp))).Error;

    /// <summary>The write of <see cref="SavePlayerData"/>, with the whole result.</summary>
    /// <returns><see cref="ServerResult.INVALID_ARGUMENT"/> where the server refuses the copy as too large.</returns>
    public Task<ServerResult> SaveDocuments(CloudDocuments copy) => Keep<ServerResult>(async () =>
    {
        IApiWriteStorageObject[] documents =
        [
            .. SAVE_KEYS.Zip(
                [copy.Basic, copy.Inventory, copy.Stats, copy.Timestamp],
                (key, text) => new WriteStorageObject { Collection = COLLECTION_SAVE, Key = key, Value = text }),
        ];
        return await InLiveSession(s => Client.Call(c => c.WriteStorageObjectsAsync(s, documents)));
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

    /// <summary>Asks for the copy's timestamp alone, which tells whether the server holds a copy and since when.</summary>
    /// <returns>The documents found, none where there is no copy; failed where the server could not be asked.</returns>
    public Task<ServerResult<IApiStorageObjects>> ReadCopyTimestamp() => Keep(() => InLiveSession(s =>
    {
        IApiReadStorageObjectId[] stamp = [new StorageObjectId { Collection = COLLECTION_SAVE, Key = KEY_TIMESTAMP, UserId = s.UserId }];
        return Client.Call(c => c.ReadStorageObjectsAsync(s, stamp));
    }));

    /// <returns>The code's record; null when there is no such code, or after a failure, which the player is shown.</returns>
    public Task<IApiStorageObject?> CheckPromoCode(string code) => Keep(async () =>
    {
        var list = await InLiveSession(Client.ListPromoCodes);
        if (!list.Ok)
        {
            DialogManager.InstanceOrNull?.ShowInfo(Localization.Get("Dialog.Title.Error"), list.Explanation);
            return null;
        }

        Log.Message($"List objects: {list.Value.Count}");
        // Lower-cased as the list of redeemed codes is, or a second spelling could redeem a code again.
        var wanted = code.ToLowerInvariant();
        return list.Value.Find(record => wanted.Equals(record.Key.ToLowerInvariant(), StringComparison.Ordinal));
    });

    private static IApiReadStorageObjectId[] DocumentsOf(string userId) =>
        [.. SAVE_KEYS.Select(key => new StorageObjectId { Collection = COLLECTION_SAVE, Key = key, UserId = userId })];
}
