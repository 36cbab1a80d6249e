/*
 * Signs in to the platform through the GPGS module and turns its server auth code into a login or
 * a link at the backend. Both of those calls first fetch a code of their own, and they differ when
 * there is none: the login returns an empty result, the link throws. Unlinking needs no code.
 */
using Services.Backend;
using Services.Backend.Calls;

namespace Modules.LoginProviders;

/// <summary>Without its module this provider counts as not signed in.</summary>
public sealed class GPGSLoginProvider(BackendClient backend, GPGSLoginModule? module) : ILoginProvider
{
    public string ProviderName => "GPGS";

    public bool IsLoggedIn => module?.IsLoggedIn == true;

    public Task<bool> LoginToProviderAsync()
    {
        if (module is null)
        {
            return Task.FromResult(false);
        }

        // Both handlers are in place before the sign-in starts, so an answer raised at once is not
        // missed.
        var outcome = new TaskCompletionSource<bool>();
        module.OnLoginSuccess += OnSuccess;
        module.OnLoginFailure += OnFailure;
        module.ManuallyAuthenticate();
        return outcome.Task;

        void OnSuccess() => Finish(true);

        void OnFailure() => Finish(false);

        void Finish(bool isSignedIn)
        {
            // The handlers go before the result is set: a second event would otherwise reach
            // SetResult again, which throws.
            module.OnLoginSuccess -= OnSuccess;
            module.OnLoginFailure -= OnFailure;
            outcome.SetResult(isSignedIn);
        }
    }

    public async Task<LoginToPlayfabResult> LoginToPlayFabWithProviderAsync(bool createAccount)
    {
        if (await RequestCodeAsync() is not { Length: > 0 } code)
        {
            // Without an error IsAccountNotFound is false, so callers see a failed login and not a
            // free credential to link.
            return new(null, null);
        }

        var (result, error) = await backend.SendAsync(new LoginWithGooglePlayGamesServicesRequest(code)
        {
            CreateAccount = createAccount,
            InfoRequestParameters = LoginToPlayfabResult.Info,
        });
        return new(result, error);
    }

    /// <summary>
    /// An empty link result would read as success, since Success there means no error; hence the
    /// exception.
    /// </summary>
    public async Task<LinkProviderToPlayfabResult> LinkProviderToPlayfabAsync(bool forceLink) =>
        await RequestCodeAsync() is { Length: > 0 } code
            ? new((await backend.SendAsync(new LinkGooglePlayGamesServicesAccountRequest(code, forceLink))).Error)
            : throw new InvalidOperationException("GPGS ServerAuthCode is null or empty");

    public async Task<UnlinkProviderFromPlayfabResult> UnlinkProviderFromPlayfabAsync() =>
        new(ProviderName, (await backend.SendAsync(new UnlinkGooglePlayGamesServicesAccountRequest())).Error);

    private Task<string> RequestCodeAsync() => module?.RequestServerSideAccessAsync() ?? Task.FromResult("");
}
