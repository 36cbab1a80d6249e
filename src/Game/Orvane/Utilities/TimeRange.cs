namespace Orvane.Utilities;

/// <summary>A window of hours of the day, both ends included. It never wraps past midnight: author two windows.</summary>
public readonly record struct TimeRange(float From, float To)
{
    public bool IsTimeInRange(double hour) => From <= hour && hour <= To;
}
