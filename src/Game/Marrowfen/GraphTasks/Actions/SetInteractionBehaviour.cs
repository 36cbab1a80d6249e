/*
 * Sets the behaviour for peeps interacting with the graph's own object; null is accepted and
 * passed on.
 */
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetInteractionBehaviour : InstantTask<InteractableWithPeep>
{
    public PeepBehaviour? Behaviour { get; init; }

    public override string Info => "Set interaction behaviour to " + (Behaviour?.Name ?? "NULL");

    protected override void Run() => Agent.SetInteractionBehaviour(Behaviour);
}
