using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Ships;

/// <summary>
/// Reads a ship's passengers as a lane reads its villagers: a record that does not read whole, or lacks what the villager's life
/// hangs on, is read as null, for the ship to leave out, rather than as a villager dead or ageless, or as a whole document lost.
/// The list is always written, empty when none sail, so a value that is no list lost them all and reads as one null.
/// </summary>
internal sealed class PassengerConverter : JsonConverter<List<PeepData>>
{
    private static readonly PeepData Kind = new();

    public override bool CanWrite => false;

    public override List<PeepData> ReadJson(
        JsonReader reader, Type objectType, List<PeepData>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // What the ship held before its list was read is only the mark of a list not yet read.
        var passengers = existingValue ?? [];
        passengers.Clear();
        passengers.AddRange(JToken.Load(reader) is JArray records ? records.Select(Read) : [null!]);
        return passengers;
    }

    public override void WriteJson(JsonWriter writer, List<PeepData>? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    private static PeepData Read(JToken token)
    {
        if (token is not JObject record || Kind.FindLostVital(record) is not null)
        {
            return null!;
        }

        try
        {
            return GameJson.FromToken<PeepData>(record);
        }
        catch (JsonException)
        {
            return null!;
        }
    }
}
