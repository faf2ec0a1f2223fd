/*
 * Stores JSON values in one table, each named by its owner, collection and key, and enforces the
 * permissions and versions kept with them. Write checks the version, upserts the row and reads it
 * back for the acknowledgement, one object after another in a single transaction. Read and List
 * share Readable, which filters by what the caller may see, whereas Own ignores read permission
 * and serves the writing side.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Mirovale.Server;

/// <summary>The stored objects. What a caller may not read is left out, as if it did not exist.</summary>
internal sealed class ObjectStore(Database database, ServerOptions options)
{
    /// <summary>
    /// The WHERE clause tests the stored row, not the new values. A row with write permission 0
    /// therefore stays as it is and the statement changes no rows, which Write takes as a refusal.
    /// An update leaves create_time alone.
    /// </summary>
    private const string UPSERT = """
        INSERT INTO objects (account_id, collection, key, permission_read, permission_write, create_time, update_time, value)
        VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?6, ?7)
        ON CONFLICT DO UPDATE SET permission_read = ?4, permission_write = ?5, update_time = ?6, value = ?7
        WHERE permission_write > 0
        """;

    /// <summary>
    /// Here ?6 is the value, while in UPSERT it is the time and the value is ?7. A locked row does
    /// not count as unchanged, so writing the same value to it is still refused by UPSERT.
    /// </summary>
    private const string UNCHANGED = """
        SELECT count(*) FROM objects
        WHERE account_id = ?1 AND collection = ?2 AND key = ?3 AND permission_read = ?4 AND permission_write = ?5
            AND permission_write > 0 AND value = ?6
        """;

    private const string SELECT_OWN = """
        SELECT account_id, collection, key, permission_read, permission_write, create_time, update_time, value
        FROM objects WHERE account_id = ?1 AND collection = ?2 AND key = ?3
        """;

    /// <summary>
    /// ?3 is the least read permission that the caller needs: 1 for the owner, 2 for others. An
    /// object with 0 is thus hidden from its owner too. Readable appends conditions that start at
    /// ?4.
    /// </summary>
    private const string SELECT_READABLE = """
        SELECT account_id, collection, key, permission_read, permission_write, create_time, update_time, value
        FROM objects WHERE account_id = ?1 AND collection = ?2 AND permission_read >= ?3
        """;

    /// <summary>Writes all of the objects or none: half a save would be worse than the old one.</summary>
    public List<ObjectAck> Write(Account owner, IReadOnlyList<ObjectWrite> objects)
    {
        var now = options.Clock.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        // ToList runs the lazy Select inside the transaction. Objects are written in the given
        // order, so a later one with the same key is checked against the version that the earlier
        // one left.
        return database.Transact(() => objects.Select(WriteOne).ToList());

        ObjectAck WriteOne(ObjectWrite o)
        {
            RequireVersion(o, Own(owner, o.Collection, o.Key));
            object[] values = [owner.Id, o.Collection, o.Key, o.PermissionRead, o.PermissionWrite];
            // With production storage an identical write is skipped, so the object keeps its old
            // update_time.
            var skipped = options.ProductionStorage && database.Query(UNCHANGED, row => row.GetInt64(0), [.. values, o.Value])[0] > 0;
            if (!skipped && database.Execute(UPSERT, [.. values, now, o.Value]) == 0)
                throw ApiError.Invalid("The object may not be overwritten.");

            // Read back because the creation time may stem from an earlier write, and after a
            // skipped write the update time does too. The row must exist by now.
            var written = Own(owner, o.Collection, o.Key)!;
            return new ObjectAck(o.Collection, o.Key, written.Version, owner.Id, written.CreateTime, written.UpdateTime);
        }
    }

    /// <summary>
    /// Ids are records and compare by value, so an object asked for twice comes back once.
    /// </summary>
    public List<StoredObject> Read(Account caller, IReadOnlyList<ObjectId> ids) => database.Transact(() =>
        ids.Distinct().SelectMany(id => Readable(caller, id.UserId, id.Collection, "key = ?4", id.Key)).ToList());

    /// <summary>
    /// The bound is exclusive: the list starts with the first key after afterKey.
    /// </summary>
    public List<StoredObject> List(Account caller, string ownerId, string collection, string afterKey, int count) =>
        database.Transact(() => Readable(caller, ownerId, collection, "key > ?4 ORDER BY key LIMIT ?5", afterKey, count));

    /// <summary>
    /// A client that names a version has read the object, and its write must not undo one that came in between: from
    /// another device of the same player, say. Without a version the write simply wins.
    /// </summary>
    private static void RequireVersion(ObjectWrite write, StoredObject? stored)
    {
        // A named version fails when nothing is stored, since null equals no version; ABSENT fails
        // as soon as something is.
        var holds = write.Version switch
        {
            null or "" => true,
            ObjectVersion.ABSENT => stored is null,
            var expected => stored?.Version == expected,
        };
        if (!holds)
            throw ApiError.Invalid("Storage write rejected - version check failed.");
    }

    private StoredObject? Own(Account owner, string collection, string key) =>
        database.Query(SELECT_OWN, Row, owner.Id, collection, key).SingleOrDefault();

    private static StoredObject Row(SqliteDataReader row) => new(
        row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4),
        row.GetString(5), row.GetString(6), row.GetString(7));

    /// <summary>
    /// The tail becomes part of the SQL and must be constant text, with client input passed through
    /// values.
    /// </summary>
    private List<StoredObject> Readable(Account caller, string ownerId, string collection, string tail, params object[] values) =>
        database.Query(
            $"{SELECT_READABLE} AND {tail}",
            Row,
            [ownerId, collection, caller.Id == ownerId ? Permission.OWNER : Permission.PUBLIC, .. values]);
}
