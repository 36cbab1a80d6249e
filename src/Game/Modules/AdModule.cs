using Orvane.Ads;
using Orvane.Catalog;
using Orvane.Config;

namespace Modules;

/// <summary>Owns the placements: decides whether one may be shown, awards its items when it was watched, and counts.</summary>
public abstract class AdModule : ModuleBase
{
    private AdModuleData _data = new();
    private ConfigManager? _configManager;
    private Action? _successCallback;
    private Action<AdShowAttemptResult>? _failureCallback;

    public event Action<AdPlacement>? OnShowAdPlacement;

    /// <summary>The ad was watched, and what it awarded is in <see cref="AdPlacement.PendingRewards"/>.</summary>
    public event Action<AdPlacement>? OnShowAdPlacementSuccess;

    /// <summary>A show that had started ended without success.</summary>
    public event Action<AdPlacement?, AdShowAttemptResult>? OnShowAdPlacementFailure;

    public required IReadOnlyList<AdPlacement> Placements { get; init; }

    /// <summary>The authored switches until remote configuration replaces them.</summary>
    public AdModuleConfig Config { get; set; } = new();

    /// <summary>Set while a show is under way, which includes its callbacks.</summary>
    public AdPlacement? SelectedAdPlacement { get; private set; }

    public AdPlacement? LastAdPlacement { get; private set; }

    /// <summary>The placement of that name, or null when there is no such placement or no ad module.</summary>
    public static AdPlacement? FindPlacement(string? name) => ModuleManager.GetModule<AdModule>()?.GetAdPlacement(name);

    public override void Enter(ModuleManager manager)
    {
        _configManager = ConfigManager.Instance;
        _configManager.OnGroupsUpdated += UpdateFromConfigGroups;
        UpdateFromConfigGroups();
        _data = ModuleManager.GetModule<UserDataModule>()?.ReadDocument<AdModuleData>(AdModuleData.SaveKey, data => data.IsSound)
            ?? _data;
        foreach (var placement in Placements)
        {
            placement.Init(this);
        }
    }

    public AdPlacement? GetAdPlacement(string? name) => Placements.FirstOrDefault(placement => placement.Name == name);

    public AdPlacementData GetAdPlacementData(AdPlacement placement) => _data.GetAdPlacementData(placement.Name);

    public AdShowAttemptResult IsOkToShow(AdPlacement placement)
    {
        var early = Config.AreAllAdsDisabled ? AdShowAttemptResult.AllAdsDisabled
            : SelectedAdPlacement is not null ? AdShowAttemptResult.AdAlreadyPlaying
            : !IsAdTypeCached(placement.AdType) ? AdShowAttemptResult.AdNotCached
            : placement.AdType == AdType.Rewarded && Config.AreRewardedAdShowsUncapped ? AdShowAttemptResult.Ok
            : (AdShowAttemptResult?)null;
        if (early is { } result)
        {
            return result;
        }

        // The counters move on to the current hour and day whatever the checks below decide.
        var (caps, now) = (placement.Config, TimeManager.Instance.ServerDateTime());
        var counters = GetAdPlacementData(placement);
        counters.Refresh(now);
        var hasPaid = ModuleManager.GetModule<IAPModule>()?.NumProductsPurchased > 0;
        var playedMinutes = Player.Existing is { IsLoaded: true } player ? (long)(player.Time.GetTime() / 60) : 0;
        return caps.DisableForPayingUsers && hasPaid ? AdShowAttemptResult.DisabledForPayingUsers
            : caps.DisableForNonPayingUsers && !hasPaid ? AdShowAttemptResult.DisabledForNonPayingUsers
            : playedMinutes < caps.MinutesBeforeEnabling ? AdShowAttemptResult.ProfileCreationTooRecent
            : counters.Check(caps, now);
    }

    public void ShowAdPlacement(AdPlacement placement, Action? successCallback, Action<AdShowAttemptResult>? failureCallback)
    {
        if (IsOkToShow(placement) is not AdShowAttemptResult.Ok and var refusal)
        {
            failureCallback?.Invoke(refusal);
            return;
        }

        SelectedAdPlacement = LastAdPlacement = placement;
        (_successCallback, _failureCallback) = (successCallback, failureCallback);
        Log.Guard(() => OnShowAdPlacement?.Invoke(placement));
        HandleShowAdPlacement(placement);
    }

    protected internal override void OnDestroy() => _configManager?.OnGroupsUpdated -= UpdateFromConfigGroups;

    protected abstract bool IsAdTypeCached(AdType adType);

    /// <summary>
    /// Plays the ad, and later calls <see cref="HandleShowAdPlacementSuccess"/> or <see cref="HandleFailure"/>.
    /// </summary>
    protected abstract void HandleShowAdPlacement(AdPlacement placement);

    protected void HandleShowAdPlacementSuccess()
    {
        if (SelectedAdPlacement is not { } placement)
        {
            return;
        }

        if (!placement.HasRewardItems)
        {
            HandleSuccess(placement, null);
        }
        else if (ModuleManager.GetModule<InventoryModule>() is { } inventory)
        {
            inventory.AwardItems(
                placement.RewardItems,
                products => HandleSuccess(placement, products),
                _ => HandleFailure(AdShowAttemptResult.CouldNotAwardItems));
        }
        else
        {
            HandleFailure(AdShowAttemptResult.MissingInventoryModule);
        }
    }

    // Here and in HandleSuccess the callbacks are guarded: a show that never ended would block every placement.
    protected void HandleFailure(AdShowAttemptResult result)
    {
        Log.Guard(() => _failureCallback?.Invoke(result));
        Log.Guard(() => OnShowAdPlacementFailure?.Invoke(SelectedAdPlacement, result));
        EndShow();
    }

    private void HandleSuccess(AdPlacement placement, List<CatalogProduct>? products)
    {
        GetAdPlacementData(placement).HandleShowSucceeded(TimeManager.Instance.ServerDateTime());
        Log.Guard(_successCallback);
        placement.PendingRewards = products;
        Log.Guard(() => OnShowAdPlacementSuccess?.Invoke(placement));
        EndShow();
        ModuleManager.GetModule<UserDataModule>()?.SetDataForKey(AdModuleData.SaveKey, _data);
        GameEventManager.Instance.RaiseEvent(new AdWatchedEvent(placement));
    }

    private void EndShow() => (SelectedAdPlacement, _successCallback, _failureCallback) = (null, null, null);

    private void UpdateFromConfigGroups()
    {
        Config = Config.OverriddenBy(_configManager?.GetGroup(AdModuleConfig.GroupId));
        foreach (var placement in Placements)
        {
            placement.Config =
                placement.Config.OverriddenBy(_configManager?.GetGroup(AdPlacementConfig.GroupIdOf(placement.Name)));
        }
    }
}
