using Engine.Graphics;
using Engine.Input;
using Engine.UI;
using Modules;

namespace Screens;

public sealed partial class ScreenManager
{
    // About half a second: past it a screen shows anyway, and whatever art is still missing is drawn on its first frame.
    private const int MostFramesForArt = 30;

    private Task _currentLoad = Task.CompletedTask;
    private long _spinnerFrame;

    /// <summary>Raised when a referenced screen starts loading.</summary>
    public static event Action? OnScreenOpening;

    public static event Action? OnPreloadComplete;

    /// <summary>The label of the templates that are loaded at start-up.</summary>
    public required string PreloadLabel { get; init; }

    /// <summary>Shown while a screen is slow to load.</summary>
    public required SceneObject SpinnerLayer { get; init; }

    /// <summary>Frames to wait for a load before showing the spinner.</summary>
    public int DisplaySpinnerAfter { get; init; } = 5;

    /// <summary>Referenced screens whose template is still loading.</summary>
    public int NumScreensOpening { get; private set; }

    public static bool AnyScreensOpening => Existing?.NumScreensOpening > 0;

    /// <summary>
    /// Loads and pushes a screen, or raises the open one if it is a single instance. Waits for a drag to end: over one, a
    /// screen could act on what the player holds, or the drop land where it was not aimed. While it waits it already
    /// counts as opening, so that whoever waits for the screens to settle keeps waiting.
    /// </summary>
    public static async Task<T> OpenScreen<T>(ScreenReference<T> reference)
        where T : AbstractScreen
    {
        if (RaiseSingleInstance<T>() is { } open)
        {
            return open;
        }

        var manager = Instance;
        T screen;
        manager.NumScreensOpening++;
        try
        {
            OnScreenOpening?.Invoke();
            while (PointerRouter.Current.IsDragging)
            {
                await MainThread.NextFrame();
            }

            if (RaiseSingleInstance<T>() is { } openedDuringTheDrag)
            {
                return openedDuringTheDrag;
            }

            var load = Build<T>(reference.Key);
            manager.LoadingBlocker(load);
            var copy = await load;
            if (RaiseSingleInstance<T>() is { } openedMeanwhile)
            {
                return openedMeanwhile;
            }

            screen = Instance.Content.AddChild(copy).Require<T>();
        }
        finally
        {
            manager.NumScreensOpening--;
        }

        OpenScreen(screen);
        return screen;
    }

    /// <summary>Makes a screen under the screen root without pushing it.</summary>
    public static T Instantiate<T>(Template template)
        where T : AbstractScreen => template.Instantiate(Instance.Content).Require<T>();

    /// <summary>
    /// A dormant copy of the screen, once the art it shows from the start and the glyphs of the words it is built with have
    /// been rasterised on the workers and what it prepares there is done, so that the frame that first shows it is not held up.
    /// </summary>
    private static async Task<SceneObject> Build<T>(string key)
        where T : AbstractScreen
    {
        var copy = (await Assets.LoadAsync<Template>(key, typeof(T).Name)).Build();
        Task[] waits = [Sprite.Ready(Sprite.ShownIn(copy)), Label.Ready(copy), Prepared(copy.Require<T>())];

        // Each wait is asked itself: a task joining them ends on a pool thread a moment after the last of them, so the frame
        // that pushed the screen would change from one run to the next.
        for (var frame = 0; frame < MostFramesForArt && !Array.TrueForAll(waits, static wait => wait.IsCompleted); frame++)
        {
            await MainThread.NextFrame();
        }

        // The screen opens all the same: what failed there fails again where the screen first needs it, in plain sight.
        if (Task.WhenAll(waits) is { IsFaulted: true } ready)
        {
            Log.Exception(ready.Exception);
        }

        return copy;
    }

    /// <summary>A preparation that throws before it has handed anything on fails like one that fails on a worker.</summary>
    private static Task Prepared(AbstractScreen screen)
    {
        try
        {
            return screen.Prepare();
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    /// <summary>Shows the spinner if this load is slow. Only the latest load is watched.</summary>
    public void LoadingBlocker(Task load) => (_currentLoad, _spinnerFrame) = (load, Clock.Frame + DisplaySpinnerAfter);

    protected override void OnCreate() => AssetLoaderModule.OnInitialized += StartPreloading;

    protected override void OnDestroy()
    {
        AssetLoaderModule.OnInitialized -= StartPreloading;
        base.OnDestroy();
    }

    /// <summary>A load that starts while the spinner shows keeps it showing, so that it does not blink off and on.</summary>
    protected override void OnUpdate()
    {
        if (_currentLoad.IsCompleted)
        {
            SpinnerLayer.IsActive = false;
        }
        else if (Clock.Frame > _spinnerFrame)
        {
            SpinnerLayer.IsActive = true;
        }
    }

    private static T? RaiseSingleInstance<T>()
        where T : AbstractScreen
    {
        var open = Stack.OfType<T>().FirstOrDefault(screen => screen is { SingleInstance: true, IsClosing: false });
        if (open is not null)
        {
            RaiseToTop(open);
        }

        return open;
    }

    private void StartPreloading()
    {
        AssetLoaderModule.OnInitialized -= StartPreloading;
        Preload().Forget();
    }

    private async Task Preload()
    {
        await Assets.LoadLabelAsync<Template>(PreloadLabel, this);
        OnPreloadComplete?.Invoke();
        Log.Info("ScreenManager::Screens Preloaded".ColorTag(Color.Green));
    }
}
