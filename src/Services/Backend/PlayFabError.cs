namespace Services.Backend;

public enum PlayFabErrorCode
{
    Unknown = 1,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    LinkedAccountAlreadyClaimed = 1012,
    AccountNotLinked = 1014,
    ItemNotFound = 1047,
    WrongPrice = 1053,
    InsufficientFunds = 1059,
    NoRemainingUses = 1062,
    NotAuthenticated = 1074,
    LinkedDeviceAlreadyClaimed = 1118,
    ServiceUnavailable = 1123,
    CloudScriptNotFound = 1136,
    StoreNotFound = 1221,
}

/// <summary>Why a call failed, whether the backend refused it or was never reached.</summary>
public sealed record PlayFabError(
    string Call, PlayFabErrorCode Code, string Message, IReadOnlyDictionary<string, string[]>? Details = null)
{
    /// <summary>The status of the web reply that carried it, as a number and as its name.</summary>
    public int HttpCode { get; init; }

    public string HttpStatus { get; init; } = "";

    /// <summary>The text for logs and alerts.</summary>
    public string Report => string.Join(
        '\n', [$"{Call}: {Message}", .. Details?.Select(detail => $"{detail.Key}: {string.Join(", ", detail.Value)}") ?? []]);
}
