using Marrowfen.Features.Shipyard;
using Screens;
using Screens.VillagePicker;

namespace Marrowfen.UI;

/// <summary>
/// Opens the map of the isles. It is there only while the village's shipyard is, which it looks at once a second, so it
/// may come up to a second after the shipyard.
/// </summary>
public sealed class VillagePickerButton : Component
{
    private const float UpdateInterval = 1;

    private float _timeSinceLastUpdate;
    private ShipyardFeature? _shipyard;

    public required SceneObject Button { get; init; }

    public ScreenReference<VillagePickerScreen> VillagePickerScreenRef { get; init; } = new();

    public void OnButtonSelected() => VillagePickerScreenRef.OpenThen(screen => screen.Setup());

    protected override void OnStart()
    {
        Button.IsActive = false;
        _shipyard = Village.Instance?.Features.Find<ShipyardFeature>();
        if (_shipyard is null)
        {
            Log.Error("Shipyard feature not found!");
        }
    }

    protected override void OnUpdate()
    {
        _timeSinceLastUpdate += Clock.Delta;
        if (_timeSinceLastUpdate >= UpdateInterval && _shipyard is not null)
        {
            _timeSinceLastUpdate = 0;
            Button.IsActive = _shipyard.IsAvailable;
        }
    }
}
