using Corvel.MobileNotifications;

namespace Modules;

/// <summary>Decides which reminders to leave behind each time the game goes to the background.</summary>
public sealed class LocalNotificationModule : ModuleBase
{
    private static readonly int[] ComeBackHours = [12, 72, 120];

    public override string Name => "LocalNotifications";

    public override void Enter(ModuleManager manager)
    {
        GameNotificationManager.OnTriggerLocalNotifications += ScheduleNotifications;
        manager.ReportSuccess();
    }

    protected internal override void OnDestroy() => GameNotificationManager.OnTriggerLocalNotifications -= ScheduleNotifications;

    private static void ScheduleNotifications()
    {
        if (!ModuleManager.Instance.AllLoaded)
        {
            return;
        }

        foreach (var hours in ComeBackHours)
        {
            Remind($"Notif_{hours}H", TimeSpan.FromHours(hours));
        }

        // TODO: the crafting and generator reminders, once the village compiles with the rest.
    }

    private static void Remind(string termStem, TimeSpan after)
    {
        var notification = GameNotificationManager.Instance.CreateNotification();
        notification.Title = $"{termStem}_Title".Localize();
        notification.Body = $"{termStem}_Body".Localize();
        notification.DeliveryTime = Clock.LocalNow + after;
        GameNotificationManager.Instance.ScheduleNotification(notification);
    }
}
