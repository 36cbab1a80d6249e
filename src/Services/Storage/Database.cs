/*
 * Wraps one SQLite connection to the saved game. Open first has IsBlank examine an existing file
 * through a separate read-only connection, then opens it for writing and creates the tables when
 * the file is missing or blank. After that, callers pass their work to Transact, whose lock keeps
 * threads from sharing the connection mid-transaction, and run Execute, Query, Text or Number
 * inside it. Those four take no lock themselves.
 */
using Microsoft.Data.Sqlite;

namespace Services.Storage;

/// <summary>The player's SQLite file. Statements run inside <see cref="Transact"/>; their parameters are $1, $2, ...</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    /// <summary>
    /// Without pooling, disposing a connection closes the file, so the probe in IsBlank has let go
    /// of it before the writing connection opens. ForeignKeys makes SQLite enforce the REFERENCES
    /// clauses of the schema.
    /// </summary>
    private Database(string path, SqliteOpenMode mode) => _connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, ForeignKeys = true }.ToString());

    /// <param name="path">The file, which is made when missing.</param>
    /// <param name="flushes">Whether a commit survives a power cut; it survives a killed process either way.</param>
    public static Database Open(string path, bool flushes)
    {
        var database = new Database(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // This must come before Open, which creates a missing file and would make it look like
            // an existing one.
            var isNew = !File.Exists(path) || IsBlank(path);
            database._connection.Open();
            database.Execute(flushes ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            database.Execute("PRAGMA journal_mode = WAL");
            if (isNew)
            {
                // Tables and version are committed together, so a start killed midway leaves
                // version 0 and no tables, which IsBlank accepts next time.
                database.Transact(() => database.Execute($"{Schema.Script} PRAGMA user_version = {Schema.Version}"));
            }

            return database;
        }
        catch (SqliteException exception) when (DiskSpace.IsFull(exception))
        {
            database.Dispose();
            throw new ServiceStartException(
                StartProblem.DiskFull,
                path,
                $"The saved game '{path}' cannot be opened: the disk is full ({exception.Message}). It has been left as it is.",
                exception);
        }
        catch (SqliteException exception)
        {
            database.Dispose();
            throw Unusable(path, StartProblem.SaveDamaged, $"is damaged or cannot be opened ({exception.Message})");
        }
    }

    /// <summary>Commits what <paramref name="work"/> did, or nothing of it when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_gate)
        {
            // The connection refuses a nested transaction, so work must not call Transact again.
            // When work throws, Commit is skipped and disposing the transaction rolls it back.
            using var transaction = _connection.BeginTransaction();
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

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        // The rows are gathered before the reader closes, so read must copy values out and not
        // keep the reader.
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public string? Text(string sql, params object[] values) => Query(row => row.GetString(0), sql, values).FirstOrDefault();

    /// <summary>
    /// The cast to long? makes a missing row come back as null, where a plain long would give 0.
    /// </summary>
    public long? Number(string sql, params object[] values) =>
        Query(row => (long?)row.GetInt64(0), sql, values).FirstOrDefault();

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    /// <summary>Examines an existing file read-only, so that one we cannot use stays exactly as it was found.</summary>
    private static bool IsBlank(string path)
    {
        using var probe = new Database(path, SqliteOpenMode.ReadOnly);
        probe._connection.Open();
        var version = probe.Number("PRAGMA user_version");
        // Tested before the tables, so that a file stamped 2 against a Version of 1 is reported as
        // newer and not as damaged.
        if (version > Schema.Version)
        {
            throw Unusable(path, StartProblem.SaveFromNewerGame, "was written by a newer version of the game");
        }

        var tables = probe.Query(row => row.GetString(0), "SELECT name FROM sqlite_schema WHERE type = 'table'");

        // A first start that was killed early leaves no tables. SQLite also reads a one-byte file as empty.
        if (version == 0 && tables.Count == 0 && new FileInfo(path).Length != 1)
        {
            return true;
        }

        // The quick_check comes last because it reads through the file. Version 0 with tables
        // present, or version 1 without "balances", is already unsound before it runs.
        var isSound = version == Schema.Version && Schema.Tables.All(tables.Contains) && probe.Text("PRAGMA quick_check") == "ok";
        return isSound ? false : throw Unusable(path, StartProblem.SaveDamaged, "is damaged");
    }

    private static ServiceStartException Unusable(string path, StartProblem problem, string reason) =>
        new(problem, path, $"The saved game '{path}' {reason}. It has been left as it is.");

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
