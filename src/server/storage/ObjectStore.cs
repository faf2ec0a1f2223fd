using System.Globalization;

namespace Mirovale.Server;

/// <summary>The stored objects. What a caller may not read is left out, as if it did not exist.</summary>
internal sealed class ObjectStore(Database database, ServerOptions options)
{
    private const string UPSERT = """
        INSERT INTO objects (account_id, collection, key, permission_read, permission_write, create_time, update_time, value)
        VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?6, ?7)
        ON CONFLICT DO UPDATE SET permission_read = ?4, permission_write = ?5, update_time = ?6, value = ?7
        WHERE permission_write > 0
        """;

    private const string UNCHANGED = """
        SELECT count(*) FROM objects
        WHERE account_id = ?1 AND collection = ?2 AND key = ?3 AND permission_read = ?4 AND permission_write = ?5
            AND permission_write > 0 AND value = ?6
        """;

    private const string SELECT_READABLE = """
        SELECT account_id, collection, key, permission_read, permission_write, create_time, update_time, value
        FROM objects WHERE account_id = ?1 AND collection = ?2 AND permission_read >= ?3
        """;

    /// <summary>Writes all of the objects or none: half a save would be worse than the old one.</summary>
    public List<ObjectId> Write(Account owner, IReadOnlyList<ObjectWrite> objects)
    {
        var now = options.Clock.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        return database.Transact(() => objects.Select(WriteOne).ToList());

        ObjectId WriteOne(ObjectWrite o)
        {
            object[] values = [owner.Id, o.Collection, o.Key, o.PermissionRead, o.PermissionWrite];
            var skipped = options.ProductionStorage && database.Query(UNCHANGED, row => row.GetInt64(0), [.. values, o.Value])[0] > 0;
            return skipped || database.Execute(UPSERT, [.. values, now, o.Value]) > 0
                ? new ObjectId(o.Collection, o.Key, owner.Id)
                : throw ApiError.Invalid("The object may not be overwritten.");
        }
    }

    public List<StoredObject> Read(Account caller, IReadOnlyList<ObjectId> ids) => database.Transact(() =>
        ids.Distinct().SelectMany(id => Readable(caller, id.UserId, id.Collection, "key = ?4", id.Key)).ToList());

    public List<StoredObject> List(Account caller, string ownerId, string collection, string afterKey, int count) =>
        database.Transact(() => Readable(caller, ownerId, collection, "key > ?4 ORDER BY key LIMIT ?5", afterKey, count));

    private List<StoredObject> Readable(Account caller, string ownerId, string collection, string tail, params object[] values) =>
        database.Query(
            $"{SELECT_READABLE} AND {tail}",
            row => new StoredObject(
                row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4),
                row.GetString(5), row.GetString(6), row.GetString(7)),
            [ownerId, collection, caller.Id == ownerId ? Permission.OWNER : Permission.PUBLIC, .. values]);
}
