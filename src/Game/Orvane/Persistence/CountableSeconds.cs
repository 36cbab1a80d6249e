using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>
/// Reads a clock that counts up from 0, only up to 2^53 seconds, where a double stops counting them one by one: at 4380 world
/// seconds a second, tens of thousands of years of play. A clock below 0, further on, or one that is no number (a flag, a text),
/// was never written; read, it would run back, stand still, or count as the longest absence to everything measured from it.
/// </summary>
public sealed class CountableSeconds : JsonConverter<double>
{
    /// <summary>2^53.</summary>
    private const double Most = 9_007_199_254_740_992;

    public override double ReadJson(JsonReader reader, Type objectType, double existingValue, bool hasExistingValue,
        JsonSerializer serializer) =>
        reader.TokenType is JsonToken.Integer or JsonToken.Float && serializer.Deserialize<double>(reader) is var seconds
            && seconds is >= 0 and <= Most
            ? seconds
            : throw new JsonSerializationException(
                $"\"{reader.Path}\" holds {reader.Value ?? reader.TokenType}, no reading of any clock the game counts.");

    public override void WriteJson(JsonWriter writer, double value, JsonSerializer serializer) => writer.WriteValue(value);
}
