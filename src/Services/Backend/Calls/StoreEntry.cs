using Newtonsoft.Json.Linq;

namespace Services.Backend.Calls;

/// <summary>One item of a store, with the prices and custom data that it has there.</summary>
public sealed record StoreEntry
{
    public required string ItemId { get; init; }
    public Dictionary<string, uint>? VirtualCurrencyPrices { get; init; }

    /// <summary>In hundredths.</summary>
    public Dictionary<string, uint>? RealCurrencyPrices { get; init; }

    /// <summary>Unlike a catalog item's, this arrives as the object itself; its members are still JSON texts.</summary>
    public JToken? CustomData { get; init; }
}
