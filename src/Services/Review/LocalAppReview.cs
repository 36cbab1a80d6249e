/*
 * Runs the two review steps through the service line: the request can be made to fail by the fault
 * plan, while the launch shows the presenter's sheet and journals the result before calling
 * onClosed.
 */
using Services.Analytics;

namespace Services.Review;

/// <summary>Writes the player's stars to the journal; they are sent nowhere.</summary>
public sealed class LocalAppReview : IAppReview
{
    public const string Kit = "review";
    public const string RequestOperation = "Review.Request";

    private readonly ServiceLine _line;
    private readonly Journal _journal;

    internal LocalAppReview(ServiceLine line, Journal journal)
    {
        (_line, _journal) = (line, journal);
        line.Disconnected += () => Presenter = null;
    }

    public IReviewPresenter? Presenter { get; set; }

    /// <summary>
    /// The presenter is looked up when the answer arrives, so one set after the request still
    /// counts.
    /// </summary>
    public void RequestReviewFlow(Action<bool> onAnswer) =>
        _line.Ask(RequestOperation, gotThrough => onAnswer(gotThrough && Presenter is not null));

    public void LaunchReviewFlow(Action? onClosed = null) => _line.Later(() => Presenter?.ShowReview(_line.Reply<int?>(stars =>
    {
        _journal.Write(Kit, stars is null ? "declined" : "rated", data: stars);
        onClosed?.Invoke();
    })));
}
