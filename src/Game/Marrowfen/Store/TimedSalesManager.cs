namespace Marrowfen.Store;

// TODO: start, keep and expire timed sales.
public sealed class TimedSalesManager : Singleton<TimedSalesManager>
{
    public event Action? OnTimedSalesChanged;

    public IReadOnlyTimedSale? GetTimedSale(string? id = null) => null;

    public void DisplayTimedSale(string id) => OnTimedSalesChanged?.Invoke();
}
