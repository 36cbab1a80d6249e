/*
 * Reads and changes one account's currency balances, storing a row once a currency is changed and
 * otherwise falling back to the seed.
 */
using Services.Storage;

namespace Services.Backend.Embedded;

/// <summary>An account's balances. A currency without a row still has its starting balance.</summary>
internal sealed class Wallet(Database database, BackendSeed seed, string accountId)
{
    public Dictionary<string, int> Balances() => seed.Currencies.Keys.ToDictionary(code => code, Balance);

    public int Balance(string code) =>
        (int?)database.Number("SELECT amount FROM balances WHERE account = $1 AND currency = $2", accountId, code)
        ?? seed.Currencies.GetValueOrDefault(code);

    /// <summary>
    /// The change is a long, so the sum cannot wrap for amounts of int size. A result above the int
    /// range throws at the checked cast instead of being stored wrapped.
    /// </summary>
    public void Add(string code, long change)
    {
        if (!seed.Currencies.ContainsKey(code))
        {
            throw RefusedException.Invalid($"There is no currency '{code}'.");
        }

        var balance = Balance(code) + change;
        if (balance < 0)
        {
            throw new RefusedException(PlayFabErrorCode.InsufficientFunds, "Insufficient funds.");
        }

        database.Execute("INSERT OR REPLACE INTO balances VALUES ($1, $2, $3)", accountId, code, checked((int)balance));
    }

    /// <summary>
    /// Deleting the rows is enough, since Balance then reads the seed's amounts again.
    /// </summary>
    public void Reset() => database.Execute("DELETE FROM balances WHERE account = $1", accountId);
}
