/*
 * Sends a signal on behalf of the entity that runs the behaviour, and finishes in the same update.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Engine.StateGraphs;

namespace Marrowfen.Behaviours.Flow;

public sealed class InvokeSignalAction : GenericBehaviourAction
{
    public required Signal SignalDefinition { get; init; }

    /// <summary>Otherwise only the entity's own state graph hears it.</summary>
    public bool Global { get; init; }

    public override string Name => $"{PrettyName} ({SignalDefinition.Name})";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        // Without an entity there is no owner to send from, so the action fails before any signal
        // goes out.
        if (behaviour.Entity() is not { } entity)
        {
            return ActionResult.Failed;
        }

        entity.Log.Add(() => $"Invoking signal '{SignalDefinition.Name}'...");
        // The owner is both sender and receiver, as in the interruption signal of BehaviourRunner.
        SignalDefinition.Invoke(entity.Owner, entity.Owner, Global);
        return Done();
    }
}
