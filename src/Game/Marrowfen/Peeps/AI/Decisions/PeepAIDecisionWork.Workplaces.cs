using Marrowfen.Tech;

namespace Marrowfen.Peeps.AI.Decisions;

public sealed partial class PeepAIDecisionWork
{
    /// <summary>A farm that never runs out is preferred.</summary>
    public static InteractiveObject? FindFarmableObjectFor(Peep peep, Village village)
    {
        var level = TechManager.Instance.GetLevel(VillageTechResearch.Type.Farming);
        var farms = Keep(
            village.Objects.GetFarmableObjects(), farm => farm.MinFarmingTechResearchLevel <= level && farm.CanBeFarmedBy(peep));
        if (farms.Exists(farm => farm.HasInfiniteSupply))
        {
            farms.RemoveAll(farm => !farm.HasInfiniteSupply);
        }

        return ObjectOf(farms.Random());
    }

    /// <summary>Only sites already under way: laying the first stone, and paying for it, is the player's decision.</summary>
    public static InteractiveObject? FindRepairableObjectFor(Peep peep, Village village) =>
        RememberedOrRandom(peep, Keep(village.Objects.GetRepairableObjects(), site => site.Step > 0
            && (site.Step < site.TotalSteps || site.CanBeMaintainedAfterRepair)
            && site.CanBeRepairedBy(peep) == Repairable.RepairabilityStatus.CanRepair));

    public static InteractiveObject? FindResearchableObjectFor(Peep peep, Village village)
    {
        var level = TechManager.Instance.GetLevel(VillageTechResearch.Type.Research);
        var tables = village.Objects.GetResearchableObjects();
        return ObjectOf(
            Keep(tables, table => table.MinResearchTechResearchLevel <= level && table.CanBeResearchedBy(peep)).Random());
    }

    public static InteractiveObject? FindPrayableObjectFor(Peep peep, Village village) =>
        RememberedOrRandom(peep, village.Objects.GetPrayableObjects());

    // A plain loop, because a catch-up asks tens of thousands of times in one frame.
    private static List<T> Keep<T>(IReadOnlyList<T> sites, Predicate<T> isOpen)
    {
        List<T> open = [];
        for (var i = 0; i < sites.Count; i++)
        {
            if (isOpen(sites[i]))
            {
                open.Add(sites[i]);
            }
        }

        return open;
    }

    private static InteractiveObject? RememberedOrRandom(Peep peep, IReadOnlyList<Component> candidates) =>
        ObjectOf(
            candidates.FirstOrDefault(site => ObjectOf(site)?.ID == peep.Activity.LastInteractedObject) ?? candidates.Random());

    private static InteractiveObject? ObjectOf(Component? role) => role?.Owner.Get<InteractiveObject>();
}
