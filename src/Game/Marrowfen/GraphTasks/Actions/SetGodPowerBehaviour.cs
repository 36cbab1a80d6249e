/*
 * Sets the behaviour that one god power has on the graph's own object; a null Behaviour is passed
 * on as it is.
 */
using BehaviourSystem;
using Marrowfen.GodPowers;

namespace Marrowfen.GraphTasks.Actions;

public sealed class SetGodPowerBehaviour : InstantTask<InteractableWithGodPower>
{
    public required GodPowerType GodPowerType { get; init; }

    public BaseBehaviour? Behaviour { get; init; }

    public override string Info => $"Set '{GodPowerType}' God Power behaviour to {Behaviour?.Name ?? "NULL"}";

    protected override void Run() => Agent.SetGodPowerBehaviour(GodPowerType, Behaviour);
}
