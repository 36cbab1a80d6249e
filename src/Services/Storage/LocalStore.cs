using Microsoft.Data.Sqlite;

namespace Services.Storage;

/// <summary>What the stand-ins remember outside the game's wipeable files, as a platform's own services would.</summary>
internal sealed class LocalStore(Database database, Action<string> warn)
{
    /// <summary>For a caller that is already inside a transaction.</summary>
    public static string? Read(Database database, string key) =>
        database.Text("SELECT value FROM local_state WHERE key = $1", key);

    /// <inheritdoc cref="Read"/>
    public static int Write(Database database, string key, string value) =>
        database.Execute("INSERT OR REPLACE INTO local_state VALUES ($1, $2)", key, value);

    public bool Has(string key) => database.Transact(() => Read(database, key)) is not null;

    /// <summary>The stored value, or a new one when there is none.</summary>
    public T Load<T>(string key)
        where T : new() => database.Transact(() => Read(database, key)) is { } text ? Json.Read<T>(text) : new T();

    /// <summary>False, with a warning, when the disk refuses.</summary>
    public bool TrySave(string key, object value)
    {
        try
        {
            database.Transact(() => Write(database, key, Json.Write(value)));
            return true;
        }
        catch (SqliteException exception)
        {
            warn($"'{key}' could not be stored: {exception.Message}");
            return false;
        }
    }

    public string GetOrAdd(string key, string value) => database.Transact(() =>
    {
        database.Execute("INSERT OR IGNORE INTO local_state VALUES ($1, $2)", key, value);
        return Read(database, key)!;
    });
}
