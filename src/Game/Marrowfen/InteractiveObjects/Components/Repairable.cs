/*
 * Tracks the building progress of an object in the step, total and paid variables it is given.
 * CanBeRepairedBy tells whether a villager may work here, and each successful Repair call advances
 * one step, paying through SpendResources if that has not happened yet. It then raises
 * OnRepairStepComplete, through which MaxPopulationModifier notices a finished building, and
 * refreshes the observe text.
 */
using System.Globalization;
using Audio;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours;
using Modules;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>A building site, finished in a fixed number of steps. The first step pays the whole cost.</summary>
public sealed class Repairable : WorkSite
{
    public enum RepairabilityStatus
    {
        CanRepair,
        InsufficientResources,
        ConditionsToRepairNotMet,
        PeepNotEligible,
    }

    /// <summary>Whole percent, with the sign against the number.</summary>
    private static readonly NumberFormatInfo PercentFormat = NumberFormatInfo.ReadOnly(new() { PercentPositivePattern = 1 });

    public event Action? OnRepairStepComplete;

    public IReadOnlyList<ResourceRequirement> ResourceRequirements { get; init; } = [];

    /// <summary>Shown while unfinished, with the share done at "{0}".</summary>
    public LocalizedString? RepairString { get; init; }

    public IntData? StepVariable { get; init; }

    public IntData? TotalStepsVariable { get; init; }

    /// <summary>A site without it is free.</summary>
    public BoolData? ResourcesSpentVariable { get; init; }

    public ClipBucket? CompleteSound { get; init; }

    public Conditions? IsRepairableConditions { get; init; }

    /// <summary>Builders keep training at the finished site.</summary>
    public bool CanBeMaintainedAfterRepair { get; init; } = true;

    /// <summary>When missing or empty, the object's name in upper case.</summary>
    public string? AnalyticObjectName { get; init; }

    public int Step => StepVariable?.Value ?? 0;

    /// <summary>
    /// At 0 the site has no steps: PercentRepaired stays 0 and Repair does nothing.
    /// </summary>
    public int TotalSteps => TotalStepsVariable?.Value ?? 0;

    /// <summary>0 to 1.</summary>
    public float PercentRepaired => TotalSteps == 0 ? 0 : (float)Step / TotalSteps;

    public bool AreRepairableConditionsMet => Allow(IsRepairableConditions);

    public bool DidAlreadySpentResources() => ResourcesSpentVariable?.Value ?? true;

    /// <summary>A finished site still answers that it can be repaired: maintenance depends on it.</summary>
    public RepairabilityStatus CanBeRepairedBy(Peep peep)
    {
        // The first failing check decides the answer, so missing resources hide unmet conditions.
        // Once the cost is paid the stores no longer matter, and an emptied store cannot stop the
        // work.
        if (!DidAlreadySpentResources() && !ResourceRequirements.All(cost => cost.Compare(Village.Instance!.ResourceManager)))
        {
            return RepairabilityStatus.InsufficientResources;
        }

        if (!AreRepairableConditionsMet)
        {
            return RepairabilityStatus.ConditionsToRepairNotMet;
        }

        return IsEligible(peep) ? RepairabilityStatus.CanRepair : RepairabilityStatus.PeepNotEligible;
    }

    public void Repair()
    {
        // Payment is tested last, so it is attempted only when there is a step left to take; if it
        // fails, the step count stays as it is.
        if (StepVariable is null || Step >= TotalSteps || !(DidAlreadySpentResources() || SpendResources()))
        {
            return;
        }

        // Tested before the increment, since only then does 0 mark the first step. A site with a
        // single step reports both its start and its completion in one call.
        if (Step == 0)
        {
            Report("_STARTED");
        }

        StepVariable.Value++;
        // Listeners run after the increment and so read the new PercentRepaired, which reaches 1
        // on the last step.
        OnRepairStepComplete?.Invoke();
        if (Step == TotalSteps)
        {
            Report("_REPAIRED");
            CompleteSound?.Play(loop: false);
        }

        UpdateObserveString();
    }

    /// <summary>All or nothing.</summary>
    public bool SpendResources()
    {
        if (ResourcesSpentVariable is null)
        {
            Log.Error($"No BoolData variable to track resources spent for {Owner.Name}.");
            return false;
        }

        var stores = Village.Instance!.ResourceManager;
        // Checks each cost before the loop below takes any, so a shortage of the second resource
        // does not leave the first one already deducted.
        foreach (var cost in ResourceRequirements)
        {
            var store = stores.GetResource(cost.ResourceType);
            if (store is null || store.Amount < cost.Value)
            {
                Log.Error(store is null
                    ? $"No resource of type {cost.ResourceType} found in the resource manager."
                    : $"Not enough {cost.ResourceType} to repair {Owner.Name}.");
                return false;
            }
        }

        foreach (var cost in ResourceRequirements)
        {
            stores.GetResource(cost.ResourceType)!.ModifyAmount(-cost.Value);
        }

        ResourcesSpentVariable.Value = true;
        return true;
    }

    /// <summary>
    /// With 3 of 4 steps done the text gets "75%". Unmet conditions or a finished site clear it.
    /// </summary>
    public override void UpdateObserveString() => InteractiveObject.SetObserveString(
        AreRepairableConditionsMet && PercentRepaired < 1
            ? ObserveText.Format(RepairString, PercentRepaired.ToString("P0", PercentFormat))
            : "");

    private void Report(string milestone) => AnalyticsModule.Current?.ReportEvent(
        "ZKW.BUILDING." + (string.IsNullOrEmpty(AnalyticObjectName) ? Owner.Name.ToUpperInvariant() : AnalyticObjectName)
            + milestone,
        new() { ["village"] = Village.Instance?.VillageId ?? "unknown" });
}
