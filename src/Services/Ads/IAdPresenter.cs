namespace Services.Ads;

public interface IAdPresenter
{
    /// <summary>
    /// Shows a card for about that long; <paramref name="onClosed"/> is told whether it was watched to the end.
    /// </summary>
    void ShowAd(TimeSpan length, Action<bool> onClosed);
}
