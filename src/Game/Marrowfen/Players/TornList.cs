using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Marrowfen.Players;

/// <summary>
/// A list or map of a section of the player's or a village's document saved as anything else, null too, or holding a record
/// that does not read, which lost what it held.
/// </summary>
internal static class TornList
{
    /// <summary>
    /// Leaves the torn list out of the section, so that it reads as empty and the rest of the section is kept, and tells of it.
    /// A list that is not there at all is an empty one and is not told of, nor is a null one where <paramref name="noneYet"/>
    /// (null before its first entry). A section that does not read without the list either is left whole, to be refused.
    /// </summary>
    public static void StartEmpty<TData>(DocumentDTO dto, string key, string list, bool noneYet = false)
    {
        if (dto.Data[key] is not JObject section || !section.TryGetValue(list, out var value)
            || (noneYet && value.Type == JTokenType.Null))
        {
            return;
        }

        if (value.Type == KindOf<TData>(list))
        {
            var without = (JObject)section.DeepClone();
            without.Remove(list);
            if (Reads<TData>(section) || !Reads<TData>(without))
            {
                return;
            }
        }

        section.Remove(list);
        dto.Report(key, $"\"{list}\" is not a list or map that reads; it starts empty and the rest of the section is kept.");
    }

    // A map is written as an object, and every other collection as a list.
    private static JTokenType KindOf<TData>(string list)
    {
        var record = (JsonObjectContract)GameJson.ContractOf(typeof(TData));
        var member = record.Properties.GetProperty(list, StringComparison.Ordinal);
        return member?.PropertyType is { } type && GameJson.ContractOf(type) is JsonDictionaryContract
            ? JTokenType.Object
            : JTokenType.Array;
    }

    private static bool Reads<TData>(JObject section)
    {
        try
        {
            GameJson.FromToken<TData>(section);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
