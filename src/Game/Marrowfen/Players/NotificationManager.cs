using Screens;

namespace Marrowfen.Players;

/// <summary>
/// Shows notices one at a time, by priority and then by arrival, and never starts one over a screen. Not saved.
/// </summary>
public sealed class NotificationManager
{
    private readonly Dictionary<Type, INotificationHandler> _handlers = [];
    private readonly List<INotification> _notifications = [];
    private INotification? _currentNotification;

    /// <summary>Holds back the next notice; the one being shown is not affected.</summary>
    public bool SuppressNotifications { get; set; }

    public void Init()
    {
        ScreenManager.OnScreenOpening += HandleScreenOpening;
        ScreenManager.OnStackStateChange += HandleStackStateChange;
    }

    public void Deinit()
    {
        ScreenManager.OnScreenOpening -= HandleScreenOpening;
        ScreenManager.OnStackStateChange -= HandleStackStateChange;
    }

    /// <summary>False when the kind already has a handler.</summary>
    public bool RegisterHandler(Type notificationType, INotificationHandler handler) =>
        _handlers.TryAdd(notificationType, handler);

    public void UnregisterHandler(Type notificationType) => _handlers.Remove(notificationType);

    public void AddNotification(INotification notification) =>
        _notifications.Insert(
            _notifications.FindLastIndex(waiting => waiting.Priority >= notification.Priority) + 1, notification);

    public void Update()
    {
        if (TimeManager.IsPausedOrRestarting)
        {
            return;
        }

        if (_currentNotification is { IsDone: true })
        {
            _currentNotification = null;
        }

        if (!SuppressNotifications && _currentNotification is null && _notifications.Count > 0)
        {
            HandleNextNotification();
        }
    }

    // A notice whose handler went away with its village is dropped, or it would block the rest.
    private void HandleNextNotification()
    {
        var next = _notifications.Pop(0);
        if (_handlers.TryGetValue(next.Type, out var handler))
        {
            _currentNotification = next;
            handler.HandleNotification(next);
        }
    }

    private void HandleScreenOpening() => SuppressNotifications = true;

    private void HandleStackStateChange() =>
        SuppressNotifications = ScreenManager.AnyScreensOpen || ScreenManager.AnyScreensOpening;
}
