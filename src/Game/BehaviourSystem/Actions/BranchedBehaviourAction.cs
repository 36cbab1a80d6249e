namespace BehaviourSystem.Actions;

/// <summary>An action with named exits. Leaving through one that leads nowhere ends the behaviour with success.</summary>
public abstract class BranchedBehaviourAction : AbstractBehaviourAction
{
    public sealed override IReadOnlyList<string> OutputPortNames => SlotNames;

    public abstract IReadOnlyList<string> SlotNames { get; }

    protected ActionResult Leave(string port) => new(ActionResult.Status.Success, Follow(port));

    /// <summary>Leaves through the first port when the outcome is true, else through the second.</summary>
    protected ActionResult Branch(bool outcome) => Leave(SlotNames[outcome ? 0 : 1]);
}
