using Engine.UI;
using Marrowfen.Features.Shipyard;
using Marrowfen.Ships;
using Screens.Shipyard.Panels;

namespace Screens.Shipyard;

/// <summary>Shows one type of ship at a time, with the panel that fits what that ship is doing and where it lies.</summary>
public sealed partial class ShipyardScreen : AbstractScreen
{
    private ShipyardFeature _feature = null!;
    private ShipyardScreenShip? _screenShip;
    private int _selectedShipIndex;

    public required SceneObject ShipParent { get; init; }

    public required Label ShipNameLabel { get; init; }

    /// <summary>One for each <see cref="UIState"/>.</summary>
    public required IReadOnlyList<ShipyardUIState> UIStates { get; init; }

    public ShipDefinition SelectedDefinition => ShipManager.Instance.ShipDefinitions[_selectedShipIndex];

    public ShipyardUIState? CurrentUIState { get; private set; }

    private Ship? SelectedShip => ShipManager.Instance.GetShip(SelectedDefinition.Type);

    /// <summary>A ship whose timer has run out counts as ready before its next tick has made it so.</summary>
    public static UIState GetUIStateForShip(ShipDefinition definition) => ShipManager.Instance.GetShip(definition.Type) switch
    {
        null => UIState.Build,
        { MooredAt: null } => UIState.Travelling,
        var ship when ship.GetRemainingBuildTimeInSeconds() > 0 => UIState.Building,
        var ship when ship.GetRemainingRepairTimeInSeconds() > 0 => UIState.Repairing,
        var ship when ship.MooredAt != Village.Instance?.VillageId => UIState.InAnotherVillage,
        { State: ShipState.Traveling } => UIState.ArrivedAtDestination,
        { State: not ShipState.Repairing, IsWrecked: true } => UIState.Repair,
        _ => UIState.Ready,
    };

    public static void UpdateTimeLabel(Label label, double seconds) => label.Text = Helper.SecondsToString((int)seconds);

    public void Setup(ShipyardFeature feature)
    {
        _feature = feature;
        foreach (var panel in UIStates)
        {
            panel.OnReevaluateState += ReevalutateUIState;
        }

        ShowShip(0);
    }

    public void SelectNextShip() => ShowShip(_selectedShipIndex + 1);

    public void SelectPreviousShip() => ShowShip(_selectedShipIndex - 1);

    public void ReevalutateUIState()
    {
        // A payment may be answered after the screen has closed.
        if (!this.IsAlive())
        {
            return;
        }

        var state = GetUIStateForShip(SelectedDefinition);
        CurrentUIState?.ExitState();
        CurrentUIState = UIStates.First(panel => panel.State == state);
        CurrentUIState.EnterState(SelectedDefinition, SelectedShip);
        _screenShip?.SetAnimation(CurrentUIState.ShipAnimationName);
    }

    protected override void OnDestroy() => CurrentUIState?.ExitState();

    private void ShowShip(int index)
    {
        _selectedShipIndex = Maths.Mod(index, ShipManager.Instance.ShipDefinitions.Count);
        ShipNameLabel.Text = SelectedDefinition.LocalizedName;
        ShipParent.DestroyChildren();
        _screenShip = SelectedDefinition.ShipTemplate.Instantiate(ShipParent);
        ReevalutateUIState();
    }
}
