using Services;
using Services.Notifications;

namespace Corvel.MobileNotifications;

/// <summary>Stands between the game and the system's notifications, and keeps the list of those still to come.</summary>
public sealed partial class GameNotificationManager : Singleton<GameNotificationManager>
{
    private static readonly NotificationChannel MainChannel =
        new("MainChannel", "Default Game Channel", "Generic notifications", Importance: 4, CanShowBadge: true)
        {
            Vibrates = true,
            LockScreenVisibility = 1,
        };

    private readonly List<PendingNotification> _pending = [];

    // One that falls due while the game is in the background is not matched: it leaves the list when the game comes back.
    private bool _inForeground = true;

    [Flags]
    public enum OperatingMode
    {
        NoQueue = 0,

        /// <summary>Notifications are held back until the game goes to the background.</summary>
        Queue = 1,

        /// <summary>Coming back cancels everything that is scheduled with the system.</summary>
        ClearOnForegrounding = 2,

        /// <summary>After that clearing, those marked <see cref="PendingNotification.Reschedule"/> are scheduled again.</summary>
        RescheduleAfterClearing = 4,
    }

    public event Action<PendingNotification>? OnLocalNotificationDelivered;

    public event Action<PendingNotification>? OnLocalNotificationExpired;

    public OperatingMode Mode { get; init; }

    /// <summary>Numbers the badges of queued notifications in delivery order when none carries a number.</summary>
    public bool AutoBadging { get; init; } = true;

    public IReadOnlyList<PendingNotification> PendingNotifications => _pending;

    private static INotificationService Service => Runtime.Service<ServiceSet>().Notifications;

    public GameNotification CreateNotification() => new() { Group = MainChannel.Id };

    public PendingNotification ScheduleNotification(GameNotification notification)
    {
        if (!Mode.HasFlag(OperatingMode.Queue))
        {
            notification.SendTo(Service);
        }
        else
        {
            // The place in the list tells apart those queued in the same instant.
            notification.Id ??= HashCode.Combine(Clock.LocalNow, _pending.Count) & int.MaxValue;
        }

        _pending.Add(new PendingNotification(notification));
        return _pending[^1];
    }

    public void CancelNotification(int notificationId)
    {
        Service.Cancel(notificationId);
        TakePending(notificationId);
    }

    public void CancelAllNotifications()
    {
        Service.CancelAllScheduled();
        _pending.Clear();
    }

    public void DismissNotification(int notificationId) => Service.Dismiss(notificationId);

    public void DismissAllNotifications() => Service.DismissAllDisplayed();

    protected override void OnCreate()
    {
        Service.RegisterChannel(MainChannel);
        Service.Received += OnNotificationReceived;
        OnForegrounding();
    }

    protected override void OnUpdate()
    {
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var entry = _pending[i];
            if (entry.Notification.DeliveryTime < Clock.LocalNow)
            {
                _pending.RemoveAt(i);
                OnLocalNotificationExpired?.Invoke(entry);
            }
        }
    }

    protected override void OnDestroy()
    {
        Service.Received -= OnNotificationReceived;
        base.OnDestroy();
    }

    private void OnNotificationReceived(ScheduledNotification delivered)
    {
        if (_inForeground && TakePending(delivered.Id) is { } entry)
        {
            OnLocalNotificationDelivered?.Invoke(entry);
        }
    }

    private PendingNotification? TakePending(int notificationId) =>
        _pending.Find(entry => entry.Notification.Id == notificationId) is { } found && _pending.Remove(found) ? found : null;
}
