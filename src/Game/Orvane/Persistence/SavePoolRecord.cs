using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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
    /// The path of a member missing from a saved record whose default would change what the record stands for; null when none
    /// is. Such a record is damage: any other missing member keeps its default.
    /// </summary>
    internal virtual string? FindLostVital(JObject saved) => null;

    /// <summary>Queues the record's lane for saving.</summary>
    public void Commit() => OnCommit?.Invoke();

    /// <summary>Takes the record out of its pool. It stays usable and may join another.</summary>
    public void Delete() => OnDelete?.Invoke(RecordId);
}
