/*
 * Applies one pass of a chosen kind of work straight to the village and adds the results to the
 * summary. Do picks the job: building, farming, healing, research and prayer depend on a skill
 * attempt, gathering uses the remembered source, and breeding goes to PeepBreedingSimulator.
 * Building and farming end by forgetting a workplace that is used up, so that PeepWorkSimulator
 * can choose another on its next pass. A skill with no case here, such as None, does nothing.
 */
using Marrowfen.Peeps.AI.Decisions;

namespace Marrowfen.Simulator.PeepSimulators;

/// <summary>What one pass of each kind of unwatched work does.</summary>
internal readonly struct SimulatedJobs(Peep peep, Village village, SimulatorSummary summary)
{
    private const int WoodPerPass = 9;
    private const int StonePerPass = 2;
    private const int ChanceOfLearningToGather = 10;

    public void Do(Skills.Type work)
    {
        switch (work)
        {
            case Skills.Type.Breeding:
                PeepBreedingSimulator.Simulate(peep, village, summary);
                break;
            case Skills.Type.Construction:
                Build();
                break;
            case Skills.Type.Farming:
                Farm();
                break;
            case Skills.Type.Healing:
                Heal();
                break;
            case Skills.Type.Research:
                Research();
                break;
            case Skills.Type.Spirituality:
                Pray();
                break;
            case Skills.Type.Gathering:
                Gather();
                break;
        }
    }

    private void Build()
    {
        // The attempt comes before the search, so the skill is tried even when there turns out to
        // be nothing to repair.
        if (Attempt(Skills.Type.Construction) && PeepAIDecisionWork.FindRepairableObjectFor(peep, village) is { } site)
        {
            var repairable = site.Owner.Require<Repairable>();
            repairable.Repair();
            // Judged after the repair, so the pass that completes the site is also the one that
            // forgets it.
            ForgetIf(repairable.PercentRepaired >= 1, site);
        }
    }

    private void Farm()
    {
        if (Attempt(Skills.Type.Farming) && PeepAIDecisionWork.FindFarmableObjectFor(peep, village) is { } place)
        {
            var farm = place.Owner.Require<Farmable>();
            summary.FoodGain += farm.Farm(peep);
            // A farm with infinite supply is never forgotten. Another is dropped once too few
            // crops remain to start on: with a minimum of 3, 3 left keeps it and 2 does not.
            ForgetIf(!farm.HasInfiniteSupply && farm.CropsRemaining < farm.MinCropsToStartAnInteraction, place);
        }
    }

    private void Heal()
    {
        // Here the patient is sought first, so with no one to heal the skill is not attempted.
        if (village.Peeps.GetRandomSickPeep(peep) is { } patient && Attempt(Skills.Type.Healing))
        {
            patient.HealthStatus.CureSick();
            summary.PeepsHealed++;
        }
    }

    private void Research()
    {
        if (Attempt(Skills.Type.Research) && PeepAIDecisionWork.FindResearchableObjectFor(peep, village) is { } table)
        {
            summary.TechpointGain += table.Owner.Require<Researchable>().Research(peep);
        }
    }

    // With nobody cursed, praying at a shrine is still practice. Both are sought every time, so the draws keep their places.
    private void Pray()
    {
        var cursed = village.Peeps.GetRandomCursedPeep(peep);
        var shrine = PeepAIDecisionWork.FindPrayableObjectFor(peep, village);
        // A shrine alone is enough for the attempt, but lifts nothing; a cursed villager can be
        // cured without a shrine.
        if ((cursed is not null || shrine is not null) && Attempt(Skills.Type.Spirituality) && cursed is not null)
        {
            cursed.HealthStatus.CureCurse(peep);
            summary.PeepsUncursed++;
        }
    }

    private void Gather()
    {
        // The source is the remembered object itself, with no search for another, so a villager
        // who remembers none, or one that yields neither wood nor stone, gathers nothing.
        var source = village.Objects.GetObject(peep.Activity.LastInteractedObject)?.Owner.Get<Gatherable>();
        if (source is not { ResourceType: VillageResourceType.Wood or VillageResourceType.Stone }
            || !source.CanBeGatheredBy(peep))
        {
            return;
        }

        if (source.ResourceType == VillageResourceType.Wood)
        {
            summary.WoodGathered += source.Gather(peep, WoodPerPass);
        }
        else
        {
            summary.StoneGathered += source.Gather(peep, StonePerPass);
        }

        // Gathering makes no skill attempt; practice comes from this roll instead, whatever amount
        // was gathered.
        if (RandomUtils.Chance(ChanceOfLearningToGather))
        {
            peep.Skills.IncrementSkill(Skills.Type.Gathering, 1);
        }
    }

    private bool Attempt(Skills.Type skill) => peep.Skills.AttemptSkill(skill, peep.Modifiers, forceSuccess: false);

    private void ForgetIf(bool isExhausted, InteractiveObject place)
    {
        // Work may have been done at a place the search found while another is remembered; that
        // other memory is kept.
        if (isExhausted && peep.Activity.LastInteractedObject == place.ID)
        {
            peep.Activity.SetLastInteractedObject("");
        }
    }
}
