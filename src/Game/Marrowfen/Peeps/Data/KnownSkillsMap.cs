using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

/// <summary>
/// Fills a villager's skills in place, entry by entry, and refuses a key that names no skill or a value outside 0 to 100, which
/// no change leaves.
/// </summary>
internal sealed class KnownSkillsMap : JsonConverter<Dictionary<Skills.Type, int>>
{
    public override bool CanWrite => false;

    public override Dictionary<Skills.Type, int> ReadJson(JsonReader reader, Type objectType,
        Dictionary<Skills.Type, int>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var saved = serializer.Deserialize<Dictionary<string, int>>(reader)
            ?? throw new JsonSerializationException($"\"{reader.Path}\" cannot be null.");
        var skills = existingValue ?? [];
        foreach (var (name, value) in saved)
        {
            skills[KnownMembers<Skills.Type>.Parse(name)] = value is >= 0 and <= Skills.MaxValue
                ? value
                : throw new JsonSerializationException($"\"{reader.Path}.{name}\" holds {value}, no skill.");
        }

        return skills;
    }

    public override void WriteJson(JsonWriter writer, Dictionary<Skills.Type, int>? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
