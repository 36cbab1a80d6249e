using Orvane.Config;

namespace Orvane.Ads;

/// <summary>The switches that hold for every placement.</summary>
public sealed record AdModuleConfig(bool AreAllAdsDisabled = false, bool AreRewardedAdShowsUncapped = false)
{
    public const string GroupId = "AdConfig";

    /// <summary>A parameter that the group lacks keeps its present value.</summary>
    public AdModuleConfig OverriddenBy(ConfigGroup? group) => group is null
        ? this
        : new AdModuleConfig(
            group.GetParameter(nameof(AreAllAdsDisabled), AreAllAdsDisabled),
            group.GetParameter(nameof(AreRewardedAdShowsUncapped), AreRewardedAdShowsUncapped));
}
