/*
 * Decides on work in three stages: back to the remembered workplace, then the rules for low food,
 * then a skill from DecideOnWork. InitiateWork turns a skill into a workplace or a patient, using
 * the Find methods, and writes the behaviour into the result. Each stage runs only when the one
 * before it left the matter open.
 */
namespace Marrowfen.Peeps.AI.Decisions;

/// <summary>Whether a villager goes to work, and where. The simulation of time away shares the static rules.</summary>
public sealed partial class PeepAIDecisionWork : IPeepAIDecision
{
    private const int ChanceOfWorkingThroughHunger = 70;

    public bool Decide(ref AIDecisionResult result, Peep peep, Village village)
    {
        var remembered = peep.Activity.LastInteractedObject;
        // Without a remembered object the habit rolls are skipped. When the habit leads nowhere,
        // the later stages still get their turn.
        if (!string.IsNullOrEmpty(remembered) && InitiatePredisposedWork(ref result, peep, village))
        {
            peep.Log.Add(() => $"I'm predisposed to work on {remembered}, so I'm going to do that.");
            return true;
        }

        // Only null goes on to the ordinary rule. A false from the hungry rule ends this step, and
        // the chain moves on to the next one.
        if (village.Food() < village.GameSettings.Food.FoodLowLevel
            && DecideWhileHungry(ref result, peep, village) is { } decided)
        {
            return decided;
        }

        // The skill may be None, for which InitiateWork finds nothing and the step declines.
        var skill = DecideOnWork(peep, village, isSimulating: false);
        var found = InitiateWork(ref result, skill, peep, village);
        peep.Log.Add(() => found
            ? $"I'm going to work on skill '{skill}'."
            : $"I wanted to work at skill '{skill}', but I couldn't find anything to work on.");
        return found;
    }

    /// <summary>
    /// The remembered object must still be found, have a skill other than None, and be one at which
    /// the villager reaches the minimum. Skill is checked here because habit bypasses DecideOnWork.
    /// </summary>
    public static bool InitiatePredisposedWork(ref AIDecisionResult result, Peep peep, Village village) =>
        ShouldWorkOnPredisposedObject(peep, village)
        && village.Objects.GetObject(peep.Activity.LastInteractedObject) is { Definition.SkillType: var skill } workplace
        && skill != Skills.Type.None
        && peep.Skills.GetSkill(skill) >= village.GameSettings.Skills.MinPredisposedSkillValue
        && WorkAt(ref result, workplace);

    /// <summary>Gathering and exploring are never taken up unasked: only a remembered source brings a gatherer back.</summary>
    public static bool InitiateWork(ref AIDecisionResult result, Skills.Type skill, Peep peep, Village village) => skill switch
    {
        Skills.Type.Breeding => DoBreedingWork(ref result, peep, village),
        Skills.Type.Construction => WorkAt(ref result, FindRepairableObjectFor(peep, village)),
        Skills.Type.Farming => WorkAt(ref result, FindFarmableObjectFor(peep, village)),
        Skills.Type.Research => WorkAt(ref result, FindResearchableObjectFor(peep, village)),
        Skills.Type.Healing =>
            Tend(ref result, village.Peeps.GetRandomSickPeep(peep), PeepToPeepInteractionType.HealSick, village),
        Skills.Type.Spirituality =>
            Tend(ref result, village.Peeps.GetRandomCursedPeep(peep), PeepToPeepInteractionType.HealCurse, village)
            || WorkAt(ref result, FindPrayableObjectFor(peep, village)),
        _ => false,
    };

    /// <summary>Null leaves the decision to the rule for ordinary times.</summary>
    private static bool? DecideWhileHungry(ref AIDecisionResult result, Peep peep, Village village)
    {
        // A trainee farmer goes straight to the fields, without the rolls of DecideOnWork that
        // could refuse work. If no farm is open to it, the rules below still apply.
        if (village.GameSettings.Skills.IsTrainee(peep.Skills.GetSkill(Skills.Type.Farming))
            && InitiateWork(ref result, Skills.Type.Farming, peep, village))
        {
            peep.Log.Add("We're low on food and I'm at least a trainee farmer, so I'm going to work on farming.");
            return true;
        }

        // This one choice serves both tests below. Farming and Healing are taken up at once, while
        // other skills must first pass the hunger roll.
        var skill = DecideOnWork(peep, village, isSimulating: false);
        if (skill is Skills.Type.Farming or Skills.Type.Healing && InitiateWork(ref result, skill, peep, village))
        {
            peep.Log.Add(() => $"We're low on food, so I'm going to work on {skill}.");
            return true;
        }

        if (RandomUtils.Chance(ChanceOfWorkingThroughHunger) && skill != Skills.Type.None)
        {
            peep.Log.Add(() => $"We're low on food, but I'm going to work on {skill} anyway.");
            // The outcome is returned even when no workplace was found, so this villager does not
            // go on to worry.
            return InitiateWork(ref result, skill, peep, village);
        }

        // Reached when the villager has no wish to work or lost the hunger roll.
        if (result.Choose(village.PeepAIBehaviours.GetBehaviourForCategory(PeepAICategory.Idle, BehaviourIds.Worry)))
        {
            peep.Log.Add("I'm too worried about food to work on anything else right now.");
            return true;
        }

        // Without a Worry behaviour to choose, Decide carries on and calls DecideOnWork again with
        // fresh rolls.
        return null;
    }

    /// <summary>Declines at an object whose state graph offers no behaviour at the moment.</summary>
    private static bool WorkAt(ref AIDecisionResult result, InteractiveObject? workplace) =>
        result.Choose(workplace?.Owner.Get<InteractableWithPeep>()?.Behaviour, workplace);

    /// <summary>
    /// A partner the player is dragging at the moment is left alone. The pattern also fails when
    /// the village has no breeding feature or no partner is found.
    /// </summary>
    private static bool DoBreedingWork(ref AIDecisionResult result, Peep peep, Village village) =>
        village.Features.GetFeature<BreedingFeature>(FeatureType.Breeding)?.GetPartnerFor(peep, isSimulating: false)
            is { Draggable.IsDragging: false } partner
        && result.ChoosePair(PeepToPeepInteractionType.Embrace, partner, PeepToPeepInteractionType.WaitingForEngagement, village);

    /// <summary>
    /// Declines without a patient, and for pregnant villagers and children. These limits concern
    /// the patient, whereas PeepToPeepCure, used when the player brings two together, tests the
    /// helper.
    /// </summary>
    private static bool Tend(ref AIDecisionResult result, Peep? patient, PeepToPeepInteractionType cure, Village village) =>
        patient is { ReproductionInfo.IsPregnant: false }
        && patient.HealthStatus.IsAdult()
        && result.ChoosePair(cure, patient, PeepToPeepInteractionType.WaitingForEngagement, village);
}
