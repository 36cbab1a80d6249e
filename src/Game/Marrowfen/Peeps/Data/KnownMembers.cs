using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

/// <summary>
/// Reads a list's item or a map's key as its enumeration would, and refuses a number that is none of its members, as the
/// record's own members do: the villager's record then counts as unreadable, instead of showing, counting and saving again
/// a like or skill that does not exist.
/// </summary>
internal sealed class KnownMembers<T> : JsonConverter<T>
    where T : struct, Enum
{
    public static T Parse(string name) => Enum.TryParse<T>(name, ignoreCase: true, out var member) && Enum.IsDefined(member)
        ? member
        : throw new JsonSerializationException($"\"{name}\" is no {typeof(T).Name}.");

    public override T ReadJson(
        JsonReader reader, Type objectType, T existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var member = serializer.Deserialize<T>(reader);
        return Enum.IsDefined(member)
            ? member
            : throw new JsonSerializationException($"\"{reader.Path}\" is no {typeof(T).Name}.");
    }

    public override void WriteJson(JsonWriter writer, T value, JsonSerializer serializer) => serializer.Serialize(writer, value);
}
