/*
 * Queues components for their start, keeps one list per frame callback and holds destruction work
 * until DestroyPending. A component passes through List twice: unstarted, it joins the start
 * queue; then its Start sets IsStarted and calls List again, which adds it to the lists for the
 * callbacks its type overrides. Run starts whatever is pending, then visits one list and drops
 * disabled components in the same pass.
 */
using System.Reflection;

namespace Engine;

[Flags]
internal enum FrameCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>
/// Calls the components' start and frame callbacks. Only components that override a callback are visited for it.
/// </summary>
internal sealed class ComponentScheduler
{
    private static readonly FrameCallbacks[] Kinds =
        [FrameCallbacks.FixedUpdate, FrameCallbacks.Update, FrameCallbacks.LateUpdate];
    private static readonly Dictionary<Type, FrameCallbacks> Overridden = [];

    private readonly Queue<Component> _toStart = new();
    private readonly Queue<Action> _atFrameEnd = new();
    private readonly Dictionary<FrameCallbacks, List<Component>> _lists =
        Kinds.ToDictionary(kind => kind, _ => new List<Component>());

    public void List(Component component)
    {
        if (!component.IsStarted)
        {
            _toStart.Enqueue(component);
            return;
        }

        // A component enabled again before a list dropped it still carries that flag, so it isn't
        // added twice. If it overrides Update and LateUpdate (6) and is still listed for Update
        // (2), only LateUpdate (4) is missing.
        var missing = CallbacksOf(component.GetType()) & ~component.ListedFor;
        component.ListedFor |= missing;
        foreach (var kind in Kinds)
        {
            if ((missing & kind) != 0)
            {
                _lists[kind].Add(component);
            }
        }
    }

    public void AtFrameEnd(Action destruction) => _atFrameEnd.Enqueue(destruction);

    public void StartPending()
    {
        while (_toStart.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public void Run(FrameCallbacks callback)
    {
        StartPending();
        var list = _lists[callback];
        // Components listed during the pass land beyond this count; they are first visited in the
        // next run and survive the RemoveRange below.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedFor &= ~callback;
                continue;
            }

            // Kept entries slide down over dropped ones. With A, B, C and B disabled, C moves from
            // index 2 to 1, kept ends at 2, and RemoveRange(2, 1) cuts the leftover tail.
            if (kept++ != i)
            {
                list[kept - 1] = component;
            }

            try
            {
                component.Step(callback);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public void DestroyPending()
    {
        // Work queued by a destruction runs in this same call.
        while (_atFrameEnd.TryDequeue(out var destruction))
        {
            destruction();
        }
    }

    private static FrameCallbacks CallbacksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var callbacks))
        {
            foreach (var kind in Kinds)
            {
                // The method name is built from the enum member, so the two must keep matching:
                // FixedUpdate finds OnFixedUpdate. One still declared by Component itself isn't
                // overridden.
                var method = type.GetMethod($"On{kind}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                callbacks |= method?.DeclaringType == typeof(Component) ? FrameCallbacks.None : kind;
            }

            Overridden[type] = callbacks;
        }

        return callbacks;
    }
}
