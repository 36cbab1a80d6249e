using Engine.UI;
using Modules;
using Orvane.Ads;
using Orvane.Catalog;

namespace Screens.Rewards;

/// <summary>
/// A button for a rewarded ad that pays energy. It shows what the ad would really add, and hides when that is nothing.
/// </summary>
public sealed class EnergyAdButton : Component
{
    public const float RefreshInterval = 10;

    private AdPlacement? _adPlacement;
    private int _energyPackAmount;
    private float _nextRefreshTime;

    public required string AdPlacementId { get; init; }

    /// <summary>What is shown and hidden; not this component's own object, which has to go on checking.</summary>
    public required SceneObject RootSceneObject { get; init; }

    public required Label EnergyText { get; init; }

    // The ad module grants the energy; the next frame's refresh shows what is left to gain.
    public void HandleButtonPressed() => _adPlacement?.Show(() => _nextRefreshTime = 0);

    public int GetEnergyAwardedByAd() =>
        Math.Min(Player.Instance.Energy.CurrentMaxEnergy - Player.Instance.Energy.CurrentEnergy, _energyPackAmount);

    public void UpdateAppearance()
    {
        var energy = GetEnergyAwardedByAd();
        EnergyText.Text = $"+{energy} ENERGY";
        RootSceneObject.IsActive = energy > 0 && _adPlacement?.IsOkToShow() == AdShowAttemptResult.Ok;
        _nextRefreshTime = Clock.Time + RefreshInterval;
    }

    protected override void OnCreate()
    {
        if (FindEnergyPack() is { } problem)
        {
            Log.Error(problem);
        }

        UpdateAppearance();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time >= _nextRefreshTime)
        {
            UpdateAppearance();
        }
    }

    /// <summary>Returns what is wrong, if anything.</summary>
    private string? FindEnergyPack()
    {
        if ((_adPlacement = AdModule.FindPlacement(AdPlacementId)) is null)
        {
            return $"AdPlacement with id {AdPlacementId} not found";
        }

        if (_adPlacement.GetRewardItems() is not [var itemId, ..])
        {
            return $"AdPlacement {AdPlacementId} has no reward items";
        }

        var product = ModuleManager.GetModule<CatalogModule>()?.GetProduct(itemId);
        if (product is not { Class: "energyPack", CustomGameData: EnergyPackCustomGameData pack })
        {
            return product is null ? $"Product with id {itemId} not found" : $"Product {product.Id} is not an energy pack";
        }

        _energyPackAmount = pack.Energy;
        return null;
    }
}
