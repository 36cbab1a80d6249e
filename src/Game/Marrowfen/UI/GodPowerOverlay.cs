using Engine.Input;
using Engine.UI;
using Marrowfen.GodPowers;

namespace Marrowfen.UI;

/// <summary>Covers the village while a power is aimed: a drag pans as usual, and a click uses the power there.</summary>
public sealed class GodPowerOverlay : PaneOverlay, IClickHandler, IDragHandler
{
    private GodPowerDefinition? _godPowerDefinition;

    public required GodPowerInfo GodPowerInfo { get; init; }

    public required Label GodPowerNameText { get; init; }

    public required Label GodPowerDescriptionText { get; init; }

    /// <summary>A power is chosen and waits for its spot; false again as soon as the bars start to leave.</summary>
    public bool IsAiming => _godPowerDefinition is not null;

    private static VillageCamera VillageCamera => Village.Current.VillageCamera;

    public void Show(GodPowerDefinition godPowerDefinition)
    {
        if (Village.Instance is null)
        {
            Log.Error("Village.Instance is null");
        }

        _godPowerDefinition = godPowerDefinition;
        GodPowerInfo.Setup(godPowerDefinition);
        GodPowerNameText.Text = godPowerDefinition.DisplayName.Localize();
        GodPowerDescriptionText.Text = godPowerDefinition.Description.Localize();
        ShowBars();
    }

    public override void Hide()
    {
        _godPowerDefinition = null;
        GodPowerInfo.Cleanup();
        base.Hide();
    }

    public void OnBeginDrag(PointerEvent pointer) => VillageCamera.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => VillageCamera.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => VillageCamera.OnEndDrag(pointer);

    // A click on one of the bars arrives here too, and is not meant for the ground behind it.
    public void OnClick(PointerEvent pointer)
    {
        if (!pointer.HasDragged && pointer.Target == Owner && _godPowerDefinition is { } power
            && GodPowerExecutor.Execute(power, VillageCamera.Camera.ScreenToWorld(pointer.Position).WithZ(0)))
        {
            FeatureServices.Report("ZKW.GOD_POWER.USE", ("god_power", power.DisplayName.Term));
            Hide();
        }
    }
}
