using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

/// <summary>
/// Reads a health only as a whole number from 0 to 100, the most any change leaves. Any other value was never written: read, a
/// number below 0 would pass for a death nobody died, so the record counts as damaged and the player is told.
/// </summary>
internal sealed class HealthReading : JsonConverter<int>
{
    public override int ReadJson(JsonReader reader, Type objectType, int existingValue, bool hasExistingValue,
        JsonSerializer serializer) => reader is { TokenType: JsonToken.Integer, Value: long health }
            && health is >= 0 and <= HealthStatus.FullHealth
            ? (int)health
            : throw new JsonSerializationException($"\"{reader.Path}\" holds {reader.Value ?? reader.TokenType}, no health.");

    public override void WriteJson(JsonWriter writer, int value, JsonSerializer serializer) => writer.WriteValue(value);
}
