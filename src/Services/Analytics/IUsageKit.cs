namespace Services.Analytics;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Usage statistics and crash reports.</summary>
public interface IUsageKit
{
    /// <summary>Nothing is recorded until this is set.</summary>
    bool IsCollectionEnabled { get; set; }

    void CheckDependencies(Action<DependencyStatus> onStatus);

    /// <summary>Names the player in both the statistics and the crash reports.</summary>
    void SetUserId(string userId);

    /// <summary>Each parameter is a text, a long or a double.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);
}
