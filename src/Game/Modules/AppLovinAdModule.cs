/*
 * Supplies AdModule with ads from the mediation kit, using one Slot for interstitials and one for
 * rewarded ads. Enter starts the kit, and its callback subscribes to notices, finds the unit ids
 * and loads both slots. After that OnNotice drives the work: it keeps count of failed loads, ends
 * a show through the base class and loads the next ad. Update only looks for retries that have
 * come due. Whether a placement may be shown is decided in the base class.
 */
using Orvane.Ads;
using Services.Ads;

namespace Modules;

public sealed record AppLovinAdUnit(BuildPlatformType Platform, string AdUnitId) : IPerPlatform;

/// <summary>Keeps one ad of each type loaded from the mediation kit, plays them, and reports what they earn.</summary>
public sealed class AppLovinAdModule : AdModule
{
    private const string MediationPlatform = "AppLovin";
    private const int MaxBackOffExponent = 6;

    private readonly Slot _interstitial = new(AdFormat.Interstitial, "interstitial");
    private readonly Slot _rewarded = new(AdFormat.Rewarded, "rewarded ");

    public required string SdkKey { get; init; }
    public bool VerboseLogging { get; init; }
    public required IReadOnlyList<AppLovinAdUnit> InterstitialAdUnits { get; init; }
    public required IReadOnlyList<AppLovinAdUnit> RewardedAdUnits { get; init; }

    public override void Enter(ModuleManager manager)
    {
        base.Enter(manager);
        // The login module has to be present by now, since its UserID is handed to the kit.
        Outside.Ads.Initialize(SdkKey, ModuleManager.RequireModule<LoginModule>().UserID, VerboseLogging, succeeded =>
        {
            manager.ModuleInitCompleted(succeeded ? State.Success : State.Failed);
            // Subscribed ahead of the first loads, so that their outcome reaches OnNotice.
            Outside.Ads.Notified += OnNotice;
            // An empty id marks a type that has no unit on this platform; Load then warns and
            // requests nothing.
            _interstitial.UnitId = InterstitialAdUnits.ForCurrentPlatform()?.AdUnitId ?? "";
            _rewarded.UnitId = RewardedAdUnits.ForCurrentPlatform()?.AdUnitId ?? "";
            Load(_interstitial);
            Load(_rewarded);
        });
    }

    public override void Update()
    {
        RetryWhenDue(_interstitial);
        RetryWhenDue(_rewarded);
    }

    /// <summary>
    /// A type without a slot counts as not cached, so IsOkToShow refuses it.
    /// </summary>
    protected override bool IsAdTypeCached(AdType adType) => SlotFor(adType) is { } slot && Outside.Ads.IsReady(slot.UnitId);

    protected override void HandleShowAdPlacement(AdPlacement placement)
    {
        if (SlotFor(placement.AdType) is { } slot)
        {
            // The show stays open until a Hidden or DisplayFailed notice ends it.
            Outside.Ads.Show(slot.UnitId, slot.Format);
        }
        else
        {
            // Ends the show, because a SelectedAdPlacement left set would have every later
            // placement refused as AdAlreadyPlaying.
            HandleFailure(AdShowAttemptResult.UnknownAdType);
        }
    }

    private static void Load(Slot slot)
    {
        if (slot.UnitId.Length == 0)
        {
            Log.Warning($"No {slot.Label} adUnitId found for the current platform. Will not play {slot.Label} ads.");
        }
        else
        {
            Outside.Ads.Load(slot.UnitId, slot.Format);
        }
    }

    private static void RetryWhenDue(Slot slot)
    {
        // A comparison with null is false, so a slot with no retry planned is passed over.
        if (Clock.PreciseTime >= slot.RetryTime)
        {
            // Cleared before loading, so that one deadline gives one attempt and a new failure can
            // set the next.
            slot.RetryTime = null;
            Load(slot);
        }
    }

    private Slot? SlotFor(AdType adType) => adType switch
    {
        AdType.Rewarded => _rewarded,
        AdType.Interstitial => _interstitial,
        _ => null,
    };

    private void OnNotice(AdNotice notice)
    {
        var slot = notice.Format == AdFormat.Rewarded ? _rewarded : _interstitial;
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                slot.FailedLoads = 0;
                break;
            case AdNoticeKind.LoadFailed:
                // The wait doubles with each failure in a row: 2 after the first, 4 after the
                // second, and 64 from the sixth on. A successful load starts the count again.
                slot.RetryTime = Clock.PreciseTime + (1 << Math.Min(MaxBackOffExponent, ++slot.FailedLoads));
                break;
            case AdNoticeKind.DisplayFailed:
                HandleFailure(AdShowAttemptResult.PluginSpecific);
                Load(slot);
                break;
            case AdNoticeKind.Hidden:
                // Closing counts as watching: the ad itself cannot be closed before it has run out.
                HandleShowAdPlacementSuccess();
                Load(slot);
                break;
            case AdNoticeKind.RevenuePaid:
                ReportRevenue(notice);
                break;
        }
    }

    private void ReportRevenue(AdNotice notice)
    {
        // Takes the name from LastAdPlacement, which outlives the show, so revenue reported after
        // the ad was closed still finds its placement.
        var impression = new AdImpression(
            MediationPlatform,
            notice.NetworkName,
            notice.UnitId,
            $"{notice.Format}",
            LastAdPlacement?.Name ?? "",
            notice.Revenue,
            "USD");
        AnalyticsModule.Current?.ReportEvent(
            notice.Format == AdFormat.Rewarded ? "ZKW.ADS.AD_COMPLETE_RV" : "ZKW.ADS.AD_COMPLETE_INTERSTITIAL",
            new()
            {
                ["ad_platform"] = impression.Platform,
                ["ad_source"] = impression.Source,
                ["ad_unit_name"] = impression.UnitName,
                ["value"] = impression.Revenue,
                ["currency"] = impression.Currency,
                ["placement"] = impression.Placement,
                ["village"] = Village.Instance?.VillageId ?? "unknown",
            });
        AnalyticsModule.Current?.ReportAdRevenue(impression);
    }

    /// <summary>The loading of one type of ad.</summary>
    private sealed record Slot(AdFormat Format, string Label)
    {
        public string UnitId { get; set; } = "";
        public int FailedLoads { get; set; }
        /// <summary>
        /// Null while no retry is planned.
        /// </summary>
        public double? RetryTime { get; set; }
    }
}
