/*
 * Keeps accounts, devices and stored objects behind a single SQLite connection, guarded by one
 * lock. Open creates the file if needed, connects and applies the schema before handing the
 * database out. Callers then wrap their Execute, Query and Texts calls in Transact, because those
 * methods take neither the lock nor a transaction themselves.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Mirovale.Server;

/// <summary>The server's SQLite file. Statements run inside <see cref="Transact"/> and take values as ?1, ?2, ...</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at each open, so each statement has to tolerate what already exists. A column changed
    /// here does not reach a table that is already in the file.
    /// </summary>
    private const string SCHEMA = """
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            username TEXT NOT NULL UNIQUE,
            custom_id TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS devices (
            id TEXT PRIMARY KEY,
            account_id TEXT NOT NULL REFERENCES accounts);
        CREATE INDEX IF NOT EXISTS devices_by_account ON devices (account_id);
        CREATE TABLE IF NOT EXISTS objects (
            account_id TEXT NOT NULL REFERENCES accounts,
            collection TEXT NOT NULL,
            key TEXT NOT NULL,
            permission_read INTEGER NOT NULL,
            permission_write INTEGER NOT NULL,
            create_time TEXT NOT NULL,
            update_time TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (account_id, collection, key));
        """;

    private const string FILE = "server.db";

    /// <summary>
    /// SQLite takes a full path of at most 512 bytes, symbolic links resolved, and makes its journal's by adding 8 to the
    /// database's. A longer one fails as "unable to open database file", which names no reason.
    /// </summary>
    private const int LONGEST_PATH_BYTES = 512 - 8;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <summary>
    /// Without pooling, Dispose really closes the file. ForeignKeys makes SQLite enforce the
    /// REFERENCES clauses.
    /// </summary>
    private Database(string path) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());

    /// <summary>
    /// Counts UTF-8 bytes of the full path, file name included: a folder of 494 bytes plus a
    /// separator and "server.db" makes 504 and just fits.
    /// </summary>
    public static bool Fits(string folder) => Encoding.UTF8.GetByteCount(PathIn(folder)) <= LONGEST_PATH_BYTES;

    public static Database Open(string folder)
    {
        var path = PathIn(folder);
        // Created before SQLite connects, so that on Unix a new file starts with owner-only
        // permissions.
        if (!File.Exists(path))
            Secrets.OpenOwnerOnly(path, FileMode.OpenOrCreate).Dispose();

        var database = new Database(path);
        try
        {
            database.connection.Open();
            database.Transact(() => database.Execute(SCHEMA));
            return database;
        }
        catch (SqliteException error)
        {
            // The caller never receives this instance, so the connection is closed here.
            // LocalServer's background start catches only IOException, hence the wrapping.
            database.Dispose();
            throw new IOException($"The server's database {path} cannot be used: {error.Message}", error);
        }
    }

    private static string PathIn(string folder) => Path.GetFullPath(Path.Combine(folder, FILE));

    /// <summary>Runs the work alone, and undoes all of it when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        // The same thread may enter this lock again, but a nested Transact still throws, as the
        // connection allows one transaction at a time.
        lock (gate)
        {
            // Leaving the block without reaching Commit disposes the transaction, which rolls it
            // back.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public List<string> Texts(string sql, params object[] values) => Query(sql, row => row.GetString(0), values);

    public void Dispose()
    {
        // Waits for a transaction on another thread to end before closing.
        lock (gate)
            connection.Dispose();
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // SQL numbers its parameters from 1, so values[0] binds to ?1.
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
