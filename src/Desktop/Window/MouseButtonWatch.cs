using Raylib_cs;

namespace Desktop.Window;

/// <summary>
/// Notices even a click that begins and ends within one frame, which Raylib would lose because it only compares states. It
/// keeps each button twice, as mouse and as touch. Marking the mouse copy as down before every poll makes any release show as a
/// change, while the touch copy still shows the real presses.
/// </summary>
internal sealed class MouseButtonWatch(MouseButton button)
{
    private const uint ButtonDownEvent = 6;

    private bool _isDown;

    public unsafe void BeforePoll()
    {
        var down = new AutomationEvent { Type = ButtonDownEvent };
        down.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(down);
    }

    public (bool Pressed, bool Released) AfterPoll()
    {
        bool released = Raylib.IsMouseButtonReleased(button);
        var pressed = !_isDown && (released || Raylib.IsMouseButtonPressed(button));
        _isDown = !released && (_isDown || pressed);
        return (pressed, released);
    }
}
