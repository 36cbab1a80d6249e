/*
 * Chooses and carries out a villager's unwatched work for one turn. SimulateWork checks fitness
 * once, then on each pass asks ChooseWork for a skill and hands it to SimulatedJobs, which applies
 * the effects. Choosing afresh each pass lets a job that used up a workplace change what comes
 * next.
 */
using Marrowfen.Peeps.AI.Decisions;

namespace Marrowfen.Simulator.PeepSimulators;

/// <summary>Unwatched work: the villager decides as in live play, and the effects happen without the walking.</summary>
public static class PeepWorkSimulator
{
    private const int PassesPerTurn = 5;

    /// <summary>Below this a villager does not stick to the place it was last set to work at.</summary>
    private const int MinSkillToKeepWorkplace = 6;

    public static void SimulateWork(Peep peep, Village village, SimulatorSummary summary)
    {
        if (village.VillageIsEnlightened || !CanPeepWork(peep, village))
        {
            return;
        }

        // Research can injure, and the dead work no further.
        var jobs = new SimulatedJobs(peep, village, summary);
        for (var pass = 0; pass < PassesPerTurn && peep.HealthStatus.IsAlive(); pass++)
        {
            jobs.Do(ChooseWork(peep, village));
        }
    }

    public static bool CanPeepWork(Peep peep, Village village)
    {
        var (health, settings) = (peep.HealthStatus, village.GameSettings);
        // The roll is drawn only for a villager with egotitus, who works when it falls below the
        // setting. Health must be above HealthyHealth, not merely equal to it.
        return (!health.IsEgotitus || Rng.Range(0, 100) < settings.DecisionModifiers.ChanceOfEgotitusSim)
            && health is { IsSick: false, IsCursed: false } && health.IsAdult()
            && health.Health > settings.Wellbeing.HealthyHealth
            && !peep.ReproductionInfo.IsPregnant;
    }

    /// <summary>
    /// A decision to breed stands first, then the remembered workplace, then farming for a trainee
    /// farmer when food is low, and last the decision itself.
    /// </summary>
    private static Skills.Type ChooseWork(Peep peep, Village village)
    {
        var decided = PeepAIDecisionWork.DecideOnWork(peep, village, isSimulating: true);
        if (decided == Skills.Type.Breeding)
        {
            return decided;
        }

        if (WorkAtRememberedPlace(peep, village) is { } habit)
        {
            return habit;
        }

        // Without a food resource the comparison is with null and gives false, so the village does
        // not count as low on food.
        var isLowOnFood =
            village.ResourceManager.GetResource(VillageResourceType.Food)?.Amount < village.GameSettings.Food.FoodLowLevel;
        if (isLowOnFood && village.GameSettings.Skills.IsTrainee(peep.Skills.GetSkill(Skills.Type.Farming)))
        {
            return Skills.Type.Farming;
        }

        // Nobody gathers without having been shown where.
        return decided == Skills.Type.Gathering ? Skills.Type.None : decided;
    }

    private static Skills.Type? WorkAtRememberedPlace(Peep peep, Village village)
    {
        var placeId = peep.Activity.LastInteractedObject;
        // These two ids skip the skill and predisposition checks below; SimulatedJobs.Gather still
        // asks whether the villager may gather there.
        if (placeId is "WoodSource" or "StoneSource")
        {
            return Skills.Type.Gathering;
        }

        // An empty id means no remembered place. A skill of 6 keeps the villager at the place and
        // 5 does not; null hands the choice back to ChooseWork.
        return placeId.Length > 0
            && PeepAIDecisionWork.ShouldWorkOnPredisposedObject(peep, village)
            && village.Objects.GetObject(placeId)?.Definition.SkillType is { } skill
            && skill is not (Skills.Type.None or Skills.Type.Breeding or Skills.Type.Exploration)
            && peep.Skills.GetSkill(skill) >= MinSkillToKeepWorkplace
            ? skill
            : null;
    }
}
