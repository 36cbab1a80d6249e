/*
 * Keeps one launch's services, each in a static slot for its type, and runs those that are frame
 * systems. Create builds a service and hands it to Add, which fills the slot and queues its reset.
 * Close disposes what Create built, newest first, and only then empties the slots, so a service
 * being disposed can still find the others.
 */
namespace Engine;

/// <summary>The state of one launch, so that no static field carries anything over into the next.</summary>
internal sealed class ServiceRegistry
{
    private readonly List<IFrameSystem> _systems = [];
    private readonly Stack<IDisposable> _owned = new();
    private readonly List<Action> _slotResets = [];

    public static T? Find<T>()
        where T : class => Slot<T>.Service;

    public T Create<T>()
        where T : class
    {
        // Interfaces count as abstract, so such a service must be passed to Add before it is
        // needed.
        if (typeof(T).IsAbstract || typeof(T).GetConstructor(Type.EmptyTypes) is null)
        {
            throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");
        }

        var service = Activator.CreateInstance<T>();
        Add(service);
        if (service is IDisposable disposable)
        {
            _owned.Push(disposable);
        }

        return service;
    }

    public void Add<T>(T service)
        where T : class
    {
        Slot<T>.Service = service;
        _slotResets.Add(static () => Slot<T>.Service = null);
        if (service is IFrameSystem system)
        {
            _systems.Add(system);
        }
    }

    public void Step(FramePhase phase)
    {
        // Indexed because a system may add another while it steps, which would break a foreach.
        for (var i = 0; i < _systems.Count; i++)
        {
            if (_systems[i].Phase == phase)
            {
                Log.Guard(_systems[i], static system => system.Step());
            }
        }
    }

    public void Close()
    {
        while (_owned.TryPop(out var service))
        {
            Log.Guard(service.Dispose);
        }

        _slotResets.ForEach(reset => reset());
    }

    // A static field for each type makes a look-up as cheap as a field read.
    private static class Slot<T>
        where T : class
    {
        public static T? Service;
    }
}
