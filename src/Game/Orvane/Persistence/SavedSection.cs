namespace Orvane.Persistence;

/// <summary>
/// A store whose section is one record. A missing section, or one that is not an object, leaves the record as it is; an object
/// that cannot be read gives the store's fresh record, where it has one.
/// </summary>
public abstract class SavedSection<TData>(string saveKey, TData initialData) : IPersistable where TData : class
{
    public event Action? OnModified;

    public string SaveKey => saveKey;

    protected TData Data { get; private set; } = initialData;

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, Data);

    public virtual void LoadDataFromDTO(DocumentDTO dto)
    {
        if ((dto.Read<TData>(SaveKey) ?? (dto.HoldsObject(SaveKey) ? CreateFresh() : null)) is { } loaded)
        {
            Data = loaded;
            OnLoaded();
        }
    }

    /// <summary>The record that stands in for a section which is an object but reads as nothing; null keeps the current one.</summary>
    protected virtual TData? CreateFresh() => null;

    /// <summary>Called when a saved record has replaced the initial one.</summary>
    protected virtual void OnLoaded()
    {
    }

    protected void NotifyModified() => OnModified?.Invoke();
}
