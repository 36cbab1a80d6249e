using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Ships;

/// <summary>The "ShipManager" document. The game always writes both members, so a text without them has lost its ships.</summary>
public sealed class ShipManagerData : ISaveable
{
    /// <summary>The next ship's id.</summary>
    [JsonProperty("ship_count", Required = Required.Always)]
    public int ShipCount { get; set; }

    [JsonProperty("ships", Required = Required.Always)]
    public List<ShipData> Ships { get; } = [];

    /// <summary>The payments sent, or about to be, whose orders have not been saved since.</summary>
    [JsonIgnore]
    public List<ShipPayment> Payments { get; } = [];

    /// <summary>How many saved payments did not read whole as the text was read; they are left out.</summary>
    [JsonIgnore]
    public int TornPayments { get; private set; }

    // Left out of the text while no payment is under way, so that the document reads alike to builds before it. Read by hand,
    // so that a torn payment costs only itself, never the ships beside it.
    [JsonProperty("paying", NullValueHandling = NullValueHandling.Ignore)]
    private JToken? SavedPayments
    {
        get => Payments.Count > 0 ? GameJson.ToToken(Payments) : null;
        set
        {
            Payments.Clear();
            TornPayments = 0;
            foreach (var record in value as JArray ?? new JArray(value ?? JValue.CreateNull()))
            {
                if (ShipPayment.Read(record) is { } payment)
                {
                    Payments.Add(payment);
                }
                else
                {
                    TornPayments++;
                }
            }
        }
    }

    public string ToJson() => GameJson.Serialize(this);

    /// <summary>Every ship built stays in the list, so one that holds fewer than were counted has lost some; null when none is.</summary>
    public static string? FindLostShips(ShipManagerData data) => data.Ships.Count < data.ShipCount
        ? $"It counts {data.ShipCount} ships built and holds {data.Ships.Count}."
        : null;

    /// <summary>The isles of the ships whose goods could not all be read.</summary>
    public List<string> FindLostCargo() =>
        [.. Ships.Where(ship => ship.LostCargo).Select(ship => ship.DestinationVillageId ?? ship.CurrentVillageId).Distinct()];

    /// <summary>Leaves out the passengers whose records could not be read; gives the isles their ships were for.</summary>
    public List<string> LeaveOutUnreadablePassengers() =>
        [.. Ships.Where(ship => ship.Peeps.RemoveAll(peep => peep is null) > 0)
            .Select(ship => ship.DestinationVillageId ?? ship.CurrentVillageId).Distinct()];
}
