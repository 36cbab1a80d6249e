using Engine.UI;
using Marrowfen.Features.Crafting;
using Screens.Kit;

namespace Screens.Crafting;

/// <summary>Shows one station: its two bowls, its timer, and the button that starts, hurries or collects.</summary>
public sealed partial class CraftingStation : Component
{
    private CraftingFeature? _feature;
    private Station? _station;

    /// <summary>The station's index.</summary>
    public required int Id { get; init; }

    /// <summary>Asked for at every collection; its own limits decide whether an ad plays.</summary>
    public string AdPlacement { get; init; } = "";

    public required IReadOnlyList<CraftingStationBowl> CraftingBowls { get; init; }

    public required Label TimerText { get; init; }

    public required ProgressBar TimerMeter { get; init; }

    public required Label TimerPremiumCost { get; init; }

    public required Button CraftButton { get; init; }

    public required Label CraftButtonText { get; init; }

    public required Button UpgradeButton { get; init; }

    /// <summary>Shown while a bowl is waiting to be filled.</summary>
    public required SceneObject Prompt { get; init; }

    public required CraftingResultPopup ResultPopup { get; init; }

    public required CraftingWheelControl WheelControl { get; init; }

    public CraftingStationState? State => _station?.State;

    /// <summary>Player seconds.</summary>
    public double CraftingFullTime => _station?.GetRealWorldSecondsCraftingTime() ?? 0;

    /// <summary>A village saved with fewer stations has none for this widget, which then hides.</summary>
    public void Setup(CraftingFeature feature, CraftingStationSelectionManager selection)
    {
        (_feature, _station) = (feature, feature.GetStation(Id));
        if (_station is null)
        {
            Owner.IsActive = false;
            return;
        }

        CraftButton.SetHandler(HandleActionButton);
        UpgradeButton.SetHandler(UnlockStation);
        foreach (var bowl in CraftingBowls)
        {
            bowl.Init(feature, _station, Id, selection);
        }

        feature.OnModified += UpdateDisplay;
        UpdateDisplay();
    }

    /// <summary>Takes a share of the full crafting time off what is left.</summary>
    public void ApplyAdReward(float share) => _station?.AddSeconds(-(float)(CraftingFullTime * share));

    protected override void OnUpdate()
    {
        if (State == CraftingStationState.Crafting)
        {
            UpdateTimerUI(_station!);
        }
    }

    protected override void OnDestroy() => _feature?.OnModified -= UpdateDisplay;

    private void UpdateDisplay()
    {
        var isCrafting = State == CraftingStationState.Crafting;
        foreach (var bowl in CraftingBowls)
        {
            bowl.Refresh();
        }

        UpgradeButton.Owner.IsActive = State == CraftingStationState.Locked;
        CraftButton.Owner.IsActive = isCrafting || _station!.CanCraft();
        Prompt.IsActive = State == CraftingStationState.Ready && !_station!.CanCraft();
        TimerMeter.Owner.IsActive = isCrafting;
        if (isCrafting)
        {
            UpdateTimerUI(_station!);
        }
        else
        {
            (CraftButtonText.Text, TimerText.Text, TimerPremiumCost.Text) = ("Crafting_Craft".Localize(), "", "");
            TimerMeter.Percent = 0;
        }
    }

    // The meter is a lamp rather than a gauge: it fills only once the time is up.
    private void UpdateTimerUI(Station station)
    {
        if (station.GetRealWorldSecondsRemaining() is > 0 and var timeLeft)
        {
            CraftButtonText.Text = "Crafting_Craft_Speedup".Localize();
            TimerText.Text = Helper.SecondsToString((int)timeLeft);
            TimerPremiumCost.Text = "Crafting_VovevodurCost".Localize(station.GetVovevodurCostToSkip());
        }
        else
        {
            CraftButtonText.Text = "Crafting_Craft_Collect".Localize();
            (TimerText.Text, TimerPremiumCost.Text) = ("Crafting_Ready".Localize(), "");
            TimerMeter.Percent = 1;
        }
    }
}
