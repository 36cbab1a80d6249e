using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Tech;

/// <summary>
/// A level bought with vovevodur whose charge may be on its way, saved with the levels it raises before the charge goes, with
/// the balance held as it went. Cleared in the same save as the level, so that a later start tells by the balance whether
/// the charge landed.
/// </summary>
/// <param name="Type">The technology bought.</param>
/// <param name="Level">The level it was bought up to.</param>
/// <param name="Price">The vovevodur asked for.</param>
/// <param name="VovevodurBefore">The balance held as the charge was about to go.</param>
public sealed record TechPurchaseData(
    [property: JsonProperty("type"), JsonConverter(typeof(StringEnumConverter))] VillageTechResearch.Type Type,
    [property: JsonProperty("level")] int Level,
    [property: JsonProperty("price")] int Price,
    [property: JsonProperty("vovevodurBefore")] int VovevodurBefore)
{
    /// <summary>What the log and the damaged save's note say of a torn one.</summary>
    public const string TornNote = "\"purchase\" does not read whole; it is dropped and the levels beside it are kept.";

    /// <summary>
    /// The purchase saved, or none where none was. Torn where it does not read whole: not a record, or a field missing, null
    /// or unfit (a type by no name of this game's, a level or price below 1, a balance below 0, or a number past an int's).
    /// </summary>
    public static (TechPurchaseData? Purchase, bool IsTorn) Read(JToken? saved)
    {
        if (saved is null or { Type: JTokenType.Null })
        {
            return (null, false);
        }

        return saved is JObject record
            && record["type"] is JValue { Value: string name }
            && Enum.TryParse<VillageTechResearch.Type>(name, out var type) && Enum.GetName(type) == name
            && Count(record["level"], least: 1) is { } level
            && Count(record["price"], least: 1) is { } price
            && Count(record["vovevodurBefore"], least: 0) is { } before
            ? (new(type, level, price, before), false)
            : (null, true);

        static int? Count(JToken? field, int least) =>
            field is JValue { Value: long count } && count >= least && count <= int.MaxValue ? (int)count : null;
    }
}
