/*
 * Settles what a pair does when no earlier rule took it. A restriction on the breeding feature
 * comes first, then play for pairs that cannot breed, and then FindFailure says whether they breed
 * or show a reason against it. The static tests hold the single conditions, each usable without an
 * instance.
 */
using Marrowfen.Ships;

namespace Marrowfen.Peeps.AI.Interactions;

/// <summary>The last rule for a pair: they try for a child, show why they do not, or simply play.</summary>
public sealed class PeepToPeepInteractionBreed : IPeepToPeepInteraction
{
    public bool Decide(ref AIDecisionResult result, Peep instigatorPeep, Peep otherPeep, Village village) =>
        EvaluateBreedingDecision(ref result, instigatorPeep, otherPeep, village);

    /// <summary>
    /// Decides whenever the village's tables hold the behaviours. The attempt itself is a step of the breed behaviour.
    /// </summary>
    public static bool EvaluateBreedingDecision(ref AIDecisionResult result, Peep instigatorPeep, Peep otherPeep, Village village)
    {
        var feature = village.Features.GetFeature<BreedingFeature>(FeatureType.Breeding);
        // Comes before the other tests, so even a pair that could never breed shows the
        // unavailable behaviour.
        if (feature is { IsIsland3Puzzle6RestrictionEnabled: true })
        {
            const PeepToPeepInteractionType unavailable = PeepToPeepInteractionType.Island3Puzzle6BreedUnavailable;
            return result.ChoosePair(unavailable, otherPeep, unavailable, village);
        }

        // A missing feature counts as unavailable, so the code below can rely on having one.
        if (feature is not { IsAvailable: true } || IsBreedingBetweenPeepsProhibited(instigatorPeep, otherPeep))
        {
            // One adult is enough for Generic; only two children play Chase.
            var game = instigatorPeep.HealthStatus.IsAdult() || otherPeep.HealthStatus.IsAdult()
                ? PeepToPeepInteractionType.Generic
                : PeepToPeepInteractionType.Chase;
            return result.ChoosePair(game, otherPeep, PeepToPeepInteractionType.WaitForEngagementToBeDone, village);
        }

        // Asked once per decision, because it may make a skill attempt. Null means that nothing
        // stands in the way.
        if (FindFailure(feature, instigatorPeep, otherPeep, village) is not { } failure)
        {
            return result.ChoosePair(PeepToPeepInteractionType.Breed, otherPeep, PeepToPeepInteractionType.Breed, village);
        }

        // Each of the two gets its own reaction to the same reason, looked up by the id that
        // BreedFail builds.
        return result.ChoosePair(
            village.PeepAIBehaviours.GetReaction(BehaviourIds.BreedFail(failure, isInstigator: true)),
            otherPeep,
            village.PeepAIBehaviours.GetReaction(BehaviourIds.BreedFail(failure, isInstigator: false)));
    }

    /// <summary>
    /// Gives the same answer whichever villager is named first.
    /// </summary>
    public static bool IsBreedingBetweenPeepsProhibited(Peep a, Peep b) =>
        a.Identity.Gender == b.Identity.Gender
        || a.ReproductionInfo.IsPregnant
        || b.ReproductionInfo.IsPregnant
        || !a.ReproductionInfo.IsBreedingAge()
        || !b.ReproductionInfo.IsBreedingAge();

    /// <summary>A village's first couple needs only a free place: no food and no skill.</summary>
    public static bool ShouldAutoSucceed(BreedingFeature feature, Peep a, Peep b) =>
        feature.NumImpregnations == 0 && BreedingFeature.CanPeepsBreed(a, b);

    /// <summary>
    /// A negative vacancy, meaning an overfull village, fails as well as 0.
    /// </summary>
    public static bool ShouldFailDueToNoVacancy(Village village) => village.Peeps.GetVacancy() <= 0;

    /// <summary>
    /// Those on their way have a claim to the free places: with 3 vacancies, 3 passengers leave no
    /// room for a child, but 2 do.
    /// </summary>
    public static bool ShouldFailDueToNoVacancyIncludingIncomingShips(Village village) =>
        ShipManager.Instance.GetShipsForDestinationVillage(village.VillageId).Sum(ship => ship.Peeps.Count)
        >= village.Peeps.GetVacancy();

    public static bool ShouldFailDueToLowFood(BreedingFeature feature) => !feature.IsFoodSufficientForMating();

    /// <summary>Courting is a lesson in breeding for the one who was carried over.</summary>
    public static bool TryToBreed(Peep instigator, Peep other) =>
        BreedingFeature.CanPeepsBreed(instigator, other)
        && instigator.Skills.AttemptSkill(Skills.Type.Breeding, instigator.Modifiers, forceSuccess: false);

    /// <summary>
    /// The first match gives the reason shown. Plain lack of room comes before the ships because
    /// the ship test would also be true then. TryToBreed stands last, so the skill is attempted
    /// only when room and food suffice, and a first couple skips it altogether.
    /// </summary>
    private static BreedFailure? FindFailure(BreedingFeature feature, Peep instigator, Peep other, Village village) =>
        ShouldAutoSucceed(feature, instigator, other) ? null
        : ShouldFailDueToNoVacancy(village) ? BreedFailure.NoVacancy
        : ShouldFailDueToNoVacancyIncludingIncomingShips(village) ? BreedFailure.NoVacancyIncludingShips
        : ShouldFailDueToLowFood(feature) ? BreedFailure.NoFood
        : TryToBreed(instigator, other) ? null
        : BreedFailure.NoSpark;
}
