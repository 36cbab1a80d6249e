/*
 * Conditions about the state of the village, its people and its research. Checks derived from
 * VillageCheck supply only a question, and the base class handles a missing village and the
 * comparison with the wanted answer. The others read their source directly, and the research check
 * takes its comparison from ComparingCheck.
 */
using Engine.StateGraphs;
using Marrowfen.Features.Collections;
using Marrowfen.Tech;

namespace Marrowfen.GraphTasks.Checks;

/// <summary>Asks the open village a question. Without a village it is false, whatever answer is wanted.</summary>
public abstract class VillageCheck(bool defaultValue) : ConditionTask
{
    public bool ValueB { get; init; } = defaultValue;

    /// <summary>
    /// Null means the question could not be answered.
    /// </summary>
    protected abstract bool? Ask(Village village);

    /// <summary>
    /// A null answer equals neither true nor false, so it fails the check whichever value is
    /// wanted. Sealed so that no subclass can bypass this.
    /// </summary>
    protected sealed override bool Check() => Village.Instance is { } village && Ask(village) == ValueB;
}

public sealed class CheckVillageTrigger() : VillageCheck(true)
{
    public required string Trigger { get; init; }

    public override string Info => $"{Trigger} == {ValueB}";

    protected override bool? Ask(Village village) => village.StatisticsManager.HasTrigger(Trigger);
}

public sealed class CheckVillagePuzzleCompleted() : VillageCheck(true)
{
    public required string PuzzleName { get; init; }

    public override string Info => $"{PuzzleName} == {ValueB}";

    /// <summary>
    /// Without a puzzle manager the answer is null, so even a check for "not completed" fails.
    /// </summary>
    protected override bool? Ask(Village village) => village.PuzzleManager?.IsPuzzleCompleted(PuzzleName);
}

/// <summary>
/// Wants false by default, unlike the trigger and puzzle checks, so ValueB must be set to true to
/// test for a collected item.
/// </summary>
public sealed class CheckCollectionItemAgainstBool() : VillageCheck(false)
{
    public required CollectionItemDefinition ItemDef { get; init; }

    public override string Info => $"{ItemDef} {ValueB}";

    protected override bool? Ask(Village village) =>
        village.Features.GetFeature<CollectionFeature>(FeatureType.Collection)?.IsCollected(ItemDef.Page, ItemDef.Id);
}

public sealed class CheckVillageConditionAgainstBool : ConditionTask
{
    public required VillageCondition Condition { get; init; }

    public bool ValueB { get; init; } = true;

    public override string Info => $"{Condition} == {ValueB}";

    /// <summary>
    /// A plain comparison of two bools, so there is no unanswered case here.
    /// </summary>
    protected override bool Check() => Condition.Value == ValueB;
}

public sealed class CheckTechResearchLevelAgainstInt : ComparingCheck
{
    public required VillageTechResearch.Type TechType { get; init; }

    public int ValueB { get; init; }

    public override string Info => Describe(TechType, ValueB);

    /// <summary>
    /// The level is the left operand: with GreaterOrEqualTo and ValueB 2, level 3 passes and level
    /// 1 does not.
    /// </summary>
    protected override bool Check() => Compare(TechManager.Instance.GetLevel(TechType), ValueB);
}

/// <summary>The dead count too.</summary>
public sealed class CheckForPeepWearingHeaddress : ConditionTask
{
    public bool Headdress1 { get; init; }

    public bool Headdress2 { get; init; }

    protected override bool Check() => Village.Instance?.Peeps.GetPeeps().Any(Wears) ?? false;

    /// <summary>
    /// Each flag enables one kind of headdress, and wearing either enabled kind is enough.
    /// </summary>
    private bool Wears(Peep peep) => (Headdress1 && peep.HealthStatus.Headdress) || (Headdress2 && peep.HealthStatus.Headdress2);
}
