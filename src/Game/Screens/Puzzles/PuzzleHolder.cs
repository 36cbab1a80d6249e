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
        NameText.Text = puzzle.Definition.DisplayName.Localize();
        (FinishedImage.Sprite, UnfinishedImage.Sprite) = (puzzle.CompletedSprite, puzzle.DefaultSprite);
        RewardText.Text = "Puzzle_VovevodurReward".Localize();
        RewardCount.Text = "Puzzle_VovevodurRewardCount".Localize(puzzle.AwardCount());
        CollectButton.SetHandler(() => collect(this));
        CheatCompleteButton.SetHandler((Action)puzzle.CheatComplete + UpdateDisplay);
        CheatCompleteNextStepButton.SetHandler((Action)puzzle.CheatCompleteNextStep + UpdateDisplay);
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        var progress = PuzzleObject.GetProgress();
        var isSolved = progress >= 1;
        var isCollectable = isSolved && !PuzzleObject.IsAwarded();
        Meter.Percent = progress > 0 ? progress : 0;
        UnfinishedImage.Owner.IsActive = !isSolved;
        FinishedImage.Owner.IsActive = isSolved && !isCollectable;
        RewardHolder.IsActive = CollectButton.Interactable = isCollectable;
        HintText.Text =
            isCollectable ? "" : isSolved ? "Puzzle_Completed".Localize() : PuzzleObject.Definition.Hint?.Localize() ?? "";
        CheatCompleteButton.Owner.IsActive = CheatCompleteNextStepButton.Owner.IsActive =
            CheatMenuBuilder.AreCheatsEnabled && !isSolved;
    }
}
