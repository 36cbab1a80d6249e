using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>One saved villager or object. Outside a pool, committing and deleting do nothing.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SavePoolRecord
{
    public event Action? OnCommit;

    public event Action<int>? OnDelete;

    [JsonProperty("pool_id")]
    public int RecordId { get; set; }

    /// <summary>
    /// The saved members, by path, whose defaults would change what the record stands for. A saved record lacking one is damage:
    /// any other member missing keeps its default.
    /// </summary>
    internal virtual IReadOnlyList<string> VitalMembers => [];

    /// <summary>Queues the record's lane for saving.</summary>
    public void Commit() => OnCommit?.Invoke();

    /// <summary>Takes the record out of its pool. It stays usable and may join another.</summary>
    public void Delete() => OnDelete?.Invoke(RecordId);
}
