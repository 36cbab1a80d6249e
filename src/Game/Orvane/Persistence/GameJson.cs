using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvane.Persistence;

/// <summary>The one set of JSON settings for saves, tuning and catalog data.</summary>
public static class GameJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        // Text that looks like a date stays text unless the member it is read into is a date.
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ContractResolver = new StrictContracts(),
    };

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is not JSON of the expected shape, or is null.</exception>
    public static T Deserialize<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonSerializationException($"Expected {typeof(T).Name}.");

    /// <summary>Overwrites the members that the text names and keeps the others.</summary>
    public static void Populate(string text, object target) => JsonConvert.PopulateObject(text, target, Settings);

    public static JToken ToToken(object value) => JToken.FromObject(value, Serializer);

    /// <exception cref="JsonException">The token is not of the expected shape.</exception>
    public static T FromToken<T>(JToken token) => Deserialize<T>(token.ToString(Formatting.None));
}
