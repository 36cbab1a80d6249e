/*
 * Hands queued reminders to the system when the game loses focus, and rebuilds its own list when
 * focus returns. On leaving, listeners run first, then the queue is sent, then the reminders worth
 * keeping are saved. On return, _pending is refilled from that file, and Mode decides whether the
 * system's schedule stays, is cleared, or is cleared and set up again.
 */
namespace Corvel.MobileNotifications;

public sealed partial class GameNotificationManager
{
    public const string DefaultFileName = "notifications.bin";

    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    /// <summary>The game is going to the background: the moment to schedule reminders.</summary>
    public static event Action? OnTriggerLocalNotifications;

    private static PendingNotificationsFile File => new(Path.Combine(Device.DataFolder, DefaultFileName));

    private bool Clears => Mode.HasFlag(OperatingMode.ClearOnForegrounding);

    private bool Reschedules => Mode.HasFlag(OperatingMode.RescheduleAfterClearing);

    protected override void OnFocusChanged(bool hasFocus)
    {
        _inForeground = hasFocus;
        if (hasFocus)
        {
            OnForegrounding();
            return;
        }

        // Listeners come before the queue is sent, so reminders they add now still go out in this
        // pass.
        Log.Guard(OnTriggerLocalNotifications);
        if (Mode.HasFlag(OperatingMode.Queue))
        {
            SendQueued();
        }

        // Without clearing, every scheduled reminder is saved. With clearing but no rescheduling
        // none qualifies, and an empty list is written over the earlier one.
        var toSave = _pending.Where(entry => entry.Notification.Scheduled && (!Clears || (Reschedules && entry.Reschedule)));
        File.Serialize([.. toSave.Select(entry => entry.Notification)]);
    }

    private void SendQueued()
    {
        // Drops unsent reminders that are overdue or due in under two seconds; those already
        // scheduled stay.
        _pending.RemoveAll(entry =>
            !entry.Notification.Scheduled && entry.Notification.DeliveryTime - Clock.LocalNow < MinimumNotificationTime);
        // A single reminder with its own number, even 0, turns automatic numbering off for all.
        var numbersBadges = AutoBadging && _pending.TrueForAll(entry => entry.Notification.BadgeNumber is null);
        if (numbersBadges)
        {
            // The list is kept in this order, and so is the file.
            _pending.Sort((one, other) => one.Notification.DeliveryTime.CompareTo(other.Notification.DeliveryTime));
        }

        // Numbered from the earliest, then handed over from the last of the list to the first.
        var queued = _pending.Select(entry => entry.Notification).Where(notification => !notification.Scheduled).ToList();
        for (var index = queued.Count - 1; index >= 0; index--)
        {
            // The automatic number is for the system only; the saved copy carries none.
            var notification = queued[index];
            var ownBadge = notification.BadgeNumber;
            // Of three queued reminders, the latest goes out first with 3 and the earliest last
            // with 1.
            notification.BadgeNumber = numbersBadges ? index + 1 : ownBadge;
            notification.SendTo(Service);
            notification.BadgeNumber = ownBadge;
        }
    }

    private void OnForegrounding()
    {
        // The file supplies the list from here on, so entries left in memory would appear twice.
        _pending.Clear();
        Service.DismissAllDisplayed();
        var stillAhead = File.Deserialize().FindAll(notification => notification.DeliveryTime > Clock.LocalNow);
        // The system still holds its schedule in this case, so the reminders are only listed
        // again, not sent.
        if (!Clears)
        {
            _pending.AddRange(stillAhead.Select(notification => new PendingNotification(notification)));
            return;
        }

        // Must come before rescheduling, or it would cancel the new reminders too.
        Service.CancelAllScheduled();
        if (Reschedules)
        {
            // The new entry needs the flag set again, or the next loss of focus would leave it out
            // of the file.
            stillAhead.ForEach(notification => ScheduleNotification(notification).Reschedule = true);
        }
    }
}
