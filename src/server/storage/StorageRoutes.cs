/*
 * Checks what clients send about stored objects and passes it to ObjectStore. Writes are validated
 * in full before the store is called, while lists are cut into pages. The cursor of a page encodes
 * its last key, so the server keeps no state between pages.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Mirovale.Server;

/// <summary>The calls that write, read and list stored objects.</summary>
internal static class StorageRoutes
{
    private const int MAX_PAGE = 100;
    /// <summary>
    /// Counted in Unicode code points, not bytes. One takes at most 4 bytes in UTF-8, so the byte
    /// limit of 128 * 4 = 512 refuses no key that passes the count.
    /// </summary>
    private const int MAX_PRODUCTION_KEY = 128;

    public static void Map(Api api, ObjectStore store, ServerOptions options)
    {
        // The spread builds the whole array first, so one invalid object refuses the request
        // before anything is written.
        api.MapSignedIn<WriteBody>(HttpMethods.Put, "/v2/storage", (caller, body) =>
            new { Acks = store.Write(caller, [.. Require.Elements(body.Objects).Select(o => Checked(o, options))]) });
        api.MapSignedIn<ReadBody>(HttpMethods.Post, "/v2/storage", (caller, body) =>
            new { Objects = store.Read(caller, [.. Require.Elements(body.ObjectIds)]) });
        api.MapSignedInGet("/v2/storage/{collection}/{owner}", (caller, request) => ListPage(store, caller, request));
    }

    /// <summary>
    /// The first invalid member throws. Write permission ends at OWNER, as nobody else can write an
    /// object, and the version goes on unchecked because the store compares it.
    /// </summary>
    private static ObjectWrite Checked(ObjectWrite write, ServerOptions options) => new(
        Require.Name(write.Collection, "collection"),
        options.ProductionStorage ? ProductionKey(write.Key) : Require.Name(write.Key, "key"),
        Require.JsonObject(write.Value),
        Require.InRange(write.PermissionRead, "read permission", Permission.NOBODY, Permission.PUBLIC),
        Require.InRange(write.PermissionWrite, "write permission", Permission.NOBODY, Permission.OWNER),
        write.Version);

    /// <summary>A production database keeps keys in a column of 128 characters, and a longer one breaks the statement.</summary>
    private static string ProductionKey(string key) => key.EnumerateRunes().Count() <= MAX_PRODUCTION_KEY
        ? Require.Name(key, "key", maxBytes: MAX_PRODUCTION_KEY * 4)
        : throw ApiError.Internal();

    private static Page ListPage(ObjectStore store, Account caller, HttpRequest request)
    {
        // A missing limit means 1. Text that is no number leaves 0, which the range check then
        // refuses.
        _ = int.TryParse(request.Query["limit"].FirstOrDefault("1"), CultureInfo.InvariantCulture, out var limit);
        Require.InRange(limit, "limit", 1, MAX_PAGE);
        var (owner, collection) = ((string)request.RouteValues["owner"]!, (string)request.RouteValues["collection"]!);

        // One more than the page holds tells whether a further page exists.
        var objects = store.List(caller, owner, collection, KeyOf(request.Query["cursor"].ToString()), limit + 1);
        // With a limit of 2 and the keys a, b, c, the page holds a and b, and its cursor names b,
        // so the next page starts at c. With just a and b there is no cursor.
        return objects.Count > limit ? new Page(objects[..limit], CursorOf(objects[limit - 1].Key)) : new Page(objects, null);
    }

    private static string CursorOf(string lastKey) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(lastKey));

    /// <summary>
    /// Reverses CursorOf. A missing cursor decodes to the empty key, which sorts before all others,
    /// so the list starts at its beginning.
    /// </summary>
    private static string KeyOf(string cursor) => Base64Url.IsValid(cursor)
        ? Encoding.UTF8.GetString(Base64Url.DecodeFromChars(cursor))
        : throw ApiError.Invalid("The cursor is malformed.");

    private sealed record WriteBody(ObjectWrite?[] Objects);

    private sealed record ReadBody(ObjectId?[] ObjectIds);

    private sealed record Page(List<StoredObject> Objects, string? Cursor);
}
