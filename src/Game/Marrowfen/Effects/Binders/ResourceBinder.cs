namespace Marrowfen.Effects.Binders;

/// <summary>Makes part of the scene follow the amount of a village resource.</summary>
public abstract class ResourceBinder : Component
{
    private VillageResource? _resource;

    public required VillageResourceType ResourceType { get; init; }

    /// <summary>The nearest of evenly spread levels between empty and full; a half goes to the even one.</summary>
    protected static int FillLevel(VillageResource resource, int levels)
    {
        var min = resource.Definition.MinAmount;
        var share = resource.Amount <= min ? 0 : (resource.Amount - min) / ((float)resource.Definition.MaxAmount - min);
        return Math.Clamp((int)MathF.Round(share * (levels - 1)), 0, levels - 1);
    }

    protected abstract void Refresh(VillageResource resource);

    protected override void OnStart()
    {
        _resource = Village.Instance?.ResourceManager.GetResource(ResourceType);
        if (_resource is null)
        {
            Log.Error($"No resource of type {ResourceType} found!");
            return;
        }

        _resource.OnModified += Refresh;
        Refresh(_resource);
    }

    protected override void OnDestroy() => _resource?.OnModified -= Refresh;
}
