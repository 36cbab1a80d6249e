namespace Modules.LoginProviders;

/// <summary>One kind of credential for the player's account. The backend's errors come back inside the results.</summary>
public interface ILoginProvider
{
    string ProviderName { get; }

    /// <summary>Whether the player is signed in to the provider's own platform.</summary>
    bool IsLoggedIn { get; }

    /// <summary>Signs in to the provider's own platform, asking the player.</summary>
    Task<bool> LoginToProviderAsync();

    Task<LoginToPlayfabResult> LoginToPlayFabWithProviderAsync(bool createAccount);

    /// <summary>Links to the account now logged in; <paramref name="forceLink"/> takes the credential from another.</summary>
    Task<LinkProviderToPlayfabResult> LinkProviderToPlayfabAsync(bool forceLink);

    Task<UnlinkProviderFromPlayfabResult> UnlinkProviderFromPlayfabAsync();
}
