namespace Services.Crm;

public interface IMessagePresenter
{
    /// <summary>
    /// <paramref name="onClosed"/> is told true when the message's button was tapped, false when it was dismissed.
    /// </summary>
    void ShowMessage(InAppMessage message, Action<bool> onClosed);
}
