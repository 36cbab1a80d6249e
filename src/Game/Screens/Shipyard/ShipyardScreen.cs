using Engine.Graphics;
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

    public ShipDefinition SelectedDefinition => ShipManager.Instance.GetShipDefinitionAtIndex(_selectedShipIndex)!;

    public ShipyardUIState? CurrentUIState { get; private set; }

    private Ship? SelectedShip => ShipManager.Instance.GetShip(SelectedDefinition.Type);

    /// <summary>
    /// A ship whose timer has run out counts as ready before its next tick has made it so. Where there are no ships at all,
    /// every type is one to build.
    /// </summary>
    public static UIState GetUIStateForShip(ShipDefinition definition) => ShipManager.Existing?.GetShip(definition.Type) switch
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

    /// <summary>
    /// The first ship, as the set-up will berth it, and its panel, made while the screen waits: both are shown only once the
    /// screen has opened, and would otherwise be rasterised in its first frame.
    /// </summary>
    protected internal override Task Prepare() => Sprite.Ready(ArtOnOpening());

    /// <summary>A copy of the ship is only looked at: its rig draws no chance as it is made, and its clip starts at 0.</summary>
    internal IEnumerable<Sprite> ArtOnOpening()
    {
        var definition = ShipManager.Instance.GetShipDefinitionAtIndex(0)!;
        var panel = UIStates.First(each => each.State == GetUIStateForShip(definition));
        var ship = definition.ShipTemplate.Build().Require<ShipyardScreenShip>();
        ship.SetAnimation(panel.ShipAnimationName);
        return [.. Sprite.ShownIn(ship.Owner), .. Sprite.ShownIn(panel.Owner)];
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
        _selectedShipIndex = Maths.Mod(index, ShipManager.Instance.NumShipDefinitions);
        ShipNameLabel.Text = SelectedDefinition.LocalizedName;
        ShipParent.DestroyChildren();
        _screenShip = SelectedDefinition.ShipTemplate.Instantiate(ShipParent);
        ReevalutateUIState();
    }
}
