using Engine.UI;

namespace Marrowfen.UI;

/// <summary>One of the village's stocks, and a way to the page of the store that sells more of it.</summary>
public sealed class ResourceDisplay : Component
{
    private VillageResource? _resource;

    public required VillageResourceType ResourceType { get; init; }

    public required Label AmountText { get; init; }

    /// <summary>The words that the start puts in <see cref="AmountText"/>, read without setting anything.</summary>
    public Label.Words WordsOnShow =>
        new(AmountOf(Village.Instance?.ResourceManager.GetResource(ResourceType)), AmountText.Style);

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

    private static string AmountOf(VillageResource? resource) => resource?.Amount.ToString("N0") ?? "????";

    private void Refresh(VillageResource? resource) => AmountText.Text = AmountOf(resource);
}
