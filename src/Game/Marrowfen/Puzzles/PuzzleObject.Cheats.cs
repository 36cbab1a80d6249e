/*
 * Lets a developer push a puzzle forward by changing village state rather than the puzzle's
 * record. Both public entry points pick steps and hand them to Fulfil, which satisfies their
 * conditions one by one and then asks for a save. A condition is tried as a collection piece, a
 * stash item, a trigger and a variable, and whichever fit are written. Started, Finished and the
 * recorded steps stay untouched here.
 */
using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;

namespace Marrowfen.Puzzles;

// A developer completes a step by writing what it reads, so the puzzle's own check finds it done.
public sealed partial class PuzzleObject
{
    public void CheatComplete() => Fulfil(Definition.Steps);

    /// <summary>
    /// Picks the first step in definition order whose condition fails now, whatever the record
    /// says; when none fails, the list is empty and Fulfil does nothing.
    /// </summary>
    public void CheatCompleteNextStep() =>
        Fulfil([.. Definition.Steps.Where((_, index) => !PuzzleManager.CheckPuzzleStepCondition(this, index)).Take(1)]);

    private static void SetDataAccordingToCondition(LogicStatement condition, Village village)
    {
        var asksDiscovered = condition.Question == PuzzleQuestion.Discovered;
        // The name left without the suffix must hold at least two parts split by '_'; parts after
        // the second are ignored.
        if (asksDiscovered && condition.Without(LogicStatement.CollectionSuffix)?.Split('_') is [var group, var piece, ..])
        {
            village.Features.GetFeature<CollectionFeature>(FeatureType.Collection)?.SetCollected(group, piece, true);
        }

        if (condition.Without(LogicStatement.ResourceSuffix) is { } itemId
            && (asksDiscovered || condition.Question == PuzzleQuestion.Count))
        {
            village.Features.GetFeature<CraftingFeature>(FeatureType.Crafting)
                ?.ModifyStashItem(itemId, asksDiscovered ? 1 : condition.IntegerValue);
        }

        if (asksDiscovered && condition.Without(LogicStatement.TriggerSuffix) is { } trigger)
        {
            village.StatisticsManager.SetTrigger(trigger);
        }

        SetVariable(condition);
    }

    private static void SetVariable(LogicStatement condition)
    {
        var comparison = condition.Comparison;
        // A strict bound needs a value just past it: a count above 5 is written as 6, a decimal
        // below 2 as 1.9.
        var nudge = comparison switch
        {
            ComparisonType.GT or ComparisonType.NE => 1,
            ComparisonType.LT => -1,
            _ => 0,
        };
        switch (condition.Data)
        {
            case IntData count:
                count.Value = condition.IntegerValue + nudge;
                break;
            case DoubleData number:
                number.Value = condition.NumberValue + (nudge * 0.1);
                break;
            case BoolData flag:
                flag.Value = comparison == ComparisonType.EQ;
                break;
            // Written even when it stays the same, so that a read-only variable says why its step is still unmet.
            case StringData text:
                text.Value = comparison switch
                {
                    ComparisonType.EQ => condition.TextValue,
                    ComparisonType.NE when text.Value == condition.TextValue => text.Value + "_alt",
                    _ => text.Value,
                };
                break;
        }
    }

    private void Fulfil(IReadOnlyList<PuzzleDefinition.Step> steps)
    {
        if (_data is null || steps.Count == 0)
        {
            return;
        }

        // Every AND condition is written, but only the first OR alternative, since one is enough.
        foreach (var condition in steps.SelectMany(step => step.AndConditions.Concat(step.OrConditions.Take(1))))
        {
            SetDataAccordingToCondition(condition, Village.Current);
        }

        FeatureServices.RequestSaveASAP();
    }
}
