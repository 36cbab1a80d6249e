using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>The modifier is not saved: it lasts until the next necklace or the next load.</summary>
public sealed class ApplyPeepModifierAction : PeepAction
{
    public required PeepModifierType PeepModifierType { get; init; }

    public required float ModifierValue { get; init; }

    public override string Name => $"{PrettyName} ({PeepModifierType}: {ModifierValue})";

    protected override ActionResult Act(Peep peep)
    {
        peep.Modifiers.ApplyModifier(PeepModifierType, ModifierValue);
        return Done();
    }
}
