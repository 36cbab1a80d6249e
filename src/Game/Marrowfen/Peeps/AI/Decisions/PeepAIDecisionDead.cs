/*
 * Draws a Dead behaviour for a villager who is not alive, and declines at once for the living.
 */
namespace Marrowfen.Peeps.AI.Decisions;

public sealed class PeepAIDecisionDead : IPeepAIDecision
{
    public bool Decide(ref AIDecisionResult result, Peep peep, Village village)
    {
        if (peep.HealthStatus.IsAlive())
        {
            return false;
        }

        peep.Log.Add("I'm dead ಥ_ಥ");
        return result.ChooseRandom(PeepAICategory.Dead, peep, village);
    }
}
