using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

/// <summary>
/// Reads a part of a villager's look, which the game writes as a skin id or "" and never as null. A null one reads as "", the
/// part shown from the base skin, and is logged: a villager is worth more than one part of their clothes.
/// </summary>
internal sealed class PartReading : JsonConverter<string>
{
    public override string ReadJson(JsonReader reader, Type objectType, string? existingValue, bool hasExistingValue,
        JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.Null)
        {
            return serializer.Deserialize<string>(reader)!;
        }

        Log.Warning($"\"{reader.Path}\" holds null, read as no part of the villager's own.");
        return "";
    }

    public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) => writer.WriteValue(value);
}
