using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvane.Persistence;

/// <summary>The saved form of a sectioned document: {"data": {key: section}}.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DocumentDTO
{
    private readonly List<Exception> _problems = [];

    [JsonProperty("data", Required = Required.DisallowNull)]
    public JObject Data { get; private set; } = [];

    /// <summary>Why sections that were asked for could not be read.</summary>
    public IReadOnlyList<Exception> Problems => _problems;

    public bool Contains(string key) => Data.ContainsKey(key);

    public bool HoldsObject(string key) => Data[key] is JObject;

    public void Write(string key, object section) => Data[key] = GameJson.ToToken(section);

    /// <summary>Notes what a store could not use of a section that it still read.</summary>
    public void Report(string key, string problem) => _problems.Add(new JsonException($"Section \"{key}\": {problem}"));

    /// <summary>The section, or null when it is missing or malformed.</summary>
    /// <param name="key">The section's key.</param>
    /// <param name="fault">What makes a section that parsed unusable, in a sentence for the log; null when it can be used.</param>
    public T? Read<T>(string key, Func<T, string?>? fault = null) where T : class
    {
        if (Data[key] is not { } section)
        {
            return null;
        }

        try
        {
            // Every store writes its section as an object; a null one has lost what it held.
            var read = section is JObject ? GameJson.FromToken<T>(section) : throw new JsonException("It is not an object.");
            return fault?.Invoke(read) is { } problem ? throw new JsonException(problem) : read;
        }
        catch (JsonException error)
        {
            Report(key, error.Message);
            return null;
        }
    }
}
