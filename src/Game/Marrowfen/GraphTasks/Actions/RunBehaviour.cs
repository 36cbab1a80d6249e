/*
 * Hands a behaviour to the object's BehaviourRunner and ends without waiting for it to finish.
 */
using BehaviourSystem;
using Marrowfen.Behaviours;

namespace Marrowfen.GraphTasks.Actions;

public sealed class RunBehaviour : InstantTask<BehaviourRunner>
{
    public required BaseBehaviour Behaviour { get; init; }

    public override string Info => "Run " + Behaviour.Name;

    protected override void Run() => Agent.SetCurrentBehaviour(Behaviour);
}
