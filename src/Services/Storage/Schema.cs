/*
 * Defines the layout of the saved game for Database, which runs Script on a blank file, stamps it
 * with Version, and later accepts a file only if its version matches and it has each table listed
 * in Tables. The three must change together: a table missing from Tables goes unchecked, and a
 * file stamped with a lower Version is reported as damaged.
 */
namespace Services.Storage;

internal static class Schema
{
    /// <summary>Stored as the database's user_version.</summary>
    public const int Version = 1;

    public static readonly string[] Tables =
        ["local_state", "accounts", "credentials", "user_data", "balances", "inventory"];

    public const string Script = """
        CREATE TABLE local_state (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE accounts (
            id TEXT PRIMARY KEY, created INTEGER NOT NULL, data_version INTEGER NOT NULL DEFAULT 0) WITHOUT ROWID;
        CREATE TABLE credentials (
            kind TEXT NOT NULL, secret TEXT NOT NULL, account TEXT NOT NULL REFERENCES accounts,
            PRIMARY KEY (kind, secret)) WITHOUT ROWID;
        CREATE TABLE user_data (
            account TEXT NOT NULL REFERENCES accounts, key TEXT NOT NULL, value TEXT NOT NULL,
            updated INTEGER NOT NULL, permission TEXT NOT NULL, UNIQUE (account, key));
        CREATE TABLE balances (
            account TEXT NOT NULL REFERENCES accounts, currency TEXT NOT NULL, amount INTEGER NOT NULL CHECK (amount >= 0),
            PRIMARY KEY (account, currency)) WITHOUT ROWID;
        CREATE TABLE inventory (
            instance TEXT NOT NULL, account TEXT NOT NULL REFERENCES accounts, item TEXT NOT NULL, uses INTEGER NOT NULL,
            UNIQUE (account, item));
        """;
}
