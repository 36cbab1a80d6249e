using Services.Backend.Calls;

namespace Modules.ServerFunctions;

/// <summary>What every server function answers with. Member names are the JSON names.</summary>
public class BaseResponse
{
    public bool Success { get; init; }
    public string? Error { get; init; } = "";

    /// <summary>The function ran and said no. An answer that merely lacks "Success" is not a refusal.</summary>
    public string? Refusal => Success || string.IsNullOrEmpty(Error) ? null : Error;
}

public sealed class AwardItemsResponse : BaseResponse
{
    public List<ItemInstance> Granted { get; } = [];

    /// <summary>The balances afterwards.</summary>
    public Dictionary<string, int> Currencies { get; } = [];
}

public sealed class UpdateUserCurrenciesResponse : BaseResponse
{
    /// <summary>The balances afterwards.</summary>
    public Dictionary<string, int> Currencies { get; } = [];
}

public sealed class GetProfileConflictInfoResponse : BaseResponse
{
    public ConflictInfo? DeviceInfo { get; init; }
    public ConflictInfo? ConflictInfo { get; init; }
}

public sealed record ConflictInfo(DateTime Created, int Vovevodur);
