namespace Modules.ServerFunctions;

/// <summary>The parameter of a server function that takes a record. Member names are the JSON names.</summary>
public abstract record BaseRequest
{
    public string AuthContext { get; init; } = "";
    public string ProfileID { get; init; } = "";
    public int Version { get; init; }
}

public sealed record GetProfileConflictInfoRequest(string ConflictID, string LoginProviderName) : BaseRequest;

public sealed record RegisterGenericIDRequest(string ServiceName, string GenericID) : BaseRequest;
