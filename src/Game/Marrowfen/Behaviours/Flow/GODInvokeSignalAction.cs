/*
 * Sends a signal that names neither sender nor receiver, and finishes in the same update.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Engine.StateGraphs;

namespace Marrowfen.Behaviours.Flow;

/// <summary>Needs no entity, so a god power's behaviour can send it.</summary>
public sealed class GODInvokeSignalAction : GenericBehaviourAction
{
    public required Signal SignalDefinition { get; init; }

    public bool Global { get; init; }

    public override string Name => $"{PrettyName} ({SignalDefinition.Name})";

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        // The behaviour is not consulted, so nothing here returns Failed, unlike
        // InvokeSignalAction, which needs an entity.
        SignalDefinition.Invoke(sender: null, receiver: null, Global);
        return Done();
    }
}
