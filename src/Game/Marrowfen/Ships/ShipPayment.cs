using Marrowfen.GameWorld;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Ships;

/// <summary>
/// A vovevodur payment for a ship, saved with the ships before it is sent. The backend takes the vovevodur in a request of
/// its own, which no save can join: a game that dies before the order is saved after it finds this at its next start, and
/// tells by the balance whether the payment landed.
/// </summary>
/// <param name="Ship">The ship the order is for.</param>
/// <param name="Order">What the payment buys, by the name it is reported under, such as <see cref="BuildOrder"/>.</param>
/// <param name="VillageId">The isle whose shipyard took the order, where a ship bought is laid down.</param>
/// <param name="Price">In vovevodur.</param>
/// <param name="VovevodurBefore">The balance held as the payment went, saved before it went.</param>
/// <param name="State">For a shortcut, the state of the ship it was bought for; none for a ship laid down.</param>
/// <param name="Since">For a shortcut, when that state began on the player clock, which tells one voyage or mend from the
/// next.</param>
/// <param name="Seconds">For a shortcut, the seconds left that its price was reckoned on.</param>
public sealed record ShipPayment(
    [property: JsonProperty("ship")] ShipType Ship,
    [property: JsonProperty("order")] string Order,
    [property: JsonProperty("village")] string VillageId,
    [property: JsonProperty("price")] int Price,
    [property: JsonProperty("vovevodurBefore")] int VovevodurBefore,
    [property: JsonProperty("state", NullValueHandling = NullValueHandling.Ignore)] ShipState? State = null,
    [property: JsonProperty("since", NullValueHandling = NullValueHandling.Ignore)] double? Since = null,
    [property: JsonProperty("seconds", NullValueHandling = NullValueHandling.Ignore)] int? Seconds = null)
{
    public const string BuildOrder = "BUILD_SHIP";

    [JsonIgnore]
    public bool IsBuild => Order == BuildOrder;

    /// <summary>
    /// The record, or null when it does not read whole: a field missing or of the wrong kind, a number unfit, an isle there is
    /// not, or a shortcut without the state it was bought for.
    /// </summary>
    public static ShipPayment? Read(JToken? token)
    {
        if (token is not JObject record
            || record["ship"] is not JValue { Value: long ship } || ship is <= 0 or > int.MaxValue
            || !Enum.IsDefined((ShipType)ship)
            || record["order"] is not JValue { Value: string order and not "" }
            || record["village"] is not JValue { Value: string village }
            || GameWorldManager.Instance.GetVillageDefinition(village) is null
            || record["price"] is not JValue { Value: long price } || price is <= 0 or > int.MaxValue
            || record["vovevodurBefore"] is not JValue { Value: long before } || before is < 0 or > int.MaxValue)
        {
            return null;
        }

        var payment = new ShipPayment((ShipType)ship, order, village, (int)price, (int)before);
        if (payment.IsBuild)
        {
            return payment;
        }

        return record["state"] is JValue { Value: long state } && state is >= 0 and <= int.MaxValue
            && Enum.IsDefined((ShipState)state)
            && record["since"] is JValue { Value: double or long } since && double.IsFinite((double)since)
            && record["seconds"] is JValue { Value: long seconds } && seconds is >= 0 and <= int.MaxValue
                ? payment with { State = (ShipState)state, Since = (double)since, Seconds = (int)seconds }
                : null;
    }
}
