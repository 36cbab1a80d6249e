namespace Screens.VillagePicker;

/// <summary>Announces that another village can be reached, and leads to the map.</summary>
public sealed class VillageUnlockedPopup : AbstractScreen
{
    public ScreenReference<VillagePickerScreen> VillagePickerScreenRef { get; init; } = new();

    public static void Display() => new ScreenReference<VillageUnlockedPopup>().Open().Forget();

    public void SelectGoThereButton() => VillagePickerScreenRef.OpenThen(picker =>
    {
        picker.Setup();
        Close();
    });
}
