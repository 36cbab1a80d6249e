/*
 * Subscribe and Unsubscribe only queue a change, then ApplyChangesWhenIdle carries it out at once
 * if no dispatch is running. RaiseEvent counts its nesting depth, so listener lists stay unaltered
 * while they are being looped over, even when a listener raises another event.
 */
namespace Orvane.GameEvents;

/// <summary>
/// The typed event bus. Listeners are keyed by the type argument and called in subscription order. Changes asked for
/// during a dispatch take effect when the outermost dispatch ends, all removals before all additions.
/// </summary>
public sealed class GameEventManager : Singleton<GameEventManager>
{
    private readonly Dictionary<Type, List<Delegate>> _listeners = [];
    private readonly List<(Type EventType, Delegate Handler)> _deferredUnsubscriptions = [];
    private readonly List<(Type EventType, Delegate Handler)> _deferredSubscriptions = [];
    private int _dispatchDepth;

    public void Subscribe<T>(Action<T> listener) where T : GameEvent
    {
        _deferredSubscriptions.Add((typeof(T), listener));
        ApplyChangesWhenIdle();
    }

    public void Unsubscribe<T>(Action<T> listener) where T : GameEvent
    {
        _deferredUnsubscriptions.Add((typeof(T), listener));
        ApplyChangesWhenIdle();
    }

    public void RaiseEvent<T>(T gameEvent) where T : GameEvent
    {
        // The compile-time type picks the list: an event passed as a plain GameEvent misses the
        // listeners of its own record type.
        if (!_listeners.TryGetValue(typeof(T), out var listeners))
        {
            return;
        }

        _dispatchDepth++;
        try
        {
            foreach (var listener in listeners)
            {
                ((Action<T>)listener)(gameEvent);
            }
        }
        finally
        {
            // In a finally block because a throwing listener, which also stops the later ones,
            // would otherwise leave the depth above 0 and hold back every later change.
            _dispatchDepth--;
            ApplyChangesWhenIdle();
        }
    }

    private void ApplyChangesWhenIdle()
    {
        if (_dispatchDepth > 0)
        {
            return;
        }

        foreach (var (eventType, handler) in _deferredUnsubscriptions)
        {
            // Removes one entry, so a listener subscribed twice stays subscribed once.
            _listeners.GetValueOrDefault(eventType)?.Remove(handler);
        }

        foreach (var (eventType, handler) in _deferredSubscriptions)
        {
            _listeners.TryAdd(eventType, []);
            _listeners[eventType].Add(handler);
        }

        _deferredUnsubscriptions.Clear();
        _deferredSubscriptions.Clear();
    }
}
