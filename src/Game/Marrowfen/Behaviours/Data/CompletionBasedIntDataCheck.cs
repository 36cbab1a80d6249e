/*
 * Draws a percentage and takes the success branch when it lies below the chance worked out from
 * the two step variables.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Data;

/// <summary>A chance that grows from its base to certainty as a job's steps are done.</summary>
public sealed class CompletionBasedIntDataCheck : BranchedBehaviourAction
{
    public IntData? CurrentStepData { get; init; }

    public IntData? TotalStepsData { get; init; }

    /// <summary>Percent.</summary>
    public float BaseSuccessChance { get; init; } = 25;

    public override IReadOnlyList<string> SlotNames => Ports.SuccessFailure;

    /// <summary>
    /// With a base of 25 and 2 of 4 steps done, 25 + 0.5 * 75 gives 62.5. The cast keeps the
    /// fraction, and a total of 0 returns the base before it can be divided by.
    /// </summary>
    public float CalculateSuccessChance() => CurrentStepData is null || TotalStepsData is null or { Value: 0 }
        ? BaseSuccessChance
        : Math.Clamp(BaseSuccessChance + (float)CurrentStepData.Value / TotalStepsData.Value * (100 - BaseSuccessChance), 0, 100);

    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Branch(Rng.Range(0f, 100f) < CalculateSuccessChance());
}
