/*
 * Adds two cheats that go through the live GameNotificationManager: one schedules a notification
 * two minutes ahead, the other cancels whatever is scheduled or listed.
 */
using CheatsMenu;

namespace Corvel.MobileNotifications;

public static class NotificationCheats
{
    private const string Group = "Local Notifications";

    [Cheat("Test Notification (2 Mins)", Group)]
    public static void TestNotification()
    {
        var manager = GameNotificationManager.Instance;
        var notification = manager.CreateNotification();
        notification.Title = "ZKW";
        notification.Body = "ZKW 2 Min Test Notification";
        notification.DeliveryTime = Clock.LocalNow.AddMinutes(2);
        // Reschedule belongs to the list entry that scheduling returns, so it can only be set
        // afterwards.
        manager.ScheduleNotification(notification).Reschedule = true;
    }

    [Cheat("Cancel All Pending Notifications", Group)]
    public static void CancelAllPendingNotifications() => GameNotificationManager.Instance.CancelAllNotifications();
}
