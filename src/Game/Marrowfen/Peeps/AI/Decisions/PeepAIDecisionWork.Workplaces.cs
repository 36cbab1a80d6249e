using Marrowfen.Tech;

namespace Marrowfen.Peeps.AI.Decisions;

public sealed partial class PeepAIDecisionWork
{
    /// <summary>A farm that never runs out is preferred.</summary>
    public static InteractiveObject? FindFarmableObjectFor(Peep peep, Village village)
    {
        var level = TechManager.Instance.GetLevel(VillageTechResearch.Type.Farming);
        var farms = village.Objects.GetFarmableObjects()
            .Where(farm => farm.MinFarmingTechResearchLevel <= level && farm.CanBeFarmedBy(peep))
            .ToList();
        if (farms.Exists(farm => farm.HasInfiniteSupply))
        {
            farms.RemoveAll(farm => !farm.HasInfiniteSupply);
        }

        return ObjectOf(farms.Random());
    }

    /// <summary>Only sites already under way: laying the first stone, and paying for it, is the player's decision.</summary>
    public static InteractiveObject? FindRepairableObjectFor(Peep peep, Village village) =>
        RememberedOrRandom(peep, village.Objects.GetRepairableObjects()
            .Where(site => site.Step > 0
                && (site.Step < site.TotalSteps || site.CanBeMaintainedAfterRepair)
                && site.CanBeRepairedBy(peep) == Repairable.RepairabilityStatus.CanRepair)
            .ToList());

    public static InteractiveObject? FindResearchableObjectFor(Peep peep, Village village)
    {
        var level = TechManager.Instance.GetLevel(VillageTechResearch.Type.Research);
        return ObjectOf(village.Objects.GetResearchableObjects()
            .Where(table => table.MinResearchTechResearchLevel <= level && table.CanBeResearchedBy(peep))
            .ToList()
            .Random());
    }

    public static InteractiveObject? FindPrayableObjectFor(Peep peep, Village village) =>
        RememberedOrRandom(peep, village.Objects.GetPrayableObjects());

    private static InteractiveObject? RememberedOrRandom(Peep peep, IReadOnlyList<Component> candidates) =>
        ObjectOf(candidates.FirstOrDefault(site => ObjectOf(site)?.ID == peep.Activity.LastInteractedObject) ?? candidates.Random());

    private static InteractiveObject? ObjectOf(Component? role) => role?.Owner.Get<InteractiveObject>();
}
