using Screens;
using Services;

namespace Orvane.Rating;

/// <summary>The platform's own review sheet, and an unsaved record of how often it has been asked for.</summary>
public sealed class ReviewGameController : Singleton<ReviewGameController>
{
    private const int LifetimeLimit = 2;

    private bool _reviewPrompted;
    private int _numReviewViewedLifetime;

    /// <summary>Opened when the sheet cannot be shown.</summary>
    public required string StorePageUrl { get; init; }

    /// <summary>The length of a period in which at most one ask gets through.</summary>
    public int HoursBeforeReview { get; init; } = 4;

    /// <summary>The end of the current period.</summary>
    public DateTime ReviewTimer { get; private set; }

    /// <summary>The end of the year that follows the lifetime limit.</summary>
    public DateTime ReviewViewedTimer { get; private set; }

    /// <summary>Flips at every ask.</summary>
    public bool AlternateReview { get; private set; }

    public int ReviewCompletedVersion { get; private set; }

    public bool ReviewCompleted
    {
        get;
        set => (ReviewCompletedVersion, field) = (Helper.GetVersionBundle(), value);
    }

    public bool ReviewPrompted => ReviewCompleted || _reviewPrompted;

    /// <summary>Reads 0 until the limit has started a year, however many asks have been counted.</summary>
    public int NumReviewViewedLifetime => Now > ReviewViewedTimer ? 0 : _numReviewViewedLifetime;

    private static DateTime Now => TimeManager.Instance.ServerDateTime();

    public void TriggerNativeReviewPrompt()
    {
        var review = Runtime.Service<ServiceSet>().Review;
        review.RequestReviewFlow(canShow =>
        {
            if (canShow)
            {
                review.LaunchReviewFlow();
            }
            else
            {
                Links.Open(StorePageUrl);
            }
        });
    }

    /// <summary>Records an ask if one is allowed now, and says whether it did. It shows nothing.</summary>
    public bool OpenReviewPrompt(bool isCheat = false)
    {
        if (Now > ReviewTimer)
        {
            (ReviewTimer, _reviewPrompted) = (Now.AddHours(HoursBeforeReview), false);
        }

        if (!isCheat && (Helper.GetVersionBundle() < ReviewCompletedVersion || ReviewPrompted))
        {
            return false;
        }

        (_reviewPrompted, AlternateReview) = (true, !AlternateReview);
        var counted = _numReviewViewedLifetime + NumReviewViewedLifetime + 1;
        if (counted <= LifetimeLimit)
        {
            _numReviewViewedLifetime = counted;
        }
        else if (Now > ReviewViewedTimer)
        {
            ReviewViewedTimer = Now.AddYears(1);
        }

        return true;
    }
}
