/*
 * Reads and writes the user data of one account, stamping each written row with the time given at
 * construction. Update checks the whole request, sets its keys one by one and then raises the
 * account's data version. Set and IUserDocuments.Write change rows without raising it.
 */
using Services.Backend.Calls;
using Services.Storage;

namespace Services.Backend.Embedded;

/// <summary>An account's user data: texts by key, listed in the order in which they were first written.</summary>
internal sealed class Documents(Database database, string accountId, DateTime now) : IUserDocuments
{
    public Dictionary<string, UserDataRecord> All() => database.Query(
        row => (row.GetString(0), new UserDataRecord(row.GetString(1), new(row.GetInt64(2), DateTimeKind.Utc), row.GetString(3))),
        "SELECT key, value, updated, permission FROM user_data WHERE account = $1 ORDER BY rowid",
        accountId).ToDictionary();

    public UpdateUserDataResult Update(UpdateUserDataRequest request)
    {
        // The pattern fails on null Data too, so ContainsKey only runs on a dictionary. The check
        // comes before the first write.
        if (request.Data is not { Count: <= UpdateUserDataRequest.MaxKeys } || request.Data.ContainsKey(""))
        {
            throw RefusedException.Invalid($"Data must hold at most {UpdateUserDataRequest.MaxKeys} named keys.");
        }

        foreach (var (key, text) in request.Data)
        {
            // Any text but the exact "Public" is stored as "Private", so "public" in lower case is
            // private.
            Set(key, text, request.Permission == "Public" ? "Public" : "Private");
        }

        // Raised once for each request and not for each key, even when Data is empty.
        const string NextVersion = "UPDATE accounts SET data_version = data_version + 1 WHERE id = $1 RETURNING data_version";
        return new UpdateUserDataResult(database.Number(NextVersion, accountId) ?? 0);
    }

    public void Set(string key, string? text, string permission = "Public")
    {
        if (text is null)
        {
            database.Execute("DELETE FROM user_data WHERE account = $1 AND key = $2", accountId, key);
            return;
        }

        // Updating in place keeps the rowid by which All sorts, so a rewritten key stays where it
        // was. A key that is deleted and written again moves to the end.
        const string Upsert = """
            INSERT INTO user_data VALUES ($1, $2, $3, $4, $5)
            ON CONFLICT DO UPDATE SET value = $3, updated = $4, permission = $5
            """;
        database.Execute(Upsert, accountId, key, text, now.Ticks, permission);
    }

    IReadOnlyDictionary<string, string> IUserDocuments.Texts() =>
        All().ToDictionary(entry => entry.Key, entry => entry.Value.Value ?? "");

    void IUserDocuments.Write(string key, string? text) => Set(key, text);
}
