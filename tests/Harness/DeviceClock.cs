using Microsoft.Extensions.Time.Testing;

namespace Harness;

/// <summary>A stopped clock whose date can be changed as a player would change it: stopwatches take no notice.</summary>
public sealed class DeviceClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan _dateShift;

    public void ShiftDate(TimeSpan by) => _dateShift += by;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _dateShift;

    public override long GetTimestamp() => base.GetUtcNow().Ticks;
}
