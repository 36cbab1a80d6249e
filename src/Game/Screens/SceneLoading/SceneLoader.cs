using CheatsMenu;

namespace Screens.SceneLoading;

/// <summary>Swaps the one village scene that is loaded beside the boot scene, behind an animated cover.</summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    public const string BootScene = "__init__";
    public const string ResetScene = "Reset";

    private readonly List<ISceneLoaderObserver> _transitionObservers = [];
    private Routine? _transition;
    private Scene? _lastScene;

    // Kept here and not on the cover's class, so that a restart forgets them.
    internal event Action? OnTransitionLoopOneShots;

    /// <summary>Raised with the scene's name once a change has begun and asked for the cover.</summary>
    public event Action<string>? OnChangeBegun;

    public static bool IsChangingScene => Existing?._transition is { IsRunning: true };

    public ScreenReference<TransitionScreen> TransitScreenRef { get; init; } = new();

    /// <summary>Does nothing while another change is under way.</summary>
    /// <param name="scene">The name of the scene to load.</param>
    /// <param name="onLoad">Runs once the cover is up, before the old scene goes.</param>
    /// <param name="onComplete">Runs once the new scene has settled, before the cover is lifted.</param>
    public static void ChangeScene(string scene, Action? onLoad, Action? onComplete)
    {
        if (!IsChangingScene)
        {
            Instance._transition = Instance.StartRoutine(Instance.Transition(scene, onLoad, onComplete));
            if (IsChangingScene)
            {
                Log.Guard(() => Instance.OnChangeBegun?.Invoke(scene));
            }
        }
    }

    public static Task<TransitionScreen> ShowTransitionScreen() => Instance.TransitScreenRef.Open();

    /// <summary>
    /// Raised as the last thing before a soft restart throws the running game away: the moment to hear out the calls that
    /// the backend has already charged or granted for, and to save what their answers change, since no answer is heard after.
    /// </summary>
    public static event Action? OnRestarting;

    /// <summary>Throws the running game away and starts it again from what the backend holds.</summary>
    [Cheat("Reload Game", "Utils")]
    public static void ReloadGame()
    {
        Log.Guard(OnRestarting);
        Scenes.Load(ResetScene);
    }

    [Cheat("Show Console", "Utils")]
    public static void Cheat_ShowConsole() => CheatMenuBuilder.Instance.ShowConsole();

    public void RegisterObserver(ISceneLoaderObserver observer) => _transitionObservers.Add(observer);

    public void UnregisterObserver(ISceneLoaderObserver observer) => _transitionObservers.Remove(observer);

    internal void RunTransitionLoopOneShots()
    {
        var oneShots = OnTransitionLoopOneShots;
        OnTransitionLoopOneShots = null;
        Log.Guard(oneShots);
    }

    private IEnumerable<Wait> Transition(string scene, Action? onLoad, Action? onComplete)
    {
        var opening = ShowTransitionScreen();
        yield return Wait.For(opening);
        var cover = opening.GetAwaiter().GetResult();
        cover.StartAnim();
        yield return Wait.While(cover.AnimationStartPlaying);
        Log.Guard(onLoad);

        if (_lastScene is { IsUnloading: false } previous)
        {
            Tell(observer => observer.OnSceneAboutToUnload());
            yield return Wait.For(Scenes.Unload(previous));
            Tell(observer => observer.OnSceneUnloaded());
        }

        Tell(observer => observer.OnSceneAboutToLoad());
        yield return Wait.For(Load(scene));

        // The village's objects register, and begin to settle, when they start.
        yield return Wait.Frame;
        yield return Wait.Until(() => Village.Instance?.Objects.AreStatesStable != false);
        Log.Guard(onComplete);
        Tell(observer => observer.OnSceneLoaded());
        cover.EndAnim();
        yield return Wait.While(cover.AnimationEndPlaying);
        cover.Close();
    }

    private Task Load(string scene)
    {
        var loading = LoadAndActivate();
        loading.Forget();
        return loading;

        // Being the active scene, the village takes along whatever was spawned without a parent when it is unloaded.
        async Task LoadAndActivate() => Scenes.Active = _lastScene = await Scenes.LoadAdditive(scene);
    }

    private void Tell(Action<ISceneLoaderObserver> step) =>
        _transitionObservers.ToList().ForEach(observer => Log.Guard(observer, step));
}
