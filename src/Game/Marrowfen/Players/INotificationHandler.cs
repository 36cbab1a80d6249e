namespace Marrowfen.Players;

public interface INotificationHandler
{
    /// <summary>Presents the notice, and sees to it that it is marked done sooner or later.</summary>
    void HandleNotification(INotification notification);
}
