/*
 * Answers questions about villages by combining their fixed definitions with saved records, the
 * player's flags and the ships at sea. Population and building checks look up a village's pool
 * through SavePoolManager on each call, so nothing is cached here. Unlocking is kept as a flag in
 * the player's statistics, set by CheckForNewlyUnlockedIslands and read by IsVillageUnlocked, and
 * both need an existing player.
 */
using Marrowfen.Ships;
using Screens;
using Screens.VillagePicker;

namespace Marrowfen.GameWorld;

/// <summary>
/// The registry of villages. It reads the save pools on demand, so it can answer for villages that are not loaded.
/// </summary>
public sealed class GameWorldManager : Singleton<GameWorldManager>
{
    public required IReadOnlyList<VillageDefinition> VillageDefinitions { get; init; }

    /// <summary>The living, their unborn babies, and the passengers of ships bound for the village.</summary>
    public static int GetVillagePopulation(VillageDefinition village)
    {
        // A village without a pool counts no residents, though ships bound for it still add
        // theirs. Two living villagers, one expecting twins, and a ship with 3 passengers make 2 +
        // 2 + 3 = 7.
        var records = SavePoolManager.Instance.GetPool(village.PeepSavePoolId)?.GetAllRecords().OfType<PeepData>() ?? [];
        return records.Where(record => record.HealthStatus.IsAlive()).Sum(record => 1 + record.ReproductionInfo.NumBabies)
            + ShipManager.Instance.GetShipsForDestinationVillage(village.VillageId).Sum(ship => ship.Peeps.Count);
    }

    /// <summary>
    /// With a default of 20, a finished hut worth 10 and an unfinished one worth 5, the result is
    /// 30.
    /// </summary>
    public static int GetVillageMaxPopulation(VillageDefinition village) => village.DefaultMaxPopulation
        + village.MaxPopulationExtenders.Where(hut => IsComplete(village, hut)).Sum(hut => hut.MaxPopulationModifier);

    public static bool IsCraftingHutAvailable(VillageDefinition village) =>
        village.CraftingHutInfo is { } hut && IsComplete(village, hut);

    public static bool IsVillageUnlocked(VillageDefinition village)
    {
        if (Player.Existing is not { } player)
        {
            Log.Error("Player instance is null, cannot check if village is unlocked.");
            return false;
        }

        return player.StatisticsManager.IsFlagSet(village.VillageId);
    }

    /// <summary>Unlocks each village whose puzzles are solved. One that asks for none is unlocked without a word.</summary>
    public static void CheckForNewlyUnlockedIslands()
    {
        if (Player.Existing is not { } player)
        {
            Log.Error("Player instance is null, cannot check for newly unlocked islands.");
            return;
        }

        var statistics = player.StatisticsManager;
        foreach (var village in Instance.VillageDefinitions)
        {
            // Skipping villages whose flag is set keeps a repeated check from showing the popup
            // again.
            if (IsVillageUnlocked(village) || !village.PuzzlesRequiredToUnlock.All(statistics.IsPuzzleComplete))
            {
                continue;
            }

            statistics.SetFlag(village.VillageId);
            Log.Info($"Village {village.VillageId} has been unlocked!");
            if (village.PuzzlesRequiredToUnlock.Count > 0)
            {
                Instance.StartRoutine(OpenVillageUnlockedPopup());
            }
        }
    }

    public VillageDefinition? GetVillageDefinition(string? villageId) =>
        VillageDefinitions.FirstOrDefault(village => village.VillageId == villageId);

    /// <summary>-1 when no ship sails between the two.</summary>
    public float GetDistanceBetweenVillages(string sourceVillageId, string? destinationVillageId)
    {
        var source = GetVillageDefinition(sourceVillageId);
        if (source is null)
        {
            Log.Error($"ShipManager: Could not find village definition for {sourceVillageId}");
        }

        // Only the routes listed by the source are searched, so a way back needs its own entry in
        // the other village. An unknown source also gives -1, which callers must rule out before
        // reckoning with the distance.
        return source?.ConnectedVillages.FirstOrDefault(route => route.Definition.VillageId == destinationVillageId)?.Distance
            ?? -1;
    }

    /// <summary>
    /// A missing object pool counts as not complete, so the building adds no room and opens
    /// nothing.
    /// </summary>
    private static bool IsComplete(VillageDefinition village, BuildingInfo building) =>
        SavePoolManager.Instance.GetPool(village.ObjectSavePoolId) is { } pool && building.IsCompleteIn(pool);

    /// <summary>
    /// The popup holds back until no screen is open or opening. Two villages unlocked in one pass
    /// start two such routines, each waiting on its own.
    /// </summary>
    private static IEnumerable<Wait> OpenVillageUnlockedPopup()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => ScreenManager.AnyScreensOpen || ScreenManager.AnyScreensOpening);
        VillageUnlockedPopup.Display();
    }
}
