namespace Marrowfen.Store;

public interface IReadOnlyTimedSale
{
    string Id { get; }

    int HoursToShow { get; }

    /// <summary>The CRM event that brings up the offer.</summary>
    string Event { get; }

    /// <summary>In player seconds.</summary>
    double StartTime { get; }
}
