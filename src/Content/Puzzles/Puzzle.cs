using Content.Objects;
using Marrowfen.Puzzles;

namespace Content.Puzzles;

/// <summary>A goal with the terms "Puzzles/{id}" and "..._hint". Solved, it sets its id as a village trigger.</summary>
public sealed class Puzzle(string id)
{
    public string ID => id;

    /// <summary>Two to five.</summary>
    public required IReadOnlyList<Fact> Steps { get; init; }

    /// <summary>In vovevodur.</summary>
    public required int Reward { get; init; }

    public required PuzzlePicture Picture { get; init; }

    /// <summary>What it places on the island.</summary>
    public IReadOnlyList<PlacedObject> Pieces { get; init; } = [];

    /// <summary>How long the player may watch the island change before the popup.</summary>
    public float SecondsToAdmire { get; init; } = 4;

    /// <summary>An island's puzzles, numbered in this order, and their pieces.</summary>
    public static IEnumerable<SceneObject> Build(IReadOnlyList<Puzzle> puzzles) =>
    [
        .. puzzles.SelectMany(puzzle => puzzle.Pieces).Select(piece => piece.Build()),
        new SceneObject("Puzzles")
            .With(puzzles.Select((puzzle, index) => new PuzzleObject { Definition = puzzle.Define(index + 1) })),
    ];

    private PuzzleDefinition Define(int number) => Assets.Shared(id, () => new PuzzleDefinition
    {
        ID = id,
        PuzzleNumber = number,
        DisplayName = $"Puzzles/{id}",
        Hint = $"Puzzles/{id}_hint",
        Steps = [.. Steps.Select(fact => new PuzzleDefinition.Step { AndConditions = [fact.Statement] })],
        VovevodurReward = Reward,
        DefaultSprite = Picture.Paint($"puzzle-pictures/{id}-before", isSolved: false),
        CompletedSprite = Picture.Paint($"puzzle-pictures/{id}-after", isSolved: true),
        DelayBeforeShowingCompletion = SecondsToAdmire,
        TriggerOnComplete = id,
    });
}
