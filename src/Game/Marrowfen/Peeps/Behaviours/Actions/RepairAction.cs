/*
 * Repairs the placed object only when its status for this villager is exactly CanRepair; any other
 * status takes the false branch.
 */
namespace Marrowfen.Peeps.Behaviours.Actions;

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
