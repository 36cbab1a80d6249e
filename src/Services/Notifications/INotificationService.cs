namespace Services.Notifications;

/// <summary>The system's schedule of notifications.</summary>
public interface INotificationService
{
    /// <summary>A notification fell due while the game was running.</summary>
    event Action<ScheduledNotification>? Received;

    /// <summary>What has yet to fall due.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules under a new id, or under the given one in place of whatever had it.</summary>
    /// <returns>The id.</returns>
    int Send(Notification notification, string? channelId, int? id = null);

    void Cancel(int id);

    void CancelAllScheduled();

    void Dismiss(int id);

    void DismissAllDisplayed();
}
