using Engine.UI;
using Modules;
using Orvane.Ads;
using Screens.Kit;

namespace Screens.Crafting;

/// <summary>Offers an ad for a spin of the wheel that takes a share off a station's crafting time.</summary>
public sealed class CraftingWheelControl : Component
{
    private const int MinTurns = 5;
    private const int MaxTurns = 8;

    private CraftingStation? _craftingStation;

    public required CraftingTimerWheelSpin WheelSpinner { get; init; }

    public required SceneObject WheelWindow { get; init; }

    public required SceneObject BlackOut { get; init; }

    /// <summary>The offer of the ad.</summary>
    public required SceneObject PopUp { get; init; }

    public required Button SpinButton { get; init; }

    public required SceneObject SpinComplete { get; init; }

    public required Label SpinDonePer { get; init; }

    public required Label SpinDoneTime { get; init; }

    public required string AdPlacement { get; init; }

    /// <summary>In the order of the slices.</summary>
    public required IReadOnlyList<RewardPoolItemDefinition> RewardPool { get; init; }

    /// <summary>Shows nothing unless the ad could play now.</summary>
    public void Open(CraftingStation craftingStation)
    {
        if (AdModule.FindPlacement(AdPlacement)?.IsOkToShow() == AdShowAttemptResult.Ok)
        {
            _craftingStation = craftingStation;
            ShowOnly(PopUp);
        }
    }

    public void ShowAd()
    {
        Hide();
        AdModule.FindPlacement(AdPlacement)?.Show(AdSuccess);
    }

    public void Spin()
    {
        if (!WheelSpinner.IsSpinning)
        {
            SpinButton.Owner.IsActive = false;
            var slice = RandomUtils.GetRandomWeighted(
                [.. Enumerable.Range(0, WheelSpinner.Slices.Count)], WheelSpinner.Slices.Select(each => each.Weight).ToList());
            WheelSpinner.SpinAt(PrizeWheel.GetRotationForIndex(slice), Rng.Range(MinTurns, MaxTurns + 1));
        }
    }

    public void Hide() => ShowOnly(null);

    protected override void OnCreate()
    {
        WheelSpinner.Stopped += slice => HandleWheelStopped(WheelSpinner.Slices[slice]);
        Hide();
    }

    private void AdSuccess()
    {
        if (!IsDestroyed)
        {
            WheelSpinner.Setup(RewardPool);
            SpinButton.Owner.IsActive = true;
            ShowOnly(WheelWindow);
        }
    }

    private void HandleWheelStopped(CraftingWheelItem slice)
    {
        // Read in float, as the station takes it off: a share such as 0.35 lies a hair below itself.
        var seconds = (int)(float)(_craftingStation!.CraftingFullTime * slice.RewardAmount);
        _craftingStation.ApplyAdReward(slice.RewardAmount);
        FeatureServices.Report("ZKW.CRAFTING.WHEEL_SPUN");
        SpinDonePer.Text = slice.TitlePercent.Text;
        SpinDoneTime.Text = $"{Helper.SecondsToString(seconds)} {"CraftAdMinds".Localize()}";
        ShowOnly(SpinComplete);
    }

    private void ShowOnly(SceneObject? panel)
    {
        BlackOut.IsActive = panel is not null;
        foreach (var each in (SceneObject[])[PopUp, WheelWindow, SpinComplete])
        {
            each.IsActive = each == panel;
        }
    }

    /// <param name="Amount">The share of the crafting time that is taken off; 0.1 is a tenth.</param>
    /// <param name="Weight">Its share of the draw.</param>
    public sealed record RewardPoolItemDefinition(float Amount, int Weight);
}
