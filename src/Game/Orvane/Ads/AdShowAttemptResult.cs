namespace Orvane.Ads;

/// <summary>Why an ad may not be, or was not, shown.</summary>
public enum AdShowAttemptResult
{
    Ok,

    /// <summary>The ad service could not display the ad.</summary>
    PluginSpecific,
    MissingAdModule,
    MissingInventoryModule,
    UnknownAdType,
    AllAdsDisabled,
    AdAlreadyPlaying,
    AdNotCached,
    DisabledForPayingUsers,
    DisabledForNonPayingUsers,
    ProfileCreationTooRecent,
    HitLimitPerSession,
    HitLimitPerHour,
    HitLimitPerDay,
    LastShownTooRecent,
    CouldNotAwardItems,
}
