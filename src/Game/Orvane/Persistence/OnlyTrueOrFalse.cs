using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>
/// Reads a flag only from true or false, which is all the game writes. Left to itself the reader would take any number other
/// than 0 as true, and a damaged number would then pass for the player's choice.
/// </summary>
public sealed class OnlyTrueOrFalse : JsonConverter<bool>
{
    public override bool ReadJson(JsonReader reader, Type objectType, bool existingValue, bool hasExistingValue,
        JsonSerializer serializer) => reader.TokenType == JsonToken.Boolean
        ? (bool)reader.Value!
        : throw new JsonSerializationException($"\"{reader.Path}\" holds {reader.TokenType}, not true or false.");

    public override void WriteJson(JsonWriter writer, bool value, JsonSerializer serializer) => writer.WriteValue(value);
}
