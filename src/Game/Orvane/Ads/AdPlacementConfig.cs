using Orvane.Config;

namespace Orvane.Ads;

/// <summary>How often a placement may be shown. A negative number of shows means no cap.</summary>
public sealed record AdPlacementConfig
{
    /// <summary>Singular, unlike its opposite: the variable has this name on the CRM's dashboard.</summary>
    internal const string DisableForPayingUserKey = "DisableForPayingUser";

    public bool DisableForNonPayingUsers { get; init; }
    public bool DisableForPayingUsers { get; init; }

    /// <summary>Minutes of player time before the first show.</summary>
    public int MinutesBeforeEnabling { get; init; }

    public int MinSecondsBetweenShows { get; init; }

    /// <summary>For each boot, soft restarts included.</summary>
    public int MaxShowsPerSession { get; init; } = -1;

    /// <summary>For each clock hour of server time.</summary>
    public int MaxShowsPerHour { get; init; } = -1;

    /// <summary>For each calendar day of server time.</summary>
    public int MaxShowsPerDay { get; init; } = -1;

    public static string GroupIdOf(string placementName) => $"{AdModuleConfig.GroupId}_{placementName}";

    /// <summary>A parameter that the group lacks keeps its present value.</summary>
    public AdPlacementConfig OverriddenBy(ConfigGroup? group) => group is null
        ? this
        : new AdPlacementConfig
        {
            DisableForNonPayingUsers = group.GetParameter(nameof(DisableForNonPayingUsers), DisableForNonPayingUsers),
            DisableForPayingUsers = group.GetParameter(DisableForPayingUserKey, DisableForPayingUsers),
            MinutesBeforeEnabling = group.GetParameter(nameof(MinutesBeforeEnabling), MinutesBeforeEnabling),
            MinSecondsBetweenShows = group.GetParameter(nameof(MinSecondsBetweenShows), MinSecondsBetweenShows),
            MaxShowsPerSession = group.GetParameter(nameof(MaxShowsPerSession), MaxShowsPerSession),
            MaxShowsPerHour = group.GetParameter(nameof(MaxShowsPerHour), MaxShowsPerHour),
            MaxShowsPerDay = group.GetParameter(nameof(MaxShowsPerDay), MaxShowsPerDay),
        };
}
