/*
 * Stands in for an ad network by asking a service line whether each operation gets through and
 * turning the answers into notices. A unit has to be loaded before it is shown, and showing uses
 * it up. A successful show hands the card to the presenter and reports display and revenue;
 * closing the card then reports a reward, if earned, and the hiding.
 */
namespace Services.Ads;

/// <summary>Fills every unit with a few seconds of a card about the game itself, which earns nothing.</summary>
public sealed class LocalAdKit : IAdKit
{
    public const string InitializeOperation = "Ads.Initialize";
    public const string LoadOperation = "Ads.Load";
    public const string ShowOperation = "Ads.Show";

    private const string NetworkName = "House";

    private readonly ServiceLine _line;
    private readonly HashSet<string> _loadedUnits = [];

    internal LocalAdKit(ServiceLine line)
    {
        _line = line;
        // A disconnection drops the subscribers, the presenter and the loaded units, so all three
        // have to be set up again afterwards.
        line.Disconnected += () =>
        {
            (Notified, Presenter) = (null, null);
            _loadedUnits.Clear();
        };
    }

    public event Action<AdNotice>? Notified;

    public IAdPresenter? Presenter { get; set; }

    public void Initialize(string key, string userId, bool verboseLogging, Action<bool> onInitialized) =>
        _line.Ask(InitializeOperation, onInitialized);

    public void Load(string unitId, AdFormat format) => _line.Ask(LoadOperation, gotThrough =>
    {
        if (gotThrough)
        {
            // Added before the notice goes out, so a handler of Loaded already finds IsReady true.
            // Loading a unit twice still holds one ad.
            _loadedUnits.Add(unitId);
        }

        Notify(gotThrough ? AdNoticeKind.Loaded : AdNoticeKind.LoadFailed, unitId, format);
    });

    public bool IsReady(string unitId) => _loadedUnits.Contains(unitId);

    public void Show(string unitId, AdFormat format)
    {
        // Removed before the line answers, so a second Show cannot use the same ad. The ad is
        // spent even if the display fails.
        var wasLoaded = _loadedUnits.Remove(unitId);
        _line.Ask(ShowOperation, gotThrough =>
        {
            if (!gotThrough || !wasLoaded || Presenter is not { } presenter)
            {
                Notify(AdNoticeKind.DisplayFailed, unitId, format);
                return;
            }

            var length = TimeSpan.FromSeconds(format == AdFormat.Rewarded ? 5 : 3);
            presenter.ShowAd(length, _line.Reply<bool>(wasWatched => Close(unitId, format, wasWatched)));
            Notify(AdNoticeKind.Displayed, unitId, format);
            // Revenue keeps its default of 0.
            Notify(AdNoticeKind.RevenuePaid, unitId, format);
        });
    }

    private void Close(string unitId, AdFormat format, bool wasWatched)
    {
        // A reward needs both a rewarded format and a full watch, and is reported before Hidden.
        // An interstitial, or a card closed early, reports only Hidden.
        if (wasWatched && format == AdFormat.Rewarded)
        {
            Notify(AdNoticeKind.RewardEarned, unitId, format);
        }

        Notify(AdNoticeKind.Hidden, unitId, format);
    }

    private void Notify(AdNoticeKind kind, string unitId, AdFormat format) =>
        Notified?.Invoke(new AdNotice(kind, unitId, format, NetworkName));
}
