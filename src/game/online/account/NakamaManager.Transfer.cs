using System.Security.Cryptography;
using Nakama;

namespace Mirovale.Game;

// Moving an account from one device to another.
public sealed partial class NakamaManager
{
    /// <summary>What <see cref="MigrateAccountWithCustomID"/> gives on success.</summary>
    public const int MIGRATION_OK = 200;

    private const string SPARE_ID_SUFFIX = "_inacive";
    private const string TRANSFER_ID_CHARACTERS = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int TRANSFER_ID_LENGTH = 16;

    /// <summary>A new transfer id. It is the account's password: never log it.</summary>
    public static string GenerateCustomID() => RandomNumberGenerator.GetString(TRANSFER_ID_CHARACTERS, TRANSFER_ID_LENGTH);

    /// <summary>Gives the account a new transfer id, which <see cref="AccountInfo"/> then holds as its custom id.</summary>
    public Task<bool> MigrateAccountOldDevice() => Keep(async () =>
    {
        var link = await InLiveSession(s => Client.Call(async c =>
        {
            await c.LinkCustomAsync(s, GenerateCustomID());
            return s;
        }));
        if (link.Ok)
            await FetchAccount();
        return link.Ok;
    });

    /// <summary>
    /// Moves this device to the account that the transfer id opens, and unlinks the id, which has done its one job. After
    /// a failure before the move the device stays on its own account.
    /// </summary>
    /// <returns><see cref="MIGRATION_OK"/>, or the failure's gRPC status code.</returns>
    public Task<int> MigrateAccountWithCustomID(string customID) => Keep(async () =>
    {
        if (await RestoreDeviceLink() is { Ok: false } unrestored)
            return unrestored.Code;

        var spareId = await InLiveSession(LinkSpareId);
        if (!spareId.Ok)
            return spareId.Code;

        var target = await Client.Call(c => c.AuthenticateCustomAsync(customID, username: null, create: false));
        if (!target.Ok)
            return target.Code;

        Identity.KeepFallbackId(spareId.Value);
        var move = await InSession(s => MoveDevice(from: s, to: target.Value));
        if (!move.Ok)
        {
            await RestoreDeviceLink();
            return move.Code;
        }

        KeepSession(target.Value);
        Identity.DropFallbackId();
        var revoked = await InSession(s => Client.Call(async c =>
        {
            await c.UnlinkCustomAsync(s, customID);
            return s;
        }));
        await FetchAccount();
        // The device is on the account now, but whoever has seen the password could still take it; trying again revokes it.
        return revoked.Ok ? MIGRATION_OK : revoked.Code;
    });

    /// <summary>An account cannot lose its last id, so the one left behind is given another.</summary>
    private async Task<ServerResult<string>> LinkSpareId(ISession current)
    {
        var spare = await Link(Identity.Id + SPARE_ID_SUFFIX);
        // An account that this device left earlier may hold the plain one.
        return spare.Code == ServerResult.ALREADY_EXISTS ? await Link($"{Identity.Id}{SPARE_ID_SUFFIX}_{current.UserId}") : spare;

        Task<ServerResult<string>> Link(string id) => Client.Call(async c =>
        {
            await c.LinkDeviceAsync(current, id);
            return id;
        });
    }

    private Task<ServerResult<ISession>> MoveDevice(ISession from, ISession to)
    {
        PendingTakeOver.Begin(from.UserId);
        var id = Identity.Id;
        return Client.Call(async c =>
        {
            await c.UnlinkDeviceAsync(from, id);
            await c.LinkDeviceAsync(to, id);
            return to;
        });
    }

    /// <summary>Links the device to its old account again after a take-over that broke off, even in an earlier run.</summary>
    private async Task<ServerResult> RestoreDeviceLink()
    {
        if (Identity.FallbackId is not { } spareId)
            return new ServerResult();

        var id = Identity.Id;
        var link = await Client.Call(async c =>
        {
            var old = await c.AuthenticateDeviceAsync(spareId, username: null, create: false);
            await c.LinkDeviceAsync(old, id);
            return old;
        });
        if (link.Ok)
            PendingTakeOver.FallBackTo(link.Value.UserId);
        else if (link.Code == ServerResult.ALREADY_EXISTS)
            KeepSession(null); // The device did reach the new account, and only the answer was lost.
        else if (link.Code != ServerResult.NOT_FOUND)
            return link;

        Identity.DropFallbackId();
        return new ServerResult();
    }
}
