/*
 * Shows one puzzle in one of three states, worked out from its progress and whether its reward was
 * awarded: unsolved, collectable, or solved and awarded. Setup binds the puzzle and the buttons,
 * and UpdateDisplay works out the state afresh, so it has to be called again whenever the puzzle
 * changes. Collecting is left to the callback given to Setup. WordsFor foretells the label texts
 * through the same helpers, which PuzzleScreen uses to prepare them before it opens.
 */
using CheatsMenu;
using Engine.UI;
using Marrowfen.Puzzles;
using Screens.Kit;

namespace Screens.Puzzles;

/// <summary>
/// A cell of the puzzle grid: the picture and hint, then the reward, and at last the picture of what was achieved.
/// </summary>
public sealed class PuzzleHolder : Component
{
    public required Label NameText { get; init; }

    public required Label HintText { get; init; }

    public required Image FinishedImage { get; init; }

    public required Image UnfinishedImage { get; init; }

    public required ProgressBar Meter { get; init; }

    public required SceneObject RewardHolder { get; init; }

    public required Label RewardText { get; init; }

    public required Label RewardCount { get; init; }

    public required Button CollectButton { get; init; }

    public required Button CheatCompleteButton { get; init; }

    public required Button CheatCompleteNextStepButton { get; init; }

    public PuzzleObject PuzzleObject { get; private set; } = null!;

    public void Setup(PuzzleObject puzzle, Action<PuzzleHolder> collect)
    {
        PuzzleObject = puzzle;
        Owner.Name = $"Puzzle_{puzzle.ID}";
        (FinishedImage.Sprite, UnfinishedImage.Sprite) = (puzzle.CompletedSprite, puzzle.DefaultSprite);
        (NameText.Text, RewardText.Text, RewardCount.Text) = (NameOf(puzzle), RewardWord, RewardCountOf(puzzle));
        CollectButton.SetHandler(() => collect(this));
        // The joined delegate runs its parts in order, so the display is refreshed after the cheat
        // has changed the puzzle.
        CheatCompleteButton.SetHandler((Action)puzzle.CheatComplete + UpdateDisplay);
        CheatCompleteNextStepButton.SetHandler((Action)puzzle.CheatCompleteNextStep + UpdateDisplay);
        UpdateDisplay();
    }

    /// <summary>
    /// The words of every label of the holder once <see cref="Setup"/> has shown a puzzle in it, read without setting anything.
    /// </summary>
    internal IEnumerable<Label.Words> WordsFor(PuzzleObject puzzle)
    {
        // Has to cover the labels that Setup and UpdateDisplay write; one left out would be
        // reported with the text it holds now.
        Dictionary<Label, string> set = new()
        {
            [NameText] = NameOf(puzzle),
            [RewardText] = RewardWord,
            [RewardCount] = RewardCountOf(puzzle),
            [HintText] = HintOf(puzzle),
        };
        return Owner.Descendants(includeInactive: true).SelectMany(static node => node.Components).OfType<Label>()
            .Select(label => new Label.Words(set.GetValueOrDefault(label, label.Text), label.Style));
    }

    private static string RewardWord => "Puzzle_VovevodurReward".Localize();

    private static string NameOf(PuzzleObject puzzle) => puzzle.Definition.DisplayName.Localize();

    private static string RewardCountOf(PuzzleObject puzzle) => "Puzzle_VovevodurRewardCount".Localize(puzzle.AwardCount());

    /// <summary>
    /// Empty while a reward waits, since the reward is shown then. At progress 0.5 it gives the
    /// hint, or nothing if the puzzle has none; at 1 and awarded, the completed text.
    /// </summary>
    private static string HintOf(PuzzleObject puzzle)
    {
        var isSolved = puzzle.GetProgress() >= 1;
        return isSolved && !puzzle.IsAwarded() ? ""
            : isSolved ? "Puzzle_Completed".Localize()
            : puzzle.Definition.Hint?.Localize() ?? "";
    }

    public void UpdateDisplay()
    {
        var progress = PuzzleObject.GetProgress();
        var isSolved = progress >= 1;
        var isCollectable = isSolved && !PuzzleObject.IsAwarded();
        // Progress of zero or below shows as an empty meter.
        Meter.Percent = progress > 0 ? progress : 0;
        UnfinishedImage.Owner.IsActive = !isSolved;
        // Solved but not yet awarded hides both pictures, which leaves the place to the reward.
        FinishedImage.Owner.IsActive = isSolved && !isCollectable;
        RewardHolder.IsActive = CollectButton.Interactable = isCollectable;
        HintText.Text = HintOf(PuzzleObject);
        CheatCompleteButton.Owner.IsActive = CheatCompleteNextStepButton.Owner.IsActive =
            CheatMenuBuilder.AreCheatsEnabled && !isSolved;
    }
}
