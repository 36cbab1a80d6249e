using System.Diagnostics.CodeAnalysis;
using Services.Backend;
using Services.Backend.Calls;

namespace Modules.LoginProviders;

public abstract record ProviderResult(PlayFabError? Error)
{
    public virtual bool Success => Error is null;

    public string Report => Error?.Report ?? "";
}

/// <summary>A login that never reached the backend has neither a result nor an error.</summary>
public sealed record LoginToPlayfabResult(LoginResult? Result, PlayFabError? Error) : ProviderResult(Error)
{
    /// <summary>What every login asks for: the account conflict dialog shows both.</summary>
    internal static readonly InfoRequest Info = new() { GetUserVirtualCurrency = true, GetUserAccountInfo = true };

    [MemberNotNullWhen(true, nameof(Result))]
    public override bool Success => Result is not null;

    public bool IsAccountNotFound => Error?.Code == PlayFabErrorCode.AccountNotFound;
}

public sealed record LinkProviderToPlayfabResult(PlayFabError? Error) : ProviderResult(Error);

public sealed record UnlinkProviderFromPlayfabResult(string ProviderName, PlayFabError? Error) : ProviderResult(Error);
