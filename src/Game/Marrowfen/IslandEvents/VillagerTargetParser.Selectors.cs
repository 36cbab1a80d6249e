/*
 * Turns a selector clause, already split at its hyphens, into candidate villagers and a flag for
 * taking them all. Select maps the first word to a range or a health test; ByAge and BySkill
 * adjust the range by later words, and Modified adds the life filter. Parse hands the result to
 * TakeSelection, which takes all or draws one at random, and reads the clause as a single target
 * when the result is null.
 */
namespace Marrowfen.IslandEvents;

internal sealed partial class VillagerTargetParser
{
    /// <summary>
    /// Ranges exclude their upper bound, so open-ended ones end at OldestAge + 1 to let 2000 itself
    /// in.
    /// </summary>
    private const int OldestAge = 2000;

    /// <summary>The candidates of a selector, the dead among them unless it says otherwise; null for any other clause.</summary>
    private (List<Peep> Candidates, bool TakesAll)? Select(string[] words)
    {
        var (ages, levels) = (village.GameSettings.Wellbeing, village.GameSettings.Skills);
        return words[0] switch
        {
            "BABY" => ByAge(words, 0, ages.AgeBaby),
            "KID" => ByAge(words, ages.AgeBaby, ages.AgeCanBreed),
            "ADULT" => ByAge(words, ages.AgeAdult, ages.AgeElderly),
            "BREEDABLE" => ByAge(words, ages.AgeCanBreed, ages.AgeElderly),
            "ELDER" => ByAge(words, ages.AgeElderly, OldestAge + 1),
            "UNTRAINED" => BySkill(words, 0, levels.TraineeSkillLevel),
            "TRAINEE" => BySkill(words, levels.TraineeSkillLevel, levels.AdeptSkillLevel),
            "ADEPT" => BySkill(words, levels.AdeptSkillLevel, levels.MasterSkillLevel),
            "MASTER" => BySkill(words, levels.MasterSkillLevel, Skills.MaxValue + 1),
            "SICK" => OneOf(health => health.IsSick),
            "CURSED" => OneOf(health => health.IsCursed),
            "DEAD" => OneOf(health => !health.IsAlive()),
            "ALIVE" => OneOf(health => health.IsAlive()),
            "HEALTHY" => OneOf(health => !health.IsSick && !health.IsCursed),

            // Any share that comes to somebody at all picks exactly one villager.
            "PERCENT" => OneOf(
                health => health.IsAlive() && float.TryParse(words.ElementAtOrDefault(1), out var percent) && percent > 0),
            _ => null,
        };
    }

    /// <summary>
    /// The flag is fixed at false and later words are not read, so "SICK-x-ALL" still yields one
    /// villager.
    /// </summary>
    private (List<Peep>, bool) OneOf(Func<HealthStatus, bool> test) =>
        ([.. village.Peeps.GetPeeps().Where(peep => test(peep.HealthStatus))], false);

    private (List<Peep>, bool) ByAge(string[] words, double from, double below)
    {
        // Each gender word narrows the choice, so asking for both leaves nobody; unlike life, the later does not win.
        var genders = words.Skip(2).Where(word => word is "MALE" or "FEMALE").Select(word => Named(word, Gender.None)).ToList();
        from = Has(words, "&LO") ? village.GameSettings.Wellbeing.AgeBaby : from;
        // "KID-x-&UP" keeps its lower bound, AgeBaby, but now reaches up to the oldest age.
        below = Has(words, "&UP") ? OldestAge + 1 : below;
        return Modified(words, peep => peep.HealthStatus.GetAge() is var age && age >= from && age < below
            && genders.TrueForAll(gender => peep.Identity.Gender == gender));
    }

    private (List<Peep>, bool) BySkill(string[] words, int from, int below)
    {
        // A missing or unknown skill name becomes Skills.Type.None instead of failing.
        var skill = Named(words.ElementAtOrDefault(1), Skills.Type.None);
        from = Has(words, "&LO") ? 0 : from;
        below = Has(words, "&UP") ? Skills.MaxValue + 1 : below;
        // "ADULT" sets only a least age here, so elders pass too, unlike in the selector of that
        // name.
        return Modified(words, peep => peep.Skills.GetSkill(skill) is var level && level >= from && level < below
            && (!Has(words, "ADULT") || peep.HealthStatus.GetAge() >= village.GameSettings.Wellbeing.AgeAdult));
    }

    private (List<Peep>, bool) Modified(string[] words, Func<Peep, bool> test)
    {
        // The last life word wins: "ADULT-x-ALIVE-DEAD" finds only the dead. Without one, both
        // pass.
        var life = words.Skip(2).LastOrDefault(word => word is "ALIVE" or "DEAD");
        return ([.. village.Peeps.GetPeeps().Where(peep =>
            test(peep) && (life is null || peep.HealthStatus.IsAlive() == (life == "ALIVE")))],
            Has(words, "ALL"));
    }

    // The second word names a skill or is ignored; it is never a modifier.
    private static bool Has(string[] words, string modifier) => words.Skip(2).Contains(modifier);
}
