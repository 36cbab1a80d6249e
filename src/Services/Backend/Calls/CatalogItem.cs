namespace Services.Backend.Calls;

public sealed record CatalogItem
{
    public required string ItemId { get; init; }
    public string? ItemClass { get; init; }
    public List<string>? Tags { get; init; }

    /// <summary>The text of a JSON object whose members are themselves JSON texts.</summary>
    public string? CustomData { get; init; }

    public Dictionary<string, uint>? VirtualCurrencyPrices { get; init; }

    /// <summary>In hundredths.</summary>
    public Dictionary<string, uint>? RealCurrencyPrices { get; init; }

    public ConsumableInfo? Consumable { get; init; }
    public BundleInfo? Bundle { get; init; }
}

public sealed record ConsumableInfo(uint? UsageCount = null, uint? UsagePeriod = null, string? UsagePeriodGroup = null);

/// <param name="BundledItems">An id is repeated for each further copy.</param>
/// <param name="BundledVirtualCurrencies">Amounts by currency code.</param>
public sealed record BundleInfo(List<string>? BundledItems = null, Dictionary<string, uint>? BundledVirtualCurrencies = null);
