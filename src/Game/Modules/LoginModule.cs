namespace Modules;

/// <summary>Signs the player in during start-up and owns the player's identity from then on.</summary>
public abstract class LoginModule : ModuleBase
{
    public event Action<LoginModule>? OnInitialized;

    /// <summary>The ids remembered on the device have been read, so <see cref="LastKnownUserId"/> can answer.</summary>
    public event Action? OnLoginDetailsLoaded;

    /// <summary>A login, or a link that the player asked for, ended without a restart.</summary>
    public event Action? OnLoginOrLinkCompleted;

    public event Action? OnUpdateLoginButtonAvailability;

    public required IReadOnlyList<LoginSettings> Settings { get; init; }

    /// <summary>The backend's id of the account; empty until the login has succeeded.</summary>
    public string UserID { get; private set; } = "";

    /// <summary>That sign-in belongs to another platform.</summary>
    public bool IsAppleLoginButtonEnabled => false;

    public bool IsGPGSLoginButtonEnabled { get; private set; }

    public abstract string LastKnownUserId();

    public void AppleLoginTriggered()
    {
    }

    public abstract void GPGSLoginTriggered();

    /// <summary>
    /// Unlinks every credential and wipes the local files. The login stays valid, for the caller to delete the cloud data
    /// with. An error is shown to the player and never reaches the caller.
    /// </summary>
    public abstract Task UnlinkAndDelete();

    protected void NotifyLoginDetailLoaded() => OnLoginDetailsLoaded?.Invoke();

    protected void NotifyOnLoginOrLinkCompleted() => OnLoginOrLinkCompleted?.Invoke();

    protected void CompleteLogin(string userId)
    {
        UserID = userId;
        IsInitialized = true;
        OnInitialized?.Invoke(this);
        NotifyOnLoginOrLinkCompleted();
    }

    protected void SetPlatformLoginButtonAvailability(bool available)
    {
        IsGPGSLoginButtonEnabled = available && Settings.ForCurrentPlatform()?.UsingGPGSLogin == true;
        OnUpdateLoginButtonAvailability?.Invoke();
    }

    /// <summary><paramref name="AppId"/> is the backend's title id.</summary>
    public sealed record LoginSettings(BuildPlatformType Platform, string AppId, bool UsingGPGSLogin) : IPerPlatform;
}
