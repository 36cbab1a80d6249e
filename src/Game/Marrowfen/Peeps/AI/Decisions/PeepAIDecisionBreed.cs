namespace Marrowfen.Peeps.AI.Decisions;

/// <summary>
/// Never decides: in live play couples are made by the player, or by the work step for a villager who prefers breeding.
/// </summary>
public sealed class PeepAIDecisionBreed : IPeepAIDecision
{
    public bool Decide(ref AIDecisionResult result, Peep peep, Village village) => false;
}
