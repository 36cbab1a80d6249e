using Modules;

namespace Marrowfen.Tech;

/// <summary>One village's own technology levels. The game asks the <see cref="TechManager"/>, which forwards here.</summary>
public sealed class VillageTechResearch : Component, ITechResearch, IPersistable
{
    public const string SectionKey = "tech_research";

    private VillageTechResearchData _data = VillageTechResearchData.AllAtZero();

    public event Action? OnModified;

    /// <summary>Saved by name.</summary>
    public enum Type
    {
        None,
        Breeding,
        Construction,
        Crafting,
        Farming,
        Healing,
        Research,
        Spirituality,
        Exploration,
    }

    public required TechResearchRequirements Requirements { get; init; }

    public string SaveKey => SectionKey;

    public int GetLevel(Type type) => _data.LevelsMapping.GetValueOrDefault(type);

    public int GetMaxLevel(Type type) => Requirements.GetMaxLevel(type);

    public int SetLevel(Type type, int value)
    {
        var level = _data.LevelsMapping[type] = Requirements.Clamp(type, value);
        OnModified?.Invoke();
        AnalyticsModule.Current?.SetUserProperty($"{Owner.Require<Village>().VillageId}_{type}", level);
        return level;
    }

    public int IncreaseLevel(Type type, int value) => SetLevel(type, GetLevel(type) + value);

    public int GetTechCost(Type type, int level) => Requirements.Get(type, level)?.Value.TechCost ?? -1;

    public int GetVovevodurCost(Type type, int level) => Requirements.Get(type, level)?.Value.VovevodurCost ?? -1;

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, _data);

    public void LoadDataFromDTO(DocumentDTO dto) => _data = dto.Read<VillageTechResearchData>(SaveKey) ?? _data;

    protected override void OnCreate() => Owner.Get<VillagePersistence>()?.RegisterPersistable(this);
}
