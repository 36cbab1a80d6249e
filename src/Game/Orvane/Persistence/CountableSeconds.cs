using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>
/// Reads a clock only where a double still counts its seconds one by one: tens of thousands of years of world time at 4380
/// world seconds a second, beyond any play. A clock further on, or one that is no number, would stand for ever and read as the
/// longest absence to everything measured from it.
/// </summary>
public sealed class CountableSeconds : JsonConverter<double>
{
    /// <summary>2^53.</summary>
    private const double Most = 9_007_199_254_740_992;

    public override double ReadJson(JsonReader reader, Type objectType, double existingValue, bool hasExistingValue,
        JsonSerializer serializer) => serializer.Deserialize<double>(reader) is var seconds && seconds <= Most
        ? seconds
        : throw new JsonSerializationException($"\"{reader.Path}\" holds {seconds}, beyond any clock the game counts.");

    public override void WriteJson(JsonWriter writer, double value, JsonSerializer serializer) => writer.WriteValue(value);
}
