namespace Orvane.Catalog;

/// <summary>A product's "StoreData", as operators write it on the backend.</summary>
public sealed class CatalogProductCustomData
{
    /// <summary>The lowest version that may offer the product, encoded as by <see cref="Helper.GetVersionBundle()"/>.</summary>
    public int MinVersion { get; set; }

    /// <summary>The currency or product in a bundle whose amount appears in the bundle's name.</summary>
    public string MainItemId { get; set; } = "";
}
