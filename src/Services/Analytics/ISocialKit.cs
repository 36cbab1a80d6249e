namespace Services.Analytics;

public sealed record SocialLoginResult(string? Error, bool IsCancelled);

/// <summary>A social network's kit: its login and its app events.</summary>
public interface ISocialKit
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary><paramref name="onComplete"/> runs whatever the outcome, which <see cref="IsInitialized"/> tells.</summary>
    void Initialize(Action onComplete);

    void ActivateApp();

    void LogInWithReadPermissions(IEnumerable<string> permissions, Action<SocialLoginResult?> onResult);

    void LogOut();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}
