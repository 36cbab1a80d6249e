/*
 * Tracks the crops of a farm, hands out harvests and shows the supply in the object's observe
 * text. CanBeFarmedBy is the gate to ask before Farm, which does not repeat its checks. Farm adds
 * food to the village store and lowers the crop variable, and Regenerate raises it again up to the
 * maximum. The counts live in variables supplied from outside, so the text is refreshed about once
 * a second as well as after each change made here.
 */
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Tech;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>A source of food. Without a maximum its supply is endless.</summary>
public sealed class Farmable : WorkSite
{
    /// <summary>
    /// Stands for a missing variable, and as a maximum it marks endless supply.
    /// </summary>
    private const int Infinite = -1;
    private const int BonusFood = 3;
    /// <summary>
    /// Each research level above this adds one crop to a harvest: level 2 adds none, level 4 adds
    /// two.
    /// </summary>
    private const int LastLevelWithoutBonus = 2;

    private float _lastUpdateTime;

    public int MinFarmingTechResearchLevel { get; init; }

    public CropGatherType CropGatherType { get; init; }

    /// <summary>The amount of one harvest or, when dividing, the divisor of the crops left.</summary>
    public int CropsGatheredPerInteraction { get; init; } = 1;

    public int MinCropsGatheredPerInteraction { get; init; } = 1;

    public int MinCropsToStartAnInteraction { get; init; } = 1;

    public IntData? CropsRemainingVariable { get; init; }

    public IntData? MaxCropsVariable { get; init; }

    /// <summary>Crops added by each of the village's regrowth steps.</summary>
    public int RegenerateAmount { get; init; } = 100;

    public Conditions? FarmableConditions { get; init; }

    /// <summary>Shown while the farm is empty, with the time to the next regrowth at "{0}".</summary>
    public LocalizedString? RegenerationString { get; init; }

    public int CropsRemaining => CropsRemainingVariable?.Value ?? Infinite;

    public int MaxCrops => MaxCropsVariable?.Value ?? Infinite;

    public bool HasInfiniteSupply => MaxCrops == Infinite;

    /// <summary>
    /// A fraction despite its name: 25 crops of 100 give 0.25. The zero test avoids dividing by an
    /// empty maximum.
    /// </summary>
    public float PercentRemaining => MaxCrops == 0 ? 0 : (float)CropsRemaining / MaxCrops;

    /// <summary>
    /// An endless farm skips the crop minimum, because its count may be the negative marker.
    /// </summary>
    public bool CanBeFarmedBy(Peep peep) =>
        Allow(FarmableConditions)
        && (HasInfiniteSupply || CropsRemaining >= MinCropsToStartAnInteraction)
        && TechManager.Existing is { } tech
        && tech.GetLevel(VillageTechResearch.Type.Farming) >= MinFarmingTechResearchLevel
        && IsEligible(peep);

    /// <returns>The food harvested, of which a full store may have kept less.</returns>
    public int Farm(Peep peep)
    {
        if (Village.Instance?.ResourceManager.GetResource(VillageResourceType.Food) is not { } food
            || TechManager.Existing is not { } tech)
        {
            return 0;
        }

        // Dividing is by whole numbers: 50 crops left with a divisor of 8 give 6. The divisor must
        // not be zero.
        var crops = CropGatherType == CropGatherType.Normal
            ? CropsGatheredPerInteraction
            : CropsRemaining / CropsGatheredPerInteraction;
        // The order matters: the minimum is applied first, the research bonus is added on top, and
        // the cap comes last so that a finite farm cannot go below zero. With 2 crops left, a base
        // of 1 and level 4, 1 + 2 = 3 is cut to 2.
        crops = Math.Max(crops, MinCropsGatheredPerInteraction);
        crops += Math.Max(0, tech.GetLevel(VillageTechResearch.Type.Farming) - LastLevelWithoutBonus);
        crops = HasInfiniteSupply ? crops : Math.Min(crops, CropsRemaining);
        // Bonus food is added after the cap and is not taken from the crops, so a harvest can
        // exceed what the farm held.
        var harvest = crops + (RandomUtils.Chance((int)peep.Modifiers.BonusFood) ? BonusFood : 0);
        food.ModifyAmount(harvest);
        if (!HasInfiniteSupply)
        {
            CropsRemainingVariable?.Value -= crops;
            UpdateObserveString();
        }

        peep.Log.Add(() => $"Farmed {harvest} food from '{InteractiveObject.ID}'".ColorTag(Color.Green));
        return harvest;
    }

    /// <summary>Whether its crops grew. An endless farm keeps the count it shows.</summary>
    public bool Regenerate()
    {
        if (CropsRemainingVariable is null || MaxCropsVariable is null || HasInfiniteSupply)
        {
            return false;
        }

        var before = CropsRemaining;
        // Growth stops at the maximum: 950 crops plus 100 with a maximum of 1000 become 1000. A
        // farm that was already full reports no growth.
        CropsRemainingVariable.Value = Math.Min(CropsRemaining + RegenerateAmount, MaxCrops);
        UpdateObserveString();
        return CropsRemaining != before;
    }

    public override void UpdateObserveString()
    {
        // Stamped before the early return, so a farm whose conditions fail is also retried only
        // about once a second.
        _lastUpdateTime = Clock.Time;
        if (!Allow(FarmableConditions) || Village.Instance is not { } village)
        {
            return;
        }

        // A negative count is the endless marker and reads as "Infinite"; only exactly zero goes
        // on to the countdown.
        if (CropsRemaining != 0)
        {
            InteractiveObject.SetObserveString(
                $"Food remaining: {(CropsRemaining < 0 ? "Infinite".Localize() : CropsRemaining)}");
            return;
        }

        var worldSeconds = village.FarmableRegenerator.GetTimeUntilNextRegen(village.TimeManager.GetTime());
        // Turns world time into the player's waiting time: 600 world seconds at a multiplier of 10
        // show as 60.
        var countdown = ObserveText.Countdown(worldSeconds / village.GameSettings.Time.SimTimeMultiplier);
        InteractiveObject.SetObserveString(ObserveText.Format(RegenerationString, countdown));
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - _lastUpdateTime > 1)
        {
            UpdateObserveString();
        }
    }
}
