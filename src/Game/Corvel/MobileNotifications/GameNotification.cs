using Services.Notifications;

namespace Corvel.MobileNotifications;

public sealed class GameNotification
{
    /// <summary>The system's id, once it is known.</summary>
    public int? Id { get; set; }

    public string? Title { get; set; }
    public string? Body { get; set; }

    /// <summary>The id of the channel it goes to.</summary>
    public string? Group { get; set; }

    /// <summary>Starts at 0 rather than none, which keeps the game's reminders out of the automatic numbering.</summary>
    public int? BadgeNumber { get; set; } = 0;

    /// <summary>On the device's local clock.</summary>
    public DateTime DeliveryTime { get; set; }

    public string SmallIcon { get; set; } = "noti_small";
    public string LargeIcon { get; set; } = "noti_large";

    /// <summary>Whether it has been handed to the system.</summary>
    public bool Scheduled { get; private set; }

    internal void SendTo(INotificationService service)
    {
        Id = service.Send(new Notification(Title, Body, DeliveryTime, BadgeNumber ?? -1, SmallIcon, LargeIcon), Group, Id);
        Scheduled = true;
    }
}

public sealed class PendingNotification(GameNotification notification)
{
    public GameNotification Notification => notification;

    /// <summary>Whether it is scheduled again after coming back to the game has cleared the schedule.</summary>
    public bool Reschedule { get; set; }
}
