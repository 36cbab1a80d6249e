using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Peeps.AI;

/// <summary>What a villager is to do next and, for a joint activity, with whom.</summary>
public struct AIDecisionResult
{
    public readonly bool IsValid => BehaviourForInstigator is not null;

    public PeepBehaviour? BehaviourForInstigator { get; private set; }

    /// <summary>The partner of a joint activity, or the object that the work step chose.</summary>
    public IInteractiveObject? OtherObject { get; private set; }

    /// <summary>Set exactly when <see cref="OtherObject"/> is a villager.</summary>
    public PeepBehaviour? BehaviourForOther { get; private set; }

    /// <summary>Like every way of choosing, declines and changes nothing when a behaviour is missing.</summary>
    public bool Choose(PeepBehaviour? behaviour, InteractiveObject? workplace = null)
    {
        if (behaviour is null)
        {
            return false;
        }

        this = new AIDecisionResult { BehaviourForInstigator = behaviour, OtherObject = workplace };
        return true;
    }

    public bool ChooseRandom(PeepAICategory category, Peep peep, Village village) =>
        Choose(village.PeepAIBehaviours.GetRandomBehaviourForCategory(category, peep));

    public bool ChoosePair(PeepBehaviour? behaviour, Peep other, PeepBehaviour? behaviourForOther)
    {
        if (behaviour is null || behaviourForOther is null)
        {
            return false;
        }

        this = new AIDecisionResult
        {
            BehaviourForInstigator = behaviour,
            OtherObject = other,
            BehaviourForOther = behaviourForOther,
        };
        return true;
    }

    public bool ChoosePair(PeepToPeepInteractionType type, Peep other, PeepToPeepInteractionType typeForOther, Village village)
    {
        var table = village.PeepToPeepInteractions;
        return ChoosePair(table.GetRandomBehaviourForType(type), other, table.GetRandomBehaviourForType(typeForOther));
    }
}
