using Services.Storage;

namespace Services.Backend.Embedded;

/// <summary>
/// The machine's clock, kept from ever running backwards. When it is found behind the last time served, time goes on
/// from that mark rather than standing still, or saves would be stamped later than the next launch begins.
/// </summary>
internal sealed class ServerClock(Database database)
{
    private const string Key = "server-time";

    private DateTime _latest = long.TryParse(database.Transact(() => LocalStore.Read(database, Key)), out var ticks)
        ? new DateTime(ticks, DateTimeKind.Utc)
        : DateTime.UnixEpoch;

    private TimeSpan _lead;

    /// <summary>Call inside the transaction of the call that is being stamped.</summary>
    public DateTime Stamp(DateTime machineTime)
    {
        if (machineTime + _lead < _latest)
        {
            _lead = _latest - machineTime;
        }

        _latest = machineTime + _lead;
        LocalStore.Write(database, Key, $"{_latest.Ticks}");
        return _latest;
    }
}
