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

    /// <summary>A level of this village's bought with vovevodur whose charge may be on its way, saved with the levels.</summary>
    public TechPurchaseData? Purchase
    {
        get => _data.Purchase;
        set
        {
            _data.Purchase = value;
            OnModified?.Invoke();
        }
    }

    public int GetLevel(Type type) => _data.LevelsMapping.GetValueOrDefault(type);

    public int GetMaxLevel(Type type) => Requirements.GetMaxLevel(type);

    public int SetLevel(Type type, int value)
    {
        var level = _data.LevelsMapping[type] = Requirements.Clamp(type, value);
        OnModified?.Invoke();
        AnalyticsModule.Current?.SetUserProperty($"{Owner.Require<Village>().VillageId}_{type}", level);
        return level;
    }

    public int IncreaseLevel(Type type, int value) => SetLevel(type, Requirements.Clamp(type, (long)GetLevel(type) + value));

    public int GetTechCost(Type type, int level) => Requirements.Get(type, level)?.Value.TechCost ?? -1;

    public int GetVovevodurCost(Type type, int level) => Requirements.Get(type, level)?.Value.VovevodurCost ?? -1;

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, _data);

    public void LoadDataFromDTO(DocumentDTO dto)
    {
        _data = dto.Read<VillageTechResearchData>(SaveKey) ?? _data;
        if (_data.IsPurchaseTorn)
        {
            dto.Report(SaveKey, TechPurchaseData.TornNote);
        }
    }

    protected override void OnCreate() => Owner.Get<VillagePersistence>()?.RegisterPersistable(this);

    // Once every store of the village has read its saved part, and the balance is the one the backend gave at this start.
    protected override void OnStart()
    {
        // A torn purchase, told of as it was read, is saved away.
        if (_data.IsPurchaseTorn)
        {
            OnModified?.Invoke();
        }

        TechManager.Existing?.JudgePurchases(this);
    }
}
