namespace Marrowfen.Peeps.Behaviours.Actions;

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
            peep.Activity.SetLastInteractedObject("");
        }

        return Report(peep, canWork, "Gathered from", "gather from");
    }
}
