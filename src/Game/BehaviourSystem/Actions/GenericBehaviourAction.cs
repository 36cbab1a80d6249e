/*
 * Builds results that lead to the action connected to the Output port, or nowhere when none is
 * connected.
 */
namespace BehaviourSystem.Actions;

/// <summary>An action with one exit.</summary>
public abstract class GenericBehaviourAction : AbstractBehaviourAction
{
    protected ActionResult Result(ActionResult.Status status) => new(status, Follow(Ports.Output));

    protected ActionResult Done() => Result(ActionResult.Status.Success);

    protected ActionResult DoneIf(bool succeeded) => succeeded ? Done() : ActionResult.Failed;
}
