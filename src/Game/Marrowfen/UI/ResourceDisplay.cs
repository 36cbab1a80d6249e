using Engine.UI;

namespace Marrowfen.UI;

/// <summary>One of the village's stocks, and a way to the page of the store that sells more of it.</summary>
public sealed class ResourceDisplay : Component
{
    private VillageResource? _resource;

    public required VillageResourceType ResourceType { get; init; }

    public required Label AmountText { get; init; }

    public async Task HandleClicked() => (await Village.Current.OpenStore(""))?.ShowResource(ResourceType);

    protected override void OnStart()
    {
        _resource = Village.Current.ResourceManager.GetResource(ResourceType);
        if (_resource is null)
        {
            Log.Error($"ResourceDisplay.Start: Could not find resource of type {ResourceType}");
        }

        _resource?.OnModified += Refresh;
        Refresh(_resource);
    }

    protected override void OnDestroy() => _resource?.OnModified -= Refresh;

    private void Refresh(VillageResource? resource) => AmountText.Text = resource?.Amount.ToString("N0") ?? "????";
}
