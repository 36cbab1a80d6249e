/*
 * Turns a component's callbacks into text that a test can compare. Each override hands a fixed
 * word to Note, which records it and then calls React; probes that share one list therefore show
 * the order across objects.
 */
namespace Engine.Tests;

/// <summary>Writes every callback it gets into a shared trace, as "name.callback".</summary>
internal sealed class Probe(string name, List<string> trace) : Component
{
    public Action<Probe, string>? React { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnPauseChanged(bool isPaused) => Note(isPaused ? "pause" : "resume");

    private void Note(string callback)
    {
        // Recorded before React runs, so the entry is kept if React throws, and it stands ahead of
        // any callbacks that React sets off.
        trace.Add($"{name}.{callback}");
        React?.Invoke(this, callback);
    }
}
