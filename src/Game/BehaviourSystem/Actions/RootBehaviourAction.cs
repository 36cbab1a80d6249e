namespace BehaviourSystem.Actions;

/// <summary>Where every run of a graph starts.</summary>
public sealed class RootBehaviourAction : GenericBehaviourAction
{
    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Done();
}
