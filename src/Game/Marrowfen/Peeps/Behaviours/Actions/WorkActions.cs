/*
 * Work that a villager does at a placed object, plus a check that only asks whether gathering is
 * possible. The base class finds the object and its role component, then calls Work, whose result
 * picks the branch. The actions that do work ask the role first, act only if it agrees, and pass
 * the answer through Report, which logs it and returns it unchanged.
 */
namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class FarmAction() : WorkAction<Farmable>("Farming")
{
    protected override bool Work(Peep peep, Farmable role)
    {
        var canWork = role.CanBeFarmedBy(peep);
        if (canWork)
        {
            role.Farm(peep);
        }

        return Report(peep, canWork, "Farmed", "farm");
    }
}

/// <summary>A villager forgets a source that has run dry, so that it stops coming back.</summary>
public sealed class GatherAction() : WorkAction<Gatherable>("Gathering from")
{
    protected override bool Work(Peep peep, Gatherable role)
    {
        var canWork = role.CanBeGatheredBy(peep);
        if (canWork)
        {
            role.Gather(peep, 1);
        }
        else if (peep.Activity.LastInteractedObject == ObjectDefinition.ID)
        {
            // Reached only when the remembered object is this one, so the memory of another source
            // survives a refusal here.
            peep.Activity.SetLastInteractedObject("");
        }

        return Report(peep, canWork, "Gathered from", "gather from");
    }
}

public sealed class CheckIsGatherableAction() : WorkAction<Gatherable>("Gathering from")
{
    /// <summary>
    /// Takes nothing and skips Report, so the log gets no line about the outcome.
    /// </summary>
    protected override bool Work(Peep peep, Gatherable role) => role.CanBeGatheredBy(peep);
}

public sealed class RepairAction() : WorkAction<Repairable>("Repairing")
{
    protected override bool Work(Peep peep, Repairable role)
    {
        var canWork = role.CanBeRepairedBy(peep) == Repairable.RepairabilityStatus.CanRepair;
        if (canWork)
        {
            role.Repair();
        }

        return Report(peep, canWork, "Repaired", "repair");
    }
}

public sealed class ResearchAction() : WorkAction<Researchable>("Researching")
{
    protected override bool Work(Peep peep, Researchable role)
    {
        var canWork = role.CanBeResearchedBy(peep);
        if (canWork)
        {
            role.Research(peep);
        }

        return Report(peep, canWork, "Researched", "research");
    }
}
