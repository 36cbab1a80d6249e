using System.Globalization;

namespace Services.Billing;

/// <summary>A listing. The local shop has none of its own and sells at the title and dollar price it is given.</summary>
public sealed record BillingProduct(string Id, bool IsConsumable, string Title, decimal Price)
{
    public string IsoCurrencyCode => "USD";

    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"${Price:N2}");
}

public sealed record Purchase(BillingProduct Product, string TransactionId);
