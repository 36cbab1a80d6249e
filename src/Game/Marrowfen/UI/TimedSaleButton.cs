using Engine.UI;
using Marrowfen.Store;

namespace Marrowfen.UI;

/// <summary>
/// Shows while a timed sale runs. The manager says nothing when a sale expires, so the button watches the clock itself.
/// </summary>
public sealed class TimedSaleButton : Component
{
    private const float UpdateInterval = 1;

    private float _lastUpdateTime;
    private IReadOnlyTimedSale? _sale;

    /// <summary>What is shown and hidden; not this component's own object.</summary>
    public required SceneObject ButtonRoot { get; init; }

    public required Label TimerText { get; init; }

    /// <summary>Player seconds; negative once the sale has run out.</summary>
    public static double GetTimeRemaining(IReadOnlyTimedSale sale) =>
        sale.StartTime + (sale.HoursToShow * 3600.0) - Player.Instance.Time.GetTime();

    public static string FormatTimeRemaining(double seconds) => Helper.SecondsToClock(seconds);

    public void OnClick()
    {
        if (_sale is not null)
        {
            TimedSalesManager.Instance.DisplayTimedSale(_sale.Id);
        }
    }

    protected override void OnStart()
    {
        TimedSalesManager.Existing?.OnTimedSalesChanged += ChooseSale;
        ChooseSale();
    }

    protected override void OnUpdate()
    {
        if (_sale is not null && Clock.Time - _lastUpdateTime >= UpdateInterval)
        {
            Refresh();
        }
    }

    protected override void OnDestroy() => TimedSalesManager.Existing?.OnTimedSalesChanged -= ChooseSale;

    private void ChooseSale()
    {
        var sales = TimedSalesManager.Existing;
        _sale = (_sale is null ? null : sales?.GetTimedSale(_sale.Id)) ?? sales?.GetTimedSale();
        Refresh();
    }

    private void Refresh()
    {
        _lastUpdateTime = Clock.Time;
        var remaining = _sale is null ? 0 : GetTimeRemaining(_sale);
        ButtonRoot.IsActive = remaining > 0;
        if (remaining > 0)
        {
            TimerText.Text = FormatTimeRemaining(remaining);
        }
        else
        {
            _sale = null;
        }
    }
}
