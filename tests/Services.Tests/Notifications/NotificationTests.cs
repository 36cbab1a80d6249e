/*
 * Checks that scheduled notifications survive a relaunch and are shown as the fake clock advances,
 * with no call to Pump. The test class is the notifier and records the titles shown.
 */
using Services.Notifications;

namespace Services.Tests.Notifications;

public sealed class NotificationTests : ServicesTest, INotifier
{
    private readonly List<string> _shown = [];

    void INotifier.Show(string title, string text) => _shown.Add(title);

    [Fact]
    public void TheScheduleOutlastsARelaunchAndIsShownWithoutAnyFrame()
    {
        Options = Options with { Notifier = this };
        // From 09:00, this one falls due at 10:00, while closed, and is not shown. The services
        // reopen at 11:00; by 14:00 "new" (12:00) and "replacement" (13:00) have appeared. The
        // inner Send runs first and supplies the id to replace.
        Send("missed while closed", hours: 1);
        Send("replacement", hours: 4, id: Send("replaced", hours: 3));
        Set.Notifications.Cancel(Send("cancelled", hours: 3));
        Send("far off", hours: 24 * 400);
        Close();
        Time.Advance(TimeSpan.FromHours(2));

        Send("new", hours: 1);
        Time.Advance(TimeSpan.FromHours(3));

        Assert.Equal(["new", "replacement"], _shown);
        Assert.Equal("far off", Assert.Single(Set.Notifications.Scheduled).Notification.Title);
    }

    private int Send(string title, int hours, int? id = null) =>
        Set.Notifications.Send(new Notification(title, "", Time.GetLocalNow().DateTime.AddHours(hours)), "MainChannel", id);
}
