/*
 * Keeps one account's items in the inventory table and hands them out or uses them up. Grant looks
 * an item up in the seed and either adds it to its stack or, for a bundle, pays its currencies
 * into the wallet and calls itself on the contents. Consume lowers a stack and drops it at zero.
 * Several statements may run in one call, so a refusal halfway relies on the surrounding
 * transaction to undo the earlier ones.
 */
using Services.Backend.Calls;
using Services.Storage;

namespace Services.Backend.Embedded;

/// <summary>An account's items: one stack per item id, because the game keeps only one instance of each.</summary>
internal sealed class Inventory(Database database, BackendSeed seed, string accountId, Wallet wallet)
{
    private const int MaxBundleDepth = 8;

    public List<ItemInstance> All() => database.Query(
        row => new ItemInstance(row.GetString(0), row.GetString(1), row.GetInt32(2)),
        "SELECT item, instance, uses FROM inventory WHERE account = $1 ORDER BY rowid",
        accountId);

    /// <summary>A bundle is opened at once and not kept: the answer lists it, then everything that was inside.</summary>
    public List<ItemInstance> Grant(string itemId, int depth = 0)
    {
        var item = seed.Find(itemId)
            ?? throw new RefusedException(PlayFabErrorCode.ItemNotFound, $"There is no item '{itemId}'.");
        if (item.Bundle is not { } bundle)
        {
            return [Stack(item)];
        }

        // Bundles open at depths 0 to 7, and one met at depth 8 ends the recursion. A plain item
        // at depth 8 has already returned above.
        if (depth == MaxBundleDepth)
        {
            throw RefusedException.Invalid($"The bundle '{itemId}' contains itself.");
        }

        foreach (var (code, amount) in bundle.BundledVirtualCurrencies ?? [])
        {
            wallet.Add(code, amount);
        }

        var contents = bundle.BundledItems ?? [];
        return [new ItemInstance(itemId, Ids.New(), null, contents), .. contents.SelectMany(inner => Grant(inner, depth + 1))];
    }

    public ConsumeItemResult Consume(ConsumeItemRequest request)
    {
        var stack = All().Find(owned => owned.ItemInstanceId == request.ItemInstanceId)
            ?? throw new RefusedException(PlayFabErrorCode.ItemNotFound, "The player has no such item.");
        // A negative count would raise the uses instead of lowering them. Zero passes and leaves
        // the stack as it is.
        ArgumentOutOfRangeException.ThrowIfNegative(request.ConsumeCount);
        var left = (stack.RemainingUses ?? 0) - request.ConsumeCount;
        if (left < 0)
        {
            throw new RefusedException(PlayFabErrorCode.NoRemainingUses, "The item has too few uses left.");
        }

        // Using 3 of 3 stores 0, and the next statement then deletes the row, though the answer
        // still reports 0 left.
        database.Execute("UPDATE inventory SET uses = $3 WHERE account = $1 AND item = $2", accountId, stack.ItemId, left);
        database.Execute("DELETE FROM inventory WHERE account = $1 AND uses = 0", accountId);
        return new ConsumeItemResult(stack.ItemInstanceId, left);
    }

    /// <summary>A durable item has one use however often it is granted; the game reads a use as ownership.</summary>
    private ItemInstance Stack(CatalogItem item)
    {
        // A durable item passes 0, so it is inserted with 1 and later grants add 0. A consumable
        // of 5 uses goes to 5, then 10. On conflict the fresh instance id is dropped and RETURNING
        // gives the one already stored.
        const string Upsert = """
            INSERT INTO inventory VALUES ($1, $2, $3, max($4, 1))
            ON CONFLICT DO UPDATE SET uses = uses + $4
            RETURNING instance, uses
            """;
        var uses = item.Consumable?.UsageCount ?? 0;
        return database.Query(
            row => new ItemInstance(item.ItemId, row.GetString(0), row.GetInt32(1)),
            Upsert, Ids.New(), accountId, item.ItemId, uses).Single();
    }
}
