using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>The few records of a pool that share one cloud key, so that a change rewrites only them.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class SaveLane<T> : ISaveable where T : SavePoolRecord
{
    [JsonProperty("records", Order = 2, Required = Required.Always)]
    private readonly List<T> _records = [];

    public event Action<SaveLane<T>>? OnCommitSaveLane;

    [JsonProperty("key", Order = 1)]
    public string SaveKey { get; set; } = "";

    public IReadOnlyList<T> Records => _records;

    public void Add(T record)
    {
        _records.Add(record);
        Connect(record);
    }

    public void ConnectLoadedRecords()
    {
        _records.RemoveAll(record => record is null);
        _records.ForEach(Connect);
    }

    public string ToJson() => GameJson.Serialize(this);

    private void Connect(T record)
    {
        record.OnCommit += HandleCommit;
        record.OnDelete += HandleDelete;
    }

    private void HandleCommit() => OnCommitSaveLane?.Invoke(this);

    private void HandleDelete(int recordId)
    {
        foreach (var record in _records.FindAll(record => record.RecordId == recordId))
        {
            record.OnCommit -= HandleCommit;
            record.OnDelete -= HandleDelete;
            _records.Remove(record);
        }

        HandleCommit();
    }
}
