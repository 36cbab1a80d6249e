using Marrowfen.Tech;

namespace Marrowfen.Peeps.AI.Decisions;

public sealed partial class PeepAIDecisionWork
{
    /// <summary>A farm that never runs out is preferred.</summary>
    public static InteractiveObject? FindFarmableObjectFor(Peep peep, Village village)
    {
        var level = TechManager.Instance.GetLevel(VillageTechResearch.Type.Farming);
        var farms = Keep(
            village.Objects.GetFarmableObjects(),
            (peep, level),
            static (farm, asker) => farm.MinFarmingTechResearchLevel <= asker.level && farm.CanBeFarmedBy(asker.peep));
        if (farms.Exists(static farm => farm.HasInfiniteSupply))
        {
            farms.RemoveAll(static farm => !farm.HasInfiniteSupply);
        }

        return Let(farms, farms.Random());
    }

    /// <summary>Only sites already under way: laying the first stone, and paying for it, is the player's decision.</summary>
    public static InteractiveObject? FindRepairableObjectFor(Peep peep, Village village)
    {
        var sites = Keep(village.Objects.GetRepairableObjects(), peep, static (site, peep) => site.Step > 0
            && (site.Step < site.TotalSteps || site.CanBeMaintainedAfterRepair)
            && site.CanBeRepairedBy(peep) == Repairable.RepairabilityStatus.CanRepair);
        return Let(sites, RememberedOrRandom(peep, sites));
    }

    public static InteractiveObject? FindResearchableObjectFor(Peep peep, Village village)
    {
        var level = TechManager.Instance.GetLevel(VillageTechResearch.Type.Research);
        var tables = Keep(
            village.Objects.GetResearchableObjects(),
            (peep, level),
            static (table, asker) => table.MinResearchTechResearchLevel <= asker.level && table.CanBeResearchedBy(asker.peep));
        return Let(tables, tables.Random());
    }

    public static InteractiveObject? FindPrayableObjectFor(Peep peep, Village village) =>
        ObjectOf(RememberedOrRandom(peep, village.Objects.GetPrayableObjects()));

    // A plain loop into a list kept for the purpose, because a catch-up asks tens of thousands of times in one frame.
    private static List<T> Keep<T, TAsker>(IReadOnlyList<T> sites, TAsker asker, Func<T, TAsker, bool> isOpen)
    {
        var open = OpenSites<T>.List;
        open.Clear();
        for (var i = 0; i < sites.Count; i++)
        {
            if (isOpen(sites[i], asker))
            {
                open.Add(sites[i]);
            }
        }

        return open;
    }

    /// <summary>Empties the kept list, so that it holds on to no site, and gives the chosen one's object.</summary>
    private static InteractiveObject? Let<T>(List<T> open, T? chosen)
        where T : Component
    {
        open.Clear();
        return ObjectOf(chosen);
    }

    private static T? RememberedOrRandom<T>(Peep peep, IReadOnlyList<T> candidates)
        where T : Component
    {
        var remembered = peep.Activity.LastInteractedObject;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (ObjectOf(candidates[i])?.ID == remembered)
            {
                return candidates[i];
            }
        }

        return candidates.Random();
    }

    private static InteractiveObject? ObjectOf(Component? role) => role?.Owner.Get<InteractiveObject>();

    private static class OpenSites<T>
    {
        public static readonly List<T> List = [];
    }
}
