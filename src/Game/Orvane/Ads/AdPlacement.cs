using Modules;
using Orvane.Catalog;

namespace Orvane.Ads;

/// <summary>A named occasion on which the game offers an ad. Screens reach the ad module only through one of these.</summary>
public sealed class AdPlacement(string name, AdType adType)
{
    private AdModule? _adModule;

    /// <summary>Also the key of its saved counters and the end of its remote group's id.</summary>
    public string Name => name;

    public AdType AdType => adType;

    /// <summary>Catalog ids, each awarded once for a watched ad.</summary>
    public IReadOnlyList<string> RewardItems { get; init; } = [];

    public bool HasRewardItems => RewardItems.Count > 0;

    /// <summary>The authored caps until remote configuration replaces them.</summary>
    public AdPlacementConfig Config { get; set; } = new();

    /// <summary>What the last watched ad awarded, left here until the village has applied it and cleared it.</summary>
    public List<CatalogProduct>? PendingRewards { get; set; }

    public List<string> GetRewardItems() => [.. RewardItems];

    public AdShowAttemptResult IsOkToShow() => _adModule?.IsOkToShow(this) ?? AdShowAttemptResult.MissingAdModule;

    public void Show(Action? successCallback = null, Action<AdShowAttemptResult>? failureCallback = null)
    {
        if (_adModule is null)
        {
            failureCallback?.Invoke(AdShowAttemptResult.MissingAdModule);
        }
        else
        {
            _adModule.ShowAdPlacement(this, successCallback, failureCallback);
        }
    }

    internal void Init(AdModule adModule) => _adModule = adModule;
}
