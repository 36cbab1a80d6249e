/*
 * Keeps Data under the save key: creation registers the feature with the village's persistence,
 * and the DTO methods write and read it.
 */
namespace Marrowfen.Features;

/// <summary>A feature that keeps a section of the village's document.</summary>
public abstract class SavedFeature<TData>(FeatureType featureType, string saveKey) : VillageFeature(featureType), IPersistable
    where TData : class, new()
{
    public event Action? OnModified;

    public string SaveKey => saveKey;

    protected TData Data { get; set; } = new();

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, Data);

    /// <summary>
    /// When the read gives null, Data stays as it was, at first a new TData.
    /// </summary>
    public virtual void LoadDataFromDTO(DocumentDTO dto) => Data = dto.Read<TData>(SaveKey) ?? Data;

    /// <summary>
    /// Changing Data raises nothing by itself, so call this afterwards.
    /// </summary>
    public void SetDataModified() => OnModified?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Get<VillagePersistence>()?.RegisterPersistable(this);
    }
}
