using Modules;
using Orvane.Ads;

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

    public void ShowAd() => _adPlacementInstance?.Show(Refresh);

    protected override void OnEnable()
    {
        _adPlacementInstance ??= AdModule.FindPlacement(AdPlacement);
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
