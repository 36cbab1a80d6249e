/*
 * Ties one account id to the database, the seed and the time of the call, and hands out views of
 * that account's rows. Each access to Documents, Wallet or Inventory builds a new object, so
 * nothing kept in one carries over to the next access.
 */
using Services.Backend.Calls;
using Services.Storage;

namespace Services.Backend.Embedded;

/// <summary>One player's rows, for the length of one call.</summary>
internal sealed class Account(Database database, BackendSeed seed, string id, DateTime now)
{
    public string Id => id;
    public Documents Documents => new(database, id, now);
    public Wallet Wallet => new(database, seed, id);
    public Inventory Inventory => new(database, seed, id, Wallet);

    public DateTime Created => database.Number("SELECT created FROM accounts WHERE id = $1", id) is { } ticks
        ? new DateTime(ticks, DateTimeKind.Utc)
        : throw new RefusedException(PlayFabErrorCode.AccountNotFound, "There is no such account.");

    /// <summary>
    /// Keeps the time of this call, so documents written to both accounts bear the same stamp. The
    /// id is not checked here; reading Created refuses an unknown one.
    /// </summary>
    public Account Other(string otherId) => new(database, seed, otherId, now);

    public PlayerInfo? Describe(InfoRequest? wanted) => wanted is null
        ? null
        : new PlayerInfo(
            wanted.GetUserAccountInfo ? new AccountInfo(id, Created) : null,
            wanted.GetUserData ? Documents.All() : null,
            wanted.GetUserInventory ? Inventory.All() : null,
            wanted.GetUserVirtualCurrency ? Wallet.Balances() : null);
}
