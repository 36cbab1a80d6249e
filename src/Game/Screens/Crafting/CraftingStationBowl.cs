/*
 * Ties one bowl's buttons and animator to the shared selection and to its station. Init wires the
 * handlers once, and the station calls Refresh whenever the feature reports a change. Whether the
 * bowl is selected is kept in the animator's flag, which the selection event sets and the click
 * handler reads back.
 */
using Engine.Animation;
using Engine.UI;
using Marrowfen.Features.Crafting;

namespace Screens.Crafting;

/// <summary>One slot of a station.</summary>
public sealed class CraftingStationBowl : Component
{
    public const string SelectedParameter = "Selected";

    private CraftingFeature _feature = null!;
    private Station _station = null!;

    public required int Index { get; init; }

    public required Image ItemImage { get; init; }

    public required Button BowlButton { get; init; }

    public required Button ClearButton { get; init; }

    public required Animator BowlAnimator { get; init; }

    /// <summary>
    /// Read from the picture's active flag, so it is as recent as the last Refresh.
    /// </summary>
    public bool IsEmpty => !ItemImage.Owner.IsActive;

    public void Init(CraftingFeature feature, Station station, int stationId, CraftingStationSelectionManager selection)
    {
        (_feature, _station) = (feature, station);
        // Both numbers must match: (1, 0) lights bowl 0 of station 1 and turns the others off.
        // Clearing sends (-1, -1), which turns them all off.
        selection.OnBowlSelected += (id, index) => BowlAnimator.SetBool(SelectedParameter, (id, index) == (stationId, Index));
        ClearButton.SetHandler(() => feature.ReturnItemFromStationToStash(station, Index));
        BowlButton.SetHandler(() =>
        {
            if (BowlAnimator.GetBool(SelectedParameter))
            {
                selection.ClearSelectedBowl();
            }
            else if (IsEmpty && station.State == CraftingStationState.Ready)
            {
                selection.SelectBowl(stationId, Index);
            }
        });
    }

    public void Refresh()
    {
        // An empty id stands for an empty bowl and skips the lookup.
        var item = _station.GetItem(Index) is not "" and var id ? _feature.GetStashItem(id) : null;
        ItemImage.Sprite = item?.IconSprite;
        ItemImage.Owner.IsActive = ClearButton.Owner.IsActive = item is not null;
        BowlButton.Interactable = _station.State != CraftingStationState.Locked;
        ClearButton.Interactable = _station.State == CraftingStationState.Ready;
    }
}
