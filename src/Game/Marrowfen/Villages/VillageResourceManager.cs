using Modules;
using Newtonsoft.Json;

namespace Marrowfen.Villages;

/// <summary>The village's food, wood, stone and tech points.</summary>
public sealed class VillageResourceManager : Component, IPersistable
{
    private readonly List<VillageResource> _resources = [];

    public event Action? OnModified;

    public required IReadOnlyList<VillageResourceDefinition> ResourceDefinitions { get; init; }

    public string SaveKey => "resources";

    public VillageResource? GetResource(VillageResourceType type)
    {
        foreach (var resource in _resources)
        {
            if (resource.ResourceType == type)
            {
                return resource;
            }
        }

        return null;
    }

    /// <summary>Announces each stock's changes once, after the work. A catch-up makes tens of thousands in one frame.</summary>
    public void AnnounceOnceAfter(Action work)
    {
        _resources.ForEach(resource => resource.SetHeld(true));
        try
        {
            work();
        }
        finally
        {
            _resources.ForEach(resource => resource.SetHeld(false));
        }
    }

    public void AddDataToDTO(DocumentDTO dto) =>
        dto.Write(SaveKey, new VillageResourceManagerData(
            _resources.ConvertAll(resource => new Stock(resource.ResourceType, resource.Amount))));

    public void LoadDataFromDTO(DocumentDTO dto)
    {
        foreach (var saved in dto.Read<VillageResourceManagerData>(SaveKey, VillageResourceManagerData.FindLost)?.Resources ?? [])
        {
            var resource = GetResource(saved.Type);
            resource?.ModifyAmount((long)saved.Amount - resource.Amount);
        }
    }

    protected override void OnCreate()
    {
        Owner.Get<VillagePersistence>()?.RegisterPersistable(this);
        var analytics = AnalyticsModule.Current;
        foreach (var definition in ResourceDefinitions)
        {
            // A kind listed twice is one stock, set up by the later entry: two would be saved, and only the last read back.
            if (GetResource(definition.ResourceType) is { } listed)
            {
                listed.Init(definition);
                continue;
            }

            var propertyName = $"{Village.Current.VillageId}_{definition.ResourceType}";
            var resource = new VillageResource(definition);
            resource.OnModified += _ =>
            {
                OnModified?.Invoke();
                analytics?.SetUserProperty(propertyName, resource.Amount);
            };
            _resources.Add(resource);
        }
    }

    // Every stock is always written with its kind and amount, so a section without them lost them, rather than holding a new
    // village's stocks.
    internal sealed record VillageResourceManagerData([property: JsonProperty(Required = Required.Always)] List<Stock> Resources)
    {
        public static string? FindLost(VillageResourceManagerData section) =>
            section.Resources.Count == 0 ? "It holds no stock." : null;
    }

    internal readonly record struct Stock(
        [property: JsonProperty("type", Required = Required.Always)] VillageResourceType Type,
        [property: JsonProperty("amount", Required = Required.Always)] int Amount);
}
