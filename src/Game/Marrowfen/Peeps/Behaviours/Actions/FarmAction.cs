/*
 * Farms the object only if its Farmable accepts the villager, then lets Report give the outcome.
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
