using Newtonsoft.Json;

namespace Modules;

/// <summary>The ids of the products bought with real money, once for each purchase.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PurchaseHistory : ISaveable
{
    public const string SaveKey = "IAPHistory";

    [JsonProperty("purchases", Required = Required.DisallowNull)]
    private readonly List<string> _purchases = [];

    public int NumPurchases => _purchases.Count;

    public void AddPurchase(string productId) => _purchases.Add(productId);

    public bool Contains(string productId) => _purchases.Contains(productId);

    public string ToJson() => GameJson.Serialize(this);
}
