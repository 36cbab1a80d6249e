namespace Modules.LoginProviders;

/// <summary>One kind of credential for the player's account. The backend's errors come back inside the results.</summary>
public interface ILoginProvider
{
    /// <summary>The name in logs and unlink results.</summary>
    string ProviderName { get; }

    /// <summary>The name the player knows the platform by, for the messages they see.</summary>
    string DisplayName { get; }

    /// <summary>Whether the player turned the last sign-in down themselves, which is no failure to tell them of.</summary>
    bool WasSignInCanceled { get; }

    /// <summary>Whether the player is signed in to the provider's own platform.</summary>
    bool IsLoggedIn { get; }

    /// <summary>Signs in to the provider's own platform, asking the player.</summary>
    Task<bool> LoginToProviderAsync();

    Task<LoginToPlayfabResult> LoginToPlayFabWithProviderAsync(bool createAccount);

    /// <summary>Links to the account now logged in; <paramref name="forceLink"/> takes the credential from another.</summary>
    Task<LinkProviderToPlayfabResult> LinkProviderToPlayfabAsync(bool forceLink);

    Task<UnlinkProviderFromPlayfabResult> UnlinkProviderFromPlayfabAsync();
}
