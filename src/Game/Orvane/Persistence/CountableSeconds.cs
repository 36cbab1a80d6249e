using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>
/// Reads a clock only up to 2^53 seconds either way, where a double stops counting them one by one: at 4380 world seconds a
/// second, tens of thousands of years of play. A clock counts up from 0, but the developer's commands that add time take any
/// number and can move it below 0, so a tester's save may hold one. A clock further out, or one that is no number (a flag, a
/// text), was never written; read, it would stand still, or count as the longest absence to everything measured from it.
/// </summary>
public sealed class CountableSeconds : JsonConverter<double>
{
    /// <summary>2^53.</summary>
    private const double Most = 9_007_199_254_740_992;

    /// <summary>False for NaN too.</summary>
    public static bool Counts(double seconds) => Math.Abs(seconds) <= Most;

    public override double ReadJson(JsonReader reader, Type objectType, double existingValue, bool hasExistingValue,
        JsonSerializer serializer) =>
        reader.TokenType is JsonToken.Integer or JsonToken.Float && serializer.Deserialize<double>(reader) is var seconds
            && Counts(seconds)
            ? seconds
            : throw new JsonSerializationException(
                $"\"{reader.Path}\" holds {reader.Value ?? reader.TokenType}, no reading of any clock the game counts.");

    public override void WriteJson(JsonWriter writer, double value, JsonSerializer serializer) => writer.WriteValue(value);
}
