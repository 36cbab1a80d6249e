namespace Services.Notifications;

/// <param name="FireTime">On the device's local clock.</param>
/// <param name="Number">The badge, or -1 for none.</param>
public sealed record Notification(
    string? Title = null,
    string? Text = null,
    DateTime FireTime = default,
    int Number = 0,
    string? SmallIcon = null,
    string? LargeIcon = null);

public sealed record ScheduledNotification(int Id, string? ChannelId, Notification Notification);

/// <param name="Importance">From 0, never shown, up to 5.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance, bool CanShowBadge)
{
    public bool CanBypassDoNotDisturb { get; init; }
    public bool HasLights { get; init; }
    public bool Vibrates { get; init; }
    public long[]? VibrationPattern { get; init; }

    /// <summary>-1 hides it on a locked screen, 0 hides its text, 1 shows it whole.</summary>
    public int LockScreenVisibility { get; init; }
}
