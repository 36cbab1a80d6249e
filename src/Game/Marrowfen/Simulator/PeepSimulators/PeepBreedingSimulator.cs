/*
 * Gives one villager a single unwatched try at conceiving, through a chain of conditions that
 * stops at the first failure. PeepSimulator calls it on courtship slices, and SimulatedJobs when
 * breeding is the work chosen.
 */
using Marrowfen.Peeps.AI.Interactions;

namespace Marrowfen.Simulator.PeepSimulators;

/// <summary>Unwatched courtship, for villagers who have been allowed it.</summary>
public static class PeepBreedingSimulator
{
    public static void Simulate(Peep peep, Village village, SimulatorSummary summary)
    {
        // The skill is attempted only once a partner is found, and the count rises only if
        // AttemptToBreed, the last link, succeeds.
        if (peep.ReproductionInfo.IsAutoBreedEnabled
            && peep.ReproductionInfo.CanBreed()
            && village.Features.Find<BreedingFeature>() is { IsAvailable: true } breeding
            && !RandomUtils.Chance(breeding.SimRejectionChance)
            && breeding.IsFoodSufficientForMating()
            && !PeepToPeepInteractionBreed.ShouldFailDueToNoVacancyIncludingIncomingShips(village)
            && breeding.GetPartnerFor(peep, isSimulating: true) is { } partner
            && peep.Skills.AttemptSkill(Skills.Type.Breeding, peep.Modifiers, forceSuccess: false)
            && breeding.AttemptToBreed(peep, partner, forceSuccess: false))
        {
            summary.BabiesMade++;
        }
    }
}
