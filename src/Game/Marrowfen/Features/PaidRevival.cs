using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Features;

/// <summary>
/// A revival whose charge is on its way, or about to be, saved in the crypt's section before the charge goes, so that a game
/// that dies before the revival is saved can tell at the next opening of its village whether it was paid for.
/// </summary>
/// <param name="Lying">The records of villagers who lie where they fell, brought back at the age they died at.</param>
/// <param name="FromCrypt">The records of villagers laid in the crypt, brought back as small children.</param>
/// <param name="IsWholeVillage">A tribe that died out, whose revival counts among the player's revivals.</param>
/// <param name="Price">In vovevodur, as the charge asks.</param>
/// <param name="VovevodurBefore">The balance held as the charge went, saved before it went.</param>
internal sealed record PaidRevival(
    [property: JsonProperty("lying")] List<int> Lying,
    [property: JsonProperty("fromCrypt")] List<int> FromCrypt,
    [property: JsonProperty("wholeVillage")] bool IsWholeVillage,
    [property: JsonProperty("price")] int Price,
    [property: JsonProperty("vovevodurBefore")] int VovevodurBefore)
{
    /// <summary>
    /// Every member there and fit: ids and balances that are whole numbers no int overflows, a price above 0, each record
    /// named once, and a crypt's revival of exactly one villager laid in it.
    /// </summary>
    public static bool IsWhole(JToken saved)
    {
        if (saved is not JObject record || Ids(record["lying"]) is not { } lying || Ids(record["fromCrypt"]) is not { } fromCrypt
            || record["wholeVillage"] is not JValue { Value: bool isWholeVillage }
            || Count(record["price"]) is not > 0 || Count(record["vovevodurBefore"]) is null)
        {
            return false;
        }

        List<long> all = [.. lying, .. fromCrypt];
        return all.Count > 0 && all.Distinct().Count() == all.Count
            && (isWholeVillage || (lying.Count, fromCrypt.Count) == (0, 1));

        static List<long>? Ids(JToken? ids) => ids is JArray list && list.All(id => Count(id) is not null)
            ? [.. list.Select(id => Count(id)!.Value)]
            : null;

        static long? Count(JToken? value) => value is JValue { Value: long count } && count is >= 0 and <= int.MaxValue
            ? count
            : null;
    }
}
