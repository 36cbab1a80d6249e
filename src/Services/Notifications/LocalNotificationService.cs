using Services.Storage;

namespace Services.Notifications;

/// <summary>
/// Keeps the schedule in the database and shows what falls due while the process lives. It runs on timers, because no
/// frames run while the game is minimised. What falls due while the game is closed is never shown.
/// </summary>
public sealed class LocalNotificationService : INotificationService, IDisposable
{
    private const string ScheduleKey = "notifications";
    private static readonly TimeSpan LongestTimer = TimeSpan.FromDays(45);

    private readonly ServiceLine _line;
    private readonly LocalStore _store;
    private readonly TimeProvider _time;
    private readonly INotifier? _notifier;
    private readonly OrderedDictionary<int, Alarm> _alarms = [];
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private int _lastId;

    internal LocalNotificationService(ServiceLine line, LocalStore store, TimeProvider time, INotifier? notifier)
    {
        (_line, _store, _time, _notifier) = (line, store, time, notifier);
        line.Disconnected += () => Received = null;
        store.Load<List<ScheduledNotification>>(ScheduleKey).FindAll(IsAhead).ForEach(Arm);
    }

    public event Action<ScheduledNotification>? Received;

    public IReadOnlyList<ScheduledNotification> Scheduled => [.. _alarms.Values.Select(alarm => alarm.Entry).Where(IsAhead)];

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Send(Notification notification, string? channelId, int? id = null)
    {
        // Stripped of its kind, the wall-clock time is stored as it reads and not converted.
        notification = notification with { FireTime = new DateTime(notification.FireTime.Ticks) };
        var entry = new ScheduledNotification(id ?? NextFreeId(), channelId, notification);
        Disarm(entry.Id);
        Arm(entry);
        _store.TrySave(ScheduleKey, Scheduled);
        return entry.Id;
    }

    public void Cancel(int id)
    {
        Disarm(id);
        _store.TrySave(ScheduleKey, Scheduled);
    }

    public void CancelAllScheduled() => _alarms.Keys.ToList().ForEach(Cancel);

    /// <summary>A desktop's bubbles go away by themselves and cannot be called back.</summary>
    public void Dismiss(int id)
    {
    }

    /// <inheritdoc cref="Dismiss"/>
    public void DismissAllDisplayed()
    {
    }

    public void Dispose() => _alarms.Keys.ToList().ForEach(Disarm);

    private bool IsAhead(ScheduledNotification entry) => entry.Notification.FireTime > _time.GetLocalNow().DateTime;

    private int NextFreeId()
    {
        do
        {
            _lastId++;
        }
        while (_alarms.ContainsKey(_lastId));
        return _lastId;
    }

    private void Arm(ScheduledNotification entry)
    {
        var notification = entry.Notification;
        var isMuted = _channels.GetValueOrDefault(entry.ChannelId ?? "")?.Importance == 0;
        var delay = IsAhead(entry) ? notification.FireTime - _time.GetLocalNow().DateTime : TimeSpan.Zero;
        var timer = isMuted || delay > LongestTimer ? null : _time.CreateTimer(Show, null, delay, Timeout.InfiniteTimeSpan);
        _alarms[entry.Id] = new Alarm(entry, timer, _line.Answers.Post(() => Received?.Invoke(entry), delay));

        void Show(object? state) => _notifier?.Show(notification.Title ?? "", notification.Text ?? "");
    }

    private void Disarm(int id)
    {
        if (_alarms.Remove(id, out var alarm))
        {
            alarm.Timer?.Dispose();
            _line.Answers.Drop(alarm.Receipt);
        }
    }

    private sealed record Alarm(ScheduledNotification Entry, ITimer? Timer, PendingAnswer Receipt);
}
