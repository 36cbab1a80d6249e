using Engine.Input;
using Engine.UI;

namespace Screens;

/// <summary>Keeps the open screens on a stack. The top one is drawn last and gets the back button.</summary>
public sealed partial class ScreenManager : Singleton<ScreenManager>
{
    public const string CheatGrp = "Screens";

    private const float FadeOutSeconds = 0.16f;

    private readonly List<AbstractScreen> _stack = [];

    /// <summary>Raised after every push, removal and raise.</summary>
    public static event Action? OnStackStateChange;

    /// <summary>The parent of every open screen.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>The open screens, bottom first.</summary>
    public static IReadOnlyList<AbstractScreen> Stack => Existing?._stack ?? [];

    public static bool AnyScreensOpen => Stack.Count > 0;

    /// <summary>The lowest open screen of exactly this class.</summary>
    public static T? GetScreenInstance<T>()
        where T : AbstractScreen => Existing?._stack.Find(static screen => screen.GetType() == typeof(T)) as T;

    public static bool IsScreenActive<T>()
        where T : AbstractScreen => GetScreenInstance<T>() is not null;

    public static bool IsScreenActive(AbstractScreen screen) => Stack.Contains(screen);

    /// <summary>
    /// Pushes a screen that the caller has made. It takes the pointer from whatever it covers: a villager in the player's hand
    /// is set down where it hangs and goes its own way, and neither the hold nor its release reaches the world under it.
    /// </summary>
    public static void OpenScreen(AbstractScreen screen)
    {
        PointerRouter.Current.Cancel();
        var manager = Instance;
        screen.Owner.SetParent(manager.Content);
        foreach (var below in manager._stack)
        {
            if (screen.DisableScreensUnderneath)
            {
                below.ScreenEnabled = false;
            }
            else
            {
                below.Interactable = false;
            }
        }

        manager._stack.Add(screen);
        screen.Open();
        OnStackStateChange?.Invoke();
    }

    /// <summary>Removes and destroys a screen at once; usually reached through its <see cref="AbstractScreen.Close"/>.</summary>
    public static void CloseScreen(AbstractScreen screen)
    {
        var stack = Instance._stack;
        var wasOnTop = stack.LastOrDefault() == screen;
        if (!stack.Remove(screen))
        {
            Log.Error($"{screen.Owner.Name} cannot be closed because it does not exist in the screen stack");
            return;
        }

        // An afterimage is drawn over everything, so a screen that was covered leaves none.
        if (wasOnTop)
        {
            screen.Owner.GetInParent<Canvas>()?.LeaveAfterimage(screen.Owner, FadeOutSeconds);
        }

        screen.Owner.Destroy();
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            stack[i].ScreenEnabled = true;
            if (stack[i].DisableScreensUnderneath)
            {
                break;
            }
        }

        OnStackStateChange?.Invoke();
    }

    /// <summary>Closes derived classes too.</summary>
    public static void CloseScreensByType<T>()
        where T : AbstractScreen => Stack.OfType<T>().ToList().ForEach(CloseScreen);

    public static void CloseAll() => CloseScreensByType<AbstractScreen>();

    /// <summary>Changes the order only: no screen is shown, hidden or switched off by it.</summary>
    public static void RaiseToTop(AbstractScreen screen)
    {
        var stack = Instance._stack;
        if (!stack.Remove(screen))
        {
            Log.Error($"{screen.Owner.Name} does not exist in the screen stack");
        }

        stack.Add(screen);
        screen.Owner.MoveToFront();
        OnStackStateChange?.Invoke();
    }

    protected override void OnEnable() => Controls.Bind(Key.Escape, CancelTopScreen);

    protected override void OnDisable() => Controls.Unbind(Key.Escape, CancelTopScreen);

    private void CancelTopScreen()
    {
        if (_stack is [.., { IsClosing: false } top])
        {
            top.Cancel();
        }
    }
}
