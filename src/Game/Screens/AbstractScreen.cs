using Engine.Animation;
using Engine.UI;

namespace Screens;

/// <summary>A full screen, popup or alert on the <see cref="ScreenManager"/>'s stack. Its object needs a canvas group.</summary>
public abstract class AbstractScreen : Component
{
    public const string OpenParameter = "Open";

    /// <summary>Opening this class again raises the open one instead of making a second.</summary>
    public bool SingleInstance { get; init; }

    /// <summary>Whether the screens below are hidden, or only stop taking input.</summary>
    public bool DisableScreensUnderneath { get; init; } = true;

    /// <summary>Visible and taking input.</summary>
    public bool ScreenEnabled
    {
        get => Interactable && CanvasGroup.Alpha > 0;
        set => (Interactable, CanvasGroup.Alpha) = (value, value ? 1 : 0);
    }

    public bool Interactable
    {
        get => CanvasGroup.Interactable;
        set => CanvasGroup.Interactable = value && !IsClosing;
    }

    /// <summary>From <see cref="Close"/> on; the screen leaves the stack a little later and takes no click meanwhile.</summary>
    public bool IsClosing { get; private set; }

    protected CanvasGroup CanvasGroup => field ??= Owner.Require<CanvasGroup>();

    protected Animator? Animator => Owner.Get<Animator>();

    /// <summary>
    /// Work that the screen's first frame would otherwise do on the main thread, given to the workers while the screen waits
    /// for its template's art. It may only fill caches: whatever the player sees, hears or chooses still happens on opening.
    /// </summary>
    protected internal virtual Task Prepare() => Task.CompletedTask;

    public virtual void Open()
    {
        Animator?.SetBool(OpenParameter, true);
        AnimEnterOpen();
    }

    public virtual void Close()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsClosing = true;
        Interactable = false;
        if (Animator is { } animator)
        {
            animator.SetBool(OpenParameter, false);
        }
        else
        {
            AnimEnterClose();
        }
    }

    /// <summary>What the back button does while this screen is on top.</summary>
    public virtual void Cancel() => Close();

    /// <summary>Runs when the screen is opened, and once more when its animator enters the opening state.</summary>
    public virtual void AnimEnterOpen()
    {
    }

    /// <summary>Runs at the start of the close animation, which is when the screen leaves the stack.</summary>
    public virtual void AnimEnterClose() => ScreenManager.CloseScreen(this);
}
