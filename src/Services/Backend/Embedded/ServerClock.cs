using Services.Storage;

namespace Services.Backend.Embedded;

/// <summary>
/// The machine's clock, kept from ever running backwards. When it is found behind the last time served, time goes on
/// from that mark rather than standing still, or saves would be stamped later than the next launch begins. The lead
/// that this takes is kept across launches, so a later absence still counts in full while the machine is behind.
/// A mark or lead beyond <see cref="MaxLead"/> cannot have been earned so: it is refused, and time starts again from the
/// machine's clock, so that no damaged value lives through an absence that never was or stays ahead for good.
/// </summary>
internal sealed class ServerClock(Database database)
{
    /// <summary>A machine clock set back by more than a year is taken for a damaged mark.</summary>
    public static readonly TimeSpan MaxLead = TimeSpan.FromDays(366);

    private const string LatestKey = "server-time";
    private const string LeadKey = "server-lead";

    private DateTime _latest = new(ReadTicks(database, LatestKey) ?? DateTime.UnixEpoch.Ticks, DateTimeKind.Utc);
    private TimeSpan _lead = TimeSpan.FromTicks(ReadTicks(database, LeadKey) ?? 0);

    /// <summary>Call inside the transaction of the call that is being stamped.</summary>
    public DateTime Stamp(DateTime machineTime)
    {
        if (_lead < TimeSpan.Zero || _lead > MaxLead || _latest - machineTime > MaxLead)
        {
            (_latest, _lead) = (machineTime, TimeSpan.Zero);
        }
        else if (machineTime + _lead < _latest)
        {
            _lead = _latest - machineTime;
        }

        _latest = machineTime + _lead;
        LocalStore.Write(database, LatestKey, $"{_latest.Ticks}");
        LocalStore.Write(database, LeadKey, $"{_lead.Ticks}");
        return _latest;
    }

    private static long? ReadTicks(Database database, string key) =>
        long.TryParse(database.Transact(() => LocalStore.Read(database, key)), out var ticks)
            && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks ? ticks : null;
}
