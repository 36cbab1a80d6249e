/*
 * Feeds each mouse or keyboard gesture to Controls.Feed and then calls Step, so the game has run
 * on with the input before the method returns. Longer gestures are made of shorter ones.
 */
using Engine.Input;

namespace Harness;

// The mouse and the keyboard. Points are screen pixels from the bottom left.
public sealed partial class Playtest
{
    private const int DragFrames = 6;

    public void MovePointer(Vector2 point)
    {
        Controls.Feed.MovePointer(point);
        Step();
    }

    public void PressAt(Vector2 point)
    {
        Controls.Feed.MovePointer(point);
        Controls.Feed.PressPointer();
        Step();
    }

    public void Release()
    {
        Controls.Feed.ReleasePointer();
        Step();
    }

    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Moves the pointer to a point over several frames.</summary>
    public void SlideTo(Vector2 point)
    {
        var from = Controls.PointerPosition;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            // Frame 1 of 6 lands a sixth of the way and frame 6 exactly on the point. Without the
            // cast, integer division would give 0 until the last frame.
            MovePointer(Vector2.Lerp(from, point, frame / (float)DragFrames));
        }
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        SlideTo(to);
        Release();
    }

    public void TurnWheel(float notches)
    {
        Controls.Feed.TurnWheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Controls.Feed.PressKey(key);
        // Press and release are both fed before the one Step.
        Controls.Feed.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        Controls.Feed.Type(text);
        Step();
    }
}
