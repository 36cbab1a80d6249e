namespace Services.Storage;

/// <summary>What the stand-ins remember outside the game's wipeable files, as a phone's system services would.</summary>
internal sealed class LocalStore(Database database)
{
    public string? Get(string key) => database.Transact(() => Read(database, key));

    public void Set(string key, string value) => database.Transact(() => Write(database, key, value));

    public string GetOrAdd(string key, Func<string> create)
    {
        if (Get(key) is not { } value)
        {
            value = create();
            Set(key, value);
        }

        return value;
    }

    /// <summary>For a caller that is already inside a transaction.</summary>
    public static string? Read(Database database, string key) => database.Text("SELECT value FROM local_state WHERE key = $1", key);

    /// <inheritdoc cref="Read"/>
    public static int Write(Database database, string key, string value) =>
        database.Execute("INSERT OR REPLACE INTO local_state VALUES ($1, $2)", key, value);
}
