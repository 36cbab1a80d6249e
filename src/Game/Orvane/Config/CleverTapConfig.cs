using Orvane.Ads;
using Services.Crm;

namespace Orvane.Config;

/// <summary>Every remote variable that the game takes from the CRM, with its default and the group parameter it feeds.</summary>
public sealed class CleverTapConfig
{
    private const string Source = "CleverTap";

    private readonly Dictionary<string, RemoteVariable> _defined = [];

    public AdModuleConfig AdSwitches { get; init; } = new();

    /// <summary>
    /// The placements' caps by name. These defaults overwrite the authored caps, so both must come from one table.
    /// </summary>
    public IReadOnlyDictionary<string, AdPlacementConfig> AdPlacements { get; init; } =
        new Dictionary<string, AdPlacementConfig>();

    /// <summary>The product offered after an interstitial ad.</summary>
    public string InterstitialIAPPresented { get; init; } = "com.qmt.zkw.vovevodur1";

    /// <summary>Seconds before that offer can be closed.</summary>
    public int InterstitialPopupTimer { get; init; } = 10;

    public int FrozenDamage { get; init; } = 1;
    public int PercentChanceToFreeze { get; init; } = 100;
    public int TestVar { get; init; }
    public string RatingId { get; init; } = "RatingPromptEvents";
    public string RatingPromptType { get; init; } = "HavingFun";

    /// <summary>The default JSON of the rating prompt's entries "Event1", "Event2" and so on.</summary>
    public IReadOnlyList<string> RatingEventEntries { get; init; } = [];

    public void DefineVariables(ICrm crm)
    {
        foreach (var variable in Variables())
        {
            _defined[variable.Name] = crm.Define(variable.Name, variable.Default);
        }
    }

    /// <summary>
    /// Writes every group. A variable not yet defined is written as null, which hides any older value of its name.
    /// </summary>
    public void ResourcesUpdatedCallback(IConfigManagerEdit configManagerEdit)
    {
        foreach (var group in Variables().GroupBy(variable => variable.Group))
        {
            var parameters = group.ToDictionary(
                variable => variable.Parameter, variable => _defined.GetValueOrDefault(variable.Name)?.Value.ToString());
            configManagerEdit.SetGroup(group.Key, new ConfigGroup(parameters!, Source));
        }
    }

    private static Variable Prefixed(string group, string parameter, object defaultValue) =>
        new($"{group}_{parameter}", defaultValue, group, parameter);

    private static IEnumerable<Variable> CapsOf(string group, AdPlacementConfig caps) =>
    [
        Prefixed(group, nameof(caps.MinutesBeforeEnabling), caps.MinutesBeforeEnabling),
        Prefixed(group, nameof(caps.MinSecondsBetweenShows), caps.MinSecondsBetweenShows),
        Prefixed(group, AdPlacementConfig.DisableForPayingUserKey, caps.DisableForPayingUsers),
        Prefixed(group, nameof(caps.DisableForNonPayingUsers), caps.DisableForNonPayingUsers),
        Prefixed(group, nameof(caps.MaxShowsPerDay), caps.MaxShowsPerDay),
        Prefixed(group, nameof(caps.MaxShowsPerHour), caps.MaxShowsPerHour),
        Prefixed(group, nameof(caps.MaxShowsPerSession), caps.MaxShowsPerSession),
    ];

    private IEnumerable<Variable> Variables() =>
    [
        Prefixed(AdModuleConfig.GroupId, nameof(AdSwitches.AreAllAdsDisabled), AdSwitches.AreAllAdsDisabled),
        Prefixed(AdModuleConfig.GroupId, nameof(AdSwitches.AreRewardedAdShowsUncapped), AdSwitches.AreRewardedAdShowsUncapped),
        .. AdPlacements.SelectMany(placement => CapsOf(AdPlacementConfig.GroupIdOf(placement.Key), placement.Value)),
        new("InterstitialIAPPresented", InterstitialIAPPresented, "InterstitialPopup", "InterstitialOfferPresented"),
        new("InterstitialPopupTimer", InterstitialPopupTimer, "InterstitialPopup", "InterstitialOfferTimer"),
        new("FrozenDamage", FrozenDamage, "FrozenDamage", "FrozenDamage"),
        new("PercentChanceToFreeze", PercentChanceToFreeze, "FrozenDamage", "FrozenDamageChance"),
        new("TestVar", TestVar, "Test", "TestVar"),
        Prefixed(RatingId, nameof(RatingPromptType), RatingPromptType),
        .. RatingEventEntries.Select((json, index) => Prefixed(RatingId, $"Event{index + 1}", json)),
    ];

    private sealed record Variable(string Name, object Default, string Group, string Parameter);
}
