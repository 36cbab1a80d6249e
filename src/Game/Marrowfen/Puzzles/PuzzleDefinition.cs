using Engine.Graphics;

namespace Marrowfen.Puzzles;

/// <summary>A goal that the player reaches by changing the village. It is finished when all its steps hold at once.</summary>
public sealed class PuzzleDefinition : Asset
{
    public required string ID { get; init; }

    /// <summary>Its place in the village's list.</summary>
    public required int PuzzleNumber { get; init; }

    public required LocalizedString DisplayName { get; init; }

    /// <summary>Shown beside its picture until it is solved.</summary>
    public LocalizedString? Hint { get; init; }

    public required IReadOnlyList<Step> Steps { get; init; }

    public int VovevodurReward { get; init; }

    public Sprite? CompletedSprite { get; init; }

    public Sprite? DefaultSprite { get; init; }

    /// <summary>Player seconds between finishing and the popup.</summary>
    public float DelayBeforeShowingCompletion { get; init; } = 3;

    /// <summary>A village trigger set once the puzzle is finished; empty for none.</summary>
    public string TriggerOnComplete { get; init; } = "";

    /// <summary>Holds when all its AND statements do and, if it has any OR statements, one of those.</summary>
    public sealed record Step
    {
        public IReadOnlyList<LogicStatement> AndConditions { get; init; } = [];

        public IReadOnlyList<LogicStatement> OrConditions { get; init; } = [];

        /// <summary>Gives the step an analytics event of its own; empty for the common one.</summary>
        public string CompletionEvent { get; init; } = "";
    }
}
