using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvane.Persistence;

/// <summary>The few records of a pool that share one cloud key, so that a change rewrites only them.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class SaveLane<T> : ISaveable where T : SavePoolRecord, new()
{
    private static readonly T Kind = new();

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

    /// <summary>
    /// The first record of a lane's text that is no record or lacks a member its kind cannot do without, in a sentence; null when
    /// none is.
    /// </summary>
    public static string? FindIncomplete(string text) =>
        (JObject.Parse(text)["records"] as JArray ?? []).Select((token, index) => token switch
            {
                // The game writes only whole records, so anything else in their place is a record lost.
                not JObject => $"The record at {index} is {token.Type}, not a record.",
                JObject record when FindMissing(record) is { } member =>
                    $"The record with \"pool_id\" {record["pool_id"]} lacks \"{member}\".",
                _ => null,
            })
            .FirstOrDefault(fault => fault is not null);

    /// <summary>
    /// The records of a damaged lane that still read whole: those before a cut, and each one beside a record that does not.
    /// </summary>
    public static SaveLane<T> Salvage(string text)
    {
        var lane = new SaveLane<T>();
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            while (reader.Read() && !(reader is { TokenType: JsonToken.PropertyName, Depth: 1, Value: "records" }))
            {
            }

            if (reader.Read() && reader.TokenType == JsonToken.StartArray)
            {
                while (reader.Read() && reader.TokenType != JsonToken.EndArray)
                {
                    lane.TryAdd(JToken.ReadFrom(reader));
                }
            }
        }
        catch (JsonException)
        {
            // The text ends or breaks here; what was read before stays.
        }

        return lane;
    }

    private void TryAdd(JToken token)
    {
        try
        {
            if (token is JObject record && FindMissing(record) is null)
            {
                _records.Add(GameJson.FromToken<T>(token));
            }
        }
        catch (JsonException)
        {
            // This record is lost; its neighbours are not.
        }
    }

    private static string? FindMissing(JObject saved) => Kind.FindLostVital(saved);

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
