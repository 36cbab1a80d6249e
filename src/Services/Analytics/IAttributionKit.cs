namespace Services.Analytics;

public sealed record AdRevenue(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue);

/// <summary>Tells which campaign brought the player, and is told what the player went on to earn the game.</summary>
public interface IAttributionKit
{
    void Start(string devKey, string appId, IConversionListener listener);

    void SetCustomerUserId(string userId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>A success carries the kit's JSON text, a failure its error text.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(string json);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string json);

    void OnAppOpenAttributionFailure(string error);
}
