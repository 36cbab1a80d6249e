/*
 * Asks an ordered chain of rules what a villager should do, alone or when dropped onto another.
 * One result is passed by reference from step to step, and the first that returns true ends the
 * search. The steps hold no state, so single instances serve all villagers.
 */
using Marrowfen.Peeps.AI.Decisions;
using Marrowfen.Peeps.AI.Interactions;

namespace Marrowfen.Peeps.AI;

/// <summary>Villagers have no per-frame brain: these two chains are asked only when one needs something new to do.</summary>
public static class PeepAI
{
    /// <summary>
    /// The order is the priority. Terrain stands before Nothing so that the roll for doing nothing
    /// cannot hide it, and health and childhood come before work.
    /// </summary>
    private static readonly IPeepAIDecision[] Decisions =
    [
        new PeepAIDecisionDead(),
        new PeepAIDecisionCursed(),
        new PeepAIDecisionTerrain(),
        new PeepAIDecisionNothing(),
        new PeepAIDecisionSick(),
        new PeepAIDecisionChild(),
        new PeepAIDecisionPregnant(),
        new PeepAIDecisionBuryDead(),
        new PeepAIDecisionEgotitus(),
        new PeepAIDecisionWork(),
        new PeepAIDecisionBreed(),
        new PeepAIDecisionIdle(),
        new PeepAIDecisionDayToDay(),
        new PeepAIDecisionCurious(),
        new PeepAIDecisionRecreation(),
        new PeepAIDecisionEnlightened(),
        new PeepAIDecisionExotic(),
    ];

    /// <summary>
    /// Breed must stay last: it has an answer for healthy and afflicted pairs alike and would keep
    /// the rules after it from being asked.
    /// </summary>
    private static readonly IPeepToPeepInteraction[] Interactions =
    [
        new PeepToPeepInteractionDead(),
        new PeepToPeepInteractionSick(),
        new PeepToPeepInteractionCursed(),
        new PeepToPeepInteractionBreed(),
    ];

    public static AIDecisionResult DecideWhatToDo(Peep peep, Village village)
    {
        peep.Log.Add("Deciding what to do...", LogTone.Decision);
        AIDecisionResult result = default;
        foreach (var step in Decisions)
        {
            if (step.Decide(ref result, peep, village))
            {
                break;
            }
        }

        // The name can be null although a step decided, as the egotitus step ends the chain even
        // without a behaviour.
        var name = result.BehaviourForInstigator?.Name;
        peep.Log.Add(() => name is null ? "No behaviour decided" : $"Decided on behaviour '{name}'", LogTone.Decision);
        return result;
    }

    /// <summary>What the two do when the player drops <paramref name="peep"/> onto <paramref name="otherPeep"/>.</summary>
    public static AIDecisionResult HandlePeepToPeepInteraction(Peep peep, Peep otherPeep, Village village)
    {
        peep.Log.Add("Handling peep to peep interaction...", LogTone.Decision);
        AIDecisionResult result = default;
        foreach (var rule in Interactions)
        {
            if (rule.Decide(ref result, peep, otherPeep, village))
            {
                peep.Log.Add("Handled peep to peep interaction", LogTone.Decision);
                return result;
            }
        }

        peep.Log.Add("No peep to peep interaction handled", LogTone.Decision);
        // No rule decided, so the caller gets the result as the declining rules left it.
        return result;
    }
}
