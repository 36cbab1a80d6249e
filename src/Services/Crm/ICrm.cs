using Services.Notifications;

namespace Services.Crm;

/// <summary>
/// The engagement service: remote variables, the player's profile, and messages that answer the player's events.
/// </summary>
public interface ICrm
{
    /// <summary>A fetch changed the value of a defined variable.</summary>
    event Action? VariablesChanged;

    /// <summary>Raised after the first fetch only.</summary>
    event Action? OneTimeVariablesChanged;

    event Action<string>? MessageShown;

    event Action<string>? MessageDismissed;

    /// <summary>Carries {"customExtras":{"deeplink":"..."}}.</summary>
    event Action<string>? MessageButtonTapped;

    /// <summary>A campaign acts without a message.</summary>
    event Action<string>? DeepLinkOpened;

    IMessagePresenter? Presenter { get; set; }

    /// <summary>A launch outlives soft restarts.</summary>
    bool IsLaunched { get; }

    void CreateNotificationChannel(NotificationChannel channel);

    void Launch(string accountId, string token, string region);

    void OnUserLogin(IReadOnlyDictionary<string, object?> identity);

    /// <summary>Declares a bool, int or string variable.</summary>
    RemoteVariable Define(string name, object defaultValue);

    void FetchVariables(Action<bool> onFetched);

    void PushInstallReferrer(string? source, string? medium, string? campaign);

    void PushProfile(IReadOnlyDictionary<string, object?> properties);

    void RecordEvent(string name, IReadOnlyDictionary<string, object?>? properties = null);

    void RecordChargedEvent(
        IReadOnlyDictionary<string, object?> details, IReadOnlyList<IReadOnlyDictionary<string, object?>> items);
}
