/*
 * Shows a rating screen some time after an analytics event that matches an entry of the remote
 * configuration. Once all modules are initialized, it subscribes to analytics events and config
 * group updates and reads the entries. A matching event then starts a routine that waits out the
 * entry's delay and opens the screen. The stored rating flag stops only this event-driven path:
 * the public show methods open their screen without looking at it.
 */
using Modules;
using Orvane.Config;
using Screens;
using Screens.Rating;

namespace Orvane.Rating;

/// <summary>Asks for a rating at the moments that remote configuration names, until the player has once said yes.</summary>
public sealed class RatingPrompt : Singleton<RatingPrompt>
{
    public const string HavingFun = nameof(HavingFun);
    public const string WantMore = nameof(WantMore);
    public const string RatingAttemptedKey = "RatingAttempted";
    public const string RatingPromptEventsConfigGroupId = "RatingPromptEvents";

    private AnalyticsModule? _analyticsModule;
    private RatingPromptEventConfig? _config;

    /// <summary>By prompt type.</summary>
    public required IReadOnlyDictionary<string, ScreenReference<RatingPromptScreen>> Prompts { get; init; }

    public required string StorePageUrl { get; init; }

    public static bool WasRatingAttempted() => Prefs.GetInt(RatingAttemptedKey) == 1;

    public static void SetRatingAttempted() => Prefs.SetInt(RatingAttemptedKey, 1);

    public void RateGame()
    {
        // Set before the store page opens, so following the link counts as an attempt whether or
        // not a rating is left.
        SetRatingAttempted();
        Links.Open(StorePageUrl);
    }

    /// <summary>An unknown type shows nothing.</summary>
    public void ShowRatingPrompt(string promptType, string? placement) =>
        Prompts.GetValueOrDefault(promptType)?.OpenThen(screen => screen.Setup(placement, promptType));

    public void ShowWantMoreRatingPrompt(string? placement) => ShowRatingPrompt(WantMore, placement);

    protected override void OnStart() => ModuleManager.OnAllModulesInitialized += HandleAllModulesInitialized;

    protected override void OnDestroy()
    {
        ModuleManager.OnAllModulesInitialized -= HandleAllModulesInitialized;
        _analyticsModule?.OnEventTriggered -= HandleEventTriggered;
        ConfigManager.Existing?.OnGroupUpdated -= HandleOnGroupUpdated;
        base.OnDestroy();
    }

    private void HandleAllModulesInitialized()
    {
        _analyticsModule = AnalyticsModule.Current;
        _analyticsModule?.OnEventTriggered += HandleEventTriggered;
        ConfigManager.Instance.OnGroupUpdated += HandleOnGroupUpdated;
        // Reads the group at once, without waiting for an update to it.
        LoadConfig();
    }

    private void HandleOnGroupUpdated(string groupId)
    {
        if (groupId == RatingPromptEventsConfigGroupId)
        {
            LoadConfig();
        }
    }

    /// <summary>Without the group the entries read last stay.</summary>
    private void LoadConfig()
    {
        if (ConfigManager.Instance.GetGroup(RatingPromptEventsConfigGroupId) is { } group)
        {
            _config = RatingPromptEventConfig.Read(group);
        }
    }

    private void HandleEventTriggered(string name, IReadOnlyDictionary<string, object?>? payload)
    {
        // The first matching entry wins: if the second and third both match, only the second
        // starts a routine. Until a config has been read, nothing matches.
        if (!WasRatingAttempted() && _config?.Events.FirstOrDefault(entry => entry.Matches(name, payload)) is { } trigger)
        {
            StartRoutine(PromptLater(trigger));
        }
    }

    private IEnumerable<Wait> PromptLater(RatingPromptEventEntryConfig trigger)
    {
        yield return Wait.Seconds(trigger.Delay);
        // The type comes from the config held after the wait, so a reload during the delay can
        // change it; the placement stays the trigger's.
        ShowRatingPrompt(_config!.RatingPromptType, trigger.Placement);
    }
}
