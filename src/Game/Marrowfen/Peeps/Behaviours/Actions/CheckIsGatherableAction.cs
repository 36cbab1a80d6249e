/*
 * Asks the Gatherable whether this villager can gather, without gathering anything.
 */
namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class CheckIsGatherableAction() : WorkAction<Gatherable>("Gathering from")
{
    protected override bool Work(Peep peep, Gatherable role) => role.CanBeGatheredBy(peep);
}
