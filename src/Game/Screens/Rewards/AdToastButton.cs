using Engine.UI;
using Modules;
using Orvane.Ads;
using Orvane.Currency;

namespace Screens.Rewards;

/// <summary>A button for a rewarded ad that keeps out of sight while the ad may not be shown.</summary>
public sealed class AdToastButton : Component
{
    private const float CheckInterval = 10;

    private float _timeCheck = CheckInterval;
    private AdPlacement? _adPlacementInstance;

    public required string AdPlacement { get; init; }

    public bool HideWhenNotReady { get; init; } = true;

    /// <summary>What is shown and hidden; not this component's own object, which has to go on checking.</summary>
    public required SceneObject AdButton { get; init; }

    /// <summary>Shows how much of <see cref="AmountCurrency"/> the ad's reward items bring, as the catalog has it now.</summary>
    public Label? AmountText { get; init; }

    public string AmountCurrency { get; init; } = VirtualCurrency.Vovevodur;

    public void ShowAd() => _adPlacementInstance?.Show(Refresh);

    protected override void OnEnable()
    {
        _adPlacementInstance ??= AdModule.FindPlacement(AdPlacement);
        if (AmountText is not null && _adPlacementInstance is not null)
        {
            var catalog = ModuleManager.GetModule<CatalogModule>();
            var amount = _adPlacementInstance.RewardItems
                .Sum(item => catalog?.GetProduct(item)?.BundledCurrencies.GetValueOrDefault(AmountCurrency) ?? 0);
            AmountText.Text = $"{amount:N0}";
        }

        Refresh();
    }

    protected override void OnUpdate()
    {
        if ((_timeCheck -= Clock.Delta) <= 0)
        {
            _timeCheck = CheckInterval;
            Refresh();
        }
    }

    private void Refresh()
    {
        if (_adPlacementInstance is not null && HideWhenNotReady)
        {
            AdButton.IsActive = _adPlacementInstance.IsOkToShow() == AdShowAttemptResult.Ok;
        }
    }
}
