using Marrowfen.Peeps.AI;
using Marrowfen.Tech;
using Newtonsoft.Json;
using Orvane.Config;

namespace Marrowfen.Features;

/// <summary>Answers who may have a child with whom, and carries the attempt out, in live play and for time away alike.</summary>
public sealed class BreedingFeature() : SavedFeature<BreedingFeature.BreedingFeatureData>(FeatureType.Breeding, "breeding")
{
    private const string ConfigGroup = "BreedingFeatureConfig";
    private const int ChanceOfInstigatorsSkill = 50;
    private const int TwinsHealingLevel = 4;
    private const int TripletsHealingLevel = 5;

    /// <summary>Raised with the mother.</summary>
    public event Action<Peep>? OnPeepImpregnated;

    /// <summary>Raised with the woman of the pair.</summary>
    public event Action<Peep>? OnAttemptToBreed;

    /// <summary>While this is true, every pair on the island has other things on its mind.</summary>
    public BoolData? Island3Puzzle6Restriction { get; init; }

    public bool IsIsland3Puzzle6RestrictionEnabled => Island3Puzzle6Restriction is { Value: true };

    public int NumImpregnations => Data.Impregnations;

    /// <summary>Percent chance that a villager skips courting in one slice of time away.</summary>
    public int SimRejectionChance => Configured("SimRejectionChance", 90);

    public int ChanceOfMatingWhileHungry =>
        Configured("ChanceOfMatingWhileHungry", Village.GameSettings.DecisionModifiers.ChanceOfMatingWhileHungry);

    public static bool CanPeepsBreed(Peep peep1, Peep peep2) =>
        peep1.Identity.Gender != peep2.Identity.Gender && IsFree(peep1) && IsFree(peep2);

    public static bool CanPeepsAutoBreed(Peep peep1, Peep peep2) =>
        peep1.ReproductionInfo.IsAutoBreedEnabled && peep2.ReproductionInfo.IsAutoBreedEnabled && CanPeepsBreed(peep1, peep2);

    /// <summary>Breeding has no screen.</summary>
    public override void Launch()
    {
    }

    /// <summary>When food is short this draws anew on every call.</summary>
    public bool IsFoodSufficientForMating() =>
        Village.Food() is { } food
        && (food >= Village.GameSettings.Food.FoodOkLevel || RandomUtils.Chance(ChanceOfMatingWhileHungry));

    public Peep? GetPartnerFor(Peep peepSeekingLove, bool isSimulating) => IsFoodSufficientForMating()
        ? Village.Peeps.GetPeeps()
            .Where(peep => isSimulating ? CanPeepsAutoBreed(peepSeekingLove, peep) : CanPeepsBreed(peepSeekingLove, peep))
            .ToList()
            .Random()
        : null;

    /// <summary>True when the woman became pregnant. A village's first attempt never fails by chance.</summary>
    public bool AttemptToBreed(Peep instigator, Peep partner, bool forceSuccess)
    {
        var (male, female) = instigator.Identity.Gender == Gender.Male ? (instigator, partner) : (partner, instigator);
        instigator.Log.Add($"Attempting to breed with {partner.Identity.FullName}...");
        partner.Log.Add($"Attempting to breed with {instigator.Identity.FullName}...");
        OnAttemptToBreed?.Invoke(female);

        var succeeded = Data.Impregnations == 0 || forceSuccess || RandomUtils.Chance(Configured("ChanceOfSuccess", 66));
        male.Log.Add(succeeded ? $"...successfully bred with {female.Identity.FullName}!" : "...failed to breed");
        female.Log.Add(succeeded ? $"...successfully bred with {male.Identity.FullName}!" : "...failed to breed");

        // Reported as a success even when the mother then turns out to be too old.
        FeatureServices.Report("ZKW.VILLAGER.ATTEMPT_BREEDING", ("result", succeeded ? "success" : "failed"));
        if (!succeeded)
        {
            return false;
        }

        var skillValue = Rng.Range(10, 20);
        var parent = RandomUtils.Chance(ChanceOfInstigatorsSkill) ? instigator : partner;
        return Impregnate(female, male, parent.Skills.GetStrongestSkill(), skillValue);
    }

    private static bool IsFree(Peep peep) =>
        peep.ReproductionInfo.CanBreed() && peep.InteractionController.EngagedWithPeep is null;

    private static int Configured(string key, int fallback) =>
        ConfigManager.Existing?.GetParameter(ConfigGroup, key, fallback) ?? fallback;

    private bool Impregnate(Peep femalePeep, Peep malePeep, Skills.Type topSkill, int skillValue)
    {
        if (!femalePeep.ReproductionInfo.CanBreed()
            || femalePeep.Identity.Gender != Gender.Female
            || femalePeep.HealthStatus.GetAge() >= Village.GameSettings.Wellbeing.AgeElderly)
        {
            return false;
        }

        // No child is born knowing how to court.
        var (skill, value) = topSkill == Skills.Type.Breeding ? (Skills.Type.Farming, 0) : (topSkill, skillValue);
        if (!femalePeep.ReproductionInfo.MakePregnant(malePeep, DrawNumberOfBabies(), skill, value))
        {
            return false;
        }

        Data.Impregnations++;
        OnPeepImpregnated?.Invoke(femalePeep);
        SetDataModified();
        return true;
    }

    private int DrawNumberOfBabies()
    {
        var chances = Village.GameSettings.DecisionModifiers;
        return TechManager.Instance.GetLevel(VillageTechResearch.Type.Healing) switch
        {
            TripletsHealingLevel when RandomUtils.Chance(2 * chances.ChanceOfTwins) =>
                RandomUtils.Chance(chances.ChanceOfTriplets) ? 3 : 2,
            TwinsHealingLevel when RandomUtils.Chance(chances.ChanceOfTwins) => 2,
            _ => 1,
        };
    }

    public sealed class BreedingFeatureData
    {
        /// <summary>Since the village was founded.</summary>
        [JsonProperty("impregnations")]
        public int Impregnations { get; set; }
    }
}
