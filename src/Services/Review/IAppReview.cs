namespace Services.Review;

/// <summary>The platform's own sheet for rating the game.</summary>
public interface IAppReview
{
    IReviewPresenter? Presenter { get; set; }

    /// <summary>Answers whether the sheet can be shown.</summary>
    void RequestReviewFlow(Action<bool> onAnswer);

    /// <summary>Shows the sheet. The game is told when it has closed, but never what the player gave.</summary>
    void LaunchReviewFlow(Action? onClosed = null);
}

public interface IReviewPresenter
{
    /// <summary><paramref name="onClosed"/> is told the stars given, from 1 to 5, or null when the player declined.</summary>
    void ShowReview(Action<int?> onClosed);
}
