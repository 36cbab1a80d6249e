namespace Services.Notifications;

/// <summary>Puts a notification in front of the player. It is called on a timer's thread.</summary>
public interface INotifier
{
    void Show(string title, string text);
}
