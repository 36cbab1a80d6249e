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

    private AnalyticsModule? _analyticsModule;
    private RatingPromptEventConfig? _config;

    /// <summary>By prompt type.</summary>
    public required IReadOnlyDictionary<string, ScreenReference<RatingPromptScreen>> Prompts { get; init; }

    public required string StorePageUrl { get; init; }

    public static bool WasRatingAttempted() => Prefs.GetInt(RatingAttemptedKey) == 1;

    public void RateGame()
    {
        Prefs.SetInt(RatingAttemptedKey, 1);
        Links.Open(StorePageUrl);
    }

    /// <summary>An unknown type shows nothing.</summary>
    public void ShowRatingPrompt(string promptType, string? placement) =>
        Prompts.GetValueOrDefault(promptType)?.OpenThen(screen => screen.Setup(placement, promptType));

    public void ShowWantMoreRatingPrompt(string? placement) => ShowRatingPrompt(WantMore, placement);

    protected override void OnStart() => ModuleManager.OnAllModulesInitialized += StartListening;

    protected override void OnDestroy()
    {
        ModuleManager.OnAllModulesInitialized -= StartListening;
        _analyticsModule?.OnEventTriggered -= HandleEventTriggered;
        ConfigManager.Existing?.OnGroupUpdated -= LoadConfig;
        base.OnDestroy();
    }

    private void StartListening()
    {
        _analyticsModule = AnalyticsModule.Current;
        _analyticsModule?.OnEventTriggered += HandleEventTriggered;
        ConfigManager.Instance.OnGroupUpdated += LoadConfig;
        LoadConfig(RatingPromptEventConfig.GroupId);
    }

    private void LoadConfig(string groupId)
    {
        if (groupId == RatingPromptEventConfig.GroupId && ConfigManager.Instance.GetGroup(groupId) is { } group)
        {
            _config = RatingPromptEventConfig.Read(group);
        }
    }

    private void HandleEventTriggered(string name, IReadOnlyDictionary<string, object?>? payload)
    {
        if (!WasRatingAttempted() && _config?.Events.FirstOrDefault(entry => entry.Matches(name, payload)) is { } trigger)
        {
            StartRoutine(PromptLater(trigger));
        }
    }

    private IEnumerable<Wait> PromptLater(RatingPromptEventEntryConfig trigger)
    {
        yield return Wait.Seconds(trigger.Delay);
        ShowRatingPrompt(_config!.RatingPromptType, trigger.Placement);
    }
}
