using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.GameEvents;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Announces a line on the god-power panel. It needs no villager.</summary>
public sealed class GodPowerSetThought : GenericBehaviourAction
{
    public required LocalizedString Thought { get; init; }

    public required int Seconds { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        GameEventManager.Instance.RaiseEvent(new GodPowerThoughtEvent(Thought.Localize(), Seconds));
        return Done();
    }
}
