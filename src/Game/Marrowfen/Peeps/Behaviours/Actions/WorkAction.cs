using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>
/// One piece of work at the placed object of an authored definition, whatever object the behaviour was started on.
/// </summary>
/// <param name="doing">How the activity log introduces the work, such as "Farming".</param>
public abstract class WorkAction<TRole>(string doing) : BranchedPeepAction
    where TRole : Component
{
    public required InteractiveObjectDefinition ObjectDefinition { get; init; }

    public override string Name => $"{PrettyName} ({ObjectDefinition.ID})";

    protected sealed override ActionResult Act(Peep peep)
    {
        var id = ObjectDefinition.ID;
        peep.Log.Add(() => $"{doing} {id}");
        var target = ObjectDefinition.Placed;
        if (target?.Owner.Get<TRole>() is { } role)
        {
            return Branch(Work(peep, role));
        }

        peep.Log.Add(target is null
            ? $" - Could not find object with ID {id}"
            : $" - Object with ID {id} does not have a {typeof(TRole).Name.ToLowerInvariant()} component");
        return Branch(false);
    }

    protected abstract bool Work(Peep peep, TRole role);

    protected bool Report(Peep peep, bool worked, string did, string couldNot)
    {
        peep.Log.Add(() => worked ? $" - {did} {ObjectDefinition.ID}" : $" - Could not {couldNot} {ObjectDefinition.ID}");
        return worked;
    }
}
