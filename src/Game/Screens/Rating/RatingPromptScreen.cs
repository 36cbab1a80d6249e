using Orvane.Rating;

namespace Screens.Rating;

/// <summary>Yes leads to the game's store page, and no to an offer to write to support.</summary>
public sealed class RatingPromptScreen() : RatingQuestion("ZKW.RATING.PROMPT")
{
    public ScreenReference<RatingPromptSorryScreen> SorryScreenRef { get; init; } = new();

    public override void SelectYesButton()
    {
        base.SelectYesButton();
        RatingPrompt.Instance.RateGame();
    }

    public override void SelectNoButton()
    {
        base.SelectNoButton();
        SorryScreenRef.OpenThen(screen => screen.Setup(Placement, PromptType));
    }
}
