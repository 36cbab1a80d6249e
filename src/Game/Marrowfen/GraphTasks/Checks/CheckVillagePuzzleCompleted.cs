/*
 * Passes when a puzzle's completion matches ValueB; a missing puzzle manager fails the check
 * either way.
 */
namespace Marrowfen.GraphTasks.Checks;

public sealed class CheckVillagePuzzleCompleted() : VillageCheck(true)
{
    public required string PuzzleName { get; init; }

    public override string Info => $"{PuzzleName} == {ValueB}";

    protected override bool? Ask(Village village) => village.PuzzleManager?.IsPuzzleCompleted(PuzzleName);
}
