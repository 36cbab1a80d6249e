/*
 * Moves villagers and stash goods between a village and the ship's saved record, each public move
 * inside one UserDataModule.ChangeTogether call. Single transfers check the stock first and change
 * neither side when a check fails. UnloadAtDestination empties the ship and then ends the voyage,
 * in that order, because the landing steps read the travel state and destination that
 * ArriveAtVillage resets.
 */
using Marrowfen.Features.Crafting;
using Modules;

namespace Marrowfen.Ships;

// Passengers and goods.
public sealed partial class Ship
{
    private const int VoyageSecondsPerExplorationAttempt = 300;

    public IReadOnlyList<PeepData> Peeps => data.Peeps;

    public IReadOnlyDictionary<string, int> CraftingItems => data.CraftingItems;

    public void TransferPeepFromVillage(Peep peep, Village village) => UserDataModule.ChangeTogether(() =>
    {
        // Taken before the villager is deleted, since this same record leaves the village's pool
        // and goes aboard.
        var record = peep.Persistence.Data;
        peep.HealthStatus.SetHeadress(false);
        peep.HealthStatus.SetHeadress2(false);
        village.PeepMaker.DeletePeep(peep, village);
        record.Delete();
        data.AddPeep(record);
    });

    public void ReturnPeepToVillage(PeepData record, Village village) => UserDataModule.ChangeTogether(() =>
    {
        data.RemovePeep(record);
        village.PeepMaker.Pool.AddRecord(record);
        record.Commit();
        village.PeepMaker.SpawnPeep(village, record);
    });

    public void TransferCraftingItemFromVillage(string itemId, int amount, Village village) =>
        UserDataModule.ChangeTogether(() => TakeCraftingItem(itemId, amount, village));

    public void ReturnCraftingItemToVillage(string itemId, int amount, Village village) =>
        UserDataModule.ChangeTogether(() => GiveBackCraftingItem(itemId, amount, village));

    /// <summary>Ends the voyage: everyone and everything goes ashore, and the hull pays for the landing.</summary>
    public void UnloadAtDestination(Village village, SceneObject? spawnPoint) => UserDataModule.ChangeTogether(() =>
    {
        // Goes before ArriveAtVillage, which restamps the state: after it, the time at sea would
        // count from now and the travel time would be 0.
        LandPassengers(village, spawnPoint);
        // Without a stash the goods stay aboard, yet the voyage still ends.
        if (FindStash(village) is { } stash)
        {
            foreach (var (itemId, amount) in data.CraftingItems)
            {
                FindStashItem(stash, itemId)?.ModifyCount(amount);
            }

            data.RemoveAllCraftingItems();
        }

        // The damage comes from the destination's definition, so it is taken before
        // ArriveAtVillage clears the destination.
        TakeDangerDamageForDestination();
        data.ArriveAtVillage();
    });

    private void TakeCraftingItem(string itemId, int amount, Village village)
    {
        if (FindStashItem(FindStash(village), itemId) is not { } item)
        {
            return;
        }

        if (item.Count < amount)
        {
            Log.Error($"Ship: Not enough {itemId} in stash");
            return;
        }

        item.ModifyCount(-amount);
        data.AddCraftingItem(itemId, amount);
    }

    private void GiveBackCraftingItem(string itemId, int amount, Village village)
    {
        // An item that is not aboard counts as 0. The goods leave the ship only once a stash item
        // is found to receive them.
        if (CraftingItems.GetValueOrDefault(itemId) < amount)
        {
            Log.Error($"Ship: Not enough {itemId} in ship");
        }
        else if (FindStashItem(FindStash(village), itemId) is { } item)
        {
            item.ModifyCount(amount);
            data.RemoveCraftingItem(itemId, amount);
        }
    }

    private static CraftingFeature? FindStash(Village village)
    {
        var crafting = village.Features.Find<CraftingFeature>();
        if (crafting is null)
        {
            Log.Error("Ship: Could not find crafting feature in village");
        }

        return crafting;
    }

    private static StashItem? FindStashItem(CraftingFeature? stash, string itemId)
    {
        // A missing stash gives null without a second message, as FindStash has already logged it.
        var item = stash?.GetStashItem(itemId);
        if (stash is not null && item is null)
        {
            Log.Error($"Ship: Could not find stash item for {itemId}");
        }

        return item;
    }

    private void LandPassengers(Village village, SceneObject? spawnPoint)
    {
        // Runs from departure to unloading, so time spent waiting at the destination counts too.
        var worldSecondsAtSea = SecondsInState * village.GameSettings.Time.SimTimeMultiplier;
        // Whole-number division over the full voyage, skipped or not: 1000 seconds give 3
        // attempts, 299 give none.
        var attempts = GetTotalTravelTimeInSeconds() / VoyageSecondsPerExplorationAttempt;
        foreach (var passenger in data.Peeps)
        {
            // The passenger is copied into a new record of this village's pool, whereas
            // ReturnPeepToVillage puts the old record back.
            var record = (PeepData)village.PeepMaker.Pool.CreateRecord();
            record.CopyFrom(passenger);
            record.Commit();
            var peep = village.PeepMaker.SpawnPeep(village, record, spawnPoint);

            // A passenger ages through the voyage without living its slices, and never grows younger by it. The world clock
            // drops most of a long absence and the player clock does not, so the sum may lie in the future: it stops at the
            // village's time, where the next slice would have set it, rather than show an age nobody has reached.
            var boarded = peep.Activity.LastSimTime;
            var landed = Math.Min(boarded + Math.Max(0, worldSecondsAtSea), village.TimeManager.GetTime());
            // Boarded at 1000 with 500 at sea and the village at 1200, the passenger is set to
            // 1200; with the village at 900, they stay at 1000.
            peep.Activity.SetLastSimTime(Math.Max(boarded, landed));
            for (var attempt = 0; attempt < attempts; attempt++)
            {
                peep.Skills.AttemptSkill(Skills.Type.Exploration, peep.Modifiers, forceSuccess: false);
            }
        }

        // Cleared after the loop, because changing the list while it is being enumerated would
        // throw.
        data.RemoveAllPeeps();
    }
}
