using Marrowfen.Features;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;

namespace Harness.Playthroughs;

// What is done before every absence, to find the tribe alive after it.
public sealed partial class Steward
{
    private const int MouthsForAFarmer = 5;
    private const int LargestTribe = 14;

    /// <summary>Time for a newcomer to a job to succeed once, without which it is forgotten.</summary>
    private const double SecondsToSettleIn = 45;

    /// <summary>The objects at which the work in hand needs somebody, once for each pair of hands.</summary>
    private IReadOnlyList<string> _project = [];

    private List<Peep> Living => game.Village.Peeps.GetAlivePeeps();

    private List<Peep> Fit => Living.FindAll(villager =>
        villager is { HealthStatus: { IsSick: false, IsCursed: false }, ReproductionInfo.IsPregnant: false }
        && villager.HealthStatus.IsAdult());

    /// <summary>The fit adult who is best at a skill.</summary>
    public Peep? Best(Skills.Type skill) => Fit.MaxBy(villager => villager.Skills.GetSkill(skill));

    /// <summary>A fit adult who will not put on airs.</summary>
    public Peep? Anyone() => Fit.MinBy(villager => villager.HealthStatus.IsEgotitus);

    /// <summary>Cures whoever is sick, cursed or vain, as long as somebody is left to do it.</summary>
    public void Nurse()
    {
        Until("cure everyone", () => Fit.Count == 0 || Patient() is null, () =>
        {
            var patient = Patient()!;
            var healer = Best(patient.HealthStatus.IsCursed ? Skills.Type.Spirituality : Skills.Type.Healing)!;
            game.DragOnto(healer, patient);
            Watch(healer, until: () => Patient() != patient);
        });
        foreach (var vain in game.Village.Objects.GetObject("SlimeCure") is null ? [] : Fit)
        {
            Send(() => vain, "SlimeCure", until: () => !vain.HealthStatus.IsEgotitus || !Fit.Contains(vain));
        }

        Peep? Patient() => Living.Find(villager => villager.HealthStatus is { IsSick: true } or { IsCursed: true });
    }

    private void Tend()
    {
        Nurse();
        StartAFamily();
        GiveOutJobs();
    }

    private void StartAFamily()
    {
        var tries = 0;
        Until("start a family", () => tries == 3 || Couple() is null, () =>
        {
            tries++;
            var (man, woman) = Couple()!.Value;
            game.DragOnto(man, woman);
            game.TryRunUntil(() => man.InteractionController.EngagedWithPeep is null, SecondsForAnErrand);
        });
    }

    /// <summary>One baby at a time, and only while enough hands are left for the work.</summary>
    private (Peep Man, Peep Woman)? Couple()
    {
        var willing = Fit.FindAll(villager => villager.ReproductionInfo.CanBreed() && villager.HealthStatus.GetAge() < 48);
        return game.Village.Features.Find<BreedingFeature>() is { IsAvailable: true }
            && Living.Count < LargestTribe
            && Fit.Count > 2
            && game.Stock(VillageResourceType.Food) >= game.Village.GameSettings.Food.FoodOkLevel
            && !Living.Exists(villager => villager.ReproductionInfo.IsPregnant)
            && willing.Find(villager => villager.Identity.Gender == Gender.Male) is { } man
            && willing.Find(villager => villager.Identity.Gender == Gender.Female) is { } woman ? (man, woman) : null;
    }

    private void GiveOutJobs()
    {
        var farmers = 1 + (Living.Count / MouthsForAFarmer) - (game.Stock(VillageResourceType.Food) > 4000 ? 1 : 0);
        var free = Fit;
        farmers = Math.Min(farmers, Math.Max(1, free.Count / 2));
        var anyoneMoved = false;
        string[] jobs = [.. Enumerable.Repeat(RichestFarm(), farmers), .. _project, .. free.Select(_ => "ResearchTable")];
        foreach (var job in jobs)
        {
            var skill = game.Village.Objects.GetObject(job)!.Definition.SkillType;
            if (free.MaxBy(each => (each.Activity.LastInteractedObject == job, each.Skills.GetSkill(skill))) is not { } worker)
            {
                break;
            }

            free.Remove(worker);
            var tries = 0;
            Until($"send someone to {job}", () => worker.Activity.LastInteractedObject == job || tries++ == 2, () =>
            {
                Drop(worker, job);
                anyoneMoved = true;
            });
        }

        game.RunFor(anyoneMoved ? SecondsToSettleIn : 0);
    }

    private string RichestFarm() => game.Village.Objects.GetFarmableObjects()
        .Where(farm => Fit.Exists(farm.CanBeFarmedBy))
        .MaxBy(farm => (farm.HasInfiniteSupply, farm.CropsGatheredPerInteraction))?.InteractiveObject.ID ?? "ResearchTable";
}
