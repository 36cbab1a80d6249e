/*
 * Leads the player from a solved puzzle to its paid reward, using one set of labels for both
 * slides. Setup fills in the first slide, and a tap there calls Award. Once that succeeds,
 * HandleAwarded tells the opener and triggers the slide, and HandleAnimationSlide puts in the
 * reward's texts. A tap on the second slide clears the Show parameter, and HandleAnimationClosed
 * closes the screen.
 */
using Engine.Animation;
using Engine.Graphics;
using Engine.UI;
using Marrowfen.Puzzles;

namespace Screens.Puzzles;

/// <summary>Two slides: a click on the solved puzzle asks for its reward, which is announced once it has been paid.</summary>
public sealed class PuzzleRewardScreen : AbstractScreen
{
    /// <summary>
    /// These names have to match the parameters and states of the animator.
    /// </summary>
    public const string ShowParameter = "Show";
    public const string SlideTrigger = "Slide";
    public const string FirstSlide = "Slide1";
    public const string SecondSlide = "Slide2";

    private PuzzleObject _puzzle = null!;
    private Action? _onAwarded;
    private bool _rewardRequested;

    public required Label RewardTitle { get; init; }

    public required Label RewardDescription { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label RewardCount { get; init; }

    public required Label TapToContinue { get; init; }

    public required Sprite VovevodurReward { get; init; }

    public required Animator SlideAnimator { get; init; }

    public void Setup(PuzzleObject puzzle, Action? onAwarded)
    {
        (_puzzle, _onAwarded) = (puzzle, onAwarded);
        SlideAnimator.SetBool(ShowParameter, true);
        ShowSlide(puzzle.Definition.DisplayName, "Puzzle_Completed", "Puzzle_TapToAccept", puzzle.DefaultSprite, "");
    }

    public void HandleTap()
    {
        // The animator's state decides what a tap means; in any state but the two slides it does
        // nothing.
        if (SlideAnimator.StateName() == SecondSlide)
        {
            SlideAnimator.SetBool(ShowParameter, false);
        }
        else if (SlideAnimator.StateName() == FirstSlide && !_rewardRequested)
        {
            // Set before the request, so that more taps while the answer is awaited don't ask for
            // the reward again.
            _rewardRequested = true;
            // False means that the award did not start, so the screen closes at once.
            if (!_puzzle.Award(HandleAwarded, HandleFailure))
            {
                Close();
            }
        }
    }

    public void HandleAnimationSlide() =>
        ShowSlide("Puzzle_RewardTitle", "Puzzle_Vovevodur", "Puzzle_TapToContinue", VovevodurReward, $"{_puzzle.AwardCount()}x");

    public void HandleAnimationClosed() => Close();

    private void HandleAwarded()
    {
        // The opener hears of the award first, so its grid cell is up to date before the slide
        // moves on.
        _onAwarded?.Invoke();
        SlideAnimator.SetTrigger(SlideTrigger);
    }

    private void HandleFailure(string error)
    {
        Close();
        Payments.ShowFailure();
    }

    private void ShowSlide(LocalizedString title, LocalizedString description, LocalizedString prompt, Sprite? icon, string count)
    {
        (RewardTitle.Text, RewardDescription.Text, TapToContinue.Text) =
            (title.Localize(), description.Localize(), prompt.Localize());
        (RewardIcon.Sprite, RewardCount.Text) = (icon, count);
    }
}
