/*
 * Keeps accounts in one table and their device ids in another, and finds the account that an id
 * opens. The public methods each hand their work to database.Transact as one delegate, so that a
 * lookup and the write resting on it stay together. Inside it they use the private helpers, which
 * query the database directly and count on the caller's transaction. Refusals leave the delegate
 * as a thrown ApiError.
 */
using System.Security.Cryptography;

namespace Mirovale.Server;

/// <summary>The accounts and the ids that are linked to them.</summary>
internal sealed class AccountStore(Database database)
{
    private const string NAME_LETTERS = "abcdefghijkmnopqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ";
    private const int NAME_LENGTH = 10;

    public Account? Find(string id) => database.Transact(() => Where("id = ?1", id));

    public List<string> DevicesOf(Account account) =>
        database.Transact(() => database.Texts("SELECT id FROM devices WHERE account_id = ?1 ORDER BY id", account.Id));

    /// <summary>Makes sure that this account exists, and that this custom id opens it.</summary>
    public void Reserve(string id, string username, string customId) => database.Transact(() => database.Execute(
        "INSERT INTO accounts VALUES (?1, ?2, ?3) ON CONFLICT (id) DO UPDATE SET custom_id = ?3 WHERE custom_id IS NOT ?3",
        id, username, customId));

    /// <summary>
    /// The right side of ?? runs only when no account holds the id, so create and username have no
    /// effect on an account that exists.
    /// </summary>
    public Account SignInByDevice(string deviceId, bool create, string? username) =>
        database.Transact(() => DeviceHolder(deviceId) ?? AddDevice(Create(create, username), deviceId));

    public Account SignInByCustomId(string customId, bool create, string? username) =>
        database.Transact(() => CustomIdHolder(customId) ?? SetCustomId(Create(create, username), customId));

    /// <summary>
    /// Linking an id that the account already holds succeeds without a write, so a client may
    /// repeat the call.
    /// </summary>
    public Account LinkDevice(Account account, string deviceId) =>
        database.Transact(() => AlreadyHolds(account, DeviceHolder(deviceId)) ? account : AddDevice(account, deviceId));

    public Account LinkCustomId(Account account, string customId) =>
        database.Transact(() => AlreadyHolds(account, CustomIdHolder(customId)) ? account : SetCustomId(account, customId));

    public Account UnlinkDevice(Account account, string deviceId) => database.Transact(() =>
    {
        if (database.Execute("DELETE FROM devices WHERE id = ?1 AND account_id = ?2", deviceId, account.Id) == 0)
            throw ApiError.Denied("The device id is not linked to this account.");
        // The device is already deleted here, so an empty list means that it was the last one. The
        // refusal relies on the transaction undoing that delete.
        if (account.CustomId is null && database.Texts("SELECT id FROM devices WHERE account_id = ?1", account.Id) is [])
            throw ApiError.Denied("An account's last id cannot be unlinked.");
        return account;
    });

    public Account UnlinkCustomId(Account account, string customId) => database.Transact(() =>
    {
        if (account.CustomId != customId)
            throw ApiError.Denied("The custom id is not linked to this account.");
        if (database.Texts("SELECT id FROM devices WHERE account_id = ?1", account.Id) is [])
            throw ApiError.Denied("An account's last id cannot be unlinked.");
        database.Execute("UPDATE accounts SET custom_id = NULL WHERE id = ?1", account.Id);
        return account with { CustomId = null };
    });

    /// <summary>
    /// Has three outcomes: false when nobody holds the id, true when this account does, and a
    /// thrown conflict when another does.
    /// </summary>
    private static bool AlreadyHolds(Account account, Account? holder) =>
        holder is not null && (holder.Id == account.Id ? true : throw ApiError.Taken("The id belongs to another account."));

    private Account Create(bool allowed, string? username)
    {
        if (!allowed)
            throw ApiError.NotFound("There is no such account.");

        username ??= RandomNumberGenerator.GetString(NAME_LETTERS, NAME_LENGTH);
        if (Where("username = ?1", username) is not null)
            throw ApiError.Taken("The user name is taken.");

        var account = new Account(Guid.NewGuid().ToString(), username, CustomId: null);
        // Leaves custom_id out, so the row starts without one. The caller must add a device or
        // custom id in the same transaction, or nothing would open the account.
        database.Execute("INSERT INTO accounts (id, username) VALUES (?1, ?2)", account.Id, account.Username);
        return account;
    }

    private Account AddDevice(Account account, string deviceId)
    {
        database.Execute("INSERT INTO devices (id, account_id) VALUES (?1, ?2)", deviceId, account.Id);
        return account;
    }

    private Account SetCustomId(Account account, string customId)
    {
        database.Execute("UPDATE accounts SET custom_id = ?1 WHERE id = ?2", customId, account.Id);
        // The record passed in keeps its old custom id, so callers must go on with the copy.
        return account with { CustomId = customId };
    }

    private Account? DeviceHolder(string deviceId) => Where("id = (SELECT account_id FROM devices WHERE id = ?1)", deviceId);

    private Account? CustomIdHolder(string customId) => Where("custom_id = ?1", customId);

    /// <summary>
    /// The condition becomes part of the SQL text and must be a constant from this class; outside
    /// input goes into value, bound as ?1. SingleOrDefault gives null for no row and throws for
    /// several, so a condition has to match one account at most.
    /// </summary>
    private Account? Where(string condition, string value) => database.Query(
        $"SELECT id, username, custom_id FROM accounts WHERE {condition}",
        row => new Account(row.GetString(0), row.GetString(1), row.IsDBNull(2) ? null : row.GetString(2)),
        value).SingleOrDefault();
}
