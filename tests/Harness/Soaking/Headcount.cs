using Marrowfen.Peeps.Data;
using Marrowfen.Ships;
using Orvane.Persistence;

namespace Harness.Soaking;

/// <summary>Every villager's name, ashore on any island or at sea.</summary>
public static class Headcount
{
    public static List<string> EveryVillager() =>
    [
        .. SavePoolManager.Instance.Pools.SelectMany(pool => pool.GetAllRecords()).OfType<PeepData>()
            .Concat(Enum.GetValues<ShipType>().SelectMany(type => ShipManager.Instance.GetShip(type)?.Peeps ?? []))
            .Select(record => record.Identity.FullName).Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Starts the game again up to the main menu, and throws unless closing lost no villager and the start brought back every
    /// one that the game had as it went. A closing game hears out the purchases still under way, so a pack bought a moment
    /// before may join the village then; with no answer awaited, or none of them a purchase, closing must add nobody.
    /// </summary>
    public static void RelaunchKeepingEveryVillager(Playtest game)
    {
        var before = EveryVillager();
        var kept = before;
        var closing = game.Runtime;
        var awaited = !game.Services.Answers.IsIdle;
        var bought = false;

        // Heard after the saves' own listener, which has the answers delivered and their records saved.
        closing.OnSuspending += CountAsItGoes;
        Log.OnLogged += NotePurchase;
        try
        {
            game.Relaunch();
        }
        finally
        {
            closing.OnSuspending -= CountAsItGoes;
            Log.OnLogged -= NotePurchase;
        }

        game.ToMainMenu();
        var after = EveryVillager();
        var lost = before.ToList();
        kept.ForEach(name => lost.Remove(name));
        if (lost.Count > 0)
        {
            throw game.Failure($"Closing lost the villagers {string.Join(", ", lost)}");
        }

        if (!(awaited && bought) && !kept.SequenceEqual(before))
        {
            throw game.Failure(
                $"Closing, with nothing bought, changed the villagers from\n{string.Join(", ", before)}\nto\n" +
                string.Join(", ", kept));
        }

        if (!kept.SequenceEqual(after))
        {
            throw game.Failure(
                $"A relaunch changed the villagers from\n{string.Join(", ", kept)}\nto\n{string.Join(", ", after)}");
        }

        void CountAsItGoes() => kept = EveryVillager();

        void NotePurchase(LogEntry entry) => bought |= entry.Text.StartsWith("Successfully purchased ", StringComparison.Ordinal);
    }
}
