/*
 * Holds the requests and answers for logging in and for linking or unlinking credentials. Both
 * logins derive from LoginRequest, so the client can fill in TitleId with one type test and take
 * the session ticket from one kind of result. The type names matter, because the client cuts
 * "Request" off them to get the name of the call.
 */
namespace Services.Backend.Calls;

public abstract record LoginRequest : IBackendRequest<LoginResult>
{
    /// <summary>Filled in by the client.</summary>
    public string? TitleId { get; init; }

    /// <summary>
    /// When false, a credential that no account holds is refused with AccountNotFound instead of
    /// opening an account.
    /// </summary>
    public bool CreateAccount { get; init; }
    public InfoRequest? InfoRequestParameters { get; init; }
}

public sealed record LoginWithAndroidDeviceIDRequest(string AndroidDeviceId, string? OS = null, string? AndroidDevice = null)
    : LoginRequest;

public sealed record LoginWithGooglePlayGamesServicesRequest(string ServerAuthCode) : LoginRequest;

public sealed record LoginResult(
    string PlayFabId, string SessionTicket, bool NewlyCreated, EntityTokenInfo? EntityToken, PlayerInfo? InfoResultPayload)
{
    /// <summary>Keeps the ticket out of anything that prints the result.</summary>
    public override string ToString() => $"Login of {PlayFabId}";
}

public sealed record EntityTokenInfo(EntityKey? Entity);

public sealed record EntityKey(string Id, string Type);

/// <summary>
/// Without ForceLink, a device held by another account is refused; with it, the device moves to
/// this one.
/// </summary>
public sealed record LinkAndroidDeviceIDRequest(string AndroidDeviceId, bool ForceLink) : IBackendRequest<EmptyResult>;

public sealed record LinkGooglePlayGamesServicesAccountRequest(string ServerAuthCode, bool ForceLink)
    : IBackendRequest<EmptyResult>;

public sealed record UnlinkAndroidDeviceIDRequest(string AndroidDeviceId) : IBackendRequest<EmptyResult>;

public sealed record UnlinkGooglePlayGamesServicesAccountRequest : IBackendRequest<EmptyResult>;
