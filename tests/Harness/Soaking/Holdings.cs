using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Ships;
using Marrowfen.Villages;

namespace Harness.Soaking;

/// <summary>What a player would miss after a damaged save: villagers, finished buildings, stocks and clocks.</summary>
internal sealed record Holdings(
    IReadOnlyDictionary<string, string> Living, IReadOnlySet<string> Built, IReadOnlyDictionary<VillageResourceType, int> Stocks,
    double WorldTime, double PlayerTime, DateTime ServerTime, bool LaunchedPaused)
{
    /// <summary>Player seconds: the longest the game waits between two stamps of its clocks.</summary>
    private const double SaveInterval = 60;

    private const string AboardPrefix = "aboard the ";

    public static Holdings Of(Playtest game)
    {
        var village = game.Village;
        return new(
            village.Peeps.GetAlivePeeps().ToDictionary(peep => peep.Persistence.RecordId, peep => peep.DisplayName)
                .Concat(Passengers()).ToDictionary(),
            village.Objects.All.Where(placed => placed.Owner.Get<Repairable>() is { PercentRepaired: >= 1 })
                .Select(placed => placed.ID).ToHashSet(),
            Enum.GetValues<VillageResourceType>().Where(type => village.ResourceManager.GetResource(type) is not null)
                .ToDictionary(type => type, type => village.ResourceManager.GetResource(type)!.Amount),
            village.TimeManager.GetTime(),
            Marrowfen.Players.Player.Instance.Time.GetTime(),
            Orvane.Time.TimeManager.Instance.ServerDateTime(),
            Marrowfen.Players.Player.Instance.Time.LaunchedWithTimePaused);
    }

    /// <summary>A villager's name, and the ship they are aboard, or none ashore.</summary>
    private static (string Place, string Name) PlaceAndName(KeyValuePair<string, string> peep) =>
        (peep.Key.StartsWith(AboardPrefix, StringComparison.Ordinal) ? peep.Key[..peep.Key.LastIndexOf(' ')] : "", peep.Value);

    /// <summary>The living aboard every ship, under keys of their own, as their record ids are another pool's.</summary>
    private static IEnumerable<KeyValuePair<string, string>> Passengers() =>
        from ship in Enum.GetValues<ShipType>().Select(ShipManager.Instance.GetShip).OfType<Ship>()
        from passenger in ship.Peeps
        where passenger.HealthStatus.Health > 0
        select KeyValuePair.Create($"{AboardPrefix}{ship.Definition.Type} {passenger.RecordId}", passenger.Identity.FullName);

    /// <summary>What this start lost of the earlier one. A loss the damaged document owned is forgiven when the player was told.</summary>
    /// <param name="saved">The first start on the save: its clocks are the save's own, but for the moment it took.</param>
    public IEnumerable<string> LostSince(
        Holdings before, string damagedKey, bool told, double simTimeMultiplier, Holdings? saved = null)
    {
        var forgiven = told ? damagedKey : "";

        // A record whose id was damaged comes back under another id, and the villager lives on: one of the same name in the same
        // place, under an id the earlier start did not have, stands for them.
        var newcomers = Living.Where(peep => !before.Living.ContainsKey(peep.Key)).Select(PlaceAndName).ToList();
        foreach (var (id, name) in before.Living.Where(peep => !Living.ContainsKey(peep.Key)))
        {
            var isAboard = id.StartsWith(AboardPrefix, StringComparison.Ordinal);
            if (newcomers.Remove(PlaceAndName(KeyValuePair.Create(id, name))))
            {
                continue;
            }

            if (isAboard ? forgiven != ShipManager.SaveKey : !forgiven.StartsWith("MainIslandPeeps", StringComparison.Ordinal))
            {
                yield return $"{name} (villager {id}) is no longer alive";
            }
        }

        if (!forgiven.StartsWith("MainIslandObjects", StringComparison.Ordinal))
        {
            foreach (var id in before.Built.Except(Built))
            {
                yield return $"{id} is no longer built";
            }
        }

        // Villagers lost, and told of, have not eaten through the time away: the stocks can only have gained by it.
        var fewerMouths = forgiven.StartsWith("MainIslandPeeps", StringComparison.Ordinal);
        if (forgiven != "MainIsland")
        {
            foreach (var (type, amount) in before.Stocks)
            {
                // Three seconds of work either way, and a villager's load in hand.
                var change = Stocks.GetValueOrDefault(type) - amount;
                if (Math.Abs(change) > Math.Max(5, amount / 10) && !(fewerMouths && change > 0))
                {
                    yield return $"{type} went from {amount} to {Stocks.GetValueOrDefault(type)}";
                }
            }
        }

        // Both clocks run on through the time between the two starts, but for a save made while the player had paused the game,
        // which the game writes itself and which counts no time away: its start keeps the save's clocks, however long after
        // the save it comes, while a later sound start has run them on by the time since.
        var (clocks, between) = LaunchedPaused ? (saved ?? before, 0) : (before, (ServerTime - before.ServerTime).TotalSeconds);
        if (Math.Abs(WorldTime - clocks.WorldTime - (between * simTimeMultiplier)) > SaveInterval * simTimeMultiplier)
        {
            yield return $"the world clock went from {clocks.WorldTime:E3} to {WorldTime:E3}";
        }

        if (forgiven != "Player" && Math.Abs(PlayerTime - clocks.PlayerTime - between) > SaveInterval)
        {
            yield return $"the player clock went from {clocks.PlayerTime:F0} to {PlayerTime:F0}";
        }
    }
}
