namespace Orvane.Catalog;

public sealed class CatalogProductPrice(
    string currency, uint price, uint playFabPrice, string currencyCode, string formattedPrice)
{
    public const string RealMoney = "RM";

    /// <summary><see cref="RealMoney"/> or a virtual currency's code.</summary>
    public string Currency { get; } = currency;

    /// <summary>The amount to pay; for real money, hundredths of the billing service's currency.</summary>
    public uint Price { get; private set; } = price;

    /// <summary>The amount as the backend lists it.</summary>
    public uint PlayFabPrice { get; } = playFabPrice;

    /// <summary>The billing service's currency; empty until it has priced the product.</summary>
    public string CurrencyCode { get; private set; } = currencyCode;

    public string FormattedPrice { get; private set; } = formattedPrice;

    internal void UpdatePrice(uint price, string currencyCode, string formattedPrice) =>
        (Price, CurrencyCode, FormattedPrice) = (price, currencyCode, formattedPrice);
}
