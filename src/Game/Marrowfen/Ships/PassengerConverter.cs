using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Ships;

/// <summary>
/// Reads a passenger's record as a lane reads a villager's: one that does not read whole, or lacks what the villager's life hangs
/// on, is read as null, for the ship to leave out, rather than as a villager dead or ageless, or as a whole document lost.
/// </summary>
internal sealed class PassengerConverter : JsonConverter<PeepData>
{
    private static readonly PeepData Kind = new();

    public override bool CanWrite => false;

    public override PeepData? ReadJson(
        JsonReader reader, Type objectType, PeepData? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (JToken.Load(reader) is not JObject record || Kind.FindLostVital(record) is not null)
        {
            return null;
        }

        try
        {
            return GameJson.FromToken<PeepData>(record);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public override void WriteJson(JsonWriter writer, PeepData? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
