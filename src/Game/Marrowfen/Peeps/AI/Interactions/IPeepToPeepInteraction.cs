namespace Marrowfen.Peeps.AI.Interactions;

/// <summary>One stateless rule for a villager (the instigator) dropped onto another.</summary>
public interface IPeepToPeepInteraction
{
    bool Decide(ref AIDecisionResult result, Peep instigatorPeep, Peep otherPeep, Village village);
}
