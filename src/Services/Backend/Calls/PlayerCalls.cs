/*
 * Describes the calls that read a player's details and write user data. An InfoRequest can travel
 * with a login or in a call of its own, and both answers carry the same PlayerInfo.
 */
namespace Services.Backend.Calls;

/// <summary>Which members of <see cref="PlayerInfo"/> to fill.</summary>
public sealed record InfoRequest
{
    public bool GetUserAccountInfo { get; init; }
    public bool GetUserData { get; init; }
    public bool GetUserInventory { get; init; }
    public bool GetUserVirtualCurrency { get; init; }
}

/// <summary>
/// A member is null when its part was not asked for. User data that was asked for but has no
/// entries is an empty dictionary instead.
/// </summary>
public sealed record PlayerInfo(
    AccountInfo? AccountInfo,
    Dictionary<string, UserDataRecord>? UserData,
    List<ItemInstance>? UserInventory,
    Dictionary<string, int>? UserVirtualCurrency);

public sealed record AccountInfo(string PlayFabId, DateTime Created);

public sealed record UserDataRecord(string? Value, DateTime LastUpdated, string? Permission);

public sealed record GetPlayerCombinedInfoRequest(InfoRequest InfoRequestParameters)
    : IBackendRequest<GetPlayerCombinedInfoResult>;

public sealed record GetPlayerCombinedInfoResult(string? PlayFabId, PlayerInfo? InfoResultPayload);

/// <param name="Data">At most <see cref="MaxKeys"/> texts; a null removes its key.</param>
/// <param name="Permission">"Public" or "Private".</param>
public sealed record UpdateUserDataRequest(IReadOnlyDictionary<string, string?> Data, string Permission = "Public")
    : IBackendRequest<UpdateUserDataResult>
{
    /// <summary>
    /// The embedded backend refuses a larger update as a whole: 11 keys write none of them, so a
    /// caller must split them.
    /// </summary>
    public const int MaxKeys = 10;
}

/// <summary>
/// Goes up by one for each accepted update, however many keys it held.
/// </summary>
public sealed record UpdateUserDataResult(long DataVersion);
