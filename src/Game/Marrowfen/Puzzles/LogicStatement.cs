using Marrowfen.Features.Collections;
using Marrowfen.Features.Crafting;

namespace Marrowfen.Puzzles;

public enum PuzzleQuestion
{
    /// <summary>For statements about a data variable, which need no question.</summary>
    None,
    Exists,
    Discovered,
    Count,
}

/// <summary>One fact about the village that a puzzle step asks for. A subject that does not exist counts as 0.</summary>
public sealed record LogicStatement
{
    public const string ResourceSuffix = "_resource";
    public const string CollectionSuffix = "_collection";
    public const string TriggerSuffix = "_trigger";

    /// <summary>"id_resource", "group_item_collection", "name_trigger", or the name or id of a placed object.</summary>
    public string ObjectName { get; init; } = "";

    public InteractiveObjectDefinition? InteractiveObject { get; init; }

    public BaseData? Data { get; init; }

    public PuzzleQuestion Question { get; init; }

    public ComparisonType Comparison { get; init; }

    /// <summary>The expected number. Yes-or-no subjects are compared with 1 instead, so EQ asks for yes and NE for no.</summary>
    public int IntegerValue { get; init; }

    /// <summary>Read only by the developer commands that complete a puzzle.</summary>
    public float NumberValue { get; init; }

    public string TextValue { get; init; } = "";

    internal bool Holds(PuzzleObject puzzle, Village village)
    {
        if (Question == PuzzleQuestion.Exists)
        {
            return HasSubject(puzzle) != (Comparison == ComparisonType.NE);
        }

        var (actual, expected) = Measure(village);
        return Comparison.Compare(actual, expected);
    }

    private static (int, int) YesOrNo(bool isSo) => (isSo ? 1 : 0, 1);

    private bool HasSubject(PuzzleObject puzzle) =>
        (InteractiveObject is not null && puzzle.FindInteractiveObject(InteractiveObject.ID) is not null)
        || (ObjectName != "" && puzzle.FindInteractiveObject(ObjectName) is not null);

    private (int Actual, int Expected) Measure(Village village)
    {
        var asksDiscovered = Question == PuzzleQuestion.Discovered;
        if (Without(ResourceSuffix) is { } itemId)
        {
            var item = village.Features.GetFeature<CraftingFeature>(FeatureType.Crafting)?.GetStashItem(itemId);
            return asksDiscovered
                ? YesOrNo(item is { Discovered: true })
                : (Question == PuzzleQuestion.Count ? item?.Count ?? 0 : 0, IntegerValue);
        }

        if (Without(CollectionSuffix) is { } pieceName)
        {
            return asksDiscovered && pieceName.Split('_') is [var group, var piece, ..]
                ? YesOrNo(
                    village.Features.GetFeature<CollectionFeature>(FeatureType.Collection)?.IsCollected(group, piece) == true)
                : (0, IntegerValue);
        }

        if (Without(TriggerSuffix) is { } trigger)
        {
            return asksDiscovered ? YesOrNo(village.StatisticsManager.HasTrigger(trigger)) : (0, IntegerValue);
        }

        return Data switch
        {
            IntData number => (number.Value, IntegerValue),
            BoolData flag => YesOrNo(flag.Value),
            StringData text => (string.Compare(text.Value ?? "", TextValue, StringComparison.CurrentCulture), 0),
            _ => (0, IntegerValue),
        };
    }

    internal string? Without(string suffix) =>
        ObjectName.EndsWith(suffix, StringComparison.Ordinal) ? ObjectName[..^suffix.Length] : null;
}
