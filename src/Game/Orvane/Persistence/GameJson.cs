using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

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

    private static readonly ConcurrentDictionary<Type, bool> PreparedTypes = new();

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is not JSON of the expected shape, or is null.</exception>
    public static T Deserialize<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonSerializationException($"Expected {typeof(T).Name}.");

    /// <summary>Overwrites the members that the text names and keeps the others.</summary>
    public static void Populate(string text, object target) => JsonConvert.PopulateObject(text, target, Settings);

    public static JToken ToToken(object value) => JToken.FromObject(value, Serializer);

    /// <exception cref="JsonException">The token is not of the expected shape.</exception>
    public static T FromToken<T>(JToken token) => Deserialize<T>(token.ToString(Formatting.None));

    /// <exception cref="JsonException">The token is not of the expected shape, or is null.</exception>
    internal static object FromToken(JToken token, Type type) =>
        JsonConvert.DeserializeObject(token.ToString(Formatting.None), type, Settings)
        ?? throw new JsonSerializationException($"Expected {type.Name}.");

    /// <summary>
    /// Makes the contracts for reading these types and every type they hold, which their first read would otherwise make by
    /// reflection, and has the getters of their members compiled, which their first save would otherwise compile on the main
    /// thread. Safe on any thread: the contracts and their getters are kept for the run whichever thread makes them.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        Queue<Type> waiting = new(types);
        while (waiting.TryDequeue(out var type))
        {
            if (!PreparedTypes.TryAdd(type, true))
            {
                continue;
            }

            var contract = Settings.ContractResolver!.ResolveContract(type);
            if (contract is JsonObjectContract { Properties.Count: > 0 } readable)
            {
                CompileGetters(readable);
            }

            IEnumerable<Type?> held = contract switch
            {
                JsonObjectContract members => members.Properties.Where(member => !member.Ignored).Select(member => member.PropertyType),
                JsonArrayContract list => [list.CollectionItemType],
                JsonDictionaryContract map => [map.DictionaryKeyType, map.DictionaryValueType],
                _ => [],
            };
            foreach (var each in held.OfType<Type>())
            {
                waiting.Enqueue(each);
            }
        }
    }

    internal static IReadOnlyCollection<Type> Prepared => [.. PreparedTypes.Keys];

    // A getter is compiled the first time it is called, so each is called once on an object that no constructor has run on,
    // which has nothing to set going and no chance to draw. What a getter works out may then fail, as nothing is filled in.
    private static void CompileGetters(JsonObjectContract contract)
    {
        if (contract.UnderlyingType is { IsAbstract: true } or { ContainsGenericParameters: true })
        {
            return;
        }

        var blank = RuntimeHelpers.GetUninitializedObject(contract.UnderlyingType);
        foreach (var member in contract.Properties)
        {
            if (member is { Ignored: false, Readable: true, ValueProvider: { } getter })
            {
                try
                {
                    getter.GetValue(blank);
                }
                catch (JsonSerializationException)
                {
                }
            }
        }
    }

    /// <summary>How these settings read the type: as an object of members, a list, a map or a single value.</summary>
    internal static JsonContract ContractOf(Type type) => Settings.ContractResolver!.ResolveContract(type);
}
