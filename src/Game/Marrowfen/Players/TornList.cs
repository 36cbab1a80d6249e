using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Marrowfen.Players;

/// <summary>
/// A list or map of a section of the player's or a village's document saved as anything else, null too, or holding an entry
/// that does not read. Its entries stand each for itself, so an entry that does not read costs only itself.
/// </summary>
internal static class TornList
{
    /// <summary>
    /// Drops from each of the lists the entries that do not read, so that the entries beside them and the rest of the section
    /// are kept, and tells of it; a list saved as anything but a list or map starts empty. Each list costs only itself, however
    /// many of them are torn. A list that is not there at all is an empty one and is not told of, nor is a null one where its
    /// member may be null (null before its first entry). A section that does not read without these lists either is left
    /// whole, to be refused.
    /// </summary>
    /// <returns>The lists that lost something.</returns>
    public static IReadOnlyList<string> Mend<TData>(DocumentDTO dto, string key, params string[] lists)
    {
        if (dto.Data[key] is not JObject section)
        {
            return [];
        }

        var saved = lists.Where(section.ContainsKey).ToList();
        var rest = (JObject)section.DeepClone();
        saved.ForEach(list => rest.Remove(list));
        if (saved.Count == 0 || !Reads<TData>(rest))
        {
            return [];
        }

        List<string> torn = [];
        foreach (var list in saved)
        {
            var (value, member) = (section[list]!, Member<TData>(list));
            var isList = value.Type == KindOf(member);
            if (value.Type == JTokenType.Null ? MayBeNull(member) : isList && Reads<TData>(With(rest, list, value)))
            {
                continue;
            }

            torn.Add(list);
            var kept = isList ? Salvage(value, member.PropertyType!) : null;
            if (kept is not null && Reads<TData>(With(rest, list, kept)))
            {
                section[list] = kept;
                dto.Report(key, $"\"{list}\" holds what does not read; that is dropped and the rest of the list is kept.");
            }
            else
            {
                section.Remove(list);
                dto.Report(
                    key, $"\"{list}\" is not a list or map that reads; it starts empty and the rest of the section is kept.");
            }
        }

        return torn;
    }

    /// <summary>
    /// A list or map with only the entries that read, each looked into as deep as it holds lists or maps, and a null entry
    /// dropped; any other value where it reads. Null where it does not.
    /// </summary>
    private static JToken? Salvage(JToken value, Type type)
    {
        switch (GameJson.ContractOf(type))
        {
            case JsonArrayContract list when value is JArray items && list.CollectionItemType is { } itemType:
                return new JArray(items.Select(item => Salvage(item, itemType)).OfType<JToken>());
            case JsonDictionaryContract map when value is JObject entries && map.DictionaryValueType is { } entryType:
                JObject kept = [];
                foreach (var entry in entries.Properties())
                {
                    if (Salvage(entry.Value, entryType) is { } read)
                    {
                        kept[entry.Name] = read;
                    }
                }

                return kept;
            case JsonArrayContract or JsonDictionaryContract:
                return null;
            default:
                return ReadsAs(value, type) ? value : null;
        }
    }

    private static JsonProperty Member<TData>(string list) =>
        ((JsonObjectContract)GameJson.ContractOf(typeof(TData))).Properties.GetProperty(list, StringComparison.Ordinal)
        ?? throw new ArgumentException($"{typeof(TData).Name} has no list \"{list}\".", nameof(list));

    // A list that is null before its first entry is declared so.
    private static bool MayBeNull(JsonProperty member) =>
        member.DeclaringType?.GetProperty(member.UnderlyingName!) is { } property
        && new NullabilityInfoContext().Create(property).ReadState == NullabilityState.Nullable;

    // A map is written as an object, and every other collection as a list.
    private static JTokenType KindOf(JsonProperty member) =>
        member.PropertyType is { } type && GameJson.ContractOf(type) is JsonDictionaryContract
            ? JTokenType.Object
            : JTokenType.Array;

    private static JObject With(JObject rest, string list, JToken value)
    {
        var section = (JObject)rest.DeepClone();
        section[list] = value.DeepClone();
        return section;
    }

    private static bool Reads<TData>(JObject section) => ReadsAs(section, typeof(TData));

    private static bool ReadsAs(JToken value, Type type)
    {
        try
        {
            GameJson.FromToken(value, type);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
