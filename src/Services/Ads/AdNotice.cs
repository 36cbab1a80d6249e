namespace Services.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}

public enum AdNoticeKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RevenuePaid,
    RewardEarned,
    Hidden,
}

/// <param name="Revenue">In US dollars; set for <see cref="AdNoticeKind.RevenuePaid"/>.</param>
public sealed record AdNotice(AdNoticeKind Kind, string UnitId, AdFormat Format, string NetworkName, double Revenue = 0);
