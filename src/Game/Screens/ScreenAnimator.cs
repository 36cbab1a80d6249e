using Engine.Animation;

namespace Screens;

/// <summary>The animator states that every screen shares, with the calls they make on it.</summary>
public static class ScreenAnimator
{
    /// <param name="screen">The screen on the animator's object.</param>
    /// <param name="seconds">How long opening takes.</param>
    /// <param name="pose">Shows the opening at a progress from 0 to 1.</param>
    public static AnimatorLayer Layer(AbstractScreen screen, float seconds, Action<float> pose)
    {
        var close = new AnimatorTransition("Closing", _ => screen.IsClosing);
        return new AnimatorLayer(
            new("Closed") { Transitions = [AnimatorTransition.WhenTrue(AbstractScreen.OpenParameter, "Opening"), close] },
            new("Opening", seconds)
            {
                Pose = pose,
                OnEnter = screen.AnimEnterOpen,
                Transitions = [close, AnimatorTransition.AtEnd("Open")],
            },
            new("Open") { Transitions = [close] },
            new("Closing") { OnEnter = () => EnterClose(screen) });
    }

    // A button's own action may have taken the screen off the stack earlier in this frame.
    private static void EnterClose(AbstractScreen screen)
    {
        if (ScreenManager.IsScreenActive(screen))
        {
            screen.AnimEnterClose();
        }
    }
}
