/*
 * Has the villager research the placed object if the object allows it, and branches on that
 * answer.
 */
namespace Marrowfen.Peeps.Behaviours.Actions;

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
