/*
 * Queues scene changes as closures, each paired with a task, and carries them out in order when
 * ServeRequests runs. Load and Unload then edit the list of loaded scenes and the active one, for
 * which the lasting scene stands in when none is set. A count of waiting replacements lets an
 * addition be cancelled at once.
 */
namespace Engine;

internal sealed class SceneStage
{
    private readonly Queue<Action> _requests = new();
    private readonly List<Scene> _loaded = [];
    private Scene? _active;
    private int _pendingReplacements;

    public IReadOnlyList<Scene> Loaded => _loaded;

    public Scene Lasting { get; } = new("Lasting");

    public Scene Active
    {
        get => _active ?? Lasting;
        set => _active = value;
    }

    public Task<T> Request<T>(Func<SceneStage, T> change)
    {
        var done = new TaskCompletionSource<T>();
        _requests.Enqueue(() =>
        {
            try
            {
                done.SetResult(change(this));
            }
            catch (Exception exception)
            {
                done.TrySetException(exception);
            }
        });
        return done.Task;
    }

    public Task<Scene> RequestReplacement(string name)
    {
        _pendingReplacements++;
        return Request(stage =>
        {
            // Lowered before the load, so that one that throws does not leave additions cancelled
            // for good.
            _pendingReplacements--;
            return stage.Load(name, replaceAll: true);
        });
    }

    // Behind a replacement, the scenes that the addition was meant to join would be gone when its turn came.
    public Task<Scene> RequestAddition(string name) => _pendingReplacements > 0
        ? Task.FromCanceled<Scene>(new CancellationToken(canceled: true))
        : Request(stage => stage.Load(name, replaceAll: false));

    public void ServeRequests()
    {
        // The count is taken once, so a request queued by a running one waits for the next call.
        for (var count = _requests.Count; count > 0; count--)
        {
            _requests.Dequeue()();
        }
    }

    private Scene Load(string name, bool replaceAll)
    {
        var build = Assets.Catalog.SceneNamed(name);
        if (replaceAll)
        {
            // Passes a copy, because Unload shrinks the list while testing it against its
            // argument.
            Unload([.. _loaded]);
        }

        var roots = build().ToList();
        var scene = new Scene(name);
        var activeBefore = _active;
        _loaded.Add(scene);
        // Active while its roots join, so parentless spawns land here; afterwards an earlier
        // active scene takes over again.
        _active = scene;
        scene.AddRange(roots);
        _active = activeBefore ?? scene;
        return scene;
    }

    public bool Unload(IReadOnlyList<Scene> scenes)
    {
        Scene.Clear(scenes);
        var removed = _loaded.RemoveAll(scenes.Contains);
        if (_active is { IsUnloading: true })
        {
            _active = _loaded.FirstOrDefault();
        }

        return removed > 0;
    }
}
