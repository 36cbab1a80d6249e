namespace Screens.Crafting;

/// <summary>The empty bowl that the next stash item goes into, shared by the widgets of one crafting screen.</summary>
public sealed class CraftingStationSelectionManager
{
    private const int None = -1;

    public event Action<int, int>? OnBowlSelected;

    public int SelectedStationId { get; private set; } = None;

    public int SelectedBowlIndex { get; private set; } = None;

    public bool HasSelection => SelectedStationId != None;

    public void SelectBowl(int stationId, int bowlIndex)
    {
        Choose(stationId, bowlIndex);
        Log.Warning($"Selected station: {stationId}, bowl: {bowlIndex}");
    }

    public void ClearSelectedBowl() => Choose(None, None);

    private void Choose(int stationId, int bowlIndex)
    {
        (SelectedStationId, SelectedBowlIndex) = (stationId, bowlIndex);
        OnBowlSelected?.Invoke(stationId, bowlIndex);
    }
}
