/*
 * Announces a solved puzzle by its name and default picture, with fixed texts for the rest. A tap
 * does not close the screen: it only sets off the slide animation, and HandleAnimationClose does
 * the closing.
 */
using Engine.Animation;
using Engine.UI;
using Marrowfen.Puzzles;

namespace Screens.Puzzles;

/// <summary>Announces a solved puzzle. Its reward waits on the <see cref="PuzzleScreen"/>.</summary>
public sealed class PuzzleCompleteScreen : AbstractScreen
{
    public required Label PuzzleTitle { get; init; }

    public required Label PuzzleDescription { get; init; }

    public required Label TapToContinue { get; init; }

    public required Image PuzzleIcon { get; init; }

    public required Animator SlideAnimator { get; init; }

    public void Setup(PuzzleDefinition definition)
    {
        PuzzleTitle.Text = definition.DisplayName.Localize();
        PuzzleDescription.Text = "Puzzle_Completed".Localize();
        TapToContinue.Text = "Puzzle_TapToContinue".Localize();
        PuzzleIcon.Sprite = definition.DefaultSprite;
    }

    /// <summary>
    /// The trigger's name is shared with PuzzleRewardScreen, so renaming it there affects this
    /// animator too.
    /// </summary>
    public void HandleTap() => SlideAnimator.SetTrigger(PuzzleRewardScreen.SlideTrigger);

    public void HandleAnimationClose() => Close();
}
