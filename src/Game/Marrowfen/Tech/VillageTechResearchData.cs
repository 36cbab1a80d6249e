using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Tech;

public sealed class VillageTechResearchData
{
    /// <summary>Set when read, so that one that is no map is refused rather than passed over, losing every level.</summary>
    [JsonProperty("levels_mapping")]
    public Dictionary<VillageTechResearch.Type, int> LevelsMapping { get; private set; } = [];

    /// <summary>A level of these bought with vovevodur whose charge may be on its way; left out when there is none.</summary>
    [JsonIgnore]
    public TechPurchaseData? Purchase { get; set; }

    /// <summary>A purchase was saved that does not read whole; it was dropped, and its owner tells of the damage.</summary>
    [JsonIgnore]
    public bool IsPurchaseTorn { get; private set; }

    // Read as any JSON at all, so that a torn purchase costs only itself and not the levels beside it.
    [JsonProperty("purchase", NullValueHandling = NullValueHandling.Ignore)]
    private JToken? SavedPurchase
    {
        get => Purchase is null ? null : GameJson.ToToken(Purchase);
        set => (Purchase, IsPurchaseTorn) = TechPurchaseData.Read(value);
    }

    public static VillageTechResearchData AllAtZero()
    {
        var data = new VillageTechResearchData();
        foreach (var type in Enum.GetValues<VillageTechResearch.Type>().Where(type => type != VillageTechResearch.Type.None))
        {
            data.LevelsMapping[type] = 0;
        }

        return data;
    }
}
