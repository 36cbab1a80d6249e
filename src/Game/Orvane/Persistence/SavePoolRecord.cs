using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvane.Persistence;

/// <summary>One saved villager or object. Outside a pool, committing and deleting do nothing.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SavePoolRecord
{
    private int _recordId;

    public event Action? OnCommit;

    public event Action<int>? OnDelete;

    [JsonProperty("pool_id")]
    public int RecordId
    {
        get => _recordId;
        set => (_recordId, LacksSavedId) = (value, false);
    }

    /// <summary>
    /// True for a record read from a text without its id. Read as 0 it would share the first record's, and deleting either
    /// would take both out of their lane; its pool gives it a fresh one.
    /// </summary>
    internal bool LacksSavedId { get; private set; }

    /// <summary>
    /// The path of a member missing from a saved record whose default would change what the record stands for; null when none
    /// is. Such a record is damage: any other missing member keeps its default.
    /// </summary>
    internal virtual string? FindLostVital(JObject saved) => null;

    /// <summary>Queues the record's lane for saving.</summary>
    public void Commit() => OnCommit?.Invoke();

    /// <summary>Takes the record out of its pool. It stays usable and may join another.</summary>
    public void Delete() => OnDelete?.Invoke(RecordId);

    [OnDeserializing]
    private void MarkUnread(StreamingContext context) => LacksSavedId = true;
}
