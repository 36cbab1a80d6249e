namespace Orvane.Persistence;

/// <summary>A store whose section is one record. A missing or malformed section leaves the record as it is.</summary>
public abstract class SavedSection<TData>(string saveKey, TData initialData) : IPersistable where TData : class
{
    public event Action? OnModified;

    public string SaveKey => saveKey;

    protected TData Data { get; private set; } = initialData;

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, Data);

    public virtual void LoadDataFromDTO(DocumentDTO dto)
    {
        if (dto.Read<TData>(SaveKey) is { } loaded)
        {
            Data = loaded;
            OnLoaded();
        }
    }

    /// <summary>Called when a saved record has replaced the initial one.</summary>
    protected virtual void OnLoaded()
    {
    }

    protected void NotifyModified() => OnModified?.Invoke();
}
